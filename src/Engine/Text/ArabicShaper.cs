using System.Text;

namespace Brindlecut.Engine.Text;

/// <summary>
/// Replaces Arabic letters of a logical-order text by their contextual presentation forms
/// (Forms-A and Forms-B) and lam followed directly by alef by the lam-alef ligature. Harakat stay as they
/// are and are skipped when a letter's neighbours are found; every other character is kept.
/// </summary>
public static class ArabicShaper
{
    public static string Shape(string zText)
    {
        var output = new StringBuilder(zText.Length);
        for (int i = 0; i < zText.Length; i++)
        {
            char c = zText[i];
            var type = ArabicJoining.TypeOf(c);
            if (type is ArabicJoiningType.NonJoining or ArabicJoiningType.Transparent or ArabicJoiningType.JoinCausing)
            {
                output.Append(c);
                continue;
            }
            bool joinsPrevious = ArabicJoining.JoinsToPrevious(type) && ArabicJoining.JoinsToNext(Neighbour(zText, i, -1));
            if (c == ArabicJoining.LAM && i + 1 < zText.Length && ArabicJoining.LamAlefLigature(zText[i + 1]) is var ligature and not '\0')
            {
                output.Append((char)(ligature + (joinsPrevious ? 1 : 0)));
                i++;
                continue;
            }
            bool joinsNext = ArabicJoining.JoinsToNext(type) && ArabicJoining.JoinsToPrevious(Neighbour(zText, i, +1));
            output.Append(ArabicJoining.Form(c, joinsPrevious, joinsNext));
        }
        return output.ToString();
    }

    // the joining type of the nearest character on one side that is not transparent
    private static ArabicJoiningType Neighbour(string zText, int zIndex, int zStep)
    {
        for (int j = zIndex + zStep; j >= 0 && j < zText.Length; j += zStep)
        {
            var type = ArabicJoining.TypeOf(zText[j]);
            if (type != ArabicJoiningType.Transparent)
            {
                // a lam-alef pair ends in alef, which lets nothing after it join
                return type;
            }
        }
        return ArabicJoiningType.NonJoining;
    }
}
