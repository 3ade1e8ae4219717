using System.Text;
using Microsoft.CodeAnalysis;

namespace Brindlecut.Generators;

/// <summary>
/// The table of the order in which each class on the wire declares its public fields, which the
/// engine's JSON utility writes them in: every message class and the records their fields hold. The
/// compiler knows the order each class was written in; code compiled ahead of time keeps no metadata
/// tokens to sort by, so the order comes from here in every build.
/// </summary>
internal static class WireFieldTableWriter
{
    public static string Write(AppTypes zTypes, CancellationToken zCancel)
    {
        var found = new Dictionary<string, INamedTypeSymbol>(StringComparer.Ordinal);
        var pending = new Queue<ITypeSymbol>(AppTypes.TypesOf(zTypes.App).Where(t => AppTypes.DerivesFrom(t, zTypes.WireMessage)));
        while (pending.Count > 0)
        {
            zCancel.ThrowIfCancellationRequested();
            if (pending.Dequeue() is not INamedTypeSymbol type || !zTypes.IsOwn(type) || type.TypeKind is not (TypeKind.Class or TypeKind.Struct)
                || TypeNames.IsGeneric(type) || !zTypes.Nameable(type) || found.ContainsKey(TypeNames.CSharpName(type)))
                continue;
            found[TypeNames.CSharpName(type)] = type;
            foreach (var field in Declared(type))
                pending.Enqueue(Element(field.Type));
        }

        var text = new StringBuilder();
        text.Append(StateTablesGenerator.HEADER);
        text.Append("[assembly: global::Brindlecut.Engine.Serialization.JsonFieldOrder(typeof(global::Brindlecut.Link.WireFieldTable))]\n\n");
        text.Append("namespace Brindlecut.Link;\n\n");
        text.Append("/// <summary>The public fields each class on the wire declares, in the order it declares them, which is the order they are written in; written at build from the classes.</summary>\n");
        text.Append("internal sealed class WireFieldTable : global::Brindlecut.Engine.Serialization.IJsonFieldOrder\n{\n");
        text.Append("    public string[]? DeclaredFields(global::System.Type zType)\n    {\n");
        foreach (var name in found.Keys.OrderBy(n => n, StringComparer.Ordinal))
        {
            text.Append("        if (zType == typeof(").Append(name).Append("))\n");
            text.Append("            return [").Append(string.Join(", ", Declared(found[name]).Select(f => "\"" + f.Name + "\""))).Append("];\n");
        }
        text.Append("        return null;\n    }\n}\n");
        return text.ToString();
    }

    // The public instance fields the class itself declares, as it declares them, as reflection lists them.
    private static IEnumerable<IFieldSymbol> Declared(INamedTypeSymbol zType) =>
        zType.GetMembers().OfType<IFieldSymbol>().Where(f => !f.IsStatic && !f.IsConst && !f.IsImplicitlyDeclared && f.DeclaredAccessibility == Accessibility.Public);

    private static ITypeSymbol Element(ITypeSymbol zType) => zType switch
    {
        IArrayTypeSymbol array => Element(array.ElementType),
        INamedTypeSymbol { Arity: 1 } list when TypeNames.DefinitionFullName(list) == "System.Collections.Generic.List`1" => Element(list.TypeArguments[0]),
        _ => zType,
    };
}
