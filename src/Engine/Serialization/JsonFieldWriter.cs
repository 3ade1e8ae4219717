/*
 * Turns an object into compact JSON by walking its public fields in JsonFieldMap's order.
 * WriteObject sends each field to WriteValue, which writes scalars and lists itself and hands
 * other objects back to WriteObject. The depth passed along counts the objects and arrays open at
 * that point, with the root as 1, so a cycle of references ends in an exception.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json;

namespace Brindlecut.Engine.Serialization;

internal static class JsonFieldWriter
{
    public static string Write(object root)
    {
        var type = root.GetType();
        if (IsScalar(type) || root is IEnumerable)
            throw new ArgumentException("Only an object with fields can be written as JSON, not " + type.Name + ".", nameof(root));
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        // The inner block closes the JSON writer before the text is taken from the StringWriter.
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.None })
            WriteObject(writer, root, 1);
        return text.ToString();
    }

    private static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);

    private static void WriteObject(JsonWriter writer, object value, int depth)
    {
        if (depth > JsonUtility.MaxDepth)
            throw new JsonSerializationException("Object nesting is deeper than " + JsonUtility.MaxDepth + " (a cycle of references?).");
        writer.WriteStartObject();
        foreach (var field in JsonFieldMap.Of(value.GetType()).Fields)
        {
            writer.WritePropertyName(field.Name);
            // Depth is passed unchanged because a scalar field opens no level; WriteValue adds one
            // only for a nested list or object.
            WriteValue(writer, field.GetValue(value), depth);
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(JsonWriter writer, object? value, int depth)
    {
        // The order of cases matters: the non-finite check must come before the float and double
        // cases, which would otherwise take NaN first.
        switch (value)
        {
            case null:
                writer.WriteNull();
                return;
            case string s:
                writer.WriteValue(s);
                return;
            case char c:
                writer.WriteValue(c.ToString());
                return;
            case bool b:
                writer.WriteValue(b);
                return;
            // Written as the underlying number, since JsonFieldReader accepts only an integer for
            // an enumeration.
            case Enum e:
                writer.WriteValue(Convert.ChangeType(e, Enum.GetUnderlyingType(e.GetType()), CultureInfo.InvariantCulture));
                return;
            case float or double when !double.IsFinite(Convert.ToDouble(value, CultureInfo.InvariantCulture)):
                throw new JsonSerializationException("JSON has no text for the number " + value + ".");
            // Raw text keeps the round-trip form as it is: 1f becomes 1, which the reader accepts
            // for a float field.
            case float f:
                writer.WriteRawValue(f.ToString("R", CultureInfo.InvariantCulture));
                return;
            case double d:
                writer.WriteRawValue(d.ToString("R", CultureInfo.InvariantCulture));
                return;
            case IDictionary:
                throw new JsonSerializationException("A dictionary cannot be written as fields: " + value.GetType().Name + ".");
            case IList list:
                // Checked here as well because a list that is empty or holds only scalars never
                // reaches the check in WriteObject.
                if (depth + 1 > JsonUtility.MaxDepth)
                    throw new JsonSerializationException("Array nesting is deeper than " + JsonUtility.MaxDepth + ".");
                writer.WriteStartArray();
                foreach (var element in list)
                    WriteValue(writer, element, depth + 1);
                writer.WriteEndArray();
                return;
        }
        // What is left is the integer types and decimal, which Newtonsoft.Json writes directly;
        // anything else is written by its fields, one level deeper.
        if (IsScalar(value.GetType()))
            writer.WriteValue(value);
        else
            WriteObject(writer, value, depth + 1);
    }
}
