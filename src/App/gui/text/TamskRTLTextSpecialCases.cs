using System.Text;

namespace Brindlecut.Gui;

/// <summary>
/// Keeps the app's markup through right-to-left shaping (line-break and underline markers) and
/// joins the one lam-alef that shaping leaves apart when fathatan sits between the two letters.
/// </summary>
public static class TamskRTLTextSpecialCases
{
    public const char ZERO_WIDTH_CHAR = '\u200D';
    public static readonly string ZeroWidthString = ZERO_WIDTH_CHAR.ToString();
    public const string NewlineReplaceTarget = "{n}";
    public const string Newline = "\n";
    public const string UnderlineReplaceStart = "[u]";
    public const string UnderlineReplaceEnd = "[/u]";

    private const char ALEF_FINAL = '\uFE8E';
    private const char FATHATAN = '\u064B';
    private const char LAM_INITIAL = '\uFEDF';
    private const char LAM_ALEF_ISOLATED = '\uFEFB';

    /// <summary>Line markers become line feeds; underline markers one invisible neutral character each.</summary>
    public static string ProcessSpecialCasesPrePlugin(string zText) =>
        zText.Replace(NewlineReplaceTarget, Newline, StringComparison.Ordinal)
            .Replace(UnderlineReplaceStart, ZeroWidthString, StringComparison.Ordinal)
            .Replace(UnderlineReplaceEnd, ZeroWidthString, StringComparison.Ordinal);

    /// <summary>Alef, fathatan, lam (visual order) becomes the lam-alef ligature, dropping the fathatan.</summary>
    public static string ProcessSpecialCasesPostPlugin(string zText)
    {
        if (zText.IndexOf(ALEF_FINAL) < 0)
            return zText;
        var output = new StringBuilder(zText.Length);
        for (int i = 0; i < zText.Length; i++)
        {
            if (i + 2 < zText.Length && zText[i] == ALEF_FINAL && zText[i + 1] == FATHATAN && zText[i + 2] == LAM_INITIAL)
            {
                output.Append(LAM_ALEF_ISOLATED);
                i += 2;
                continue;
            }
            output.Append(zText[i]);
        }
        return output.ToString();
    }

    /// <summary>The invisible markers become "[u]" and "[/u]" in turn, from the left.</summary>
    public static string ProcessSpecialCasesPostWrap(string zText)
    {
        if (zText.IndexOf(ZERO_WIDTH_CHAR) < 0)
            return zText;
        var output = new StringBuilder(zText.Length + 8);
        bool open = true;
        foreach (char c in zText)
        {
            if (c != ZERO_WIDTH_CHAR)
            {
                output.Append(c);
                continue;
            }
            output.Append(open ? UnderlineReplaceStart : UnderlineReplaceEnd);
            open = !open;
        }
        return output.ToString();
    }
}
