/*
 * Generates the C# source of a table that pairs each type a state file may name with its name
 * there. Walk starts from the app's types that derive from a state root and follows persisted
 * fields and element types until nothing new turns up. Write turns the resulting dictionary into
 * text, so Walk has to run first; the dictionary is all they share.
 */
using System.Text;
using Microsoft.CodeAnalysis;

namespace Brindlecut.Generators;

/// <summary>
/// The table of every type a state file may name: the state classes and configurations, and
/// everything their persisted fields can hold, found by a walk over the fields.
/// </summary>
internal static class StateTypeTableWriter
{
    /// <summary>The allowed types by the name a state file gives them.</summary>
    public static Dictionary<string, ITypeSymbol> Walk(AppTypes zTypes, CancellationToken zCancel)
    {
        var seen = new Dictionary<string, ITypeSymbol>(StringComparer.Ordinal);
        var pending = new Stack<ITypeSymbol>(AppTypes.TypesOf(zTypes.App).Where(t => zTypes.StateRoots.Any(r => AppTypes.DerivesFrom(t, r))));
        while (pending.Count > 0)
        {
            zCancel.ThrowIfCancellationRequested();
            var type = pending.Pop();
            if (IsPlain(type))
                continue;
            string name = TypeNames.StateName(type);
            if (seen.ContainsKey(name))
                continue;
            // Entered before its fields are followed, so a type that reaches itself through them
            // is skipped the second time and the walk ends.
            seen.Add(name, type);
            // A container gets its own entry, but the walk goes on through its elements, not its
            // fields: Dictionary<string, List<Foo>> enters itself, drops string as plain, then
            // enters List<Foo> and Foo.
            if (ElementTypes(type) is { } elements)
            {
                foreach (var element in elements)
                    pending.Push(element);
                continue;
            }
            foreach (var field in AppTypes.PersistedFields(type))
                pending.Push(field.Type);
        }
        return seen;
    }

    public static string Write(Dictionary<string, ITypeSymbol> zAllowed)
    {
        var text = new StringBuilder();
        text.Append(StateTablesGenerator.HEADER);
        text.Append("namespace Brindlecut.Core;\n\n");
        text.Append("/// <summary>Every type a state file may name, by the name it gives it; written at build from the state classes and the fields they persist.</summary>\n");
        text.Append("internal static class StateTypeTable\n{\n    public static readonly (Type Type, string Name)[] Types =\n    [\n");
        // Ordinal order by C# name keeps the output independent of the order the walk found the
        // types in.
        foreach (var (csharp, name) in zAllowed.Select(e => (TypeNames.CSharpName(e.Value), e.Key)).OrderBy(e => e.Item1, StringComparer.Ordinal))
            text.Append("        (typeof(").Append(csharp).Append("), \"").Append(name).Append("\"),\n");
        text.Append("    ];\n}\n");
        return text.ToString();
    }

    // Written as they stand, never named in a state file.
    private static bool IsPlain(ITypeSymbol zType)
    {
        // Judges int? as int; only this local is unwrapped, so a nullable of a type that is not
        // plain stays nullable in Walk.
        if (zType is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable)
            zType = nullable.TypeArguments[0];
        return AppTypes.IsRuntimePrimitive(zType) || zType.TypeKind == TypeKind.Enum
            || zType.SpecialType is SpecialType.System_String or SpecialType.System_Decimal or SpecialType.System_DateTime
            || AppTypes.IsNamed(zType, "System.DateTimeOffset") || AppTypes.IsNamed(zType, "System.Guid");
    }

    private static List<ITypeSymbol>? ElementTypes(ITypeSymbol zType)
    {
        if (zType is IArrayTypeSymbol array)
            return [array.ElementType];
        if (zType is not INamedTypeSymbol named || !TypeNames.IsGeneric(named))
            return null;
        string definition = TypeNames.DefinitionFullName(named);
        if (definition is "System.Collections.Generic.List`1" or "System.Collections.Generic.Queue`1" or "System.Collections.Generic.Dictionary`2")
            return TypeNames.GenericArguments(named);
        // Null sends Walk on to the type's persisted fields, as for any type that is not a listed
        // container.
        return null;
    }
}
