/*
 * Compares the generated StateFieldTable source with the text Render builds from reflection, and
 * tries the compiled table on a few types. Render filters the types of StateTypeTable through
 * Listable, sorts them, and writes Of, Get, Set, MakerOf and the accessor declarations in that
 * order. Field ids are handed out while Of is written and reused by the later parts, so that order
 * matters. The comparison is character for character: a change to the generated layout, order or
 * numbering has to be repeated in Render.
 */
using System.Reflection;
using System.Text;
using Brindlecut.Tests.core.boot;

namespace Brindlecut.Tests.Core;

/// <summary>
/// The state writer and reader take each listed state type's persisted fields from a table written at
/// build instead of reflection; the table must be what reflection finds, written as it was written by
/// hand. That the table reads and sets the right field is held by the writer's and reader's tests
/// against Newtonsoft, which go through it for every listed type.
/// </summary>
public class StateFieldTableTests
{
    [Fact]
    public void The_table_gives_each_state_type_the_persisted_fields_reflection_finds() =>
        Assert.Equal(Render(StateTypeTable.Types.Select(e => e.Type)), GeneratedSource.Of("StateFieldTable.g.cs"));

    [Fact]
    public void The_table_lists_the_state_classes_and_leaves_the_rest_to_reflection()
    {
        // a private field of a base class, a struct's fields, a class whose fields are all public
        Assert.NotNull(StateFieldTable.Of(typeof(AppState)));
        Assert.NotNull(StateFieldTable.Of(typeof(System.Numerics.Vector2)));
        // Null means the type is not in the table. A generic type gets this answer even when its
        // argument is a listed type, because Listable turns generic types away.
        Assert.Null(StateFieldTable.Of(typeof(List<AppState>)));
        Assert.Null(StateFieldTable.Of(typeof(StateFieldTableTests)));
        // Ids count up from 0, so -1 and int.MaxValue match no field. Both methods must throw,
        // since a silent null or an ignored write would lose state.
        Assert.Throws<ArgumentOutOfRangeException>(() => StateFieldTable.Get(-1, new object()));
        Assert.Throws<ArgumentOutOfRangeException>(() => StateFieldTable.Set(int.MaxValue, new object(), null));
    }

    [Fact]
    public void A_value_type_field_set_to_nothing_takes_its_default_in_the_box_as_reflection_sets_it()
    {
        // Boxed once and then changed in place. The table has to write through a reference into
        // this box; casting to Vector2 would change a copy and leave (3, 4) here.
        object boxed = new System.Numerics.Vector2(3f, 4f);
        var x = StateFieldTable.Of(typeof(System.Numerics.Vector2))!.Single(f => f.Name == "X");
        x.SetValue(boxed, 7f);
        Assert.Equal(new System.Numerics.Vector2(7f, 4f), boxed);
        // A plain cast of null to float would throw. The expected result is 0 for X, with Y
        // untouched.
        x.SetValue(boxed, null);
        Assert.Equal(new System.Numerics.Vector2(0f, 4f), boxed);
        Assert.Equal(0f, x.GetValue(boxed));
    }

    /// <summary>
    /// One field as Get and Set address it. Accessor is empty when generated code can name the
    /// field directly, otherwise it is the name of the extern method that reaches it.
    /// </summary>
    private sealed record Access(int Id, FieldInfo Field, string Accessor);

    private static string Render(IEnumerable<Type> zTypes)
    {
        // Ordinal order by C# name makes the text independent of the order of StateTypeTable and
        // of the machine's culture.
        var listed = zTypes.Where(Listable).OrderBy(StateTypeTableTests.CSharpName, StringComparer.Ordinal).ToList();
        // Keyed by declaring type and name, so a base class field met through several derived
        // types gets one id and one accessor.
        var accesses = new Dictionary<(Type, string), Access>();
        Access AccessOf(FieldInfo zField)
        {
            var key = (zField.DeclaringType!, zField.Name);
            if (!accesses.TryGetValue(key, out var access))
            {
                int id = accesses.Count;
                // The id is the count before the entry is added, so ids run 0, 1, 2 without gaps.
                // Only a public field that is not readonly goes without an accessor, as Set must
                // also assign it. A private field met third gets id 2 and accessor F2.
                accesses[key] = access = new Access(id, zField, zField.IsPublic && !zField.IsInitOnly ? "" : "F" + id);
            }
            return access;
        }

        var text = new StringBuilder();
        text.Append(StateTypeTableTests.GENERATED_HEADER);
        text.Append("using System.Runtime.CompilerServices;\n\n");
        text.Append("namespace Brindlecut.Core;\n\n");
        text.Append("/// <summary>The persisted fields of the state types, read and set without reflection; written at build from the state classes.</summary>\n");
        text.Append("internal static class StateFieldTable\n{\n");
        text.Append("    /// <summary>The persisted fields of a listed type, base class first, or none for a type not listed.</summary>\n");
        text.Append("    public static StateField[]? Of(Type zType)\n    {\n");
        foreach (var type in listed)
        {
            text.Append("        if (zType == typeof(").Append(StateTypeTableTests.CSharpName(type)).Append("))\n");
            var fields = StateContractResolver.PersistedFields(type);
            // A listed type without persisted fields returns an empty array, because null would
            // say that the type is not listed.
            if (fields.Count == 0)
            {
                text.Append("            return [];\n");
                continue;
            }
            text.Append("            return\n            [\n");
            foreach (var field in fields)
            {
                // AccessOf assigns the id on a field's first appearance, so the order of types and
                // fields in this loop decides the numbering.
                text.Append("                new(\"").Append(field.Name).Append("\", typeof(").Append(TypeName(field.FieldType)).Append("), ")
                    .Append(AccessOf(field).Id).Append("),\n");
            }
            text.Append("            ];\n");
        }
        text.Append("        return null;\n    }\n\n");

        // Only complete once the loop above has visited each listed type; taken earlier, Get and
        // Set would miss fields.
        var ordered = accesses.Values.OrderBy(a => a.Id).ToList();
        text.Append("    public static object? Get(int zId, object zOwner) => zId switch\n    {\n");
        foreach (var access in ordered)
            text.Append("        ").Append(access.Id).Append(" => (object?)").Append(Place(access)).Append(",\n");
        text.Append("        _ => throw new ArgumentOutOfRangeException(nameof(zId)),\n    };\n\n");

        text.Append("    public static void Set(int zId, object zOwner, object? zValue)\n    {\n        switch (zId)\n        {\n");
        foreach (var access in ordered)
        {
            // The value goes through StateField.As and not a cast, so that null can become the
            // default of a value type.
            text.Append("            case ").Append(access.Id).Append(":\n                ").Append(Place(access))
                .Append(" = StateField.As<").Append(TypeName(access.Field.FieldType)).Append(">(zValue);\n                return;\n");
        }
        text.Append("        }\n        throw new ArgumentOutOfRangeException(nameof(zId));\n    }\n");

        // the reader makes a listed type as reflection finds it made, without arguments
        text.Append("\n    /// <summary>How the reader makes a listed type: by its parameterless constructor, or none where reflection finds it made otherwise.</summary>\n");
        text.Append("    public static Func<object>? MakerOf(Type zType)\n    {\n");
        var makers = new List<(Type Type, string Name)>();
        foreach (var type in listed)
        {
            // Since && binds tighter than ||, a type is skipped in two cases: it cannot be made
            // without arguments, or no constructor was reported although it declares a
            // parameterless one, which new would then run. A struct with no such constructor
            // passes with constructor null.
            if (!StateJsonReader.IsMadeWithoutArguments(type, out var constructor) || constructor == null && HasParameterlessConstructor(type))
                continue;
            string name = StateTypeTableTests.CSharpName(type);
            // Public, internal and protected internal constructors can be called with new from
            // within the same assembly. Private, protected and private protected ones need an
            // extern method, named M0, M1 and so on.
            bool direct = constructor == null || constructor.IsPublic || constructor.IsAssembly || constructor.IsFamilyOrAssembly;
            text.Append("        if (zType == typeof(").Append(name).Append("))\n");
            if (direct)
                text.Append("            return static () => new ").Append(name).Append("();\n");
            else
            {
                string maker = "M" + makers.Count;
                makers.Add((type, maker));
                text.Append("            return static () => ").Append(maker).Append("();\n");
            }
        }
        text.Append("        return null;\n    }\n");

        // Fields that Place names directly have no accessor to declare.
        foreach (var access in ordered.Where(a => a.Accessor.Length > 0))
        {
            var owner = access.Field.DeclaringType!;
            text.Append("\n    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = \"").Append(access.Field.Name).Append("\")]\n");
            // UnsafeAccessor needs a struct owner by reference, while a class instance is passed
            // as it is. The ref return lets one declaration serve both Get and Set.
            text.Append("    private static extern ref ").Append(TypeName(access.Field.FieldType)).Append(' ').Append(access.Accessor)
                .Append(owner.IsValueType ? "(ref " : "(").Append(StateTypeTableTests.CSharpName(owner)).Append(" zOwner);\n");
        }
        foreach (var (type, maker) in makers)
        {
            // For a constructor accessor the return type says which type is made, so no name is
            // given.
            text.Append("\n    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]\n");
            text.Append("    private static extern ").Append(StateTypeTableTests.CSharpName(type)).Append(' ').Append(maker).Append("();\n");
        }
        text.Append("}\n");
        return text.ToString();
    }

    /// <summary>
    /// Counts private constructors too. A struct that declares none gives false, although new still
    /// works on it.
    /// </summary>
    private static bool HasParameterlessConstructor(Type zType) =>
        zType.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null;

    // The field as a place to read or write: a struct in its box, a class through its declaring type.
    private static string Place(Access zAccess)
    {
        var owner = zAccess.Field.DeclaringType!;
        string name = StateTypeTableTests.CSharpName(owner);
        // Unsafe.Unbox gives a reference into the box, so a write reaches the caller's struct. A
        // class is cast to the declaring type, since the field may belong to a base of the owner's
        // type.
        string target = owner.IsValueType ? "Unsafe.Unbox<" + name + ">(zOwner)" : "((" + name + ")zOwner)";
        // The @ keeps a field compiling when its name is a C# keyword.
        if (zAccess.Accessor.Length == 0)
            return target + ".@" + zAccess.Field.Name;
        // With accessor F3 and type N this gives F3(ref Unsafe.Unbox<N>(zOwner)) for a struct and
        // F3(((N)zOwner)) for a class.
        return zAccess.Accessor + (owner.IsValueType ? "(ref " : "(") + target + ")";
    }

    // A class or struct the writer plans as an object, that the table can name, with distinct fields whose
    // types it can name; any other is read by reflection.
    private static bool Listable(Type zType)
    {
        if (zType.IsGenericType || StateJsonWriter.IsPrimitive(zType) || !StateJsonWriter.IsPlainObject(zType) || !Nameable(zType))
            return false;
        var fields = StateContractResolver.PersistedFields(zType);
        // One field that fails keeps the whole type out of the table. Names must differ across the
        // hierarchy: a base and a derived class that each persist a field called id give two
        // fields but one distinct name, so the type is left to reflection.
        return fields.All(f => Nameable(f.FieldType) && f.DeclaringType is { IsGenericType: false } && Nameable(f.DeclaringType))
            && fields.Select(f => f.Name).Distinct(StringComparer.Ordinal).Count() == fields.Count;
    }

    private static bool Nameable(Type zType)
    {
        // Arrays are settled first, by their element type. Rank must be 1 because TypeName writes
        // only [], so int[,] is refused while int[][] passes by recursion.
        if (zType.IsArray)
            return zType.GetArrayRank() == 1 && Nameable(zType.GetElementType()!);
        if (zType.IsPointer || zType.IsByRef || zType.ContainsGenericParameters)
            return false;
        // Each argument is checked in turn, so a list of an unreachable type is refused even
        // though the list itself could be named.
        if (zType.IsGenericType && !zType.GetGenericArguments().All(Nameable))
            return false;
        return ComponentHookTableTests.Reachable(zType);
    }

    /// <summary>
    /// Recursion adds one [] per level, so an array of arrays of N becomes N[][].
    /// </summary>
    private static string TypeName(Type zType) =>
        zType.IsArray ? TypeName(zType.GetElementType()!) + "[]" : StateTypeTableTests.CSharpName(zType);
}
