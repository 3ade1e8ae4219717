using Microsoft.CodeAnalysis;

namespace Brindlecut.Generators;

/// <summary>
/// A type's names as the running app sees them through reflection: the full name with '+' between
/// nested types and arity marks, the name a state file gives it, and the name C# code uses for it.
/// The tables key on these, so they must match what the runtime makes of the same type.
/// </summary>
internal static class TypeNames
{
    public const string MODULE_NAME = "Brindlecut";

    /// <summary>Whether reflection calls the type generic: it, or a type that holds it, has type arguments.</summary>
    public static bool IsGeneric(ITypeSymbol zType)
    {
        for (var type = zType as INamedTypeSymbol; type != null; type = type.ContainingType)
        {
            if (type.Arity > 0)
                return true;
        }
        return false;
    }

    /// <summary>The type arguments reflection gives a generic type, the outermost type's first.</summary>
    public static List<ITypeSymbol> GenericArguments(INamedTypeSymbol zType)
    {
        var chain = new List<INamedTypeSymbol>();
        for (var type = zType; type != null; type = type.ContainingType)
            chain.Insert(0, type);
        return chain.SelectMany(t => t.TypeArguments).ToList();
    }

    /// <summary>The full name of the type's definition: "Ns.Outer+Inner", "System.Collections.Generic.List`1".</summary>
    public static string DefinitionFullName(INamedTypeSymbol zType)
    {
        var definition = zType.OriginalDefinition;
        string name = definition.MetadataName;
        for (var outer = definition.ContainingType; outer != null; outer = outer.ContainingType)
            name = outer.MetadataName + "+" + name;
        string space = NamespaceOf(definition);
        return space.Length == 0 ? name : space + "." + name;
    }

    /// <summary>The name a state file gives the type.</summary>
    public static string StateName(ITypeSymbol zType)
    {
        if (zType is IArrayTypeSymbol array)
            return StateName(array.ElementType) + "[]";
        if (zType is not INamedTypeSymbol named)
            return FullName(zType);
        if (!IsGeneric(named))
            return DefinitionFullName(named);
        return DefinitionFullName(named) + "[" + string.Join(",", GenericArguments(named).Select(a => "[" + StateName(a) + ", " + MODULE_NAME + "]")) + "]";
    }

    /// <summary>The fully qualified C# name: "global::System.Int32", "global::Ns.Outer.Inner", with type arguments.</summary>
    public static string CSharpName(ITypeSymbol zType)
    {
        if (zType is not INamedTypeSymbol named)
            return "global::" + FullName(zType).Replace('+', '.');
        string definition = DefinitionFullName(named);
        if (!IsGeneric(named))
            return "global::" + definition.Replace('+', '.');
        return "global::" + definition.Substring(0, definition.IndexOf('`')).Replace('+', '.') + "<" + string.Join(", ", GenericArguments(named).Select(CSharpName)) + ">";
    }

    /// <summary>How a field's type is written in C#: an array as its element's name and brackets.</summary>
    public static string FieldTypeName(ITypeSymbol zType) =>
        zType is IArrayTypeSymbol array ? FieldTypeName(array.ElementType) + "[]" : CSharpName(zType);

    // Types that are not named types have no definition to name; these are never nameable in a table.
    private static string FullName(ITypeSymbol zType) => zType switch
    {
        IDynamicTypeSymbol => "System.Object",
        IArrayTypeSymbol array => FullName(array.ElementType) + "[]",
        IPointerTypeSymbol pointer => FullName(pointer.PointedAtType) + "*",
        _ => zType.MetadataName,
    };

    private static string NamespaceOf(ITypeSymbol zType)
    {
        var parts = new List<string>();
        for (var space = zType.ContainingNamespace; space != null && !space.IsGlobalNamespace; space = space.ContainingNamespace)
            parts.Insert(0, space.MetadataName);
        return string.Join(".", parts);
    }
}
