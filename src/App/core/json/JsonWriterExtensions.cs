using Newtonsoft.Json;

namespace Brindlecut.Core;

internal static class JsonWriterExtensions
{
    /// <summary>A named float, as the shortest text that reads back the same, with a decimal place.</summary>
    public static void WriteMember(this JsonWriter writer, string name, float value)
    {
        writer.WritePropertyName(name);
        writer.WriteValue(value);
    }

    public static void WriteMember(this JsonWriter writer, string name, int value)
    {
        writer.WritePropertyName(name);
        writer.WriteValue(value);
    }
}
