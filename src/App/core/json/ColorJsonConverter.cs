/*
 * Serves writing only: WriteJson emits the four channels, while CanRead being false makes
 * Newtonsoft pass over ReadJson and fill a colour by its default handling. The written names must
 * therefore stay those of the colour's own fields.
 */
using Newtonsoft.Json;

namespace Brindlecut.Core;

/// <summary>Writes colours as "r", "g", "b", "a"; reading needs no converter, the fields give that shape.</summary>
public class ColorJsonConverter : JsonConverter
{
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is not Color colour)
        {
            writer.WriteNull();
            return;
        }
        writer.WriteStartObject();
        writer.WriteMember("r", colour.r);
        writer.WriteMember("g", colour.g);
        writer.WriteMember("b", colour.b);
        writer.WriteMember("a", colour.a);
        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotImplementedException("Unnecessary because CanRead is false. The type will skip the converter.");

    /// <summary>
    /// An exact type match, so no other type reaches WriteJson through this test.
    /// </summary>
    public override bool CanConvert(Type objectType) => objectType == typeof(Color);

    public override bool CanRead => false;
}
