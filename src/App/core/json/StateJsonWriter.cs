using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Brindlecut.Core;

/// <summary>
/// Writes a state object as the state settings of <see cref="DebugAppStateSerialisationHelper"/> would
/// have Newtonsoft.Json write it, byte for byte, from a plan per type made once from the persisted
/// fields alone. Newtonsoft reads a dozen attributes of every member to build its contracts, which was
/// most of the app's start; the state classes use none of what those attributes could change
/// (StateJsonWriterTests holds every state type's plan against Newtonsoft's contract). A value of a kind
/// the plans do not cover makes the whole write give none, and the caller writes with Newtonsoft.
/// </summary>
public static class StateJsonWriter
{
    private const string TYPE_PROPERTY = "$type";
    private const string VALUES_PROPERTY = "$values";

    internal enum eKind
    {
        UNSUPPORTED,
        PRIMITIVE,
        OBJECT,
        LIST,
        DICTIONARY,
    }

    /// <summary>How one type is written: its "$type" text, and its fields or how its keys are named.</summary>
    internal sealed class Plan(eKind zKind, string zTypeName)
    {
        public readonly eKind Kind = zKind;
        public readonly string TypeName = zTypeName;
        public StateField[] Fields = [];
        public string[] FieldNames = [];
    }

    private static readonly Plan s_unsupported = new(eKind.UNSUPPORTED, "");
    private static readonly Plan s_primitive = new(eKind.PRIMITIVE, "");
    private static readonly ConcurrentDictionary<Type, Plan> s_plans = new();

    /// <summary>The JSON text of the state, or none when it holds a value the plans do not cover.</summary>
    public static string? TryWrite(object zRoot)
    {
        var text = new StringBuilder(4096);
        if (!TryWriteValue(new IndentedJsonText(text), zRoot, new List<object>(16), zRoot: true))
            return null;
        return text.ToString();
    }

    internal static Plan PlanOf(Type zType) => s_plans.GetOrAdd(zType, MakePlan);

    private static bool TryWriteValue(IndentedJsonText zWriter, object? zValue, List<object> zStack, bool zRoot = false)
    {
        if (zValue == null)
        {
            zWriter.Null();
            return true;
        }
        var plan = PlanOf(zValue.GetType());
        if (plan.Kind == eKind.PRIMITIVE)
            return TryWritePrimitive(zWriter, zValue);
        if (plan.Kind == eKind.UNSUPPORTED)
            return false;
        // a container already being written: Newtonsoft refuses the loop, which it reports itself
        if (!zRoot && zStack.Contains(zValue))
            return false;
        zStack.Add(zValue);
        zWriter.StartObject();
        zWriter.Name(TYPE_PROPERTY);
        zWriter.Text(plan.TypeName);
        bool written = plan.Kind switch
        {
            eKind.OBJECT => TryWriteFields(zWriter, plan, zValue, zStack),
            eKind.LIST => TryWriteItems(zWriter, (IList)zValue, zStack),
            _ => TryWriteEntries(zWriter, (IDictionary)zValue, zStack),
        };
        if (!written)
            return false;
        zWriter.EndObject();
        zStack.RemoveAt(zStack.Count - 1);
        return true;
    }

    private static bool TryWriteFields(IndentedJsonText zWriter, Plan zPlan, object zValue, List<object> zStack)
    {
        for (int i = 0; i < zPlan.Fields.Length; i++)
        {
            zWriter.Name(zPlan.FieldNames[i]);
            if (!TryWriteValue(zWriter, zPlan.Fields[i].GetValue(zValue), zStack))
                return false;
        }
        return true;
    }

    private static bool TryWriteItems(IndentedJsonText zWriter, IList zItems, List<object> zStack)
    {
        zWriter.Name(VALUES_PROPERTY);
        zWriter.StartArray();
        for (int i = 0; i < zItems.Count; i++)
        {
            if (!TryWriteValue(zWriter, zItems[i], zStack))
                return false;
        }
        zWriter.EndArray();
        return true;
    }

    private static bool TryWriteEntries(IndentedJsonText zWriter, IDictionary zEntries, List<object> zStack)
    {
        foreach (DictionaryEntry entry in zEntries)
        {
            // an enumeration key by its member's name (by its number when it names none), as Newtonsoft does
            zWriter.Name(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!);
            if (!TryWriteValue(zWriter, entry.Value, zStack))
                return false;
        }
        return true;
    }

    // Each primitive as Newtonsoft's writer writes it; an enumeration is written as its number.
    private static bool TryWritePrimitive(IndentedJsonText zWriter, object zValue)
    {
        switch (zValue)
        {
            case string text: zWriter.Text(text); return true;
            case bool flag: zWriter.Bool(flag); return true;
            case int number: zWriter.Whole(number); return true;
            case long number: zWriter.Whole(number); return true;
            case float number: zWriter.Float(number); return true;
            case double number: zWriter.Float(number); return true;
            case Enum member when Type.GetTypeCode(member.GetType()) == TypeCode.UInt64: zWriter.Whole(Convert.ToUInt64(member, CultureInfo.InvariantCulture)); return true;
            case Enum member: zWriter.Whole(Convert.ToInt64(member, CultureInfo.InvariantCulture)); return true;
            case DateTime moment: zWriter.Converted(JsonConvert.ToString(moment, DateFormatHandling.IsoDateFormat, DateTimeZoneHandling.RoundtripKind)); return true;
            case DateTimeOffset moment: zWriter.Converted(JsonConvert.ToString(moment, DateFormatHandling.IsoDateFormat)); return true;
            case short number: zWriter.Whole(number); return true;
            case byte number: zWriter.Whole(number); return true;
            case sbyte number: zWriter.Whole(number); return true;
            case ushort number: zWriter.Whole(number); return true;
            case uint number: zWriter.Whole(number); return true;
            case ulong number: zWriter.Whole(number); return true;
            case char letter: zWriter.Text(letter.ToString()); return true;
            case decimal number: zWriter.Converted(JsonConvert.ToString(number)); return true;
            case Guid id: zWriter.Converted(JsonConvert.ToString(id)); return true;
            case TimeSpan span: zWriter.Converted(JsonConvert.ToString(span)); return true;
            default: return false;
        }
    }

    private static Plan MakePlan(Type zType)
    {
        // the table lists plain objects only, each of distinct field names
        if (StateFieldTable.Of(zType) is { } listed)
            return ObjectPlan(zType, listed);
        if (IsPrimitive(zType))
            return s_primitive;
        if (zType.IsGenericType && zType.GetGenericTypeDefinition() == typeof(List<>))
            return new Plan(eKind.LIST, TypeNameOf(zType));
        if (zType.IsGenericType && zType.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return DictionaryPlan(zType, TypeNameOf(zType));
        if (!IsPlainObject(zType))
            return s_unsupported;
        StateField[] fields = [.. StateContractResolver.PersistedFields(zType).Select(f => new StateField(f))];
        // two fields of one name (a base's private field hidden by a derived one): Newtonsoft decides
        if (fields.Select(f => f.Name).Distinct(StringComparer.Ordinal).Count() != fields.Length)
            return s_unsupported;
        return ObjectPlan(zType, fields);
    }

    private static string TypeNameOf(Type zType) => StateTypeBinder.NameOf(zType) + ", " + StateTypeBinder.MODULE_NAME;

    private static Plan ObjectPlan(Type zType, StateField[] zFields) =>
        new(eKind.OBJECT, TypeNameOf(zType)) { Fields = zFields, FieldNames = zFields.Select(f => f.Name).ToArray() };

    private static Plan DictionaryPlan(Type zType, string zTypeName)
    {
        var key = zType.GetGenericArguments()[0];
        if (key == typeof(string) || key == typeof(int) || key == typeof(long))
            return new Plan(eKind.DICTIONARY, zTypeName);
        // Newtonsoft names a member of a flags enumeration, or one of two members of a value, its own way
        if (!key.IsEnum || key.IsDefined(typeof(FlagsAttribute), false) || HasSharedValues(key))
            return s_unsupported;
        return new Plan(eKind.DICTIONARY, zTypeName);
    }

    private static bool HasSharedValues(Type zEnum)
    {
        var values = Enum.GetValuesAsUnderlyingType(zEnum);
        var seen = new HashSet<object>();
        foreach (var value in values)
        {
            if (!seen.Add(value))
                return true;
        }
        return false;
    }

    internal static bool IsPrimitive(Type zType) =>
        zType.IsPrimitive && zType != typeof(IntPtr) && zType != typeof(UIntPtr)
        || zType.IsEnum || zType == typeof(string) || zType == typeof(decimal) || zType == typeof(DateTime)
        || zType == typeof(DateTimeOffset) || zType == typeof(Guid) || zType == typeof(TimeSpan);

    // The app's own classes and structs, and the vector the engine's states hold; none that Newtonsoft
    // would write as a list, a string or a serialisable.
    internal static bool IsPlainObject(Type zType)
    {
        var assembly = zType.Assembly;
        bool own = assembly == typeof(StateJsonWriter).Assembly || assembly == typeof(GameEngine).Assembly || zType == typeof(System.Numerics.Vector2);
        return own && !zType.IsArray && !zType.IsPointer && !zType.IsGenericTypeDefinition
            && !typeof(IEnumerable).IsAssignableFrom(zType) && !typeof(IConvertible).IsAssignableFrom(zType)
            && !typeof(System.Runtime.Serialization.ISerializable).IsAssignableFrom(zType) && !typeof(Delegate).IsAssignableFrom(zType);
    }
}
