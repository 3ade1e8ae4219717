using System.Text;

namespace Brindlecut.Gui;

/// <summary>Breaks words too long for a line into even pieces, for display.</summary>
public static class GuiInputFieldHelper
{
    public const int DEFAULT_MAX_WORD_SIZE = 17;

    public static string BreakDownLongWords(string zText) => BreakDownLongWords(zText, DEFAULT_MAX_WORD_SIZE);

    /// <summary>The text with a line feed inserted into every word longer than the maximum, cutting it into pieces of equal length (the last may be shorter).</summary>
    public static string BreakDownLongWords(string zText, int zMaxWordSize)
    {
        if (string.IsNullOrEmpty(zText) || zMaxWordSize <= 0)
            return zText ?? "";
        var breaks = new List<int>();
        int p = 0;
        while (p <= zText.Length)
        {
            int end = p;
            while (end < zText.Length && !char.IsWhiteSpace(zText[end]))
                end++;
            int length = end - p;
            if (length > zMaxWordSize)
            {
                int pieces = (length + zMaxWordSize - 1) / zMaxWordSize;
                int pieceLength = (length + pieces - 1) / pieces;
                for (int k = 1; k < pieces; k++)
                    breaks.Add(p + k * pieceLength);
            }
            p += length + 1;
        }
        if (breaks.Count == 0)
            return zText;
        var result = new StringBuilder(zText, zText.Length + breaks.Count);
        for (int i = 0; i < breaks.Count; i++)
            result.Insert(breaks[i] + i, '\n');
        return result.ToString();
    }
}
