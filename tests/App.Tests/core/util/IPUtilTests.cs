/*
 * Checks how typed address texts are validated, normalised, compared and classified. Validation
 * and normalisation depend on the locale, so those tests boot an engine with a localisation
 * manager through BootWithLocale; without a manager nothing is accepted. Comparison and
 * classification run here without an engine.
 */
namespace Brindlecut.Tests.Core;

public class IPUtilTests
{
    /// <summary>
    /// A valid text has four parts separated by dots, each a decimal number up to 255. Leading
    /// zeros are ignored and an empty part counts as 0, so "1..2.3" passes, but an address whose
    /// parts are all 0 is refused, and with it "...". 4294967297 is one more than 2 to the power of
    /// 32 and would wrap to 1 in 32 bits, so refusing it shows that large parts do not overflow
    /// into valid ones. The Arabic-Indic and full-width digits fail because these cases run under
    /// the USA locale.
    /// </summary>
    public static TheoryData<string?, bool> Addresses => new()
    {
        { "10.0.0.1", true },
        { "192.168.1.255", true },
        { "255.255.255.255", true },
        { "1..2.3", true },
        { "010.0.0.1", true },
        { "0000000000010.0.0.1", true },
        { "0179.018.186.143", true },
        // the link speaks IPv4 only: an IPv6 text could never be reached
        { "fe80:0:0:0:0:0:0:1", false },
        { "FFFF:abcd:0:0:0:0:0:1", false },
        { null, false },
        { "", false },
        { "0.0.0.0", false },
        { "0.00.0.0", false },
        { "256.1.1.1", false },
        { "1000.1.1.1", false },
        { "1.2.3.4.5", false },
        { "1.2.3", false },
        { "1.2.3.a", false },
        { "1.2.3.-4", false },
        { "1.2.3.4 ", false },
        { "...", false },
        { "....", false },
        { "localhost", false },
        { "4294967297.1.1.1", false },
        { "4294967296.1.1.1", false },
        { "99999999999999999999.1.1.1", false },
        { "\u0661\u0660.\u0660.\u0660.\u0661", false },
        { "\uFF11.\uFF12.\uFF13.\uFF14", false },
        { "\0.1.1.1", false },
        { "1.2.3.4\uD800", false },
        { "fe80::1", false },
        { "fe80:0:0:0:0:0:0:10000", false },
        { "fe80:0:0:0:0:0:0:xyz", false },
        { "fe80:0:0:0:0:0:0:0x1", false },
        { "fe80:0:0:0:0:0:0:-1", false },
        { "1.2.3.4:80", false },
        { new string('1', 100_000) + ".1.1.1", false },
        { new string('.', 10_000), false },
        { new string(':', 10_000), false },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void IsIPAddressValid(string? address, bool expected)
    {
        using var engine = BootWithLocale(LocaleCode.USA);
        Assert.Equal(expected, IPUtil.IsIPAddressValid(address));
    }

    [Theory]
    [InlineData("\u0661\u0660.\u0660.\u0660.\u0661", true)]
    [InlineData("\u0661\u0669\u0662.\u0661\u0666\u0668.\u0660.\u0662", true)]
    [InlineData("\u06F1\u06F0.\u06F0.\u06F0.\u06F1", true)]
    [InlineData("fe\u0668\u0660:0:0:0:0:0:0:\u0661", false)]
    [InlineData("\u0662\u0665\u0666.\u0661.\u0661.\u0661", false)]
    [InlineData("\u0660.\u0660.\u0660.\u0660", false)]
    public void IsIPAddressValid_ReadsArabicIndicDigitsUnderTheArabicLocale(string address, bool expected)
    {
        // Only the digits change with this locale, not the rules: the digits for 256 and for four
        // zeros are still refused. Both Unicode ranges of Arabic digits are read, those from
        // U+0660 and those from U+06F0.
        using var engine = BootWithLocale(LocaleCode.ARABIC);
        Assert.Equal(expected, IPUtil.IsIPAddressValid(address));
    }

    [Theory]
    [InlineData("10.0.0.1", "10.0.0.1")]
    [InlineData("010.000.000.001", "10.0.0.1")]
    [InlineData("192.168.000.010", "192.168.0.10")]
    [InlineData("0179.018.186.143", "179.18.186.143")]
    [InlineData("127.000.255.229", "127.0.255.229")]
    [InlineData("1..2.3", "1.0.2.3")]
    [InlineData("0000000000010.0.0.1", "10.0.0.1")]
    [InlineData("1.2.3", null)]
    [InlineData("0.0.0.0", null)]
    [InlineData("fe80:0:0:0:0:0:0:1", null)]
    public void The_normalised_address_reads_every_part_as_decimal_and_is_what_the_platform_parser_reads_back(string address, string? expected)
    {
        using var engine = BootWithLocale(LocaleCode.USA);
        var normalised = IPUtil.NormalisedAddress(address);
        Assert.Equal(expected, normalised);
        // The refused inputs end here, since they leave no address to parse.
        if (normalised == null)
            return;
        // what the link parses must be the address shown as valid, not an octal reading of it
        Assert.True(System.Net.IPAddress.TryParse(normalised, out var parsed));
        // Many parsers take a leading zero as octal, which would turn "010" into 8. Getting the
        // same text back shows that no such zero is left.
        Assert.Equal(normalised, parsed.ToString());
        Assert.Equal(normalised, IPUtil.Normalised(address));
    }

    [Fact]
    public void The_normalised_address_has_latin_digits_under_the_arabic_locale()
    {
        using var engine = BootWithLocale(LocaleCode.ARABIC);
        Assert.Equal("10.0.0.1", IPUtil.NormalisedAddress("\u0661\u0660.\u0660\u0660.\u0660.\u0661"));
    }

    [Theory]
    [InlineData("127.0.255.229", "127.000.255.229", true)]
    [InlineData("10.0.0.1", "010.0.0.1", true)]
    [InlineData("10.0.0.1", "10.0.0.2", false)]
    [InlineData("10.0.0.1", "", false)]
    [InlineData("", "", true)]
    [InlineData("host", "host", true)]
    public void Two_address_texts_are_the_same_address_however_they_were_typed(string a, string b, bool expected)
    {
        // Addresses are compared by value, so "010" equals "10", while texts that are no
        // addresses, such as "host" or an empty one, are equal when they read the same. Both
        // orders are tried because the result must not depend on them.
        Assert.Equal(expected, IPUtil.IsSameAddress(a, b));
        Assert.Equal(expected, IPUtil.IsSameAddress(b, a));
    }

    [Fact]
    public void The_check_allocates_nothing_whatever_the_input()
    {
        using var engine = BootWithLocale(LocaleCode.ARABIC);
        string[] inputs = ["010.000.000.001", "1..2.3", "fe80:0:0:0:0:0:0:1", "\u0661\u0660.\u0660.\u0660.\u0661", new string('1', 1000), "1.2.3.4.5"];
        // A first pass takes care of one-time allocations, such as those of static set-up, before
        // the measurement starts.
        foreach (var input in inputs)
            IPUtil.IsIPAddressValid(input);
        // The counter covers the current thread only, so work on other threads cannot disturb the
        // result. The inputs are built beforehand for the same reason.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var input in inputs)
        {
            IPUtil.IsIPAddressValid(input);
            IPUtil.IsSameAddress(input, "10.0.0.1");
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void IsIPAddressValid_RejectsEverythingWithoutALocalisationManager()
    {
        // No engine is running at this point; the checks below repeat the call with an engine that
        // has no localisation manager.
        Assert.False(IPUtil.IsIPAddressValid("10.0.0.1"));
        using var engine = GameEngine.Boot(new EngineOptions());
        Assert.False(IPUtil.IsIPAddressValid("10.0.0.1"));
        Assert.False(IPUtil.IsIPAddressValid("010.0.0.1"));
        Assert.Null(IPUtil.NormalisedAddress("10.0.0.1"));
    }

    [Theory]
    [InlineData(null, eIpAddressType.INVALID)]
    [InlineData("", eIpAddressType.INVALID)]
    [InlineData("abc", eIpAddressType.INVALID)]
    [InlineData("1.2", eIpAddressType.IPV4)]
    [InlineData("a:b", eIpAddressType.IPV6)]
    [InlineData("1.2:3", eIpAddressType.IPV6)]
    public void GetIPType_GoesByTheSeparator(string? address, eIpAddressType expected)
    {
        // Only the separators count, not validity: "1.2" is IPv4 although it is too short, and a
        // colon wins over a dot, as in "1.2:3".
        Assert.Equal(expected, IPUtil.GetIPType(address));
    }

    /// <summary>
    /// Boots the engine first and then adds a localisation manager with the given locale to its
    /// scene. The caller has to dispose the returned engine.
    /// </summary>
    private static GameEngine BootWithLocale(LocaleCode locale)
    {
        var engine = GameEngine.Boot(new EngineOptions());
        new SceneObject("Localisation").AddComponent<LocalisationManager>().currentLocale = locale;
        return engine;
    }
}
