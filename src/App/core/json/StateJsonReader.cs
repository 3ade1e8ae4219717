using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Brindlecut.Core;

/// <summary>
/// Reads a state file's text into the objects Newtonsoft.Json makes of it with the state settings of
/// <see cref="DebugAppStateSerialisationHelper"/>, without building its contracts (by reflection over
/// every member, most of a later launch's start). The fields are the writer's plan per type; the tokens
/// come from Newtonsoft's own reader with the same date handling and depth limit, each value read with
/// the call Newtonsoft makes for its field's type; every "$type" goes through the state binder and must
/// fit the declared type. Whatever is off the shape the app writes (metadata out of place, a token of
/// another kind, a type made by another constructor or with callbacks) gives none, and the caller
/// reads the text with Newtonsoft, which then decides what it holds and reports what it refuses.
/// StateJsonReaderTests hold every state type's reading against Newtonsoft's contract.
/// </summary>
public static class StateJsonReader
{
    private const string TYPE_PROPERTY = "$type";
    private const string VALUES_PROPERTY = "$values";
    private const string TYPE_SUFFIX = ", " + StateTypeBinder.MODULE_NAME;
    private const BindingFlags CONSTRUCTORS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags METHODS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>How a value of a declared type is read: the tokeniser's call, then which token it takes.</summary>
    internal enum eValue
    {
        UNSUPPORTED,
        STRING,
        BOOL,
        INT,
        LONG,
        FLOAT,
        DATE,
        ENUM,
        REFERENCE,
        STRUCT,
    }

    /// <summary>A type as the reader sees it: as a declared type, and as the type a "$type" names.</summary>
    private sealed class Shape
    {
        public readonly Type Type;
        public readonly StateJsonWriter.Plan Plan;
        public readonly eValue Value;
        public readonly bool Creatable;
        public readonly ConstructorInfo? Constructor;
        public readonly Func<object>? Maker;
        public readonly Dictionary<string, int>? FieldIndex;
        public readonly bool TextKeys;
        public readonly Dictionary<string, object>? KeyNames;

        public Shape(Type zType)
        {
            Type = zType;
            Plan = StateJsonWriter.PlanOf(zType);
            Value = ValueOf(zType, Plan);
            if (Value is not (eValue.REFERENCE or eValue.STRUCT) || zType.IsAbstract || zType.IsInterface)
                return;
            if (Plan.Kind == StateJsonWriter.eKind.DICTIONARY)
            {
                var key = zType.GetGenericArguments()[0];
                TextKeys = key == typeof(string);
                KeyNames = TextKeys ? null : KeyNamesOf(key);
                if (!TextKeys && KeyNames == null)
                    return;
            }
            // a listed class the table makes is one reflection finds made by its parameterless
            // constructor with no callbacks; finding that out from the metadata was a good part of reading
            Maker = Plan.Kind == StateJsonWriter.eKind.OBJECT ? StateFieldTable.MakerOf(zType) : null;
            if (Maker == null && !TryFindCreator(zType, out Constructor))
                return;
            // the lists and dictionaries have no callbacks; the app's own classes must not either
            if (Plan.Kind == StateJsonWriter.eKind.OBJECT)
            {
                if (Maker == null && HasCallbacks(zType))
                    return;
                FieldIndex = new Dictionary<string, int>(Plan.FieldNames.Length, StringComparer.Ordinal);
                for (int i = 0; i < Plan.FieldNames.Length; i++)
                    FieldIndex.Add(Plan.FieldNames[i], i);
            }
            Creatable = true;
        }

        public object Create() => Maker != null ? Maker() : Constructor != null ? Constructor.Invoke(null) : CreateValue(Type);

        /// <summary>The field a member name sets: the exact name, else the first that differs only in case, as Newtonsoft matches.</summary>
        public int IndexOf(string zName)
        {
            if (FieldIndex!.TryGetValue(zName, out int index))
                return index;
            for (int i = 0; i < Plan.FieldNames.Length; i++)
            {
                if (string.Equals(Plan.FieldNames[i], zName, StringComparison.OrdinalIgnoreCase))
                    return i;
            }
            return -1;
        }
    }

    private static readonly ConcurrentDictionary<Type, Shape> s_shapes = new();

    /// <summary>The state in the text, or none when the reader is not sure Newtonsoft would make exactly it.</summary>
    public static T? TryRead<T>(string zText) where T : class => TryRead(zText, typeof(T)) as T;

    internal static object? TryRead(string zText, Type zDeclared)
    {
        var settings = DebugAppStateSerialisationHelper.Settings;
        using var reader = new JsonTextReader(new StringReader(zText)) { DateParseHandling = settings.DateParseHandling, MaxDepth = settings.MaxDepth };
        try
        {
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject || !TryReadContainer(reader, zDeclared, out var state))
                return null;
            // read on to the end: the tokeniser refuses anything after the state but comments, as Newtonsoft does
            while (reader.Read())
            {
            }
            return state;
        }
        catch (JsonReaderException)
        {
            return null;
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }

    internal static eValue ValueKindOf(Type zType) => ShapeOf(zType).Value;

    internal static bool IsCreatable(Type zType) => ShapeOf(zType).Creatable;

    /// <summary>Whether reflection finds the type made by its parameterless constructor (none: a struct's default) and given no callbacks.</summary>
    internal static bool IsMadeWithoutArguments(Type zType, out ConstructorInfo? zConstructor)
    {
        zConstructor = null;
        return !zType.IsAbstract && !zType.IsInterface && TryFindCreator(zType, out zConstructor) && !HasCallbacks(zType);
    }

    private static Shape ShapeOf(Type zType) => s_shapes.GetOrAdd(zType, t => new Shape(t));

    // The call Newtonsoft's reader makes for a value of the kind; false at the end of the text.
    private static bool Advance(JsonTextReader zReader, eValue zKind)
    {
        switch (zKind)
        {
            case eValue.STRING: zReader.ReadAsString(); break;
            case eValue.BOOL: zReader.ReadAsBoolean(); break;
            case eValue.INT: zReader.ReadAsInt32(); break;
            case eValue.FLOAT: zReader.ReadAsDouble(); break;
            case eValue.DATE: zReader.ReadAsDateTime(); break;
            default: return zReader.Read();
        }
        return zReader.TokenType != JsonToken.None;
    }

    // The current token as a value of the declared type, where Newtonsoft would take it as it stands.
    private static bool TryTake(JsonTextReader zReader, Shape zShape, out object? zValue)
    {
        zValue = null;
        var token = zReader.TokenType;
        var value = zReader.Value;
        switch (zShape.Value)
        {
            case eValue.STRING when token == JsonToken.Null:
            case eValue.REFERENCE when token == JsonToken.Null:
                return true;
            case eValue.STRING when token == JsonToken.String && value is string:
            case eValue.BOOL when token == JsonToken.Boolean && value is bool:
            case eValue.INT when token == JsonToken.Integer && value is int:
            case eValue.LONG when token == JsonToken.Integer && value is long:
            case eValue.DATE when token == JsonToken.Date && value is DateTime:
                zValue = value;
                return true;
            case eValue.FLOAT when token == JsonToken.Float && value is double number:
                zValue = (float)number;
                return true;
            case eValue.ENUM when token == JsonToken.Integer && value is long number:
                zValue = Enum.ToObject(zShape.Type, number);
                return true;
            case eValue.REFERENCE or eValue.STRUCT when token == JsonToken.StartObject:
                return TryReadContainer(zReader, zShape.Type, out zValue);
            default:
                return false;
        }
    }

    // From an object's start: its "$type" first, then its fields, items or entries.
    private static bool TryReadContainer(JsonTextReader zReader, Type zDeclared, out object? zValue)
    {
        zValue = null;
        if (!zReader.Read() || zReader.TokenType != JsonToken.PropertyName || !TYPE_PROPERTY.Equals(zReader.Value))
            return false;
        if (!zReader.Read() || zReader.TokenType != JsonToken.String || zReader.Value is not string typeName)
            return false;
        var type = Bind(typeName);
        if (type == null || !zDeclared.IsAssignableFrom(type))
            return false;
        var shape = ShapeOf(type);
        if (!shape.Creatable)
            return false;
        var made = shape.Create();
        bool read = shape.Plan.Kind switch
        {
            StateJsonWriter.eKind.OBJECT => TryReadFields(zReader, shape, made),
            StateJsonWriter.eKind.LIST => TryReadItems(zReader, type.GetGenericArguments()[0], (IList)made),
            _ => TryReadEntries(zReader, shape, (IDictionary)made),
        };
        zValue = made;
        return read;
    }

    /// <summary>
    /// The type a "$type" names, through the state binder; only a name written as the writer writes it,
    /// so that it splits into the binder's type and module names exactly as Newtonsoft splits it.
    /// </summary>
    private static Type? Bind(string zTypeName)
    {
        if (!zTypeName.EndsWith(TYPE_SUFFIX, StringComparison.Ordinal))
            return null;
        Type type;
        try
        {
            type = StateTypeBinder.Instance.BindToType(StateTypeBinder.MODULE_NAME, zTypeName[..^TYPE_SUFFIX.Length]);
        }
        catch (JsonSerializationException)
        {
            return null;
        }
        return string.Equals(StateJsonWriter.PlanOf(type).TypeName, zTypeName, StringComparison.Ordinal) ? type : null;
    }

    private static bool TryReadFields(JsonTextReader zReader, Shape zShape, object zTarget)
    {
        var fields = zShape.Plan.Fields;
        while (zReader.Read())
        {
            if (zReader.TokenType == JsonToken.EndObject)
                return true;
            if (zReader.TokenType != JsonToken.PropertyName || zReader.Value is not string name || IsMetadata(name))
                return false;
            int index = zShape.IndexOf(name);
            if (index < 0)
            {
                // a member the type does not have is passed over whole, as Newtonsoft passes it
                if (!zReader.Read())
                    return false;
                zReader.Skip();
                continue;
            }
            // a member given twice is set twice, the last value kept, as Newtonsoft sets it
            var field = ShapeOf(fields[index].FieldType);
            if (!Advance(zReader, field.Value) || !TryTake(zReader, field, out var value))
                return false;
            fields[index].SetValue(zTarget, value);
        }
        return false;
    }

    // From the "$type" value: "$values" and its array, then the end of the object.
    private static bool TryReadItems(JsonTextReader zReader, Type zItemType, IList zList)
    {
        if (!zReader.Read() || zReader.TokenType != JsonToken.PropertyName || !VALUES_PROPERTY.Equals(zReader.Value))
            return false;
        if (!zReader.Read() || zReader.TokenType != JsonToken.StartArray)
            return false;
        var item = ShapeOf(zItemType);
        while (Advance(zReader, item.Value))
        {
            if (zReader.TokenType == JsonToken.EndArray)
                return zReader.Read() && zReader.TokenType == JsonToken.EndObject;
            if (!TryTake(zReader, item, out var value))
                return false;
            zList.Add(value);
        }
        return false;
    }

    private static bool TryReadEntries(JsonTextReader zReader, Shape zShape, IDictionary zEntries)
    {
        var entry = ShapeOf(zShape.Type.GetGenericArguments()[1]);
        while (zReader.Read())
        {
            if (zReader.TokenType == JsonToken.EndObject)
                return true;
            if (zReader.TokenType != JsonToken.PropertyName || zReader.Value is not string name || IsMetadata(name))
                return false;
            var key = KeyOf(zShape, name);
            if (key == null || !Advance(zReader, entry.Value) || !TryTake(zReader, entry, out var value))
                return false;
            // a key given twice keeps its last value, as Newtonsoft's indexer does
            zEntries[key] = value;
        }
        return false;
    }

    // Newtonsoft takes some names beginning with a dollar for references and type names, in some places.
    private static bool IsMetadata(string zName) => zName.Length > 0 && zName[0] == '$';

    /// <summary>
    /// A key as Newtonsoft parses it: a text key as it stands, an enumeration's key by its member's exact
    /// name or, for a value that names no member, by its number; none for any other spelling.
    /// </summary>
    private static object? KeyOf(Shape zShape, string zName)
    {
        if (zShape.TextKeys)
            return zName;
        if (zShape.KeyNames!.TryGetValue(zName, out var member))
            return member;
        if (zName.Length == 0 || !(char.IsAsciiDigit(zName[0]) || zName[0] == '-'))
            return null;
        var keyType = zShape.Type.GetGenericArguments()[0];
        try
        {
            return Enum.ToObject(keyType, Convert.ChangeType(zName, Enum.GetUnderlyingType(keyType), CultureInfo.InvariantCulture));
        }
        catch (Exception ex) when (ex is FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>An enumeration's keys by their names; none for a kind of key the reader leaves to Newtonsoft.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.OWN_TYPES)]
    private static Dictionary<string, object>? KeyNamesOf(Type zKey)
    {
        // the writer's plan already refused flags and members that share a value; a member renamed for
        // serialisation would be parsed by its other name
        if (!zKey.IsEnum || zKey.GetFields(BindingFlags.Public | BindingFlags.Static).Any(f => f.IsDefined(typeof(EnumMemberAttribute), false)))
            return null;
        var names = Enum.GetNames(zKey);
        var values = Enum.GetValuesAsUnderlyingType(zKey);
        var keys = new Dictionary<string, object>(names.Length, StringComparer.Ordinal);
        for (int i = 0; i < names.Length; i++)
            keys.Add(names[i], Enum.ToObject(zKey, values.GetValue(i)!));
        return keys;
    }

    private static eValue ValueOf(Type zType, StateJsonWriter.Plan zPlan)
    {
        switch (zPlan.Kind)
        {
            case StateJsonWriter.eKind.PRIMITIVE:
                if (zType.IsEnum)
                    return eValue.ENUM;
                return Type.GetTypeCode(zType) switch
                {
                    TypeCode.String => eValue.STRING,
                    TypeCode.Boolean => eValue.BOOL,
                    TypeCode.Int32 => eValue.INT,
                    TypeCode.Int64 => eValue.LONG,
                    TypeCode.Single => eValue.FLOAT,
                    TypeCode.DateTime => eValue.DATE,
                    _ => eValue.UNSUPPORTED,
                };
            case StateJsonWriter.eKind.UNSUPPORTED:
                return eValue.UNSUPPORTED;
            default:
                return zType.IsValueType ? eValue.STRUCT : eValue.REFERENCE;
        }
    }

    /// <summary>
    /// The constructor Newtonsoft makes the type with, when it takes no arguments: the one marked for
    /// it, else the parameterless one (non-public allowed), else a struct's default. Newtonsoft fills the
    /// members of a type made from arguments, or marked to be made uninitialised, its own way.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.OWN_TYPES)]
    private static bool TryFindCreator(Type zType, out ConstructorInfo? zConstructor)
    {
        zConstructor = null;
        if (zType.GetCustomAttribute<JsonObjectAttribute>(true) is { MemberSerialization: MemberSerialization.Fields })
            return false;
        var constructors = zType.GetConstructors(CONSTRUCTORS);
        var marked = constructors.Where(c => c.IsDefined(typeof(JsonConstructorAttribute), true)).ToArray();
        if (marked.Length > 0)
        {
            zConstructor = marked[0];
            return marked.Length == 1 && zConstructor.GetParameters().Length == 0;
        }
        if (zType.IsValueType)
            return true;
        zConstructor = constructors.FirstOrDefault(c => c.GetParameters().Length == 0);
        return zConstructor != null;
    }

    // Newtonsoft calls these around reading a type, and on its errors.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.OWN_TYPES)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.OWN_TYPES)]
    private static bool HasCallbacks(Type zType)
    {
        for (var t = zType; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(METHODS))
            {
                if (method.IsDefined(typeof(OnDeserializingAttribute), false) || method.IsDefined(typeof(OnDeserializedAttribute), false)
                    || method.IsDefined(typeof(Newtonsoft.Json.Serialization.OnErrorAttribute), false))
                    return true;
            }
        }
        return false;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.OWN_TYPES)]
    private static object CreateValue(Type zType) => Activator.CreateInstance(zType)!;
}
