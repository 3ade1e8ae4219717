using Newtonsoft.Json;

namespace Brindlecut.Core;

/// <summary>
/// The pieces of a direct reader over the token stream, for resources read at start whose written
/// shape is known: each gives none where the text leaves that shape, so the caller can hand the
/// text to the serialiser instead, and the numbers are narrowed as the serialiser narrows them.
/// </summary>
public static class TokenJson
{
    /// <summary>The root object as read, or none when it is not one object with nothing after it.</summary>
    public static T? ReadWhole<T>(string zText, Func<JsonTokens, T?> zReadRoot) where T : class
    {
        try
        {
            var reader = new JsonTokens(zText);
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
                return null;
            var root = zReadRoot(reader);
            // nothing but white space may follow
            return root != null && !reader.Read() ? root : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The next member's name, or none at the object's end (or at anything that is not a member).</summary>
    public static string? NextMember(JsonTokens zReader) =>
        zReader.Read() && zReader.TokenType == JsonToken.PropertyName ? (string)zReader.Value! : null;

    /// <summary>A whole number that fits an int.</summary>
    public static int? Whole(JsonToken zToken, object? zValue) =>
        zToken == JsonToken.Integer && zValue is long whole && whole is >= int.MinValue and <= int.MaxValue ? (int)whole : null;

    /// <summary>A number as the serialiser makes a float of it: read as a double (or a whole number), then narrowed.</summary>
    public static float? Single(JsonToken zToken, object? zValue) => zToken switch
    {
        JsonToken.Float when zValue is double d => (float)d,
        JsonToken.Integer when zValue is long l => l,
        _ => null,
    };

    /// <summary>The next value as a whole number that fits an int, or none.</summary>
    public static int? NextWhole(JsonTokens zReader) => zReader.Read() ? Whole(zReader.TokenType, zReader.Value) : null;

    /// <summary>The next value as text: a string only (a null, a number or a date-like string the serialiser reads its own way give none).</summary>
    public static string? NextString(JsonTokens zReader) =>
        zReader.Read() && zReader.TokenType == JsonToken.String ? (string)zReader.Value! : null;

    /// <summary>The next value as a list of objects, each read by the reader given from its start; none at anything else (a null entry included).</summary>
    public static List<T>? NextObjects<T>(JsonTokens zReader, Func<JsonTokens, T?> zReadEntry) where T : class
    {
        if (!zReader.Read() || zReader.TokenType != JsonToken.StartArray)
            return null;
        var list = new List<T>();
        while (zReader.Read() && zReader.TokenType == JsonToken.StartObject)
        {
            if (zReadEntry(zReader) is not { } entry)
                return null;
            list.Add(entry);
        }
        return zReader.TokenType == JsonToken.EndArray ? list : null;
    }

    /// <summary>
    /// Reads the members of the object begun into the target: each one of the names given, at most once,
    /// its value read by the member reader given its index (which says whether the value was fit);
    /// none at anything else, or when the object does not end.
    /// </summary>
    public static T? Members<T>(JsonTokens zReader, T zTarget, string[] zNames, Func<JsonTokens, T, int, bool> zReadMember) where T : class
    {
        int seen = 0;
        while (NextMember(zReader) is { } name)
        {
            // a name twice is left to the serialiser, which keeps the last
            int member = Array.IndexOf(zNames, name);
            if (member < 0 || (seen & (1 << member)) != 0 || !zReadMember(zReader, zTarget, member))
                return null;
            seen |= 1 << member;
        }
        return zReader.TokenType == JsonToken.EndObject ? zTarget : null;
    }
}
