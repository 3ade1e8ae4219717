using System.Globalization;

namespace Brindlecut.Core;

/// <summary>The check of console addresses typed by the player.</summary>
public static class IPUtil
{
    private const int IPV4_PARTS = 4;

    public static eIpAddressType GetIPType(string? zIp)
    {
        if (string.IsNullOrEmpty(zIp))
            return eIpAddressType.INVALID;
        if (zIp.Contains(':'))
            return eIpAddressType.IPV6;
        if (zIp.Contains('.'))
            return eIpAddressType.IPV4;
        return eIpAddressType.INVALID;
    }

    /// <summary>
    /// Whether the text is an address the console link can be pointed at: four dot-separated
    /// decimal parts below 256, not all zero, an empty part reading 0; under the Arabic locale
    /// Arabic-Indic digits read as the digits they are. The link speaks IPv4 only, so an IPv6
    /// text is never valid. Allocates nothing: it runs every frame on the address entry screen.
    /// </summary>
    public static bool IsIPAddressValid(string? zIp) => TryReadTyped(zIp, out _);

    /// <summary>
    /// The address as the link connects to it, stores it and compares it: each part in decimal
    /// without leading zeros, Latin digits ("010.000.000.001" is "10.0.0.1", never the octal
    /// 8.0.0.1). None when the text is not a valid address.
    /// </summary>
    public static string? NormalisedAddress(string? zIp) => TryReadTyped(zIp, out uint address) ? DottedText(address) : null;

    /// <summary>
    /// A stored or handed-over address (Latin digits) in the normalised form, or the text unchanged
    /// when it is no valid address; a text already normalised comes back as itself.
    /// </summary>
    public static string Normalised(string zIp)
    {
        if (!TryReadIPv4(zIp, false, out uint address))
            return zIp;
        var text = DottedText(address);
        return string.Equals(text, zIp, StringComparison.Ordinal) ? zIp : text;
    }

    /// <summary>
    /// Whether two address texts name the same address, however either was typed; texts that are
    /// no address are the same only when equal. Allocates nothing: datagrams are checked with it.
    /// </summary>
    public static bool IsSameAddress(string? zA, string? zB)
    {
        if (string.Equals(zA, zB, StringComparison.Ordinal))
            return true;
        return TryReadIPv4(zA, false, out uint a) && TryReadIPv4(zB, false, out uint b) && a == b;
    }

    /// <summary>The address with Arabic-Indic and extended Arabic-Indic digits as Latin ones; none without a localisation manager.</summary>
    public static string? ForLocale(string zIp)
    {
        var localisation = LocalisationManager.Instance;
        if (localisation == null)
            return null;
        return localisation.currentLocale == LocaleCode.ARABIC ? ToLatinDigits(zIp) : zIp;
    }

    /// <summary>The text with Arabic-Indic and extended Arabic-Indic digits as Latin ones.</summary>
    public static string ToLatinDigits(string zIp) =>
        string.Create(zIp.Length, zIp, static (output, input) =>
        {
            for (int i = 0; i < input.Length; i++)
            {
                char c = input[i];
                output[i] = ArabicDigit(c) is int d and >= 0 ? (char)('0' + d) : c;
            }
        });

    // the typed text as the player means it: no text without a localisation manager, Arabic-Indic digits under the Arabic locale
    private static bool TryReadTyped(string? zIp, out uint zAddress)
    {
        zAddress = 0;
        var localisation = LocalisationManager.Instance;
        if (string.IsNullOrEmpty(zIp) || localisation == null)
            return false;
        return TryReadIPv4(zIp, localisation.currentLocale == LocaleCode.ARABIC, out zAddress);
    }

    /// <summary>
    /// Reads the dotted form in place: at most three dots, four parts of digits only, each below
    /// 256 (leading zeros read as decimal, an empty part as 0), not all zero.
    /// </summary>
    private static bool TryReadIPv4(string? zIp, bool zArabicDigits, out uint zAddress)
    {
        zAddress = 0;
        if (string.IsNullOrEmpty(zIp))
            return false;
        int parts = 1;
        int value = 0;
        for (int i = 0; i < zIp.Length; i++)
        {
            char c = zIp[i];
            if (c == '.')
            {
                if (++parts > IPV4_PARTS)
                    return false;
                zAddress = (zAddress << 8) | (uint)value;
                value = 0;
                continue;
            }
            int digit = c is >= '0' and <= '9' ? c - '0' : zArabicDigits ? ArabicDigit(c) : -1;
            if (digit < 0)
                return false;
            value = value * 10 + digit;
            if (value > byte.MaxValue)
                return false;
        }
        zAddress = (zAddress << 8) | (uint)value;
        return parts == IPV4_PARTS && zAddress != 0;
    }

    private static int ArabicDigit(char zChar) => zChar switch
    {
        >= '\u0660' and <= '\u0669' => zChar - '\u0660',
        >= '\u06F0' and <= '\u06F9' => zChar - '\u06F0',
        _ => -1,
    };

    private static string DottedText(uint zAddress) =>
        string.Create(CultureInfo.InvariantCulture, $"{zAddress >> 24}.{(zAddress >> 16) & 0xFF}.{(zAddress >> 8) & 0xFF}.{zAddress & 0xFF}");

    public static bool IsLocalHost(string zIp) => zIp.Contains("127.0.0.1");
}
