using Brindlecut.Engine.Native;
using Brindlecut.Engine.Rendering;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Looks;

/// <summary>
/// Every screen, overlay and popup the gallery pictures, in a language on a device, read from the
/// widget tree as a person would look at it: no text over text, no text run over a button not its
/// own or hidden under a face, every picture at its own shape, every text standing out from what
/// is behind it, and no missing or English text in Arabic. One class a language and device, so the
/// four run side by side.
/// </summary>
public abstract class GalleryMomentChecks(string? zLocale, bool zTablet)
{
    public static TheoryData<string> Moments()
    {
        var data = new TheoryData<string>();
        foreach (var moment in ScreenGallery.MOMENTS)
            data.Add(moment.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_gallery_moment_shows_nothing_a_player_would_find_wrong(string zMoment)
    {
        using var app = GalleryRig.Show(zMoment, zLocale, zTablet);

        var findings = GalleryRig.Check(zLocale);

        if (findings.Count > 0)
            Assert.Fail($"{zMoment} in {zLocale ?? "en"} on a {(zTablet ? "tablet" : "phone")}:\n" + string.Join("\n", findings));
    }
}

public sealed class PhoneScreenChecks() : GalleryMomentChecks(null, false);

public sealed class ArabicPhoneScreenChecks() : GalleryMomentChecks(ScreenLayoutTests.ARABIC, false);

public sealed class TabletScreenChecks() : GalleryMomentChecks(null, true);

public sealed class ArabicTabletScreenChecks() : GalleryMomentChecks(ScreenLayoutTests.ARABIC, true);

public sealed class ScreenLayoutTests
{
    public const string ARABIC = "ar_SA";

    // screens and scenes print their cream texts straight on these, anywhere on them
    [Fact]
    public void Cream_text_reads_on_the_lightest_pixel_of_every_background()
    {
        float cream = LabelContrast.Luminance(ViewKit.CARD);
        var faint = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(AppHarness.ResourcesFolder, "Backgrounds"), "*.png", SearchOption.AllDirectories))
        {
            using var picture = SkiaSharp.SKBitmap.Decode(file);
            float lightest = picture.Pixels.Max(p => LabelContrast.Luminance(p.Red / 255f, p.Green / 255f, p.Blue / 255f));
            float ratio = LabelContrast.Ratio(cream, lightest);
            if (ratio < LabelContrast.BODY_RATIO)
                faint.Add($"{Path.GetRelativePath(AppHarness.ResourcesFolder, file)}: {ratio:0.00}:1");
        }

        Assert.Empty(faint);
    }
}
