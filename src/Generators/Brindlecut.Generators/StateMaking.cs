using Microsoft.CodeAnalysis;

namespace Brindlecut.Generators;

/// <summary>
/// How the state reader makes a listed type without arguments, as Newtonsoft would: by the one
/// constructor marked for it, else a struct's zero value or the parameterless constructor, and never
/// for a type with reading callbacks or one read as raw fields.
/// </summary>
internal static class StateMaking
{
    public enum eMaker
    {
        DIRECT,
        ACCESSOR,
    }

    private const int MEMBER_SERIALIZATION_FIELDS = 2;

    /// <summary>How the table makes the type: by calling its constructor, through an accessor, or not at all (none).</summary>
    public static eMaker? Maker(ITypeSymbol zType)
    {
        if (zType is not INamedTypeSymbol type || type.IsAbstract || type.TypeKind == TypeKind.Interface)
            return null;
        if (!TryFindCreator(type, out var constructor) || HasCallbacks(type))
            return null;
        // a struct with a parameterless constructor of its own is made the way reflection makes it
        if (constructor == null && DeclaredConstructors(type).Any(c => c.Parameters.Length == 0))
            return null;
        return constructor == null || constructor.DeclaredAccessibility is Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal
            ? eMaker.DIRECT
            : eMaker.ACCESSOR;
    }

    private static bool TryFindCreator(INamedTypeSymbol zType, out IMethodSymbol? zConstructor)
    {
        zConstructor = null;
        if (ReadsRawFields(zType))
            return false;
        var constructors = DeclaredConstructors(zType).ToList();
        var marked = constructors.Where(c => AppTypes.HasAttribute(c, "Newtonsoft.Json.JsonConstructorAttribute")).ToList();
        if (marked.Count > 0)
        {
            zConstructor = marked[0];
            return marked.Count == 1 && zConstructor.Parameters.Length == 0;
        }
        if (zType.IsValueType)
            return true;
        zConstructor = constructors.FirstOrDefault(c => c.Parameters.Length == 0);
        return zConstructor != null;
    }

    // The instance constructors the compiled type holds: a struct's implied zero constructor is none.
    private static IEnumerable<IMethodSymbol> DeclaredConstructors(INamedTypeSymbol zType) =>
        zType.InstanceConstructors.Where(c => !(zType.IsValueType && c.IsImplicitlyDeclared));

    // [JsonObject(MemberSerialization.Fields)] on the type or a base class.
    private static bool ReadsRawFields(INamedTypeSymbol zType)
    {
        for (INamedTypeSymbol? type = zType; type != null; type = type.BaseType)
        {
            foreach (var attribute in type.GetAttributes())
            {
                if (attribute.AttributeClass == null || !AppTypes.IsNamed(attribute.AttributeClass, "Newtonsoft.Json.JsonObjectAttribute"))
                    continue;
                // a named setting is applied after the constructor's
                var setting = attribute.ConstructorArguments.Where(a => a.Type?.TypeKind == TypeKind.Enum)
                    .Concat(attribute.NamedArguments.Where(a => a.Key == "MemberSerialization").Select(a => a.Value))
                    .LastOrDefault();
                return setting.Value is int value && value == MEMBER_SERIALIZATION_FIELDS;
            }
        }
        return false;
    }

    // Newtonsoft calls these around reading a type, and on its errors.
    private static bool HasCallbacks(INamedTypeSymbol zType)
    {
        for (var type = zType; type != null && type.SpecialType != SpecialType.System_Object; type = type.BaseType)
        {
            foreach (var method in type.GetMembers().OfType<IMethodSymbol>())
            {
                if (!method.IsStatic && (AppTypes.HasAttribute(method, "System.Runtime.Serialization.OnDeserializingAttribute")
                    || AppTypes.HasAttribute(method, "System.Runtime.Serialization.OnDeserializedAttribute")
                    || AppTypes.HasAttribute(method, "Newtonsoft.Json.Serialization.OnErrorAttribute")))
                    return true;
            }
        }
        return false;
    }
}
