using Brindlecut.Engine.Native;
using Brindlecut.Engine.Rendering;
using Brindlecut.Engine.Ui;
using SkiaSharp;

namespace Brindlecut.Tests.Gui.Looks;

/// <summary>The caption of every button and pill sits in the middle of it, in English and in Arabic.</summary>
public sealed class LabelCentringTests
{
    private const int WIDTH = 540;
    private const int HEIGHT = 960;

    /// <summary>How far, in pixels of the 540-wide picture, the ink's middle may stand from the face's: its antialiased edge and a glyph's bearings.</summary>
    private const float SLACK = 3f;

    /// <summary>Besides <see cref="SLACK"/>, the share of the face's width (height) the ink's middle may be off across (down).</summary>
    private const float ACROSS_SHARE = 0.04f;

    private const float DOWN_SHARE = 0.08f;

    /// <summary>The gallery's moments in <see cref="PARTS"/> shares, so the shares run side by side.</summary>
    public const int PARTS = 4;

    public static TheoryData<string> Moments(int zPart)
    {
        var data = new TheoryData<string>();
        for (int i = zPart; i < ScreenGallery.MOMENTS.Length; i += PARTS)
            data.Add(ScreenGallery.MOMENTS[i].Name);
        return data;
    }

    /// <summary>Every caption of the moment, in the language given (none: English), sits in the middle of its face.</summary>
    internal static void Check(string? zLocale, string zMoment)
    {
        using var app = GalleryRig.Show(zMoment, zLocale, false);

        AssertCentred($"{zMoment} in {zLocale ?? "en"}");
    }

    [Fact]
    public void The_main_menu_captions_are_among_those_measured()
    {
        using var app = GalleryRig.Show(nameof(eGuiScreenType.INITIAL), null, false);

        var measured = Measure().Select(f => f.Text).ToList();

        Assert.Contains("Quit", measured);
        Assert.Contains("More games", measured);
    }

    private static void AssertCentred(string zWhat)
    {
        var findings = Measure();

        var off = findings.Where(f => Math.Abs(f.Dx) > Math.Max(SLACK, ACROSS_SHARE * f.Pill.Width) || Math.Abs(f.Dy) > Math.Max(SLACK, DOWN_SHARE * f.Pill.Height)).ToList();
        if (off.Count > 0)
            Assert.Fail($"{off.Count} captions of {zWhat} are off the middle of their faces:\n" + string.Join("\n", off));
    }

    public readonly record struct Finding(string Path, string Text, SKRectI Pill, SKRectI Ink)
    {
        public float Dx => (Ink.Left + Ink.Right) / 2f - (Pill.Left + Pill.Right) / 2f;
        public float Dy => (Ink.Top + Ink.Bottom) / 2f - (Pill.Top + Pill.Bottom) / 2f;
        public override string ToString() => $"{Path} \"{Text}\" pill {Pill} ink {Ink} dx {Dx:0.#} dy {Dy:0.#}";
    }

    // every label drawn over a rounded face that holds it (its button or pill), with the ink's box and the face's
    private static List<Finding> Measure()
    {
        var items = WidgetRenderer.DrawOrder(Camera.allCameras);
        var findings = new List<Finding>();
        var boxes = new Dictionary<int, SKRectI?>();
        SKRectI? Box(int zAt)
        {
            if (!boxes.TryGetValue(zAt, out var box))
            {
                using var alone = WidgetRenderer.Render(items, WIDTH, HEIGHT, (i, _) => i == zAt, zClear: false);
                boxes[zAt] = box = InkBox(alone);
            }
            return box;
        }
        for (int k = 0; k < items.Count; k++)
        {
            if (items[k].Widget is not UILabel label || label.finalAlpha <= 0.05f || string.IsNullOrWhiteSpace(label.text)
                || label.effectiveAlignment != UILabel.Alignment.Center)
                continue;
            if (Box(k) is not { } ink)
                continue;
            SKRectI? pill = null;
            for (int i = k - 1; i >= 0; i--)
            {
                if (items[i].Widget is not UISprite { finalAlpha: > 0.05f } face || items[i].Camera != items[k].Camera)
                    continue;
                if (face.cornerRadius <= 0f && face.type is not (UISprite.Type.Rounded or UISprite.Type.RoundedSliced))
                    continue;
                if (Box(i) is not { } box || !Contains(box, ink) || HoldsMore(i, k, box) || Cut(i, box))
                    continue;
                if (pill == null || box.Width * box.Height < pill.Value.Width * pill.Value.Height)
                    pill = box;
            }
            if (pill is { } p)
                findings.Add(new Finding(label.SceneObject.Parent?.Name + "/" + label.SceneObject.Name, label.text, p, ink));
        }
        return findings;

        // a face a clipping panel cuts (a button scrolled half out of its list) shows no middle to stand in
        bool Cut(int zFace, SKRectI zBox)
        {
            var rect = WidgetRenderer.PixelRect(items[zFace].Camera, WIDTH, HEIGHT, items[zFace].Widget!);
            return zBox.Width < rect.Width * 0.9f || zBox.Height < rect.Height * 0.9f;
        }

        // a face with more on it than the caption (an icon, a second line of its own), or with something drawn between it and
        // the caption, is not that caption's pill
        bool HoldsMore(int zFace, int zCaption, SKRectI zBox)
        {
            var ink = Box(zCaption)!.Value;
            for (int j = zFace + 1; j < items.Count; j++)
            {
                if (j != zCaption && items[j].Widget is { finalAlpha: > 0.05f } && items[j].Camera == items[zCaption].Camera
                    && Box(j) is { } other && (Contains(zBox, other) || j < zCaption && other.IntersectsWith(ink)))
                    return true;
            }
            return false;
        }
    }

    private static bool Contains(SKRectI zOuter, SKRectI zInner) =>
        zInner.Left >= zOuter.Left && zInner.Right <= zOuter.Right && zInner.Top >= zOuter.Top && zInner.Bottom <= zOuter.Bottom;

    // the box of the pixels drawn at least half covered
    private static SKRectI? InkBox(SKBitmap zPicture)
    {
        var pixels = zPicture.Pixels;
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = 0; y < zPicture.Height; y++)
        {
            for (int x = 0; x < zPicture.Width; x++)
            {
                if (pixels[y * zPicture.Width + x].Alpha < 128)
                    continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x + 1);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y + 1);
            }
        }
        return right < 0 ? null : new SKRectI(left, top, right, bottom);
    }
}

// One class a language and share of the moments: a class's rows run one after another, the classes side by side.
public sealed class EnglishCaptionCentringTests
{
    [Theory]
    [MemberData(nameof(LabelCentringTests.Moments), 0, MemberType = typeof(LabelCentringTests))]
    public void Every_caption_of_a_gallery_moment_sits_in_the_middle_of_its_face(string zMoment) => LabelCentringTests.Check(null, zMoment);
}

public sealed class EnglishSecondCaptionCentringTests
{
    [Theory]
    [MemberData(nameof(LabelCentringTests.Moments), 1, MemberType = typeof(LabelCentringTests))]
    public void Every_caption_of_a_gallery_moment_sits_in_the_middle_of_its_face(string zMoment) => LabelCentringTests.Check(null, zMoment);
}

public sealed class EnglishThirdCaptionCentringTests
{
    [Theory]
    [MemberData(nameof(LabelCentringTests.Moments), 2, MemberType = typeof(LabelCentringTests))]
    public void Every_caption_of_a_gallery_moment_sits_in_the_middle_of_its_face(string zMoment) => LabelCentringTests.Check(null, zMoment);
}

public sealed class EnglishFourthCaptionCentringTests
{
    [Theory]
    [MemberData(nameof(LabelCentringTests.Moments), 3, MemberType = typeof(LabelCentringTests))]
    public void Every_caption_of_a_gallery_moment_sits_in_the_middle_of_its_face(string zMoment) => LabelCentringTests.Check(null, zMoment);
}

public sealed class ArabicCaptionCentringTests
{
    [Theory]
    [MemberData(nameof(LabelCentringTests.Moments), 0, MemberType = typeof(LabelCentringTests))]
    public void Every_caption_of_a_gallery_moment_sits_in_the_middle_of_its_face(string zMoment) => LabelCentringTests.Check("ar_SA", zMoment);
}

public sealed class ArabicSecondCaptionCentringTests
{
    [Theory]
    [MemberData(nameof(LabelCentringTests.Moments), 1, MemberType = typeof(LabelCentringTests))]
    public void Every_caption_of_a_gallery_moment_sits_in_the_middle_of_its_face(string zMoment) => LabelCentringTests.Check("ar_SA", zMoment);
}

public sealed class ArabicThirdCaptionCentringTests
{
    [Theory]
    [MemberData(nameof(LabelCentringTests.Moments), 2, MemberType = typeof(LabelCentringTests))]
    public void Every_caption_of_a_gallery_moment_sits_in_the_middle_of_its_face(string zMoment) => LabelCentringTests.Check("ar_SA", zMoment);
}

public sealed class ArabicFourthCaptionCentringTests
{
    [Theory]
    [MemberData(nameof(LabelCentringTests.Moments), 3, MemberType = typeof(LabelCentringTests))]
    public void Every_caption_of_a_gallery_moment_sits_in_the_middle_of_its_face(string zMoment) => LabelCentringTests.Check("ar_SA", zMoment);
}
