/*
 * Turns an animation curve into a JSON object and back, as a Newtonsoft converter. WriteJson and
 * ReadJson must agree on the member names and on the integer form of the wrap modes, since reading
 * goes through Member, which refuses a curve lacking any member it asks for.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Core;

/// <summary>Writes and reads animation curves as their keys and wrap modes.</summary>
public class AnimationCurveConverter : JsonConverter
{
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        // Null, or a value of another type, becomes a JSON null, which ReadJson turns back into a
        // null curve.
        if (value is not AnimationCurve curve)
        {
            writer.WriteNull();
            return;
        }
        writer.WriteStartObject();
        writer.WritePropertyName("keys");
        writer.WriteStartArray();
        foreach (var key in curve.keys)
        {
            writer.WriteStartObject();
            writer.WriteMember("time", key.time);
            writer.WriteMember("value", key.value);
            writer.WriteMember("inTangent", key.inTangent);
            writer.WriteMember("outTangent", key.outTangent);
            writer.WriteMember("tangentMode", key.tangentMode);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        writer.WriteMember("preWrapMode", (int)curve.preWrapMode);
        writer.WriteMember("postWrapMode", (int)curve.postWrapMode);
        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        // Loading the whole object first lets its members come in any order and leaves the reader
        // at the object's end; unknown members are ignored.
        var json = JObject.Load(reader);
        var curve = new AnimationCurve();
        foreach (var key in Member(json, "keys"))
        {
            // The curve keeps its keys sorted and drops a second key at a time it already holds.
            curve.AddKey(new Keyframe((float)Member(key, "time"), (float)Member(key, "value"), (float)Member(key, "inTangent"), (float)Member(key, "outTangent"))
            {
                tangentMode = (int)Member(key, "tangentMode"),
            });
        }
        curve.preWrapMode = (WrapMode)(int)Member(json, "preWrapMode");
        curve.postWrapMode = (WrapMode)(int)Member(json, "postWrapMode");
        return curve;
    }

    public override bool CanConvert(Type objectType) => objectType == typeof(AnimationCurve);

    public override bool CanRead => true;

    /// <summary>
    /// The path is relative to the loaded curve: a third key without "time" is reported at keys[2].
    /// </summary>
    private static JToken Member(JToken owner, string name) =>
        owner[name] ?? throw new JsonSerializationException("Animation curve member '" + name + "' is missing at " + owner.Path + ".");
}
