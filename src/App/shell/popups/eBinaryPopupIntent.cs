/*
 * Names the question a two-button popup asks. The numbers are explicit, so a value stored as a
 * number keeps its meaning when members are reordered.
 */
namespace Brindlecut.Shell;

/// <summary>What a two-button popup asks.</summary>
public enum eBinaryPopupIntent
{
    NONE = 0,
    DELETE_UGC_DRAWING = 1,
    SAVE_DRAWING_UGC = 2,
    DISCONNECT = 3,
    QUIT_PASS_PLAY = 4,
    JOIN_LEAVE_ONLINE_SERVER = 5,
    ATTACH_EITHER_UGC_SUGGESTION = 6,
    STOP_UGC_ACTIVITY = 7,
    ATTACH_DRAWING_UGC_SUGGESTION = 8,
    ATTACH_WRITING_UGC_SUGGESTION = 9,
    DELETE_UGC_WRITING = 10,
    MIC_PERMISSION = 11,
    PHOTO_PERMISSION = 12,
    QUIT_APP = 13,
}
