using System.Text;

namespace Brindlecut.Engine.Web;

/// <summary>
/// The engine's escaping of text for addresses: UTF-8 bytes, a space as "+", and control bytes,
/// bytes above 126 and the reserved characters as "%" with two lower-case hexadecimal digits.
/// </summary>
public static class UrlEscaping
{
    private const string RESERVED = "@&;:<=>?\"'/\\!#%+$,{}|^[]`";

    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var builder = new StringBuilder(text.Length);
        foreach (byte b in Encoding.UTF8.GetBytes(text))
        {
            if (b == (byte)' ')
                builder.Append('+');
            else if (b < 32 || b > 126 || RESERVED.IndexOf((char)b) >= 0)
                builder.Append('%').Append(b.ToString("x2", System.Globalization.CultureInfo.InvariantCulture));
            else
                builder.Append((char)b);
        }
        return builder.ToString();
    }
}
