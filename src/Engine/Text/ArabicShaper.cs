using System.Text;

namespace Brindlecut.Engine.Text;

/// <summary>
/// Replaces Arabic letters of a logical-order text by their contextual presentation forms
/// (Forms-B) and lam followed directly by alef by the lam-alef ligature. Harakat stay as they
/// are and are skipped when a letter's neighbours are found; every other character is kept.
/// </summary>
public static class ArabicShaper
{
    private enum Form
    {
        Isolated = 0,
        Final = 1,
        Initial = 2,
        Medial = 3,
    }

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
            output.Append(Shaped(c, type, joinsPrevious, joinsNext));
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

    private static char Shaped(char zChar, ArabicJoiningType zType, bool zJoinsPrevious, bool zJoinsNext)
    {
        char isolated = ArabicJoining.IsolatedForm(zChar);
        if (isolated == '\0')
            return zChar;
        var form = (zJoinsPrevious, zJoinsNext) switch
        {
            (true, true) => Form.Medial,
            (true, false) => Form.Final,
            (false, true) => Form.Initial,
            _ => Form.Isolated,
        };
        if (zType == ArabicJoiningType.Right || zChar == '\u0649')
        {
            // right-joining letters, and alef maksura whose Forms-B has two forms only
            form = form is Form.Medial or Form.Final ? Form.Final : Form.Isolated;
        }
        return (char)(isolated + (int)form);
    }
}
