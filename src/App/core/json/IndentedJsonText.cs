using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Brindlecut.Core;

/// <summary>
/// JSON text laid out as Newtonsoft's text writer lays it out indented with its defaults: two spaces
/// a level, a space after each name's colon, a container closed on a line of its own unless it is
/// empty, floats with a decimal place and NaN and the infinities quoted. The writer itself sets up, on first use, tables
/// that cost as much as a whole state file; values this class does not lay out itself go through
/// Newtonsoft's own conversions.
/// </summary>
internal sealed class IndentedJsonText(StringBuilder zText)
{
    // per open container: whether anything was written in it yet
    private readonly List<bool> m_filled = new(16);
    private bool m_afterName;

    public void StartObject() => Start('{');

    public void StartArray() => Start('[');

    public void EndObject() => End('}');

    public void EndArray() => End(']');

    public void Name(string zName)
    {
        NewItem();
        String(zName);
        zText.Append(':');
        m_afterName = true;
    }

    public void Null() => Value().Append("null");

    public void Bool(bool zValue) => Value().Append(zValue ? "true" : "false");

    public void Whole(long zValue) => Value().Append(zValue.ToString(CultureInfo.InvariantCulture));

    public void Whole(ulong zValue) => Value().Append(zValue.ToString(CultureInfo.InvariantCulture));

    public void Float(float zValue) => Float(zValue, zValue.ToString("R", CultureInfo.InvariantCulture));

    public void Float(double zValue) => Float(zValue, zValue.ToString("R", CultureInfo.InvariantCulture));

    private void Float(double zValue, string zRoundTrip)
    {
        var text = Value();
        if (double.IsNaN(zValue) || double.IsInfinity(zValue))
            text.Append('"').Append(zRoundTrip).Append('"');
        else if (zRoundTrip.AsSpan().IndexOfAny('.', 'E', 'e') >= 0)
            text.Append(zRoundTrip);
        else
            text.Append(zRoundTrip).Append(".0");
    }

    public void Text(string zValue)
    {
        Value();
        String(zValue);
    }

    /// <summary>A value already made JSON by Newtonsoft's conversions.</summary>
    public void Converted(string zJson) => Value().Append(zJson);

    private void Start(char zOpen)
    {
        Value().Append(zOpen);
        m_filled.Add(false);
    }

    private void End(char zClose)
    {
        bool filled = m_filled[^1];
        m_filled.RemoveAt(m_filled.Count - 1);
        if (filled)
            Indent();
        zText.Append(zClose);
    }

    private StringBuilder Value()
    {
        if (m_afterName)
        {
            m_afterName = false;
            return zText.Append(' ');
        }
        if (m_filled.Count > 0)
            NewItem();
        return zText;
    }

    private void NewItem()
    {
        if (m_filled[^1])
            zText.Append(',');
        m_filled[^1] = true;
        Indent();
    }

    private void Indent() => zText.Append(Environment.NewLine).Append(' ', m_filled.Count * 2);

    // what Newtonsoft escapes by default: the control characters, the quote, the backslash, and
    // the three line ends outside ASCII
    private static bool NeedsEscape(char zChar) => zChar < ' ' || zChar is '"' or '\\' or '\u0085' or '\u2028' or '\u2029';

    private void String(string zValue)
    {
        foreach (char c in zValue)
        {
            if (NeedsEscape(c))
            {
                zText.Append(JsonConvert.ToString(zValue));
                return;
            }
        }
        zText.Append('"').Append(zValue).Append('"');
    }
}
