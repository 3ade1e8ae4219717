/*
 * Sorts single characters into the direction classes that BidiReorder.ToVisual resolves into
 * levels. The tests run from specific to general and the first match wins, so digits, separators
 * and marks must be tested before the script ranges that contain them.
 */
namespace Brindlecut.Engine.Text;

/// <summary>The bidirectional classes the reordering tells apart.</summary>
public enum BidiClass
{
    L,
    R,
    /// <summary>
    /// Kept apart from R until ResolveWeak has turned the EN digits after it into AN; then it
    /// becomes R.
    /// </summary>
    AL,
    EN,
    ES,
    ET,
    AN,
    CS,
    NSM,
    BN,
    WS,
    ON,
}

/// <summary>The bidirectional class of a character, for the scripts the app shows.</summary>
public static class BidiClasses
{
    public static BidiClass Of(char zChar)
    {
        int c = zChar;
        if (c >= '0' && c <= '9')
            return BidiClass.EN;
        if (c is '+' or '-')
            return BidiClass.ES;
        if (c is '#' or '$' or '%' or '\u00A2' or '\u00A3' or '\u00A4' or '\u00A5' or '\u00B0' or '\u00B1' or '\u066A' or '\u20AC')
            return BidiClass.ET;
        // U+00A0 must be caught before IsWhiteSpace, which would make it WS; as CS it can join two
        // numbers.
        if (c is ',' or '.' or '/' or ':' or '\u00A0' or '\u060C')
            return BidiClass.CS;
        if (c is >= 0x0660 and <= 0x0669 || c is 0x066B or 0x066C)
            return BidiClass.AN;
        // These lie inside the AL range below, yet count as EN like ASCII digits.
        if (c is >= 0x06F0 and <= 0x06F9)
            return BidiClass.EN;
        if (c == 0x200E)
            return BidiClass.L;
        if (c == 0x200F)
            return BidiClass.R;
        if (c is 0x200B or 0x200C or 0x200D || c is >= 0x202A and <= 0x202E || c == 0xFEFF)
            return BidiClass.BN;
        // U+064E, for example, would otherwise fall into the AL range instead of taking its
        // predecessor's class.
        if (ArabicJoining.TypeOf(zChar) == ArabicJoiningType.Transparent)
            return BidiClass.NSM;
        if (c is >= 0x0590 and <= 0x05FF)
            return char.GetUnicodeCategory(zChar) == System.Globalization.UnicodeCategory.NonSpacingMark ? BidiClass.NSM : BidiClass.R;
        // Includes the presentation forms, so letters shaped by ArabicShaper stay AL.
        if (c is (>= 0x0600 and <= 0x07BF) or (>= 0x08A0 and <= 0x08FF) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFE))
            return BidiClass.AL;
        if (char.IsWhiteSpace(zChar))
            return BidiClass.WS;
        if (char.IsLetter(zChar))
            return BidiClass.L;
        if (char.GetUnicodeCategory(zChar) == System.Globalization.UnicodeCategory.NonSpacingMark)
            return BidiClass.NSM;
        return BidiClass.ON;
    }
}
