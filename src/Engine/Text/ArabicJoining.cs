namespace Brindlecut.Engine.Text;

/// <summary>How a character joins its neighbours in Arabic script.</summary>
public enum ArabicJoiningType
{
    /// <summary>Joins neither side (hamza, spaces, Latin, U+200D as our markup uses it).</summary>
    NonJoining,

    /// <summary>Joins the letter before it only (alef, dal, reh, waw).</summary>
    Right,

    /// <summary>Joins both sides.</summary>
    Dual,

    /// <summary>Makes its neighbours join without changing itself (tatweel).</summary>
    JoinCausing,

    /// <summary>Skipped when neighbours are found (harakat).</summary>
    Transparent,
}

/// <summary>
/// The joining table: each letter's joining type and its presentation forms (isolated, final,
/// initial, medial) from the Forms-A and Forms-B blocks. A letter joins only on the sides it has
/// forms for: one without a final form joins nothing, one without initial and medial forms joins
/// only the letter before it, so a neighbour never joins a glyph that cannot join back.
/// </summary>
public static class ArabicJoining
{
    private const ArabicJoiningType U = ArabicJoiningType.NonJoining;
    private const ArabicJoiningType R = ArabicJoiningType.Right;
    private const ArabicJoiningType D = ArabicJoiningType.Dual;

    // U+0621..U+064A as the script joins them, before the forms the blocks have are taken into account
    private static readonly ArabicJoiningType[] s_basic =
    [
        U, R, R, R, R, D, R, D, R, D, D, D, D, D, R, R,
        R, R, D, D, D, D, D, D, D, D, D, D, D, D, D, ArabicJoiningType.JoinCausing,
        D, D, D, D, D, D, D, R, D, D,
    ];

    // every letter the presentation blocks hold forms for: isolated, final, initial, medial ('\0' for none)
    private static readonly Dictionary<char, (char Isolated, char Final, char Initial, char Medial)> s_forms = new()
    {
        ['\u0621'] = ('\uFE80', '\0', '\0', '\0'),
        ['\u0622'] = ('\uFE81', '\uFE82', '\0', '\0'),
        ['\u0623'] = ('\uFE83', '\uFE84', '\0', '\0'),
        ['\u0624'] = ('\uFE85', '\uFE86', '\0', '\0'),
        ['\u0625'] = ('\uFE87', '\uFE88', '\0', '\0'),
        ['\u0626'] = ('\uFE89', '\uFE8A', '\uFE8B', '\uFE8C'),
        ['\u0627'] = ('\uFE8D', '\uFE8E', '\0', '\0'),
        ['\u0628'] = ('\uFE8F', '\uFE90', '\uFE91', '\uFE92'),
        ['\u0629'] = ('\uFE93', '\uFE94', '\0', '\0'),
        ['\u062A'] = ('\uFE95', '\uFE96', '\uFE97', '\uFE98'),
        ['\u062B'] = ('\uFE99', '\uFE9A', '\uFE9B', '\uFE9C'),
        ['\u062C'] = ('\uFE9D', '\uFE9E', '\uFE9F', '\uFEA0'),
        ['\u062D'] = ('\uFEA1', '\uFEA2', '\uFEA3', '\uFEA4'),
        ['\u062E'] = ('\uFEA5', '\uFEA6', '\uFEA7', '\uFEA8'),
        ['\u062F'] = ('\uFEA9', '\uFEAA', '\0', '\0'),
        ['\u0630'] = ('\uFEAB', '\uFEAC', '\0', '\0'),
        ['\u0631'] = ('\uFEAD', '\uFEAE', '\0', '\0'),
        ['\u0632'] = ('\uFEAF', '\uFEB0', '\0', '\0'),
        ['\u0633'] = ('\uFEB1', '\uFEB2', '\uFEB3', '\uFEB4'),
        ['\u0634'] = ('\uFEB5', '\uFEB6', '\uFEB7', '\uFEB8'),
        ['\u0635'] = ('\uFEB9', '\uFEBA', '\uFEBB', '\uFEBC'),
        ['\u0636'] = ('\uFEBD', '\uFEBE', '\uFEBF', '\uFEC0'),
        ['\u0637'] = ('\uFEC1', '\uFEC2', '\uFEC3', '\uFEC4'),
        ['\u0638'] = ('\uFEC5', '\uFEC6', '\uFEC7', '\uFEC8'),
        ['\u0639'] = ('\uFEC9', '\uFECA', '\uFECB', '\uFECC'),
        ['\u063A'] = ('\uFECD', '\uFECE', '\uFECF', '\uFED0'),
        ['\u0641'] = ('\uFED1', '\uFED2', '\uFED3', '\uFED4'),
        ['\u0642'] = ('\uFED5', '\uFED6', '\uFED7', '\uFED8'),
        ['\u0643'] = ('\uFED9', '\uFEDA', '\uFEDB', '\uFEDC'),
        ['\u0644'] = ('\uFEDD', '\uFEDE', '\uFEDF', '\uFEE0'),
        ['\u0645'] = ('\uFEE1', '\uFEE2', '\uFEE3', '\uFEE4'),
        ['\u0646'] = ('\uFEE5', '\uFEE6', '\uFEE7', '\uFEE8'),
        ['\u0647'] = ('\uFEE9', '\uFEEA', '\uFEEB', '\uFEEC'),
        ['\u0648'] = ('\uFEED', '\uFEEE', '\0', '\0'),
        ['\u0649'] = ('\uFEEF', '\uFEF0', '\uFBE8', '\uFBE9'),
        ['\u064A'] = ('\uFEF1', '\uFEF2', '\uFEF3', '\uFEF4'),
        ['\u0671'] = ('\uFB50', '\uFB51', '\0', '\0'),
        ['\u0677'] = ('\uFBDD', '\0', '\0', '\0'),
        ['\u0679'] = ('\uFB66', '\uFB67', '\uFB68', '\uFB69'),
        ['\u067A'] = ('\uFB5E', '\uFB5F', '\uFB60', '\uFB61'),
        ['\u067B'] = ('\uFB52', '\uFB53', '\uFB54', '\uFB55'),
        ['\u067E'] = ('\uFB56', '\uFB57', '\uFB58', '\uFB59'),
        ['\u067F'] = ('\uFB62', '\uFB63', '\uFB64', '\uFB65'),
        ['\u0680'] = ('\uFB5A', '\uFB5B', '\uFB5C', '\uFB5D'),
        ['\u0683'] = ('\uFB76', '\uFB77', '\uFB78', '\uFB79'),
        ['\u0684'] = ('\uFB72', '\uFB73', '\uFB74', '\uFB75'),
        ['\u0686'] = ('\uFB7A', '\uFB7B', '\uFB7C', '\uFB7D'),
        ['\u0687'] = ('\uFB7E', '\uFB7F', '\uFB80', '\uFB81'),
        ['\u0688'] = ('\uFB88', '\uFB89', '\0', '\0'),
        ['\u068C'] = ('\uFB84', '\uFB85', '\0', '\0'),
        ['\u068D'] = ('\uFB82', '\uFB83', '\0', '\0'),
        ['\u068E'] = ('\uFB86', '\uFB87', '\0', '\0'),
        ['\u0691'] = ('\uFB8C', '\uFB8D', '\0', '\0'),
        ['\u0698'] = ('\uFB8A', '\uFB8B', '\0', '\0'),
        ['\u06A4'] = ('\uFB6A', '\uFB6B', '\uFB6C', '\uFB6D'),
        ['\u06A6'] = ('\uFB6E', '\uFB6F', '\uFB70', '\uFB71'),
        ['\u06A9'] = ('\uFB8E', '\uFB8F', '\uFB90', '\uFB91'),
        ['\u06AD'] = ('\uFBD3', '\uFBD4', '\uFBD5', '\uFBD6'),
        ['\u06AF'] = ('\uFB92', '\uFB93', '\uFB94', '\uFB95'),
        ['\u06B1'] = ('\uFB9A', '\uFB9B', '\uFB9C', '\uFB9D'),
        ['\u06B3'] = ('\uFB96', '\uFB97', '\uFB98', '\uFB99'),
        ['\u06BA'] = ('\uFB9E', '\uFB9F', '\0', '\0'),
        ['\u06BB'] = ('\uFBA0', '\uFBA1', '\uFBA2', '\uFBA3'),
        ['\u06BE'] = ('\uFBAA', '\uFBAB', '\uFBAC', '\uFBAD'),
        ['\u06C0'] = ('\uFBA4', '\uFBA5', '\0', '\0'),
        ['\u06C1'] = ('\uFBA6', '\uFBA7', '\uFBA8', '\uFBA9'),
        ['\u06C5'] = ('\uFBE0', '\uFBE1', '\0', '\0'),
        ['\u06C6'] = ('\uFBD9', '\uFBDA', '\0', '\0'),
        ['\u06C7'] = ('\uFBD7', '\uFBD8', '\0', '\0'),
        ['\u06C8'] = ('\uFBDB', '\uFBDC', '\0', '\0'),
        ['\u06C9'] = ('\uFBE2', '\uFBE3', '\0', '\0'),
        ['\u06CB'] = ('\uFBDE', '\uFBDF', '\0', '\0'),
        ['\u06CC'] = ('\uFBFC', '\uFBFD', '\uFBFE', '\uFBFF'),
        ['\u06D0'] = ('\uFBE4', '\uFBE5', '\uFBE6', '\uFBE7'),
        ['\u06D2'] = ('\uFBAE', '\uFBAF', '\0', '\0'),
        ['\u06D3'] = ('\uFBB0', '\uFBB1', '\0', '\0'),
    };

    public const char LAM = '\u0644';

    /// <summary>How the character joins, limited to the sides its presentation forms allow.</summary>
    public static ArabicJoiningType TypeOf(char zChar)
    {
        var type = ScriptTypeOf(zChar);
        if (type is not (ArabicJoiningType.Dual or ArabicJoiningType.Right))
            return type;
        if (!s_forms.TryGetValue(zChar, out var forms) || forms.Final == '\0')
            return U;
        return type == D && (forms.Initial == '\0' || forms.Medial == '\0') ? R : type;
    }

    private static ArabicJoiningType ScriptTypeOf(char zChar)
    {
        int c = zChar;
        if (c >= 0x0621 && c <= 0x064A)
            return s_basic[c - 0x0621];
        if ((c >= 0x064B && c <= 0x065F) || c == 0x0670 || (c >= 0x06D6 && c <= 0x06DC) || (c >= 0x06DF && c <= 0x06E4)
            || c == 0x06E7 || c == 0x06E8 || (c >= 0x06EA && c <= 0x06ED) || (c >= 0x08D3 && c <= 0x08FF && c != 0x08E2))
            return ArabicJoiningType.Transparent;
        if (c >= 0x0671 && c <= 0x06D3)
            return IsRightJoiningExtended(c) ? R : c == 0x0674 ? U : D;
        if (c == 0x06D5 || c == 0x06EE || c == 0x06EF)
            return R;
        if (c >= 0x06FA && c <= 0x06FC || c == 0x06FF)
            return D;
        if (c >= 0x0750 && c <= 0x077F)
            return c is (>= 0x0759 and <= 0x075B) or 0x076B or 0x076C or 0x0771 or 0x0773 or 0x0774 or 0x0778 or 0x0779 ? R : D;
        return U;
    }

    private static bool IsRightJoiningExtended(int zCode) =>
        zCode is (>= 0x0671 and <= 0x0673) or (>= 0x0675 and <= 0x0677) or (>= 0x0688 and <= 0x0699) or 0x06C0
            or (>= 0x06C3 and <= 0x06CB) or 0x06CD or 0x06CF or 0x06D2 or 0x06D3;

    /// <summary>The presentation form of a joining letter: joined to the letter before, to the one after, or both; the letter itself where it has none.</summary>
    public static char Form(char zChar, bool zJoinsPrevious, bool zJoinsNext)
    {
        if (!s_forms.TryGetValue(zChar, out var forms))
            return zChar;
        char form = (zJoinsPrevious, zJoinsNext) switch
        {
            (true, true) => forms.Medial,
            (true, false) => forms.Final,
            (false, true) => forms.Initial,
            _ => forms.Isolated,
        };
        return form == '\0' ? zChar : form;
    }

    /// <summary>Whether the character lets the letter after it join to it.</summary>
    public static bool JoinsToNext(ArabicJoiningType zType) => zType is ArabicJoiningType.Dual or ArabicJoiningType.JoinCausing;

    /// <summary>Whether the character joins the letter before it.</summary>
    public static bool JoinsToPrevious(ArabicJoiningType zType) =>
        zType is ArabicJoiningType.Dual or ArabicJoiningType.Right or ArabicJoiningType.JoinCausing;

    /// <summary>The lam-alef ligature (isolated form) for lam followed by this alef, or none.</summary>
    public static char LamAlefLigature(char zAlef) => zAlef switch
    {
        '\u0622' => '\uFEF5',
        '\u0623' => '\uFEF7',
        '\u0625' => '\uFEF9',
        '\u0627' => '\uFEFB',
        _ => '\0',
    };
}
