using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Brindlecut.Core;

/// <summary>
/// The tokens of a strict JSON text, as Newtonsoft's text reader gives them (their kinds, a whole
/// number as a long, any other number as a double), for the direct readers of <see cref="TokenJson"/>:
/// that reader costs more to set up than a catalogue costs to read. Anything outside strict JSON, or
/// that the reader would read its own way (comments, other quotes, literals such as NaN, numbers with
/// leading zeros or past a long, an escaped half of a surrogate pair, a text it could take for a date,
/// nesting near its limit), is refused with a <see cref="JsonReaderException"/>, and the caller's
/// serialiser reads the text instead.
/// </summary>
public sealed class JsonTokens(string zText)
{
    // Newtonsoft's reader stops at 64 levels; anything near that goes to the serialiser
    private const int MAX_DEPTH = 63;

    private enum eExpect
    {
        VALUE,
        FIRST_ITEM,
        FIRST_MEMBER,
        MEMBER,
        NEXT,
        END,
    }

    private readonly List<bool> m_objects = new(8);
    private int m_pos;
    private eExpect m_expect = eExpect.VALUE;

    public JsonToken TokenType { get; private set; }

    public object? Value { get; private set; }

    /// <summary>The next token; false at the end of the text once the root value is whole.</summary>
    public bool Read()
    {
        while (true)
        {
            SkipWhiteSpace();
            if (m_pos == zText.Length)
            {
                if (m_expect != eExpect.END)
                    throw Refused("the text ends early");
                return false;
            }
            char c = zText[m_pos];
            switch (m_expect)
            {
                case eExpect.END:
                    throw Refused("text follows the root value");
                case eExpect.FIRST_ITEM when c == ']':
                case eExpect.FIRST_MEMBER when c == '}':
                    Close(c);
                    return true;
                case eExpect.FIRST_MEMBER:
                case eExpect.MEMBER:
                    ReadName(c);
                    return true;
                case eExpect.NEXT when c == ',':
                    m_pos++;
                    m_expect = m_objects[^1] ? eExpect.MEMBER : eExpect.VALUE;
                    continue;
                case eExpect.NEXT when c == (m_objects[^1] ? '}' : ']'):
                    Close(c);
                    return true;
                case eExpect.NEXT:
                    throw Refused("an unexpected character after a value");
                default:
                    ReadValue(c);
                    return true;
            }
        }
    }

    private void SkipWhiteSpace()
    {
        while (m_pos < zText.Length && zText[m_pos] is ' ' or '\t' or '\n' or '\r')
            m_pos++;
    }

    private void Close(char zClose)
    {
        m_pos++;
        m_objects.RemoveAt(m_objects.Count - 1);
        Set(zClose == '}' ? JsonToken.EndObject : JsonToken.EndArray, null);
        AfterValue();
    }

    private void AfterValue() => m_expect = m_objects.Count == 0 ? eExpect.END : eExpect.NEXT;

    private void Set(JsonToken zToken, object? zValue)
    {
        TokenType = zToken;
        Value = zValue;
    }

    private void ReadName(char zFirst)
    {
        if (zFirst != '"')
            throw Refused("a member's name is not a quoted string");
        var name = ReadString();
        SkipWhiteSpace();
        if (m_pos == zText.Length || zText[m_pos] != ':')
            throw Refused("no colon after a member's name");
        m_pos++;
        Set(JsonToken.PropertyName, name);
        m_expect = eExpect.VALUE;
    }

    private void ReadValue(char zFirst)
    {
        switch (zFirst)
        {
            case '{':
            case '[':
                if (m_objects.Count >= MAX_DEPTH)
                    throw Refused("nesting too deep");
                m_pos++;
                m_objects.Add(zFirst == '{');
                Set(zFirst == '{' ? JsonToken.StartObject : JsonToken.StartArray, null);
                m_expect = zFirst == '{' ? eExpect.FIRST_MEMBER : eExpect.FIRST_ITEM;
                return;
            case '"':
                var text = ReadString();
                // the reader takes such texts for dates
                if (text.Length > 0 && (text[0] == '/' || char.IsDigit(text[0]) && text.Length >= 19))
                    throw Refused("a text the reader could read as a date");
                Set(JsonToken.String, text);
                break;
            case 't':
                Literal("true", JsonToken.Boolean, true);
                break;
            case 'f':
                Literal("false", JsonToken.Boolean, false);
                break;
            case 'n':
                Literal("null", JsonToken.Null, null);
                break;
            default:
                ReadNumber();
                break;
        }
        AfterValue();
    }

    private void Literal(string zWord, JsonToken zToken, object? zValue)
    {
        if (!zText.AsSpan(m_pos).StartsWith(zWord, StringComparison.Ordinal))
            throw Refused("an unknown word");
        m_pos += zWord.Length;
        Set(zToken, zValue);
    }

    // -? (0 | [1-9][0-9]*) (. [0-9]+)? ([eE] [+-]? [0-9]+)?
    private void ReadNumber()
    {
        int start = m_pos;
        if (Peek() == '-')
            m_pos++;
        if (Peek() == '0')
            m_pos++;
        else if (Digits() == 0)
            throw Refused("not a value");
        bool whole = true;
        if (Peek() == '.')
        {
            m_pos++;
            whole = false;
            if (Digits() == 0)
                throw Refused("no digits after a decimal point");
        }
        if (Peek() is 'e' or 'E')
        {
            m_pos++;
            whole = false;
            if (Peek() is '+' or '-')
                m_pos++;
            if (Digits() == 0)
                throw Refused("no digits in an exponent");
        }
        // whatever follows must be what may follow a value, which the next read checks
        var number = zText.AsSpan(start, m_pos - start);
        if (whole)
        {
            if (!long.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value))
                throw Refused("a whole number past a long");
            Set(JsonToken.Integer, value);
        }
        else
        {
            double value = double.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);
            if (double.IsInfinity(value))
                throw Refused("a number past a double");
            Set(JsonToken.Float, value);
        }
    }

    private char Peek() => m_pos < zText.Length ? zText[m_pos] : '\0';

    private int Digits()
    {
        int start = m_pos;
        while (m_pos < zText.Length && char.IsAsciiDigit(zText[m_pos]))
            m_pos++;
        return m_pos - start;
    }

    // after the opening quote; escapes are JSON's own, and a control character must be escaped
    private string ReadString()
    {
        int start = ++m_pos;
        var rest = zText.AsSpan(start);
        int stop = rest.IndexOfAny('"', '\\');
        if (stop >= 0 && rest[stop] == '"' && !rest[..stop].ContainsAnyInRange('\0', '\u001f'))
        {
            m_pos = start + stop + 1;
            return zText.Substring(start, stop);
        }
        var text = new StringBuilder();
        while (true)
        {
            if (m_pos == zText.Length)
                throw Refused("a text is not closed");
            char c = zText[m_pos++];
            if (c == '"')
                return text.ToString();
            if (c < ' ')
                throw Refused("a control character in a text");
            if (c != '\\')
            {
                text.Append(c);
                continue;
            }
            if (m_pos == zText.Length)
                throw Refused("a text is not closed");
            char escaped = zText[m_pos++];
            switch (escaped)
            {
                case '"' or '\\' or '/': text.Append(escaped); break;
                case 'b': text.Append('\b'); break;
                case 'f': text.Append('\f'); break;
                case 'n': text.Append('\n'); break;
                case 'r': text.Append('\r'); break;
                case 't': text.Append('\t'); break;
                // the reader mends an escaped half of a surrogate pair its own way
                case 'u' when m_pos + 4 <= zText.Length && ushort.TryParse(zText.AsSpan(m_pos, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code)
                    && !char.IsSurrogate((char)code):
                    text.Append((char)code);
                    m_pos += 4;
                    break;
                default:
                    throw Refused("an unknown escape in a text");
            }
        }
    }

    private JsonReaderException Refused(string zWhy) => new("Not read directly: " + zWhy + " at " + m_pos.ToString(CultureInfo.InvariantCulture));
}
