/*
 * Narrows an overlay step to one kind of two-button question, so several steps can share the same
 * popup overlay. The popup's intent is mapped to a kind, and the step fits only when that equals
 * the kind set in the scene.
 */
namespace Brindlecut.Debug;

/// <summary>The two-button popup's step, for the kind of question it asks.</summary>
public class AutomaticGamePlayerBinaryPopupOverlayTest : AutomaticGamePlayerPerOverlayTest
{
    public enum eBinaryPopupType
    {
        INVALID = 0,
        ADD_UGC_TO_GAME_PROMPT = 1,
        DELETE_UGC = 2,
        DISCONNECT = 3,
        ONLINE_SERVER_CHOICE = 4,
        PERMISSIONS = 5,
        QUIT_APP = 6,
        QUIT_PASS_PLAY = 7,
        SAVE_DRAWING_UGC = 8,
        STOP_UGC_ACTIVITY = 9,
    }

    // set in the scene
    public eBinaryPopupType binaryPopupType;

    /// <summary>
    /// The base check comes first, then the popup state must have the expected class, and its
    /// intent must map to a kind; failing any of these means no fit.
    /// </summary>
    public override bool IsAppropriate =>
        base.IsAppropriate && OverlayState<BinaryPopupOverlayState>() is { } popup && TypeOf(popup.Intent) is { } type && type == binaryPopupType;

    public override string GetTestName() => base.GetTestName() + "_" + binaryPopupType;

    /// <summary>
    /// Several intents can share a kind: DELETE_UGC_DRAWING and DELETE_UGC_WRITING both give
    /// DELETE_UGC, so one step answers both. An unlisted intent gives null, and no intent gives
    /// INVALID, so a step left at INVALID never fits.
    /// </summary>
    public static eBinaryPopupType? TypeOf(eBinaryPopupIntent zIntent) => zIntent switch
    {
        eBinaryPopupIntent.DELETE_UGC_DRAWING or eBinaryPopupIntent.DELETE_UGC_WRITING => eBinaryPopupType.DELETE_UGC,
        eBinaryPopupIntent.SAVE_DRAWING_UGC => eBinaryPopupType.SAVE_DRAWING_UGC,
        eBinaryPopupIntent.DISCONNECT => eBinaryPopupType.DISCONNECT,
        eBinaryPopupIntent.QUIT_PASS_PLAY => eBinaryPopupType.QUIT_PASS_PLAY,
        eBinaryPopupIntent.JOIN_LEAVE_ONLINE_SERVER => eBinaryPopupType.ONLINE_SERVER_CHOICE,
        eBinaryPopupIntent.ATTACH_EITHER_UGC_SUGGESTION or eBinaryPopupIntent.ATTACH_DRAWING_UGC_SUGGESTION
            or eBinaryPopupIntent.ATTACH_WRITING_UGC_SUGGESTION => eBinaryPopupType.ADD_UGC_TO_GAME_PROMPT,
        eBinaryPopupIntent.STOP_UGC_ACTIVITY => eBinaryPopupType.STOP_UGC_ACTIVITY,
        eBinaryPopupIntent.MIC_PERMISSION or eBinaryPopupIntent.PHOTO_PERMISSION => eBinaryPopupType.PERMISSIONS,
        eBinaryPopupIntent.QUIT_APP => eBinaryPopupType.QUIT_APP,
        _ => null,
    };
}
