/*
 * Writes a value tree as JSON into one StringBuilder. WriteValue picks a form by runtime type and
 * calls itself for members and items, while WriteString handles texts, keys and enumeration names.
 * Objects of other types go back through KestrineEventSerialize to become dictionaries. The tree
 * must not contain a cycle, because the recursion has no depth limit.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Brindlecut.Platform;

/// <summary>
/// The compact JSON of telemetry: no whitespace, members in dictionary order, enumerations by
/// quoted name, and every character outside printable ASCII escaped, so the text is pure ASCII.
/// </summary>
public static class TelemetryJsonWriter
{
    public static string Write(object? zValue)
    {
        var builder = new StringBuilder();
        WriteValue(builder, zValue);
        return builder.ToString();
    }

    public static void WriteString(StringBuilder zBuilder, string zText)
    {
        zBuilder.Append('"');
        foreach (char c in zText)
        {
            switch (c)
            {
                case '"': zBuilder.Append("\\\""); break;
                case '\\': zBuilder.Append("\\\\"); break;
                case '\b': zBuilder.Append("\\b"); break;
                case '\f': zBuilder.Append("\\f"); break;
                case '\n': zBuilder.Append("\\n"); break;
                case '\r': zBuilder.Append("\\r"); break;
                case '\t': zBuilder.Append("\\t"); break;
                default:
                    if (c < 32 || c > 126)
                        zBuilder.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else
                        zBuilder.Append(c);
                    break;
            }
        }
        zBuilder.Append('"');
    }

    private static void WriteValue(StringBuilder zBuilder, object? zValue)
    {
        // Case order matters: string is also IEnumerable, and enumerations, float and double are
        // also IFormattable, so the specific cases must precede the general ones.
        switch (zValue)
        {
            case null:
                zBuilder.Append("null");
                break;
            case string text:
                WriteString(zBuilder, text);
                break;
            case bool flag:
                zBuilder.Append(flag ? "true" : "false");
                break;
            case Enum value:
                // A value without a declared name falls back to its number, still quoted:
                // (DataType)4000 gives "4000".
                WriteString(zBuilder, Enum.GetName(value.GetType(), value)
                    ?? Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));
                break;
            case float single:
                // The invariant culture keeps the decimal point; a comma, as in 1,5, would read as
                // two JSON values.
                zBuilder.Append(single.ToString("R", CultureInfo.InvariantCulture));
                break;
            case double number:
                zBuilder.Append(number.ToString("R", CultureInfo.InvariantCulture));
                break;
            // Matches only dictionaries whose value type is object; one with int values, for
            // example, would fall through to the sequence case.
            case IDictionary<string, object?> members:
                zBuilder.Append('{');
                bool first = true;
                foreach (var (name, member) in members)
                {
                    if (!first)
                        zBuilder.Append(',');
                    first = false;
                    WriteString(zBuilder, name);
                    zBuilder.Append(':');
                    WriteValue(zBuilder, member);
                }
                zBuilder.Append('}');
                break;
            // Reached by int and long, which come out as bare digits, so client_timezone -1 is
            // written as -1.
            case IFormattable integer:
                zBuilder.Append(integer.ToString(null, CultureInfo.InvariantCulture));
                break;
            case IEnumerable items:
                zBuilder.Append('[');
                bool firstItem = true;
                foreach (var item in items)
                {
                    if (!firstItem)
                        zBuilder.Append(',');
                    firstItem = false;
                    WriteValue(zBuilder, item);
                }
                zBuilder.Append(']');
                break;
            default:
                // The resulting dictionary takes the member case above, so a nested record becomes
                // a nested object, or {} if it has no public fields.
                WriteValue(zBuilder, KestrineEventSerialize.Serialize(zValue));
                break;
        }
    }
}
