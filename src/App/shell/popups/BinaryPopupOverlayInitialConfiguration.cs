/*
 * Describes a two-button popup by its intent and, where one is needed, an id;
 * BinaryPopupOverlayState copies both. The Build methods pair each intent with the data it needs,
 * and the deletion one looks the creation up to choose its intent. BinaryPopupOverlayInputHandler
 * later switches on the same intent, so a new one needs a case there as well as a builder here.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>A two-button popup: why it is open and, for a creation's popup, the creation concerned.</summary>
public class BinaryPopupOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    [JsonProperty]
    private eBinaryPopupIntent intent;

    /// <summary>
    /// Stays empty for intents that concern no particular creation, such as QUIT_APP.
    /// </summary>
    [JsonProperty]
    private string ugcCreationId = "";

    /// <summary>
    /// Gives Json.NET an instance to fill through the marked fields; until then the intent is the
    /// enum's default.
    /// </summary>
    public BinaryPopupOverlayInitialConfiguration()
    {
    }

    public BinaryPopupOverlayInitialConfiguration(eBinaryPopupIntent zIntent, string zUgcCreationId = "")
    {
        intent = zIntent;
        ugcCreationId = zUgcCreationId;
    }

    public eBinaryPopupIntent Intent => intent;

    public string UgcCreationId => ugcCreationId;

    public static BinaryPopupOverlayInitialConfiguration BuildMicPermissionPopupConfig() => new(eBinaryPopupIntent.MIC_PERMISSION);

    public static BinaryPopupOverlayInitialConfiguration BuildPhotosPermissionPopupConfig() => new(eBinaryPopupIntent.PHOTO_PERMISSION);

    public static BinaryPopupOverlayInitialConfiguration BuildSuggestAttachEitherUgcPopupConfig() => new(eBinaryPopupIntent.ATTACH_EITHER_UGC_SUGGESTION);

    public static BinaryPopupOverlayInitialConfiguration BuildSuggestAttachDrawingUgcPopupConfig() => new(eBinaryPopupIntent.ATTACH_DRAWING_UGC_SUGGESTION);

    public static BinaryPopupOverlayInitialConfiguration BuildSuggestAttachWritingUgcPopupConfig() => new(eBinaryPopupIntent.ATTACH_WRITING_UGC_SUGGESTION);

    public static BinaryPopupOverlayInitialConfiguration BuildDisconnectPopupConfig() => new(eBinaryPopupIntent.DISCONNECT);

    public static BinaryPopupOverlayInitialConfiguration BuildQuitPassPlayPopupConfig() => new(eBinaryPopupIntent.QUIT_PASS_PLAY);

    public static BinaryPopupOverlayInitialConfiguration BuildJoinLeaveOnlineServerPopupConfig() => new(eBinaryPopupIntent.JOIN_LEAVE_ONLINE_SERVER);

    public static BinaryPopupOverlayInitialConfiguration BuildStopUgcActivityPopupConfig() => new(eBinaryPopupIntent.STOP_UGC_ACTIVITY);

    public static BinaryPopupOverlayInitialConfiguration BuildQuitAppPopupConfig() => new(eBinaryPopupIntent.QUIT_APP);

    /// <summary>
    /// The texture id travels in the creation id field, and on confirm it is passed to the camera
    /// roll request.
    /// </summary>
    public static BinaryPopupOverlayInitialConfiguration BuildSaveDrawingUgcPopupConfig(string zDrawingTextureId) => new(eBinaryPopupIntent.SAVE_DRAWING_UGC, zDrawingTextureId);

    /// <summary>A writing creation's delete, a drawing's, and for any other kind the writing one with the kind logged.</summary>
    public static BinaryPopupOverlayInitialConfiguration BuildDeleteUgcPopupConfig(string zUgcId)
    {
        // Searches completed creations only. A missing StateManager or an id that is not in the
        // list makes the null-conditional chain yield null, which becomes NONE.
        var type = StateManager.Instance?.UGCState.CompleteCreations.FirstOrDefault(c => c.UGCId == zUgcId)?.ChallengeType ?? eUgcChallengeType.NONE;
        switch (type)
        {
            case eUgcChallengeType.DRAWING:
                return new(eBinaryPopupIntent.DELETE_UGC_DRAWING, zUgcId);
            case eUgcChallengeType.WRITING:
                return new(eBinaryPopupIntent.DELETE_UGC_WRITING, zUgcId);
            // An id that was not found arrives here as NONE. The popup still opens, and confirming
            // sends the same delete request, because the handler treats both delete intents alike.
            default:
                type.LogUnhandledError();
                return new(eBinaryPopupIntent.DELETE_UGC_WRITING, zUgcId);
        }
    }
}
