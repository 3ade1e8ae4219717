using Microsoft.CodeAnalysis;

namespace Brindlecut.Generators;

/// <summary>
/// The app's compilation as the state writer, the state reader and the frame loop see it at run time:
/// which assembly is the app's and which the engine's, the types the tables start from, and the
/// questions those classes ask of a type by reflection, asked here of its symbol.
/// </summary>
internal sealed class AppTypes
{
    public readonly IAssemblySymbol App;
    public readonly IAssemblySymbol Engine;
    public readonly INamedTypeSymbol SceneComponent;
    public readonly INamedTypeSymbol[] StateRoots;
    private readonly INamedTypeSymbol? m_vector2;

    public AppTypes(Compilation zCompilation)
    {
        App = zCompilation.Assembly;
        SceneComponent = Find(zCompilation, "Brindlecut.Engine.Scenes.SceneComponent");
        Engine = SceneComponent.ContainingAssembly;
        StateRoots =
        [
            Find(zCompilation, "Brindlecut.Core.SaveableState"),
            Find(zCompilation, "Brindlecut.Gui.GuiScreenInitialConfiguration"),
            Find(zCompilation, "Brindlecut.Gui.GuiOverlayInitialConfiguration"),
        ];
        m_vector2 = zCompilation.GetTypeByMetadataName("System.Numerics.Vector2");
    }

    private static INamedTypeSymbol Find(Compilation zCompilation, string zName) =>
        zCompilation.GetTypeByMetadataName(zName) ?? throw new InvalidOperationException($"The tables start from {zName}, which this compilation does not hold.");

    public bool IsOwn(ITypeSymbol zType) => SymbolEqualityComparer.Default.Equals(zType.ContainingAssembly, App);

    /// <summary>Every type the assembly declares, nested ones too.</summary>
    public static IEnumerable<INamedTypeSymbol> TypesOf(IAssemblySymbol zAssembly)
    {
        var pending = new Stack<INamespaceOrTypeSymbol>();
        pending.Push(zAssembly.GlobalNamespace);
        while (pending.Count > 0)
        {
            var container = pending.Pop();
            if (container is INamespaceSymbol space)
            {
                foreach (var member in space.GetNamespaceMembers())
                    pending.Push(member);
            }
            foreach (var type in container.GetTypeMembers())
            {
                yield return type;
                pending.Push(type);
            }
        }
    }

    public static bool DerivesFrom(ITypeSymbol zType, INamedTypeSymbol zBase)
    {
        for (var type = zType; type != null; type = type.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(type.OriginalDefinition, zBase))
                return true;
        }
        return false;
    }

    /// <summary>Whether generated code of the app can name the type, as its accessibility stands.</summary>
    public bool Reachable(ITypeSymbol zType)
    {
        bool own = IsOwn(zType);
        for (var type = zType; type != null; type = type.ContainingType)
        {
            var access = type.DeclaredAccessibility;
            bool reachable = type.ContainingType != null
                ? access == Accessibility.Public || (own && access is Accessibility.Internal or Accessibility.ProtectedOrInternal)
                : access == Accessibility.Public || own;
            if (!reachable)
                return false;
        }
        return true;
    }

    /// <summary>Whether generated code can write the type's name: a one-dimensional array, a closed type, all reachable.</summary>
    public bool Nameable(ITypeSymbol zType)
    {
        if (zType is IArrayTypeSymbol array)
            return array.Rank == 1 && Nameable(array.ElementType);
        if (zType is not INamedTypeSymbol named)
            return zType is IDynamicTypeSymbol;
        if (ContainsTypeParameters(named))
            return false;
        if (TypeNames.IsGeneric(named) && !TypeNames.GenericArguments(named).All(Nameable))
            return false;
        return Reachable(named);
    }

    public static bool ContainsTypeParameters(ITypeSymbol zType) => zType switch
    {
        ITypeParameterSymbol => true,
        IArrayTypeSymbol array => ContainsTypeParameters(array.ElementType),
        IPointerTypeSymbol pointer => ContainsTypeParameters(pointer.PointedAtType),
        INamedTypeSymbol named => TypeNames.GenericArguments(named).Any(ContainsTypeParameters),
        _ => false,
    };

    /// <summary>What the runtime calls a primitive type: the numbers, the flag, the letter, and the native integers.</summary>
    public static bool IsRuntimePrimitive(ITypeSymbol zType) => zType.SpecialType is SpecialType.System_Boolean or SpecialType.System_Char
        or SpecialType.System_SByte or SpecialType.System_Byte or SpecialType.System_Int16 or SpecialType.System_UInt16
        or SpecialType.System_Int32 or SpecialType.System_UInt32 or SpecialType.System_Int64 or SpecialType.System_UInt64
        or SpecialType.System_Single or SpecialType.System_Double or SpecialType.System_IntPtr or SpecialType.System_UIntPtr;

    public static bool IsNamed(ITypeSymbol zType, string zFullName) =>
        zType is INamedTypeSymbol named && !TypeNames.IsGeneric(named) && TypeNames.DefinitionFullName(named) == zFullName;

    /// <summary>A value the state writer writes as it stands, neither an object nor a collection.</summary>
    public static bool IsWriterPrimitive(ITypeSymbol zType) =>
        IsRuntimePrimitive(zType) && zType.SpecialType is not (SpecialType.System_IntPtr or SpecialType.System_UIntPtr)
        || zType.TypeKind == TypeKind.Enum || zType.SpecialType is SpecialType.System_String or SpecialType.System_Decimal or SpecialType.System_DateTime
        || IsNamed(zType, "System.DateTimeOffset") || IsNamed(zType, "System.Guid") || IsNamed(zType, "System.TimeSpan");

    /// <summary>The app's own classes and structs and the engine's, and the vector the engine's states hold; none written as a list, a string or a serialisable.</summary>
    public bool IsPlainObject(ITypeSymbol zType)
    {
        bool own = IsOwn(zType) || SymbolEqualityComparer.Default.Equals(zType.ContainingAssembly, Engine)
            || m_vector2 != null && SymbolEqualityComparer.Default.Equals(zType, m_vector2);
        if (!own || zType is not INamedTypeSymbol named || named.IsDefinition && TypeNames.IsGeneric(named))
            return false;
        if (named.TypeKind == TypeKind.Delegate || named.SpecialType is SpecialType.System_Delegate or SpecialType.System_MulticastDelegate)
            return false;
        return !Implements(named, "System.Collections.IEnumerable") && !Implements(named, "System.IConvertible")
            && !Implements(named, "System.Runtime.Serialization.ISerializable");
    }

    private static bool Implements(INamedTypeSymbol zType, string zInterface) =>
        IsNamed(zType, zInterface) || zType.AllInterfaces.Any(i => IsNamed(i, zInterface));

    /// <summary>
    /// The persisted fields of a type, base class first: a class that marks any field [JsonProperty]
    /// persists exactly its marked fields, any other its public writable ones. Compiler-made fields never.
    /// </summary>
    public static List<IFieldSymbol> PersistedFields(ITypeSymbol zType)
    {
        var chain = new List<ITypeSymbol>();
        for (var type = zType; type != null && type.SpecialType is not (SpecialType.System_Object or SpecialType.System_ValueType); type = type.BaseType)
            chain.Insert(0, type);
        var all = chain.SelectMany(t => t.GetMembers().OfType<IFieldSymbol>())
            .Where(f => !f.IsStatic && !f.IsConst && !f.IsImplicitlyDeclared && !HasAttribute(f, "System.Runtime.CompilerServices.CompilerGeneratedAttribute"))
            .ToList();
        bool optIn = all.Any(IsMarked);
        return all.Where(f => optIn ? IsMarked(f) : f.DeclaredAccessibility == Accessibility.Public && !f.IsReadOnly).ToList();
    }

    private static bool IsMarked(IFieldSymbol zField) => HasAttribute(zField, "Newtonsoft.Json.JsonPropertyAttribute");

    /// <summary>Whether the symbol carries the attribute or one derived from it.</summary>
    public static bool HasAttribute(ISymbol zSymbol, string zAttribute) =>
        zSymbol.GetAttributes().Any(a => a.AttributeClass is { } attribute && IsOrDerivesFrom(attribute, zAttribute));

    private static bool IsOrDerivesFrom(INamedTypeSymbol zType, string zFullName)
    {
        for (INamedTypeSymbol? type = zType; type != null; type = type.BaseType)
        {
            if (IsNamed(type, zFullName))
                return true;
        }
        return false;
    }
}
