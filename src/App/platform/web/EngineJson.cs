using System.Globalization;
using System.Reflection;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Platform;

/// <summary>
/// Stand-in for the engine's JSON utility until it lands: writes public instance fields in
/// declaration order, compact; reads a JSON object into a record by exact member name, absent
/// members leaving the field's default, extra ones ignored, no record for empty text, an error for
/// text that is not JSON.
/// </summary>
internal static class EngineJson
{
    public static string ToJson(object zRecord)
    {
        var builder = new StringBuilder("{");
        bool first = true;
        foreach (var field in zRecord.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (!first)
                builder.Append(',');
            first = false;
            builder.Append(JsonText(field.Name)).Append(':').Append(Value(field.GetValue(zRecord)));
        }
        return builder.Append('}').ToString();
    }

    public static T? FromJson<T>(string? zText) where T : class, new()
    {
        if (string.IsNullOrWhiteSpace(zText))
            return null;
        var token = JToken.Parse(zText);
        if (token is not JObject json)
            throw new ArgumentException("JSON text is not an object");
        var record = new T();
        foreach (var field in typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var member = json.Properties().FirstOrDefault(p => p.Name == field.Name);
            if (member == null || member.Value.Type == JTokenType.Null)
                continue;
            field.SetValue(record, member.Value.ToObject(field.FieldType));
        }
        return record;
    }

    private static string Value(object? zValue) => zValue switch
    {
        null => "null",
        string s => JsonText(s),
        bool b => b ? "true" : "false",
        Enum e => Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => ToJson(zValue),
    };

    private static string JsonText(string zText) => Newtonsoft.Json.JsonConvert.ToString(zText);
}
