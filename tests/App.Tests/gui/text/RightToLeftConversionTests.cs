namespace Brindlecut.Tests.Gui;

public sealed class RightToLeftConversionTests
{
    private static GameEngine Boot(LocaleCode zLocale)
    {
        var engine = GameEngine.Boot(new EngineOptions());
        new SceneObject("Localisation").AddComponent<LocalisationManager>().currentLocale = zLocale;
        return engine;
    }

    [Fact]
    public void A_left_to_right_locale_gets_the_very_same_text_with_its_markers()
    {
        using var engine = Boot(LocaleCode.GBR);
        const string text = "[u]Hello[/u]{n}مرحبا";

        Assert.Same(text, RTLHelper.ConvertText(text));
    }

    [Theory]
    // seen, sad: isolated forms, lines kept in order, a final line feed kept
    [InlineData("س{n}ص", "\uFEB1\n\uFEB9")]
    [InlineData("س\nص\n", "\uFEB1\n\uFEB9\n")]
    [InlineData("س\n\nص", "\uFEB1\n\n\uFEB9")]
    // a word between underline markers: beh, alef in visual order between two joiners
    [InlineData("[u]با[/u]", "\u200D\uFE8E\uFE91\u200D")]
    // lam, fathatan, alef: the ligature shaping leaves apart is joined and the fathatan dropped
    [InlineData("لًا", "\uFEFB")]
    // after a joining letter lam is medial, and the pair stays apart as shaped
    [InlineData("بلًا", "\uFE8E\u064B\uFEE0\uFE91")]
    // direction marks are scrubbed; Latin digits stay Latin and in order
    [InlineData("\u200Fس\u200E\u202B", "\uFEB1")]
    [InlineData("شبكة 192.168.0.1", "192.168.0.1 \uFE94\uFEDC\uFE92\uFEB7")]
    public void A_right_to_left_locale_shapes_and_orders_each_line(string zText, string zExpected)
    {
        using var engine = Boot(LocaleCode.ARABIC);

        Assert.Equal(zExpected, RTLHelper.ConvertText(zText));
    }

    [Theory]
    [InlineData("\uFE8E\u064B\uFEDF", "\uFEFB")]
    [InlineData("x\uFE8E\u064B\uFEDF", "x\uFEFB")]
    [InlineData("\uFE8E\u064B", "\uFE8E\u064B")]
    [InlineData("\uFE8E\uFEDF", "\uFE8E\uFEDF")]
    [InlineData("\uFE8E", "\uFE8E")]
    public void Only_final_alef_fathatan_initial_lam_becomes_the_ligature(string zShaped, string zExpected)
    {
        Assert.Equal(zExpected, TamskRTLTextSpecialCases.ProcessSpecialCasesPostPlugin(zShaped));
    }

    [Theory]
    [InlineData("a\u200Db\u200Dc\u200D", "a[u]b[/u]c[u]")]
    [InlineData("plain", "plain")]
    public void Joiners_become_underline_markup_in_turn_after_the_wrap(string zText, string zExpected)
    {
        Assert.Equal(zExpected, TamskRTLTextSpecialCases.ProcessSpecialCasesPostWrap(zText));
    }

    [Fact]
    public void Arabic_indic_digits_become_latin_and_direction_marks_are_scrubbed_in_any_locale()
    {
        using var engine = Boot(LocaleCode.USA);

        Assert.Equal("192.168.0.1 ab", RTLHelper.ConvertAllArabicNumbersToLatinNumbers("١٩٢.١٦٨.٠.١ ab"));
        // every mark and embedding control goes, so none can turn a typed name around
        Assert.Equal("abcdefg", RTLHelper.ScrubDirectionOverrides("\u202Ea\u200Fb\u200Ec\u202Ad\u202Be\u202Cf\u202Dg"));
    }
}
