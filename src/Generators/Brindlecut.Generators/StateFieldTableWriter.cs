/*
 * Builds the source of a StateFieldTable class in which a field is known by a small integer id.
 * Write first filters the state types with Listable, then emits Of, which lists each type's fields
 * with their ids, Get and Set, which switch on those ids, and MakerOf, which creates instances as
 * StateMaking decides. The accessor declarations come last, under the names the earlier methods
 * already call. Ids are handed out while Of is being written, so that step has to precede Get and
 * Set.
 */
using System.Text;
using Microsoft.CodeAnalysis;

namespace Brindlecut.Generators;

/// <summary>
/// The table that reads and sets each state type's persisted fields and makes the type, without
/// reflection: a public writable field directly, any other through an unsafe accessor, a constructor
/// the table cannot call through one too. A type the table cannot name is left to reflection.
/// </summary>
internal static class StateFieldTableWriter
{
    /// <summary>
    /// Ties one field to its id in the emitted switches. An empty accessor name means the field is
    /// reached by plain member access.
    /// </summary>
    private sealed class Access(int zId, IFieldSymbol zField, string zAccessor)
    {
        public readonly int Id = zId;
        public readonly IFieldSymbol Field = zField;
        public readonly string Accessor = zAccessor;
    }

    public static string Write(AppTypes zTypes, IEnumerable<ITypeSymbol> zStateTypes, CancellationToken zCancel)
    {
        // Sorting before ids are assigned keeps ids and text the same whatever order the state
        // types arrive in.
        var listed = zStateTypes.Where(t => Listable(zTypes, t)).OrderBy(TypeNames.CSharpName, StringComparer.Ordinal).ToList();
        var accesses = new Dictionary<(string Owner, string Name), Access>();
        Access AccessOf(IFieldSymbol zField)
        {
            // Keyed by the declaring type, not the listed one, so two listed classes that inherit
            // the same base field share one id and one accessor.
            var key = (TypeNames.StateName(zField.ContainingType), zField.Name);
            if (!accesses.TryGetValue(key, out var access))
            {
                // Ids run from 0 without gaps, while accessor names skip the direct fields: a
                // public writable field first and a private one second give id 0 with no accessor,
                // then id 1 with F1.
                int id = accesses.Count;
                accesses[key] = access = new Access(id, zField, IsDirect(zField) ? "" : "F" + id);
            }
            return access;
        }

        var text = new StringBuilder();
        text.Append(StateTablesGenerator.HEADER);
        text.Append("using System.Runtime.CompilerServices;\n\n");
        text.Append("namespace Brindlecut.Core;\n\n");
        text.Append("/// <summary>The persisted fields of the state types, read and set without reflection; written at build from the state classes.</summary>\n");
        text.Append("internal static class StateFieldTable\n{\n");
        text.Append("    /// <summary>The persisted fields of a listed type, base class first, or none for a type not listed.</summary>\n");
        text.Append("    public static StateField[]? Of(Type zType)\n    {\n");
        foreach (var type in listed)
        {
            zCancel.ThrowIfCancellationRequested();
            text.Append("        if (zType == typeof(").Append(TypeNames.CSharpName(type)).Append("))\n");
            var fields = AppTypes.PersistedFields(type);
            // A listed type without persisted fields answers with an empty array, which callers
            // can tell from the null of an unlisted type.
            if (fields.Count == 0)
            {
                text.Append("            return [];\n");
                continue;
            }
            text.Append("            return\n            [\n");
            foreach (var field in fields)
            {
                text.Append("                new(\"").Append(field.Name).Append("\", typeof(").Append(TypeNames.FieldTypeName(field.Type)).Append("), ")
                    .Append(AccessOf(field).Id).Append("),\n");
            }
            text.Append("            ];\n");
        }
        text.Append("        return null;\n    }\n\n");

        // Complete only now that the loop above has asked for every field. Get and Set both go
        // through this list, so an id means the same field in each.
        var ordered = accesses.Values.OrderBy(a => a.Id).ToList();
        text.Append("    public static object? Get(int zId, object zOwner) => zId switch\n    {\n");
        foreach (var access in ordered)
            text.Append("        ").Append(access.Id).Append(" => (object?)").Append(Place(access)).Append(",\n");
        text.Append("        _ => throw new ArgumentOutOfRangeException(nameof(zId)),\n    };\n\n");

        text.Append("    public static void Set(int zId, object zOwner, object? zValue)\n    {\n        switch (zId)\n        {\n");
        foreach (var access in ordered)
        {
            text.Append("            case ").Append(access.Id).Append(":\n                ").Append(Place(access))
                .Append(" = StateField.As<").Append(TypeNames.FieldTypeName(access.Field.Type)).Append(">(zValue);\n                return;\n");
        }
        text.Append("        }\n        throw new ArgumentOutOfRangeException(nameof(zId));\n    }\n");

        text.Append("\n    /// <summary>How the reader makes a listed type: by its parameterless constructor, or none where reflection finds it made otherwise.</summary>\n");
        text.Append("    public static Func<object>? MakerOf(Type zType)\n    {\n");
        var makers = new List<(ITypeSymbol Type, string Name)>();
        foreach (var type in listed)
        {
            // A type can have its fields in the table and still get no maker; the emitted MakerOf
            // then falls through to null.
            if (StateMaking.Maker(type) is not { } making)
                continue;
            string name = TypeNames.CSharpName(type);
            text.Append("        if (zType == typeof(").Append(name).Append("))\n");
            // For a struct this expression yields its zero value.
            if (making == StateMaking.eMaker.DIRECT)
                text.Append("            return static () => new ").Append(name).Append("();\n");
            else
            {
                // Makers are numbered on their own, counting only types that need an accessor, so
                // M0 has no relation to field id 0.
                string maker = "M" + makers.Count;
                makers.Add((type, maker));
                text.Append("            return static () => ").Append(maker).Append("();\n");
            }
        }
        text.Append("        return null;\n    }\n");

        // The parameter is the field's declaring type because the runtime looks for the field on
        // exactly that type, not on its bases. A struct owner has to be passed by ref.
        foreach (var access in ordered.Where(a => a.Accessor.Length > 0))
        {
            var owner = access.Field.ContainingType;
            text.Append("\n    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = \"").Append(access.Field.Name).Append("\")]\n");
            text.Append("    private static extern ref ").Append(TypeNames.FieldTypeName(access.Field.Type)).Append(' ').Append(access.Accessor)
                .Append(owner.IsValueType ? "(ref " : "(").Append(TypeNames.CSharpName(owner)).Append(" zOwner);\n");
        }
        foreach (var (type, maker) in makers)
        {
            text.Append("\n    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]\n");
            text.Append("    private static extern ").Append(TypeNames.CSharpName(type)).Append(' ').Append(maker).Append("();\n");
        }
        text.Append("}\n");
        return text.ToString();
    }

    /// <summary>
    /// A public readonly field fails this test too, since Set could not assign it by name; the
    /// accessor's ref return can.
    /// </summary>
    private static bool IsDirect(IFieldSymbol zField) => zField.DeclaredAccessibility == Accessibility.Public && !zField.IsReadOnly;

    // The field as a place to read or write: a struct in its box, a class through its declaring type.
    private static string Place(Access zAccess)
    {
        var owner = zAccess.Field.ContainingType;
        string name = TypeNames.CSharpName(owner);
        // Unbox gives a reference into the box, so Set changes the caller's boxed struct and not a
        // copy. The result must be assignable, as Set puts it left of an equals sign; the "@"
        // below allows field names that are C# keywords.
        string target = owner.IsValueType ? "Unsafe.Unbox<" + name + ">(zOwner)" : "((" + name + ")zOwner)";
        if (zAccess.Accessor.Length == 0)
            return target + ".@" + zAccess.Field.Name;
        return zAccess.Accessor + (owner.IsValueType ? "(ref " : "(") + target + ")";
    }

    // A class or struct the writer plans as an object, that the table can name, with distinct fields whose
    // types it can name; any other is read by reflection.
    private static bool Listable(AppTypes zTypes, ITypeSymbol zType)
    {
        if (TypeNames.IsGeneric(zType) || AppTypes.IsWriterPrimitive(zType) || !zTypes.IsPlainObject(zType) || !zTypes.Nameable(zType))
            return false;
        // One unsuitable field keeps the whole type out, so a listed type's fields are complete.
        // Equal names arise when a class hides a base field; no fields at all passes.
        var fields = AppTypes.PersistedFields(zType);
        return fields.All(f => zTypes.Nameable(f.Type) && !TypeNames.IsGeneric(f.ContainingType) && zTypes.Nameable(f.ContainingType))
            && fields.Select(f => f.Name).Distinct(StringComparer.Ordinal).Count() == fields.Count;
    }
}
