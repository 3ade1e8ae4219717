/*
 * Holds StateJsonWriter to the text Newtonsoft produces with the state settings. The contract test
 * compares each state type's plan with Newtonsoft's contract for it, and the remaining tests
 * compare whole outputs or check that TryWrite returns null for values the plans do not cover.
 * Filler supplies the random states: from a seed it walks the persisted fields recursively, so a
 * failing seed can be run again with the same values. StateTypes, ContainerFault and Filler are
 * also used by the reader's tests, so a change to them affects both.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlecut.Tests.Core;

/// <summary>
/// The plan-based state writer must give Newtonsoft's bytes: each state type's plan matches the contract
/// Newtonsoft builds for it (nothing that would change its output is set), and states filled with odd
/// values come out byte for byte the same both ways.
/// </summary>
public class StateJsonWriterTests
{
    /// <summary>
    /// The ordinal sort fixes the order whatever the order of the binder's table. Filler draws from
    /// one random sequence as it goes through the types, so a different order would give different
    /// states for the same seed.
    /// </summary>
    internal static IEnumerable<Type> StateTypes() => StateTypeBinder.Instance.Allowed.Values.OrderBy(t => StateTypeBinder.NameOf(t), StringComparer.Ordinal);

    [Fact]
    public void Every_state_type_is_planned_as_Newtonsoft_would_write_it()
    {
        var mismatches = new List<string>();
        foreach (var type in StateTypes())
        {
            var contract = StateContractResolver.Instance.ResolveContract(type);
            var plan = StateJsonWriter.PlanOf(type);
            // The contract and the plan's kind must agree as a pair, and a mismatched pair falls
            // to the last arm. A dictionary's key resolver is tried on the word "Key": one that
            // changed case would return "key" and be reported, because the writer would then
            // differ from Newtonsoft in each key.
            string? fault = (contract, plan.Kind) switch
            {
                (JsonPrimitiveContract, StateJsonWriter.eKind.PRIMITIVE) => null,
                (JsonObjectContract o, StateJsonWriter.eKind.OBJECT) => ObjectFault(o, plan),
                (JsonArrayContract a, StateJsonWriter.eKind.LIST) => ContainerFault(a),
                (JsonDictionaryContract d, StateJsonWriter.eKind.DICTIONARY) => ContainerFault(d) ?? (d.DictionaryKeyResolver?.Invoke("Key") is null or "Key" ? null : "renames keys"),
                _ => $"written as {plan.Kind}, Newtonsoft's contract is {contract.GetType().Name}",
            };
            if (fault != null)
                mismatches.Add(StateTypeBinder.NameOf(type) + ": " + fault);
        }
        Assert.True(mismatches.Count == 0, string.Join("\n", mismatches));
    }

    private static string? ObjectFault(JsonObjectContract zContract, StateJsonWriter.Plan zPlan)
    {
        var names = zContract.Properties.Select(p => p.PropertyName!).ToArray();
        // The sequence is compared in order, because members are written in that order and the
        // texts must match byte for byte.
        if (!names.SequenceEqual(zPlan.FieldNames))
            return "fields " + string.Join(",", zPlan.FieldNames) + " but Newtonsoft writes " + string.Join(",", names);
        foreach (var p in zContract.Properties)
        {
            if (p.Ignored || !p.Readable || p.ShouldSerialize != null || p.GetIsSpecified != null || p.Converter != null || p.NullValueHandling != null
                || p.DefaultValueHandling != null || p.TypeNameHandling != null || p.ReferenceLoopHandling != null || p.IsReference != null
                || p.ItemConverter != null || p.ItemIsReference != null || p.ItemTypeNameHandling != null || p.ItemReferenceLoopHandling != null
                || p.Required != Required.Default)
                return p.PropertyName + " has a setting that changes how Newtonsoft writes it";
        }
        if (zContract.ExtensionDataGetter != null || zContract.OnSerializingCallbacks.Count > 0 || zContract.OnSerializedCallbacks.Count > 0)
            return "has extension data or serialisation callbacks";
        return ContainerFault(zContract);
    }

    internal static string? ContainerFault(JsonContainerContract zContract)
    {
        // InternalConverter is non-public and holds a converter that Newtonsoft picks by itself
        // for certain types. It would take over the writing without showing in Converter, so both
        // are checked.
        var internalConverter = typeof(JsonContract).GetProperty("InternalConverter", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!.GetValue(zContract);
        return zContract.Converter != null || internalConverter != null || zContract.IsReference != null || zContract.ItemConverter != null
            || zContract.ItemIsReference != null || zContract.ItemTypeNameHandling != null || zContract.ItemReferenceLoopHandling != null
            ? "has a converter or a reference, type name or loop setting"
            : null;
    }

    public static TheoryData<int> Seeds => new(1, 2, 3, 4, 5, 6, 7, 8);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_state_type_filled_with_odd_values_is_written_byte_for_byte_as_Newtonsoft_writes_it(int zSeed)
    {
        var filler = new Filler(zSeed);
        foreach (var type in StateTypes().Where(t => !t.IsAbstract && typeof(SaveableState).IsAssignableFrom(t)))
        {
            // The filler may return null for the state itself, and then both writers are compared
            // on null.
            var state = (SaveableState)filler.Make(type, 0)!;
            Assert.Equal(DebugAppStateSerialisationHelper.SerialiseWithNewtonsoft(state), StateJsonWriter.TryWrite(state));
        }
    }

    [Fact]
    public void The_three_states_of_a_booted_app_are_written_as_Newtonsoft_writes_them()
    {
        using var app = AppHarness.Boot();
        // Serialise is the call that the app's own code goes through, so its output is compared
        // here and not that of TryWrite alone.
        foreach (SaveableState state in new SaveableState[] { app.AppState, app.States.AppTelemetryState, app.States.PermissionsState })
            Assert.Equal(DebugAppStateSerialisationHelper.SerialiseWithNewtonsoft(state), DebugAppStateSerialisationHelper.Serialise(state));
    }

    private enum eKey
    {
        ONE = 1,
        TWO = 2,
    }

    [Flags]
    private enum eFlags
    {
        A = 1,
        B = 2,
    }

    /// <summary>
    /// Two names share the value 1, so the value alone does not settle which name to write as a
    /// key. The writer leaves such a dictionary to Newtonsoft.
    /// </summary>
    private enum eShared
    {
        FIRST = 1,
        ALSO_FIRST = 1,
    }

    /// <summary>
    /// The eKey values 9 and 7 have no member. As a list item an enumeration is written by number
    /// whether defined or not, but as a key TWO is written by name and 7 falls back to its number.
    /// </summary>
    public static TheoryData<string, object> Covered => new()
    {
        { "primitives of every kind", new List<object?> { "q\"uote\\\u0001é", true, -3, long.MinValue, 0.1f, float.NaN, double.NegativeInfinity, (short)-2, (byte)255, (sbyte)-128, (ushort)7, uint.MaxValue, ulong.MaxValue, 'x', 1.5m, null } },
        { "moments and ids", new List<object> { new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc), new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Unspecified), new DateTimeOffset(2026, 1, 2, 3, 4, 5, TimeSpan.FromHours(2)), Guid.Parse("0f8fad5b-d9cb-469f-a165-70867728950e"), TimeSpan.FromMilliseconds(1234) } },
        { "enumerations by number, also undefined", new List<object> { eKey.ONE, (eKey)9, eFlags.A | eFlags.B } },
        { "enumeration keys by name, undefined by number", new Dictionary<eKey, int> { [eKey.TWO] = 2, [(eKey)7] = 7 } },
        { "number keys", new Dictionary<int, string?> { [-1] = "a", [2] = null } },
        { "nested lists and vectors", new List<List<Vector2>> { new() { new Vector2(0.5f, -1f) }, new() } },
    };

    [Theory]
    [MemberData(nameof(Covered))]
    public void Values_of_the_kinds_covered_are_written_as_Newtonsoft_writes_them(string zCase, object zValue)
    {
        // The label is there to name the case in the test results, and this line gives the
        // parameter a use.
        Assert.True(zCase.Length > 0);
        Assert.Equal(AppJson.Serialise(zValue, typeof(SaveableState), DebugAppStateSerialisationHelper.Settings), StateJsonWriter.TryWrite(zValue));
    }

    [Fact]
    public void Every_character_in_a_text_or_a_key_and_floats_of_any_bits_are_written_as_Newtonsoft_writes_them()
    {
        // The fixed seed gives the same bit patterns in each run, so a failure can be repeated.
        var random = new Random(12);
        // The range 0x10000 covers all 65536 UTF-16 code units, lone surrogates included, first in
        // one long text and then as one-character keys, since values and keys may be escaped by
        // separate code. The floats are built from random bits, which reaches very small numbers
        // and NaN patterns that ordinary random numbers would miss. Negative zero, the extremes
        // and the infinities are added by hand because chance would rarely produce them.
        var value = new List<object>
        {
            new string(Enumerable.Range(0, 0x10000).Select(i => (char)i).ToArray()),
            Enumerable.Range(0, 0x10000).ToDictionary(i => ((char)i).ToString(), i => i),
            Enumerable.Range(0, 4000).Select(_ => BitConverter.Int32BitsToSingle(random.Next(int.MinValue, int.MaxValue))).Concat([-0f, 1e20f, float.MaxValue, float.NegativeInfinity]).ToList(),
            Enumerable.Range(0, 4000).Select(_ => BitConverter.Int64BitsToDouble(random.NextInt64(long.MinValue, long.MaxValue))).Concat([-0d, 1e300, 5d, double.NaN]).ToList(),
        };

        Assert.Equal(AppJson.Serialise(value, typeof(SaveableState), DebugAppStateSerialisationHelper.Settings), StateJsonWriter.TryWrite(value));
    }

    public sealed class Foreign
    {
        public int field;
    }

    public static TheoryData<string, object> Uncovered
    {
        get
        {
            return new()
            {
                { "a class of another assembly", new List<object> { new Foreign() } },
                { "an array", new List<object> { new[] { 1, 2 } } },
                { "flag keys", new Dictionary<eFlags, int> { [eFlags.A | eFlags.B] = 1 } },
                { "keys that share a value", new Dictionary<eShared, int> { [eShared.FIRST] = 1 } },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Uncovered))]
    public void A_value_the_plans_do_not_cover_gives_no_text_so_that_Newtonsoft_writes_it(string zCase, object zValue)
    {
        Assert.True(zCase.Length > 0);
        // Null is the signal to fall back, so the writer must give up on the whole value and not
        // return text for the part it could handle.
        Assert.Null(StateJsonWriter.TryWrite(zValue));
    }

    [Fact]
    public void A_list_holding_itself_is_left_to_Newtonsoft_which_refuses_the_loop()
    {
        var loop = new List<object> { new AppTelemetryState() };
        // The list now contains itself, so a writer that followed references without a check would
        // never finish. TryWrite returns null for it, and Newtonsoft throws because its loop
        // handling is left at the default, which is to raise an error.
        loop.Add(loop);
        Assert.Null(StateJsonWriter.TryWrite(loop));
        Assert.Throws<JsonSerializationException>(() => AppJson.Serialise(loop, typeof(SaveableState), DebugAppStateSerialisationHelper.Settings));
    }

    /// <summary>Makes states with every persisted field set: odd texts, extreme numbers, undefined members, nulls, empty and full lists.</summary>
    internal sealed class Filler(int zSeed)
    {
        /// <summary>
        /// State types can refer to one another in a circle, so the walk needs a limit. Values at
        /// depths 0 to 5 are built in full, and from depth 6 on containers and objects are replaced
        /// by null, or by the default for a struct.
        /// </summary>
        private const int DEPTH = 5;
        private readonly Random m_random = new(zSeed);
        private readonly Type[] m_types = [.. StateTypes()];

        private static readonly string[] s_texts = ["", "plain", "q\"uote\\back", "tab\tline\nend", "é ü 日本 عربي", "\u0001\u001f", "</script>", "{\"$type\":\"x\"}"];
        private static readonly float[] s_floats = [0f, -0f, 1f, 0.1f, -2.5e-8f, 3.4e38f, float.NaN, float.PositiveInfinity, float.Epsilon, 123456.7f];

        /// <summary>
        /// Returns a value of the given type, or null where the type allows it. The order of the
        /// tests matters: nullables are unwrapped first, and simple values are handled before the
        /// depth check so that they still vary at the deepest level.
        /// </summary>
        public object? Make(Type zType, int zDepth)
        {
            var underlying = Nullable.GetUnderlyingType(zType);
            if (underlying != null)
                return m_random.Next(3) == 0 ? null : Make(underlying, zDepth);
            if (zType == typeof(string))
                return m_random.Next(6) == 0 ? null : s_texts[m_random.Next(s_texts.Length)];
            // One time in four gives the smallest int, one in four the largest, and otherwise a
            // number from -1000 to 999.
            if (zType == typeof(int))
                return m_random.Next(4) switch { 0 => int.MinValue, 1 => int.MaxValue, _ => m_random.Next(-1000, 1000) };
            if (zType == typeof(long))
                return m_random.Next(3) == 0 ? long.MinValue : m_random.NextInt64();
            if (zType == typeof(float))
                return s_floats[m_random.Next(s_floats.Length)];
            if (zType == typeof(bool))
                return m_random.Next(2) == 0;
            // The ticks span nearly the whole range of DateTime, and the kinds 0 to 2 are
            // Unspecified, Utc and Local, each of which has its own text form.
            if (zType == typeof(DateTime))
                return new DateTime(m_random.NextInt64(DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), (DateTimeKind)m_random.Next(3));
            if (zType.IsEnum)
                return MakeEnum(zType);
            if (zDepth > DEPTH)
                return zType.IsValueType ? Activator.CreateInstance(zType) : null;
            if (zType.IsGenericType && zType.GetGenericTypeDefinition() == typeof(List<>))
                return MakeList(zType, zDepth);
            if (zType.IsGenericType && zType.GetGenericTypeDefinition() == typeof(Dictionary<,>))
                return MakeDictionary(zType, zDepth);
            // One object in eight is left out. This applies at depth 0 too, so callers asking for
            // a whole state must allow for null.
            if (!zType.IsValueType && m_random.Next(8) == 0)
                return null;
            var concrete = zType.IsAbstract ? Concrete(zType) : zType;
            if (concrete == null)
                return null;
            // No constructor or field initialiser runs, so types that need arguments or a running
            // engine can be made as well. Each persisted field is then set below, and other fields
            // keep their zero value.
            var instance = RuntimeHelpers.GetUninitializedObject(concrete);
            foreach (var field in StateContractResolver.PersistedFields(concrete))
                field.SetValue(instance, Make(field.FieldType, zDepth + 1));
            return instance;
        }

        private object MakeEnum(Type zType)
        {
            var values = Enum.GetValuesAsUnderlyingType(zType);
            // One time in five the value is 987, to stand for a number without a member. ToObject
            // accepts a boxed int whatever the enumeration's underlying type.
            object raw = m_random.Next(5) == 0 ? 987 : values.GetValue(m_random.Next(values.Length))!;
            return Enum.ToObject(zType, raw);
        }

        private IList MakeList(Type zType, int zDepth)
        {
            var list = (IList)Activator.CreateInstance(zType)!;
            var item = zType.GetGenericArguments()[0];
            // Makes 0 to 3 items, so empty lists occur about one time in four. Items may be null.
            for (int i = m_random.Next(4); i > 0; i--)
                list.Add(Make(item, zDepth + 1));
            return list;
        }

        private IDictionary MakeDictionary(Type zType, int zDepth)
        {
            var dictionary = (IDictionary)Activator.CreateInstance(zType)!;
            var arguments = zType.GetGenericArguments();
            for (int i = m_random.Next(4); i > 0; i--)
            {
                // A dictionary throws on a null key, so such an entry is dropped. The indexer
                // overwrites on a repeated key where Add would throw, which is why the result may
                // hold fewer entries than were drawn.
                var key = Make(arguments[0], zDepth + 1);
                if (key != null)
                    dictionary[key] = Make(arguments[1], zDepth + 1);
            }
            return dictionary;
        }

        private Type? Concrete(Type zBase)
        {
            // Picks among the concrete state types that fit the abstract one, in the sorted order
            // of m_types so that a seed repeats its choice. With no candidate it returns null, and
            // Make then leaves the field null.
            var candidates = m_types.Where(t => !t.IsAbstract && zBase.IsAssignableFrom(t)).ToArray();
            return candidates.Length == 0 ? null : candidates[m_random.Next(candidates.Length)];
        }
    }
}
