/*
 * Parses by recursive descent over one string. Parse starts at the root, ReadValue picks a reader
 * from the first character, and ReadObject and ReadArray call ReadValue again for their contents.
 * They share the position m_pos: a value's reader starts on its first character and leaves the
 * position just past its last, while Parse and the containers skip the white space between. Errors
 * end the parse as the exception that Fail builds, so no partial result is returned.
 */
using System.Globalization;
using System.Text;

namespace Brindlecut.Core;

/// <summary>
/// A strict JSON reader into dictionaries (in text order), lists, longs, doubles, texts, bools
/// and null. The text comes from the console, a peer on the local network, so the nesting is
/// bounded and anything but exactly one JSON value fails.
/// </summary>
internal sealed class JsonTextParser
{
    /// <summary>
    /// Bounds the recursion, and so the stack used: 64 containers inside one another are read, a
    /// 65th fails.
    /// </summary>
    public const int MaxDepth = 64;

    private readonly string m_text;
    /// <summary>
    /// Shared by all strings of the text; ReadString clears it first and copies its result out, so
    /// a member's name survives the reading of its value.
    /// </summary>
    private readonly StringBuilder m_buffer = new();
    private int m_pos;

    private JsonTextParser(string text)
    {
        m_text = text;
    }

    /// <summary>The value of the text; raises <see cref="FormatException"/> for anything that is not one JSON value.</summary>
    public static object? Parse(string text)
    {
        var parser = new JsonTextParser(text);
        parser.SkipWhiteSpace();
        var value = parser.ReadValue(0);
        parser.SkipWhiteSpace();
        // ReadValue stops at the end of the first value, so without this check a text such as "1
        // 2" would pass as 1.
        if (parser.m_pos < text.Length)
            throw parser.Fail("Unexpected text after the JSON value");
        return value;
    }

    /// <summary>
    /// The depth counts the containers already open around this value: 0 at the root, and one more
    /// is passed on for each object or array entered.
    /// </summary>
    private object? ReadValue(int depth)
    {
        if (m_pos >= m_text.Length)
            throw Fail("Unexpected end of JSON text");
        char c = m_text[m_pos];
        switch (c)
        {
            case '{':
                return ReadObject(depth + 1);
            case '[':
                return ReadArray(depth + 1);
            case '"':
                return ReadString();
            case 't':
                return ReadLiteral("true", true);
            case 'f':
                return ReadLiteral("false", false);
            case 'n':
                return ReadLiteral("null", null);
            default:
                if (c == '-' || IsDigit(c))
                    return ReadNumber();
                throw Fail("Unexpected character '" + c + "'");
        }
    }

    private Dictionary<string, object?> ReadObject(int depth)
    {
        // Checked before the opening brace is taken, so the error gives the position of the brace
        // that went too deep.
        CheckDepth(depth);
        var result = new Dictionary<string, object?>();
        m_pos++;
        SkipWhiteSpace();
        if (TryTake('}'))
            return result;
        while (true)
        {
            // Also reached after a comma, which is why a trailing comma, as in {"a":1,}, fails
            // here.
            if (m_pos >= m_text.Length || m_text[m_pos] != '"')
                throw Fail("Expected a member name");
            string key = ReadString();
            SkipWhiteSpace();
            Expect(':');
            SkipWhiteSpace();
            // Assigning by index lets a repeated name replace the earlier value, where Add would
            // throw.
            result[key] = ReadValue(depth);
            SkipWhiteSpace();
            if (TryTake('}'))
                return result;
            Expect(',');
            SkipWhiteSpace();
        }
    }

    private List<object?> ReadArray(int depth)
    {
        CheckDepth(depth);
        var result = new List<object?>();
        m_pos++;
        SkipWhiteSpace();
        if (TryTake(']'))
            return result;
        while (true)
        {
            // After a comma a value must follow: in [1,] ReadValue meets the closing bracket and
            // fails.
            result.Add(ReadValue(depth));
            SkipWhiteSpace();
            if (TryTake(']'))
                return result;
            Expect(',');
            SkipWhiteSpace();
        }
    }

    /// <summary>
    /// Called with the position on the opening quote, which is skipped unchecked.
    /// </summary>
    private string ReadString()
    {
        m_pos++;
        m_buffer.Clear();
        while (true)
        {
            if (m_pos >= m_text.Length)
                throw Fail("Unterminated string");
            char c = m_text[m_pos++];
            if (c == '"')
                return m_buffer.ToString();
            if (c < ' ')
                throw Fail("Control character in a string");
            // An escaped quote is consumed inside ReadEscape, so it can't be taken for the end of
            // the string.
            m_buffer.Append(c == '\\' ? ReadEscape() : c);
        }
    }

    private char ReadEscape()
    {
        if (m_pos >= m_text.Length)
            throw Fail("Unterminated string");
        char c = m_text[m_pos++];
        switch (c)
        {
            case '"':
            case '\\':
            case '/':
                return c;
            case 'b':
                return '\b';
            case 'f':
                return '\f';
            case 'n':
                return '\n';
            case 'r':
                return '\r';
            case 't':
                return '\t';
            case 'u':
                if (m_pos + 4 > m_text.Length
                    || !ushort.TryParse(m_text.AsSpan(m_pos, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code))
                    throw Fail("Bad \\u escape");
                m_pos += 4;
                return (char)code;
            default:
                throw Fail("Bad escape '\\" + c + "'");
        }
    }

    // A number with a decimal point is a double; any other is a long, or 0 when it does not read as one.
    private object ReadNumber()
    {
        int start = m_pos;
        TryTake('-');
        // After a leading zero the integer part is over: 012 is read as 0, and the caller then
        // fails on the 1 left behind.
        if (TryTake('0'))
        {
            // no further integer digits after a leading zero
        }
        else if (!TakeDigits())
        {
            throw Fail("Expected a digit");
        }
        bool fractional = TryTake('.');
        if (fractional && !TakeDigits())
            throw Fail("Expected a digit after the decimal point");
        if (TryTake('e') || TryTake('E'))
        {
            if (!TryTake('+'))
                TryTake('-');
            if (!TakeDigits())
                throw Fail("Expected a digit in the exponent");
        }
        // The scan above has settled the grammar, so the parse calls get only the number's own
        // characters. 1.5e3 gives the double 1500, 12 the long 12, and 1e3, having no decimal
        // point, the long 0.
        var number = m_text.AsSpan(start, m_pos - start);
        if (fractional)
            return double.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);
        return long.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long integer) ? integer : 0L;
    }

    private object? ReadLiteral(string literal, object? value)
    {
        // The comparison stops at the end of the text, so a cut-off word such as "tru" compares as
        // different rather than overrunning.
        if (string.CompareOrdinal(m_text, m_pos, literal, 0, literal.Length) != 0)
            throw Fail("Unknown literal");
        m_pos += literal.Length;
        return value;
    }

    private bool TakeDigits()
    {
        int start = m_pos;
        while (m_pos < m_text.Length && IsDigit(m_text[m_pos]))
            m_pos++;
        return m_pos > start;
    }

    /// <summary>
    /// ASCII digits only; char.IsDigit would also let in digits of other scripts, which JSON does
    /// not allow.
    /// </summary>
    private static bool IsDigit(char c) => c >= '0' && c <= '9';

    /// <summary>
    /// Moves the position only on a match, and gives false at the end of the text, so callers can
    /// try one character after another.
    /// </summary>
    private bool TryTake(char c)
    {
        if (m_pos < m_text.Length && m_text[m_pos] == c)
        {
            m_pos++;
            return true;
        }
        return false;
    }

    private void Expect(char c)
    {
        if (!TryTake(c))
            throw Fail(m_pos >= m_text.Length ? "Unexpected end of JSON text" : "Expected '" + c + "'");
    }

    private void CheckDepth(int depth)
    {
        if (depth > MaxDepth)
            throw Fail("JSON nested deeper than " + MaxDepth);
    }

    private void SkipWhiteSpace()
    {
        while (m_pos < m_text.Length && m_text[m_pos] is ' ' or '\t' or '\n' or '\r')
            m_pos++;
    }

    /// <summary>
    /// Returns the exception for the caller to throw, so the compiler sees that the path ends
    /// there. The position counts from zero and is where reading stood, which can be just past the
    /// offending character.
    /// </summary>
    private FormatException Fail(string what) =>
        new(what + " at character " + m_pos.ToString(CultureInfo.InvariantCulture) + ".");
}
