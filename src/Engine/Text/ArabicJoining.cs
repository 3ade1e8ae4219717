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
/// The joining table: each letter's joining type and, for the basic letters, the first of its
/// presentation forms in the Forms-B block (isolated; then final, initial, medial). Extended
/// letters join like any other but keep their own code point, as Forms-B has no forms for them.
/// </summary>
public static class ArabicJoining
{
    private const ArabicJoiningType U = ArabicJoiningType.NonJoining;
    private const ArabicJoiningType R = ArabicJoiningType.Right;
    private const ArabicJoiningType D = ArabicJoiningType.Dual;

    // U+0621..U+064A: (joining type, isolated form in Forms-B, or 0 where the block has none)
    private static readonly (ArabicJoiningType Type, char Isolated)[] s_basic =
    [
        (U, '\uFE80'), (R, '\uFE81'), (R, '\uFE83'), (R, '\uFE85'), (R, '\uFE87'), (D, '\uFE89'), (R, '\uFE8D'), (D, '\uFE8F'),
        (R, '\uFE93'), (D, '\uFE95'), (D, '\uFE99'), (D, '\uFE9D'), (D, '\uFEA1'), (D, '\uFEA5'), (R, '\uFEA9'), (R, '\uFEAB'),
        (R, '\uFEAD'), (R, '\uFEAF'), (D, '\uFEB1'), (D, '\uFEB5'), (D, '\uFEB9'), (D, '\uFEBD'), (D, '\uFEC1'), (D, '\uFEC5'),
        (D, '\uFEC9'), (D, '\uFECD'), (D, '\0'), (D, '\0'), (D, '\0'), (D, '\0'), (D, '\0'), (ArabicJoiningType.JoinCausing, '\0'),
        (D, '\uFED1'), (D, '\uFED5'), (D, '\uFED9'), (D, '\uFEDD'), (D, '\uFEE1'), (D, '\uFEE5'), (D, '\uFEE9'), (R, '\uFEED'),
        (D, '\uFEEF'), (D, '\uFEF1'),
    ];

    public const char LAM = '\u0644';

    public static ArabicJoiningType TypeOf(char zChar)
    {
        int c = zChar;
        if (c >= 0x0621 && c <= 0x064A)
            return s_basic[c - 0x0621].Type;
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

    /// <summary>The Forms-B isolated form of a basic letter, or none for letters the block lacks.</summary>
    public static char IsolatedForm(char zChar) =>
        zChar >= '\u0621' && zChar <= '\u064A' ? s_basic[zChar - 0x0621].Isolated : '\0';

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
