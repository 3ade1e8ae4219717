using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Ui;
using SkiaSharp;

namespace Brindlecut.Engine.Rendering;

/// <summary>
/// How well each visible label stands out from what is drawn behind it: the screen is rendered
/// without its labels, each label's ink alone, and the label's colour (with its alpha) is compared
/// with the pixels under its ink as a contrast ratio of relative luminance, 1 to 21.
/// </summary>
public static class LabelContrast
{
    /// <summary>What body text needs to be read.</summary>
    public const float BODY_RATIO = 4.5f;

    /// <summary>What large text needs: titles and big captions read at a lower contrast.</summary>
    public const float LARGE_RATIO = 3f;

    /// <summary>Printed size in widget units from which a label counts as large text (about 18 pt on a phone).</summary>
    public const float LARGE_SIZE = 80f;

    /// <summary>The share of a label's ink that may sit on a worse background (antialiased edges, a stray line) before it counts.</summary>
    public const float WORST_SHARE = 0.1f;

    public readonly record struct Finding(string Path, string Text, float Ratio, float Required)
    {
        public bool Passes => Ratio >= Required;

        public override string ToString() => $"{Path} \"{Text}\": {Ratio:0.00}:1, needs {Required:0.#}:1";
    }

    /// <summary>Every visible label with ink on screen, measured in a picture of the given size.</summary>
    public static List<Finding> Measure(int zWidth, int zHeight)
    {
        var items = WidgetRenderer.DrawOrder(Camera.allCameras);
        var findings = new List<Finding>();
        for (int k = 0; k < items.Count; k++)
        {
            if (MeasureOne(items, k, zWidth, zHeight) is { } finding)
                findings.Add(finding);
        }
        return findings;
    }

    /// <summary>The label at <paramref name="zAt"/> of the draw order, when it is visible and has ink on screen.</summary>
    public static Finding? MeasureOne(IReadOnlyList<WidgetRenderer.DrawItem> zItems, int zAt, int zWidth, int zHeight)
    {
        if (zItems[zAt].Widget is not UILabel label)
            return null;
        float alpha = label.finalAlpha;
        if (alpha <= 0.05f || string.IsNullOrWhiteSpace(label.text))
            return null;
        // only the label's own box is drawn: what lies elsewhere cannot be behind its ink
        var boxes = WidgetRenderer.PrintedLineBoxes(zItems[zAt].Camera, zWidth, zHeight, label);
        if (boxes.Count == 0)
            return null;
        var box = boxes.Aggregate(SKRect.Union);
        // marks placed above and below the letters (Arabic vowels) may stand out of the letters' box
        box.Inflate(4f, 4f + box.Height * 0.3f);
        var region = SKRectI.Intersect(SKRectI.Ceiling(box, true), new SKRectI(0, 0, zWidth, zHeight));
        if (region.Width <= 0 || region.Height <= 0)
            return null;
        using var ink = WidgetRenderer.Render(zItems, zWidth, zHeight, (i, _) => i == zAt, false, region);
        using var behind = WidgetRenderer.Render(zItems, zWidth, zHeight, (i, _) => i < zAt, true, region);
        // what is drawn after the label covers it, or shades it (a popup and its shade)
        using var above = WidgetRenderer.Render(zItems, zWidth, zHeight, (i, _) => i > zAt, false, region);
        var mask = ink.Pixels;
        var back = behind.Pixels;
        var cover = above.Pixels;
        var colour = label.color;
        float a = Math.Clamp(colour.a * alpha, 0f, 1f);
        var ratios = new List<float>();
        for (int i = 0; i < mask.Length; i++)
        {
            // only the glyphs' cores: their edges blend into the background by design
            if (mask[i].Alpha < 160 || cover[i].Alpha > COVERED_ALPHA)
                continue;
            var under = back[i];
            float r = colour.r * a + under.Red / 255f * (1f - a);
            float g = colour.g * a + under.Green / 255f * (1f - a);
            float b = colour.b * a + under.Blue / 255f * (1f - a);
            ratios.Add(Ratio(Luminance(r, g, b), Luminance(under.Red / 255f, under.Green / 255f, under.Blue / 255f)));
        }
        if (ratios.Count == 0)
            return null;
        ratios.Sort();
        float worst = ratios[(int)(ratios.Count * WORST_SHARE)];
        float size = label.fontSize * label.printedScale;
        return new Finding(LayoutCheck.PathOf(label.SceneObject), label.text, worst, size >= LARGE_SIZE ? LARGE_RATIO : BODY_RATIO);
    }

    /// <summary>Alpha (of 255) of what is drawn over a pixel of ink from which the ink counts as covered.</summary>
    public const int COVERED_ALPHA = 40;

    public static float Ratio(float zLuminanceA, float zLuminanceB) =>
        (Math.Max(zLuminanceA, zLuminanceB) + 0.05f) / (Math.Min(zLuminanceA, zLuminanceB) + 0.05f);

    /// <summary>Relative luminance of an sRGB colour, each channel 0 to 1.</summary>
    public static float Luminance(float zR, float zG, float zB) => 0.2126f * Linear(zR) + 0.7152f * Linear(zG) + 0.0722f * Linear(zB);

    public static float Luminance(Color zColour) => Luminance(zColour.r, zColour.g, zColour.b);

    private static float Linear(float zChannel) =>
        zChannel <= 0.04045f ? zChannel / 12.92f : MathF.Pow((zChannel + 0.055f) / 1.055f, 2.4f);
}
