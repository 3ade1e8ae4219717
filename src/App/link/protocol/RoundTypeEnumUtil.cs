/*
 * Translates the round type a console sends into the app's own numbering. ConvertRoundType matches
 * one wire value at a time and keeps no state, so Wendrop gives PLAYER_PORTRAIT and WendropGC
 * gives PICTURE_UGC. The two enumerations differ in names, so a new wire round needs its own arm
 * there.
 */
namespace Brindlecut.Link;

/// <summary>The app's round types and their mapping from the wire's.</summary>
public static class RoundTypeEnumUtil
{
    public enum eRoundType
    {
        PLAYER_PORTRAIT = 0,
        PLAYER_DRAWING = 1,
        PICTURE_ANSWER_IMAGE = 2,
        TEXT_ENTRY = 3,
        CANVAS_OPINION = 4,
        PICTURE_UGC = 6,
        MIMIC_THIS = 7,
        QUICK_DRAW = 8,
        /// <summary>
        /// ConvertRoundType gives neither this value nor EITHER_UGC for any wire value.
        /// </summary>
        TEXT_UGC = 9,
        EITHER_UGC = 10,
        WOULD_YOU_RATHER = 11,
        /// <summary>
        /// The result for a wire value without an arm, including a combination of two flags.
        /// </summary>
        INVALID = 99,
    }

    /// <summary>Each wire value is taken whole, not as a set of bits.</summary>
    public static eRoundType ConvertRoundType(NetworkLibrary.RoundType roundType) => roundType switch
    {
        NetworkLibrary.RoundType.TopDrawer => eRoundType.PLAYER_DRAWING,
        NetworkLibrary.RoundType.Wendrop => eRoundType.PLAYER_PORTRAIT,
        NetworkLibrary.RoundType.PictureThis => eRoundType.PICTURE_ANSWER_IMAGE,
        NetworkLibrary.RoundType.CanvasOpinion => eRoundType.CANVAS_OPINION,
        NetworkLibrary.RoundType.WendropGC => eRoundType.PICTURE_UGC,
        NetworkLibrary.RoundType.BlankYou => eRoundType.TEXT_ENTRY,
        NetworkLibrary.RoundType.MimicThis => eRoundType.MIMIC_THIS,
        NetworkLibrary.RoundType.WouldYouRather => eRoundType.WOULD_YOU_RATHER,
        NetworkLibrary.RoundType.QuickDraw => eRoundType.QUICK_DRAW,
        _ => eRoundType.INVALID,
    };
}
