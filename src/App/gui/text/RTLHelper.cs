using System.Text;
using Brindlecut.Engine.Text;

namespace Brindlecut.Gui;

/// <summary>Right-to-left conversion of display text: shaping, visual order, markup kept.</summary>
public static partial class RTLHelper
{
    private const char ARABIC_INDIC_ZERO = '\u0660';
    private const char ARABIC_INDIC_NINE = '\u0669';

    /// <summary>Direction marks and embedding controls, removed after conversion.</summary>
    public static readonly char[] rtlEncodingChars = ['\u200F', '\u200E', '\u202A', '\u202B', '\u202C', '\u202D', '\u202E'];

    /// <summary>Whether the current locale reads right to left.</summary>
    public static bool IsRightToLeft => LocalisationManager.Instance is { CurrentLocaleRequiresRTL: true };

    /// <summary>
    /// The text as a right-to-left locale displays it: each line shaped and put in visual order,
    /// underline markers kept as U+200D for the word wrap. Other locales get the text unchanged.
    /// </summary>
    public static string ConvertText(string zText)
    {
        if (!IsRightToLeft || string.IsNullOrEmpty(zText))
            return zText;
        string text = TamskRTLTextSpecialCases.ProcessSpecialCasesPrePlugin(zText);
        string shaped = text.Contains('\n') ? ConvertLineByLine(text) : RightToLeftText.Convert(text);
        return ScrubDirectionOverrides(TamskRTLTextSpecialCases.ProcessSpecialCasesPostPlugin(shaped));
    }

    // pieces are the runs between line feeds and each line feed alone, so the lines keep their order
    private static string ConvertLineByLine(string zText)
    {
        var output = new StringBuilder(zText.Length);
        int start = 0;
        for (int i = 0; i <= zText.Length; i++)
        {
            if (i < zText.Length && zText[i] != '\n')
                continue;
            if (i > start)
                output.Append(RightToLeftText.Convert(zText[start..i]));
            if (i < zText.Length)
                output.Append(RightToLeftText.Convert("\n"));
            start = i + 1;
        }
        return output.ToString();
    }

    public static string ScrubDirectionOverrides(string zText)
    {
        if (zText.IndexOfAny(rtlEncodingChars) < 0)
            return zText;
        var output = new StringBuilder(zText.Length);
        foreach (char c in zText)
        {
            if (Array.IndexOf(rtlEncodingChars, c) < 0)
                output.Append(c);
        }
        return output.ToString();
    }

    /// <summary>A new text with each Arabic-Indic digit replaced by the Latin digit of the same value.</summary>
    public static string ConvertAllArabicNumbersToLatinNumbers(string zInput) =>
        string.Create(zInput.Length, zInput, static (output, input) =>
        {
            for (int i = 0; i < input.Length; i++)
            {
                char c = input[i];
                output[i] = c >= ARABIC_INDIC_ZERO && c <= ARABIC_INDIC_NINE ? (char)('0' + (c - ARABIC_INDIC_ZERO)) : c;
            }
        });
}
