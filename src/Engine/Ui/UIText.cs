using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// Text measurement and wrapping with real font metrics (SkiaSharp), and the "[u]" markup of
/// labels. Sizes are in the label's own units: a font size of 40 is 40 units tall.
/// </summary>
public static class UIText
{
    public const string DEFAULT_FONT = "DejaVu Sans";

    /// <summary>
    /// Raised when a font's glyph texture is rebuilt: it grew, or was emptied, and every character
    /// moved (<see cref="Text.DynamicFont"/>).
    /// </summary>
    public static event Action? FontTextureRebuilt
    {
        add => WidgetKitHooks.Installing.FontTextureRebuilt += value;
        remove => WidgetKitHooks.Current?.FontTextureRebuilt -= value;
    }

    public static void NotifyFontTextureRebuilt() => WidgetKitHooks.Current?.RaiseFontTextureRebuilt();

    private static readonly ConcurrentDictionary<string, SKTypeface> s_typefaces = new(StringComparer.Ordinal);

    private static Action<string>? s_defaultFontCheck;

    /// <summary>The typeface of a family name; the system default when the family is not installed.</summary>
    public static SKTypeface Typeface(string? zFont)
    {
        string name = string.IsNullOrEmpty(zFont) ? DEFAULT_FONT : zFont;
        var face = s_typefaces.GetOrAdd(name, static n => SKTypeface.FromFamilyName(n) ?? SKTypeface.Default);
        if (s_defaultFontCheck != null && string.Equals(name, DEFAULT_FONT, StringComparison.Ordinal))
            RunDefaultFontCheck(face);
        return face;
    }

    /// <summary>
    /// Hands the family the default font was found as to <paramref name="zCheck"/> once it is looked up:
    /// at once when it already was, otherwise when text first needs it. Looking fonts up starts the
    /// system's font configuration, a good share of a start that draws no text. Replaces an earlier check.
    /// </summary>
    public static void CheckDefaultFont(Action<string> zCheck)
    {
        Volatile.Write(ref s_defaultFontCheck, zCheck);
        // the lookup may have come first, or raced the line above
        if (s_typefaces.TryGetValue(DEFAULT_FONT, out var face))
            RunDefaultFontCheck(face);
    }

    /// <summary>Drops a check that has not run yet, unless another has replaced it.</summary>
    public static void DropDefaultFontCheck(Action<string> zCheck) => Interlocked.CompareExchange(ref s_defaultFontCheck, null, zCheck);

    private static void RunDefaultFontCheck(SKTypeface zFace) =>
        Interlocked.Exchange(ref s_defaultFontCheck, null)?.Invoke(zFace.FamilyName);

    public static SKFont MakeFont(string? zFont, float zSize) => new(Typeface(zFont), Math.Max(1f, zSize));

    /// <summary>The advance width of a text of one line, with extra spacing between characters.</summary>
    public static float MeasureWidth(string zText, string? zFont, float zSize, float zSpacingX = 0f)
    {
        if (zText.Length == 0)
            return 0f;
        using var font = MakeFont(zFont, zSize);
        return font.MeasureText(zText) + zSpacingX * Math.Max(0, zText.Length - 1);
    }

    private static readonly ConcurrentDictionary<(string, int, char), float> s_advances = new();

    /// <summary>The advance of one character at a whole font size; 0 for a character the font cannot draw.</summary>
    public static float CharacterAdvance(string? zFont, int zSize, char zChar)
    {
        string name = string.IsNullOrEmpty(zFont) ? DEFAULT_FONT : zFont;
        return s_advances.GetOrAdd((name, zSize, zChar), static key =>
        {
            using var font = MakeFont(key.Item1, key.Item2);
            string text = key.Item3.ToString();
            return font.ContainsGlyphs(text) ? font.MeasureText(text) : 0f;
        });
    }

    /// <summary>The height of one line of text of that size, before extra line spacing.</summary>
    public static float LineHeight(string? zFont, float zSize)
    {
        using var font = MakeFont(zFont, zSize);
        return font.Spacing;
    }

    /// <summary>Whether the font has a glyph for every character of the text.</summary>
    public static bool HasGlyphs(string? zFont, string zText)
    {
        using var font = MakeFont(zFont, 12f);
        return zText.Length == 0 || font.ContainsGlyphs(zText);
    }

    /// <summary>The widest of the lines, measured with one font.</summary>
    public static float MeasureWidestLine(IReadOnlyList<string> zLines, string? zFont, float zSize, float zSpacingX = 0f)
    {
        if (zLines.Count == 0)
            return 0f;
        using var font = MakeFont(zFont, zSize);
        float widest = 0f;
        foreach (var line in zLines)
            widest = MathF.Max(widest, Width(font, line, zSpacingX));
        return widest;
    }

    /// <summary>
    /// Breaks a text into lines no wider than <paramref name="zMaxWidth"/> (0: no limit), at spaces
    /// where it can and inside a word where it must; explicit line feeds always break. No more of a text
    /// is measured than a line holds, so a long word costs what its length does.
    /// </summary>
    public static List<string> Wrap(string zText, float zMaxWidth, string? zFont, float zSize, float zSpacingX = 0f) =>
        Wrap(zText, zMaxWidth, zFont, zSize, zSpacingX, out _);

    /// <summary>As <see cref="Wrap(string, float, string?, float, float)"/>, with the widest line's width as it was measured for the breaking.</summary>
    public static List<string> Wrap(string zText, float zMaxWidth, string? zFont, float zSize, float zSpacingX, out float zWidest) =>
        [.. WrapLines(zText, zMaxWidth, zFont, zSize, zSpacingX, out zWidest)];

    /// <summary>As <see cref="Wrap(string, float, string?, float, float, out float)"/>, the lines kept as ranges of the text.</summary>
    public static UITextLines WrapLines(string zText, float zMaxWidth, string? zFont, float zSize, float zSpacingX, out float zWidest)
    {
        float widest = 0f;
        using var font = MakeFont(zFont, zSize);
        // paragraphs, words and the line being filled are ranges of the text, and so are the lines
        string text = zText.Contains('\r') ? zText.Replace("\r\n", "\n") : zText;
        var lines = new UITextLines.Builder(text);
        try
        {
            for (int paragraphStart = 0; ;)
            {
                int feed = text.IndexOf('\n', paragraphStart);
                int paragraphEnd = feed < 0 ? text.Length : feed;
                WrapParagraph(text, paragraphStart, paragraphEnd, zMaxWidth, font, zSpacingX, ref lines, ref widest);
                if (feed < 0)
                    break;
                paragraphStart = feed + 1;
            }
            zWidest = widest;
            return lines.Finish();
        }
        finally
        {
            lines.Dispose();
        }
    }

    private static void WrapParagraph(string zText, int zStart, int zEnd, float zMaxWidth, SKFont zFont, float zSpacingX, ref UITextLines.Builder rLines, ref float rWidest)
    {
        var paragraph = zText.AsSpan(zStart, zEnd - zStart);
        if (zMaxWidth <= 0f)
        {
            rWidest = MathF.Max(rWidest, Width(zFont, paragraph, zSpacingX));
            rLines.Add(zStart, zEnd - zStart);
            return;
        }
        var (whole, paragraphWidth) = Fit(zFont, paragraph, zMaxWidth, zSpacingX);
        if (whole == paragraph.Length)
        {
            rWidest = MathF.Max(rWidest, paragraphWidth);
            rLines.Add(zStart, zEnd - zStart);
            return;
        }
        // the line being filled: words joined by their one space, or the end of a word that was cut
        int currentStart = 0, currentEnd = 0;
        float currentWidth = 0f;
        for (int wordStart = 0; ;)
        {
            int space = paragraph[wordStart..].IndexOf(' ');
            int wordEnd = space < 0 ? paragraph.Length : wordStart + space;
            var word = paragraph[wordStart..wordEnd];
            int candidateStart = currentEnd == currentStart ? wordStart : currentStart;
            var candidate = paragraph[candidateStart..wordEnd];
            var (fits, candidateWidth) = Fit(zFont, candidate, zMaxWidth, zSpacingX);
            if (fits == candidate.Length)
            {
                (currentStart, currentEnd, currentWidth) = (candidateStart, wordEnd, candidateWidth);
            }
            else
            {
                if (currentEnd > currentStart)
                {
                    rLines.Add(zStart + currentStart, currentEnd - currentStart);
                    rWidest = MathF.Max(rWidest, currentWidth);
                }
                currentWidth = 0f;
                // a word wider than the line is cut where it stops fitting, one character at the least
                int start = 0;
                while (start < word.Length)
                {
                    var (fit, width) = Fit(zFont, word[start..], zMaxWidth, zSpacingX);
                    if (fit == word.Length - start)
                    {
                        currentWidth = width;
                        break;
                    }
                    if (fit == 0)
                    {
                        fit = 1;
                        width = Width(zFont, word.Slice(start, 1), zSpacingX);
                    }
                    rLines.Add(zStart + wordStart + start, fit);
                    rWidest = MathF.Max(rWidest, width);
                    start += fit;
                }
                (currentStart, currentEnd) = (wordStart + start, wordEnd);
            }
            if (space < 0)
                break;
            wordStart = wordEnd + 1;
        }
        rLines.Add(zStart + currentStart, currentEnd - currentStart);
        rWidest = MathF.Max(rWidest, currentWidth);
    }

    private static float Width(SKFont zFont, ReadOnlySpan<char> zText, float zSpacingX) =>
        zText.Length == 0 ? 0f : zFont.MeasureText(zText) + zSpacingX * (zText.Length - 1);

    // The most leading characters whose width is within the line (none when not even the first is), and
    // that width. The font's own break stops measuring where the line does, so a text is never measured
    // past a line. Spacing the font does not know of is found by doubling a count that fits and halving the gap.
    private static (int Count, float Width) Fit(SKFont zFont, ReadOnlySpan<char> zText, float zMaxWidth, float zSpacingX)
    {
        if (zText.Length == 0)
            return (0, 0f);
        if (zSpacingX == 0f)
        {
            int count = Math.Clamp((int)zFont.BreakText(zText, zMaxWidth, out float measured), 0, zText.Length);
            return (count, count == 0 ? 0f : measured);
        }
        int low = 0, high = 1;
        float lowWidth = 0f;
        while (high < zText.Length && Width(zFont, zText[..high], zSpacingX) is var w && w <= zMaxWidth)
        {
            (low, lowWidth) = (high, w);
            high = Math.Min(zText.Length, high * 2);
        }
        while (low < high)
        {
            int middle = low + (high - low + 1) / 2;
            float width = Width(zFont, zText[..middle], zSpacingX);
            if (width <= zMaxWidth)
                (low, lowWidth) = (middle, width);
            else
                high = middle - 1;
        }
        return (low, lowWidth);
    }

    /// <summary>The text without "[u]" and "[/u]": the text itself when it has neither.</summary>
    public static string WithoutMarkup(string zText) =>
        zText.Contains("[u]", StringComparison.Ordinal) || zText.Contains("[/u]", StringComparison.Ordinal) ? StripMarkup(zText).Text : zText;

    /// <summary>The text without "[u]" and "[/u]", and for each character whether it is underlined.</summary>
    public static (string Text, bool[] Underlined) StripMarkup(string zText)
    {
        var text = new StringBuilder(zText.Length);
        var flags = new List<bool>(zText.Length);
        bool underline = false;
        for (int i = 0; i < zText.Length; i++)
        {
            if (string.CompareOrdinal(zText, i, "[u]", 0, 3) == 0)
            {
                underline = true;
                i += 2;
                continue;
            }
            if (string.CompareOrdinal(zText, i, "[/u]", 0, 4) == 0)
            {
                underline = false;
                i += 3;
                continue;
            }
            text.Append(zText[i]);
            flags.Add(underline);
        }
        return (text.ToString(), flags.ToArray());
    }
}
