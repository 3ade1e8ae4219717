using System.Globalization;

namespace Brindlecut.Core;

/// <summary>The check of console addresses typed by the player.</summary>
public static class IPUtil
{
    private const int IPV4_PARTS = 4;
    private const int IPV6_GROUPS = 8;
    private const int IPV6_GROUP_MAX_LENGTH = 4;

    // Parts of a value below 256 have at most three digits once leading zeros are set aside;
    // a longer run would also wrap the 32-bit digit reader into a small number.
    private const int IPV4_PART_MAX_DIGITS = 3;

    // Made once and reused: the check runs every frame while the address entry screen shows.
    // More than three dots is rejected before splitting, so four slots always suffice.
    private static readonly List<StringUtil.StringSplit?> ipv4splitList = new(new StringUtil.StringSplit?[IPV4_PARTS]);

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
    /// Whether the text is an address the console link can be pointed at: under the Arabic
    /// locale Arabic-Indic digits read as the digits they are, then the dotted or grouped shape
    /// and the platform's own address parser must both accept it. Main thread only.
    /// </summary>
    public static bool IsIPAddressValid(string? zIp)
    {
        if (string.IsNullOrEmpty(zIp))
            return false;
        zIp = ForLocale(zIp);
        if (zIp == null)
            return false;

        bool shaped = GetIPType(zIp) switch
        {
            eIpAddressType.IPV4 => IsIPV4Valid(zIp),
            eIpAddressType.IPV6 => IsIPV6Valid(zIp),
            _ => false,
        };
        return shaped && System.Net.IPAddress.IsValid(StripLeadingZeros(zIp));
    }

    /// <summary>The address as it is stored and connected to: Latin digits under the Arabic locale; none without a localisation manager.</summary>
    public static string? ForLocale(string zIp)
    {
        var localisation = LocalisationManager.Instance;
        if (localisation == null)
            return null;
        return localisation.currentLocale == LocaleCode.ARABIC ? ToLatinDigits(zIp) : zIp;
    }

    /// <summary>The address with Arabic-Indic and extended Arabic-Indic digits as Latin ones; the form that is stored and connected to.</summary>
    public static string ToLatinDigits(string zIp) =>
        string.Create(zIp.Length, zIp, static (output, input) =>
        {
            for (int i = 0; i < input.Length; i++)
            {
                char c = input[i];
                output[i] = c switch
                {
                    >= '\u0660' and <= '\u0669' => (char)('0' + (c - '\u0660')),
                    >= '\u06F0' and <= '\u06F9' => (char)('0' + (c - '\u06F0')),
                    _ => c,
                };
            }
        });

    // The platform parser reads a leading zero as octal; the typed form means decimal.
    private static string StripLeadingZeros(string zIp)
    {
        if (GetIPType(zIp) != eIpAddressType.IPV4 || !NeedsPartsRewritten(zIp))
            return zIp;
        var parts = zIp.Split('.');
        for (int i = 0; i < parts.Length; i++)
        {
            var trimmed = parts[i].TrimStart('0');
            parts[i] = trimmed.Length == 0 ? "0" : trimmed;
        }
        return string.Join('.', parts);
    }

    // the phone's own address is checked every frame: only a part that is empty or has a leading zero needs rewriting
    private static bool NeedsPartsRewritten(string zIp)
    {
        for (int i = 0; i < zIp.Length; i++)
        {
            bool partStart = i == 0 || zIp[i - 1] == '.';
            if (!partStart)
                continue;
            if (zIp[i] == '.' || (zIp[i] == '0' && i + 1 < zIp.Length && zIp[i + 1] != '.'))
                return true;
        }
        return zIp.EndsWith('.');
    }

    public static bool IsLocalHost(string zIp) => zIp.Contains("127.0.0.1");

    private static bool IsIPV4Valid(string zIp)
    {
        if (Count(zIp, '.') > IPV4_PARTS - 1)
            return false;
        if (StringUtil.SplitInPlace(ipv4splitList, zIp, '.') != IPV4_PARTS)
            return false;
        if (IsOnlyZerosAndDots(zIp))
            return false;
        for (int i = 0; i < IPV4_PARTS; i++)
        {
            var part = ipv4splitList[i]!;
            int value = StringUtil.ParseToInt(zIp, part);
            if (value < 0 || SignificantDigits(zIp, part) > IPV4_PART_MAX_DIGITS || value >= 256)
                return false;
        }
        return true;
    }

    private static bool IsIPV6Valid(string zIp)
    {
        var groups = zIp.Split(':');
        if (groups.Length != IPV6_GROUPS)
            return false;
        foreach (var group in groups)
        {
            if (group.Length > IPV6_GROUP_MAX_LENGTH)
                return false;
            if (group.Length > 0 && !int.TryParse(group, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
                return false;
        }
        return true;
    }

    private static int Count(string zText, char zCharacter)
    {
        int count = 0;
        foreach (char c in zText)
        {
            if (c == zCharacter)
                count++;
        }
        return count;
    }

    private static bool IsOnlyZerosAndDots(string zText)
    {
        foreach (char c in zText)
        {
            if (c != '0' && c != '.')
                return false;
        }
        return true;
    }

    private static int SignificantDigits(string zText, StringUtil.StringSplit zPart)
    {
        int first = zPart.startIndex;
        while (first < zPart.endIndex && zText[first] == '0')
            first++;
        return zPart.endIndex - first + 1;
    }
}
