using SkiaSharp;

namespace Brindlecut.Engine.Text;

/// <summary>
/// Where text set by the font's metrics looks off the middle of its box, and how far to move it.
/// </summary>
public static class OpticalCentre
{
    /// <summary>
    /// Arabic letters stand lower in a line than Latin ones (short bodies on the baseline, long
    /// tails under it), so a block set in the middle of its box by the font's ascent and descent
    /// shows Arabic ink below the middle. This is how far down (negative: up) to move the first
    /// baseline of a block of drawn lines, <paramref name="zLineStep"/> apart, so that its ink is in
    /// the middle of that box; a block without Arabic letters stays where it is.
    /// </summary>
    public static float ArabicShift(IReadOnlyList<string> zLines, SKFont zFont, float zLineStep)
    {
        if (!HasArabic(zLines))
            return 0f;
        float top = float.MaxValue, bottom = float.MinValue;
        for (int i = 0; i < zLines.Count; i++)
        {
            var marks = ShapedMarks.Place(zLines[i], zFont, out string letters);
            float baseline = i * zLineStep;
            Extend(letters, 0f, baseline);
            foreach (var mark in marks)
                Extend(mark.Mark.ToString(), mark.Dx, baseline + mark.Dy);
        }
        if (top > bottom)
            return 0f;
        // the block's box runs from the first line's ascent to one line's spacing under the last line's top
        float boxMiddle = zFont.Metrics.Ascent + ((zLines.Count - 1) * zLineStep + zFont.Spacing) / 2f;
        return boxMiddle - (top + bottom) / 2f;

        void Extend(string zText, float zX, float zBaseline)
        {
            if (zText.Trim().Length == 0)
                return;
            zFont.MeasureText(zText, out var ink);
            top = Math.Min(top, zBaseline + ink.Top);
            bottom = Math.Max(bottom, zBaseline + ink.Bottom);
        }
    }

    /// <summary>Whether any of the lines holds an Arabic letter.</summary>
    private static bool HasArabic(IReadOnlyList<string> zLines) => zLines.Any(l => l.Any(c => BidiClasses.Of(c) == BidiClass.AL));

    /// <summary>
    /// Where a centred line starts. A lone glyph (a letter on a token) is centred on its ink, as its
    /// bearings can put its ink well off the middle of its advance (a J's hook); longer lines on
    /// their advance, as the text was measured.
    /// </summary>
    public static float CentredLeft(string zLine, float zMiddle, SKFont zFont)
    {
        if (zLine.Length == 1 && !char.IsWhiteSpace(zLine[0]))
        {
            zFont.MeasureText(zLine, out var ink);
            if (ink.Width > 0f)
                return zMiddle - ink.MidX;
        }
        return zMiddle - zFont.MeasureText(zLine) / 2f;
    }
}
