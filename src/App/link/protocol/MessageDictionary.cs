using System.Globalization;
using Newtonsoft.Json;

namespace Brindlecut.Link;

/// <summary>
/// A message's fields as a dictionary of parsed JSON, both ways, through the engine's JSON utility
/// so that the dictionary holds exactly what the wire text would.
/// </summary>
internal static class MessageDictionary
{
    public static Dictionary<string, object?> Of(JSONMessage message) =>
        (Dictionary<string, object?>)JSONConvertor.DeserialiseString(JSONConvertor.SerialiseObject(message))!;

    public static void Fill(JSONMessage message, Dictionary<string, object?> members)
    {
        ArgumentNullException.ThrowIfNull(members);
        string text = WireEnumNames.ToNumbers(Write(members), message.GetType());
        // A trial fill first, so that a value that does not fit leaves the message untouched.
        JsonUtility.FromJsonOverwrite(text, WireMessageTable.Create(message.GetType()));
        JsonUtility.FromJsonOverwrite(text, message);
    }

    public static void CopyFields(JSONMessage from, JSONMessage to) => JsonUtility.FromJsonOverwrite(JsonUtility.ToJson(from), to);

    // The class name stays the message's own: a dictionary cannot turn it into another class.
    private static string Write(Dictionary<string, object?> members)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in members)
            {
                if (name == nameof(JSONMessage.TypeString))
                    continue;
                writer.WritePropertyName(name);
                WriteValue(writer, value, new Where(null, name, -1), 1);
            }
            writer.WriteEndObject();
        }
        return text.ToString();
    }

    /// <summary>Where a value sits, spelt out only for an error, so the cost of writing stays linear in the input.</summary>
    private sealed record Where(Where? Parent, string? Name, int Index)
    {
        public override string ToString()
        {
            var parts = new List<string>();
            for (var at = this; at != null; at = at.Parent)
                parts.Add(at.Name == null ? "[" + at.Index.ToString(CultureInfo.InvariantCulture) + "]" : (at.Parent == null ? "" : ".") + at.Name);
            parts.Reverse();
            return string.Concat(parts);
        }
    }

    private static void WriteValue(JsonWriter writer, object? value, Where where, int depth)
    {
        if (depth > JsonUtility.MaxDepth)
            throw new FormatException("'" + where + "' is nested deeper than " + JsonUtility.MaxDepth + ".");
        switch (value)
        {
            case null:
                writer.WriteNull();
                break;
            case string text:
                writer.WriteValue(text);
                break;
            case bool flag:
                writer.WriteValue(flag);
                break;
            case long integer:
                writer.WriteValue(integer);
                break;
            case double number when double.IsFinite(number):
                writer.WriteValue(number);
                break;
            case Dictionary<string, object?> members:
                writer.WriteStartObject();
                foreach (var (name, member) in members)
                {
                    writer.WritePropertyName(name);
                    WriteValue(writer, member, new Where(where, name, -1), depth + 1);
                }
                writer.WriteEndObject();
                break;
            case List<object?> list:
                writer.WriteStartArray();
                for (int i = 0; i < list.Count; i++)
                    WriteValue(writer, list[i], new Where(where, null, i), depth + 1);
                writer.WriteEndArray();
                break;
            default:
                throw new InvalidCastException("'" + where + "' holds " + value.GetType().Name + ", not a parsed JSON value.");
        }
    }
}
