/*
 * Keeps the intent and id of an open two-button popup, which the view reads before its first
 * refresh to set up message and buttons. The intent also decides how the popup comes in.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The two-button popup; the creation suggestions come in after the profile's delay.</summary>
public class BinaryPopupOverlayState : TransitioningGuiOverlayState
{
    [JsonProperty]
    private eBinaryPopupIntent intent;

    [JsonProperty]
    private string ugcCreationId = "";

    public BinaryPopupOverlayState(BinaryPopupOverlayInitialConfiguration zConfiguration)
        : this()
    {
        intent = zConfiguration.Intent;
        ugcCreationId = zConfiguration.UgcCreationId;
        // Must follow the assignment of intent, which IsAttachIntent reads.
        // ATTACH_DRAWING_UGC_SUGGESTION gets the delayed intro, for example, while QUIT_APP keeps
        // the base class's transition.
        if (IsAttachIntent)
            inOverlayTransitionType = eGuiOverlayTransitionType.BINARY_POPUP_CONFIRM_PROFILE_DELAY_INTRO;
    }

    /// <summary>
    /// Json.NET restores a state through here and then fills the marked fields.
    /// </summary>
    [JsonConstructor]
    private BinaryPopupOverlayState()
        : base(eGuiOverlayType.BINARY_POPUP)
    {
    }

    public eBinaryPopupIntent Intent => intent;

    /// <summary>A suggestion to attach a creation to the profile.</summary>
    public bool IsAttachIntent => intent is eBinaryPopupIntent.ATTACH_EITHER_UGC_SUGGESTION or eBinaryPopupIntent.ATTACH_DRAWING_UGC_SUGGESTION or eBinaryPopupIntent.ATTACH_WRITING_UGC_SUGGESTION;

    public string UgcCreationId => ugcCreationId;
}
