using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Engine.Serialization;

/// <summary>
/// The engine's JSON utility: an object's public instance fields, base class first, in
/// declaration order; compact, enumerations as numbers, no type names.
/// </summary>
public static class JsonUtility
{
    /// <summary>Deepest nesting written or read; deeper text or a cycle of references fails.</summary>
    public const int MaxDepth = 64;

    /// <summary>The object as one compact JSON object. Raises for what JSON cannot hold (non-finite numbers, dictionaries, too deep).</summary>
    public static string ToJson(object obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return JsonFieldWriter.Write(obj);
    }

    /// <summary>
    /// A new <typeparamref name="T"/> whose public fields are filled from the members of the same
    /// name (exact case); absent members keep their defaults, extra members are ignored. Raises
    /// for text that is not one JSON object or a member that does not fit its field.
    /// </summary>
    public static T FromJson<T>(string json) where T : new()
    {
        object target = new T();
        FromJsonOverwrite(json, target);
        return (T)target;
    }

    /// <summary>Overwrites the public fields of <paramref name="target"/> named in the text, by the rules of <see cref="FromJson{T}"/>.</summary>
    public static void FromJsonOverwrite(string json, object target)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(target);
        using var reader = new JsonTextReader(new StringReader(json))
        {
            MaxDepth = MaxDepth,
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
        };
        var root = JToken.ReadFrom(reader);
        while (reader.Read())
        {
            // Reading on past the root raises on anything but comments.
        }
        if (root is not JObject members)
            throw new JsonSerializationException("JSON text is not an object: " + root.Type);
        JsonFieldReader.Fill(target, members);
    }
}
