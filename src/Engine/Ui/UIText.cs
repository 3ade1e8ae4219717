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

    /// <summary>
    /// Breaks a text into lines no wider than <paramref name="zMaxWidth"/> (0: no limit), at spaces
    /// where it can and inside a word where it must; explicit line feeds always break.
    /// </summary>
    public static List<string> Wrap(string zText, float zMaxWidth, string? zFont, float zSize, float zSpacingX = 0f)
    {
        var lines = new List<string>();
        foreach (var paragraph in zText.Replace("\r\n", "\n").Split('\n'))
        {
            if (zMaxWidth <= 0f || MeasureWidth(paragraph, zFont, zSize, zSpacingX) <= zMaxWidth)
            {
                lines.Add(paragraph);
                continue;
            }
            var current = new StringBuilder();
            foreach (var word in paragraph.Split(' '))
            {
                string candidate = current.Length == 0 ? word : current + " " + word;
                if (MeasureWidth(candidate, zFont, zSize, zSpacingX) <= zMaxWidth)
                {
                    current.Clear().Append(candidate);
                    continue;
                }
                if (current.Length > 0)
                {
                    lines.Add(current.ToString());
                    current.Clear();
                }
                // a word wider than the line is cut where it stops fitting
                string rest = word;
                while (rest.Length > 0 && MeasureWidth(rest, zFont, zSize, zSpacingX) > zMaxWidth)
                {
                    int fit = 1;
                    while (fit < rest.Length && MeasureWidth(rest[..(fit + 1)], zFont, zSize, zSpacingX) <= zMaxWidth)
                        fit++;
                    lines.Add(rest[..fit]);
                    rest = rest[fit..];
                }
                current.Append(rest);
            }
            lines.Add(current.ToString());
        }
        return lines;
    }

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
