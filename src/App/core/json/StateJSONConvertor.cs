using System.Collections;

namespace Brindlecut.Core;

/// <summary>
/// Typed reading out of a parsed JSON object. A missing key is logged and fails; a value of
/// the wrong type fails; the caller drops the message.
/// </summary>
public static class StateJSONConvertor
{
    public static int GetInt(Dictionary<string, object?> zDictionary, string zKey) =>
        unchecked((int)GetLong(zDictionary, zKey));

    public static long GetLong(Dictionary<string, object?> zDictionary, string zKey) => As<long>(Lookup(zDictionary, zKey), zKey);

    public static float GetFloat(Dictionary<string, object?> zDictionary, string zKey) => (float)GetDouble(zDictionary, zKey);

    public static double GetDouble(Dictionary<string, object?> zDictionary, string zKey) =>
        Lookup(zDictionary, zKey) switch
        {
            long integer => integer,
            double fractional => fractional,
            var other => throw WrongType(other, zKey, "a number"),
        };

    /// <summary>The value as a T; none for a null value when T can hold none.</summary>
    public static T? GetObject<T>(Dictionary<string, object?> zDictionary, string zKey) =>
        As<T>(Lookup(zDictionary, zKey), zKey);

    /// <summary>The text value read as the exact name of a member of T; anything else is an argument error.</summary>
    public static T GetEnum<T>(Dictionary<string, object?> zDicitonary, string zKey) where T : struct, Enum
    {
        var name = GetObject<string>(zDicitonary, zKey);
        // The enumeration parser would also take numbers and comma lists, making values no member has.
        if (name == null || Array.IndexOf(Enum.GetNames<T>(), name) < 0)
            throw new ArgumentException("'" + name + "' under '" + zKey + "' names no member of " + typeof(T).Name + ".");
        return Enum.Parse<T>(name);
    }

    public static T GetClass<T>(Dictionary<string, object?> zDictionary, string zKey, Func<Dictionary<string, object?>, T> zFunc) =>
        zFunc(AsObject(Lookup(zDictionary, zKey), zKey));

    /// <summary>The values of the keys <paramref name="zKey"/> followed by a decimal index, in text order.</summary>
    public static List<T?> GetList<T>(Dictionary<string, object?> zDictionary, string zKey)
    {
        var result = new List<T?>();
        foreach (var (key, value) in zDictionary)
        {
            if (IsListMemberKey(key, zKey))
                result.Add(As<T>(value, key));
        }
        return result;
    }

    public static List<T> GetList<T>(Dictionary<string, object?> zDictionary, string zKey, Func<Dictionary<string, object?>, T> zFunc)
    {
        var result = new List<T>();
        foreach (var (key, value) in zDictionary)
        {
            if (IsListMemberKey(key, zKey))
                result.Add(zFunc(AsObject(value, key)));
        }
        return result;
    }

    public static void PutTable(Hashtable zTable, string zKey, object? zInput) => zTable[zKey] = zInput;

    public static void PutClass<T>(Hashtable zTable, T zClass, string zKey, Func<T, object?> zFunc) => zTable[zKey] = zFunc(zClass);

    public static void PutList<T>(Hashtable zTable, List<T> zList, string zKey) => PutList(zTable, zList, zKey, element => element);

    public static void PutList<T>(Hashtable zTable, List<T> zList, string zKey, Func<T, object?> zFunc)
    {
        for (int i = 0; i < zList.Count; i++)
            zTable[zKey + i.ToString(System.Globalization.CultureInfo.InvariantCulture)] = zFunc(zList[i]);
    }

    private static object? Lookup(Dictionary<string, object?> zDictionary, string zKey)
    {
        if (zDictionary.TryGetValue(zKey, out var value))
            return value;
        GameEngine.Current?.LogInstance.LogError("HAsh key not found: " + zKey);
        throw new KeyNotFoundException("HAsh key not found: " + zKey);
    }

    private static T? As<T>(object? value, string zKey)
    {
        if (value is T typed)
            return typed;
        if (value == null && default(T) == null)
            return default;
        throw WrongType(value, zKey, typeof(T).Name);
    }

    private static Dictionary<string, object?> AsObject(object? value, string zKey) =>
        value as Dictionary<string, object?> ?? throw WrongType(value, zKey, "an object");

    private static bool IsListMemberKey(string key, string zKey)
    {
        if (key.Length <= zKey.Length || !key.StartsWith(zKey, StringComparison.Ordinal))
            return false;
        for (int i = zKey.Length; i < key.Length; i++)
        {
            if (key[i] < '0' || key[i] > '9')
                return false;
        }
        return true;
    }

    private static InvalidCastException WrongType(object? value, string zKey, string expected) =>
        new("'" + zKey + "' holds " + (value?.GetType().Name ?? "null") + ", not " + expected + ".");
}
