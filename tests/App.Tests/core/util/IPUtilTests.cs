namespace Brindlecut.Tests.Core;

public class IPUtilTests
{
    public static TheoryData<string?, bool> Addresses => new()
    {
        { "10.0.0.1", true },
        { "192.168.1.255", true },
        { "255.255.255.255", true },
        { "1..2.3", true },
        { "010.0.0.1", true },
        { "0000000000010.0.0.1", true },
        { "fe80:0:0:0:0:0:0:1", true },
        { "FFFF:abcd:0:0:0:0:0:1", true },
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
    [InlineData("fe\u0668\u0660:0:0:0:0:0:0:\u0661", true)]
    [InlineData("\u0662\u0665\u0666.\u0661.\u0661.\u0661", false)]
    [InlineData("\u0660.\u0660.\u0660.\u0660", false)]
    public void IsIPAddressValid_ReadsArabicIndicDigitsUnderTheArabicLocale(string address, bool expected)
    {
        using var engine = BootWithLocale(LocaleCode.ARABIC);
        Assert.Equal(expected, IPUtil.IsIPAddressValid(address));
    }

    [Fact]
    public void IsIPAddressValid_RejectsEverythingWithoutALocalisationManager()
    {
        Assert.False(IPUtil.IsIPAddressValid("10.0.0.1"));
        using var engine = GameEngine.Boot(new EngineOptions());
        Assert.False(IPUtil.IsIPAddressValid("10.0.0.1"));
        Assert.False(IPUtil.IsIPAddressValid("fe80:0:0:0:0:0:0:1"));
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
        Assert.Equal(expected, IPUtil.GetIPType(address));
    }

    private static GameEngine BootWithLocale(LocaleCode locale)
    {
        var engine = GameEngine.Boot(new EngineOptions());
        new SceneObject("Localisation").AddComponent<LocalisationManager>().currentLocale = locale;
        return engine;
    }
}
