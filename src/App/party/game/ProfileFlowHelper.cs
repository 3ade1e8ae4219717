/*
 * Maps a profile step to its successor, compares two steps by their place in the flow and builds
 * the screen change that leads on. GetNextScreenRequest switches on the result of Next, so its
 * cases name the step being entered, not the one being left. For the photo step it also asks
 * PlayerHasPortrait, which reads the local player and the image store. The request is only
 * returned; issuing it and advancing the state are left to the caller.
 */
namespace Brindlecut.Party;

/// <summary>The order of the profile steps and the screen of each next step.</summary>
public static class ProfileFlowHelper
{
    /// <summary>
    /// COMPLETE leads to itself, so stepping on from the end is harmless, and an undefined value
    /// restarts at START.
    /// </summary>
    public static ePartyGameProfileCreationState Next(ePartyGameProfileCreationState zState) => zState switch
    {
        ePartyGameProfileCreationState.START => ePartyGameProfileCreationState.SET_CARD,
        ePartyGameProfileCreationState.SET_CARD => ePartyGameProfileCreationState.SET_PHOTO,
        ePartyGameProfileCreationState.SET_PHOTO => ePartyGameProfileCreationState.SET_NAME,
        ePartyGameProfileCreationState.SET_NAME => ePartyGameProfileCreationState.COMPLETE,
        ePartyGameProfileCreationState.COMPLETE => ePartyGameProfileCreationState.COMPLETE,
        _ => ePartyGameProfileCreationState.START,
    };

    /// <summary>Whether A lies strictly later in the flow than B.</summary>
    public static bool IsMoreAdvanced(ePartyGameProfileCreationState stateA, ePartyGameProfileCreationState stateB)
    {
        if (stateA == stateB)
            return false;
        int a = Position(stateA);
        // START (0) is later than nothing, and an undefined step (-1) has no place in the flow.
        if (a <= 0)
            return false;
        // COMPLETE beats even an undefined B, which the last test would reject because its
        // position is -1.
        if (stateA == ePartyGameProfileCreationState.COMPLETE)
            return true;
        int b = Position(stateB);
        // SET_NAME against SET_PHOTO gives 3 and 2, hence true; the enum values 2 and 4 would give
        // the opposite.
        return b >= 0 && b < a;
    }

    /// <summary>The screen request of the step after the given one, decided by the argument alone.</summary>
    public static GuiChangeScreenRequest GetNextScreenRequest(ePartyGameProfileCreationState zFromState)
    {
        var next = Next(zFromState);
        switch (next)
        {
            case ePartyGameProfileCreationState.SET_PHOTO:
                // PhotoScreenInitialConfig asks the same question, so the intro and the screen's
                // configuration agree.
                var intro = PlayerHasPortrait()
                    ? eGuiScreenTransitionType.PROFILE_PORTRAIT_POLAROID_INTRO_FROM_CARD_ENTRY_FLOW
                    : eGuiScreenTransitionType.PROFILE_PORTRAIT_FEED_INTRO_FROM_CARD_ENTRY_FLOW;
                return new GuiChangeScreenRequest(eGuiScreenType.PROFILE_PORTRAIT_PHOTO, eGuiScreenTransitionType.CARD_ENTRY_OUTRO_TO_PROFILE_PORTRAIT_FEED_FLOW,
                    intro, PhotoScreenInitialConfig(), GuiChangeScreenRequest.eChangePriority.NORMAL);
            case ePartyGameProfileCreationState.SET_NAME:
                return new GuiChangeScreenRequest(eGuiScreenType.NAME_ENTRY, eGuiScreenTransitionType.PROFILE_PORTRAIT_OUTRO_TO_NAME_ENTRY_PROFILE_FLOW,
                    eGuiScreenTransitionType.NAME_ENTRY_INTRO_FROM_TAKE_PHOTO_PROFILE_FLOW, NameEntryScreenInitialConfiguration.nothing, GuiChangeScreenRequest.eChangePriority.NORMAL);
            case ePartyGameProfileCreationState.COMPLETE:
                return new GuiChangeScreenRequest(eGuiScreenType.CONFIRM_PROFILE, eGuiScreenTransitionType.NAME_ENTRY_OUTRO_TO_CONFIRM_PROFILE_FLOW,
                    eGuiScreenTransitionType.CONFIRM_PROFILE_INTRO_FROM_NAME_ENTRY_PROFILE_FLOW, ConfirmProfileScreenInitialConfiguration.nothing, GuiChangeScreenRequest.eChangePriority.NORMAL);
            // Card entry serves both SET_CARD, reached from START, and START, reached from an
            // undefined step.
            default:
                return new GuiChangeScreenRequest(eGuiScreenType.CARD_ENTRY, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                    new CardEntryScreenInitialConfiguration(), GuiChangeScreenRequest.eChangePriority.NORMAL);
        }
    }

    /// <summary>The local portrait id is set and its image really is in the store.</summary>
    public static bool PlayerHasPortrait()
    {
        var local = StateManager.Instance?.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer();
        // A missing StateManager or local player yields null and counts as having no portrait.
        return local != null && QuestionResourcesController.IsImagePresent(local.PortraitTextureId);
    }

    public static ProfilePortraitPhotoScreenInitialConfiguration PhotoScreenInitialConfig() =>
        PlayerHasPortrait() ? ProfilePortraitPhotoScreenInitialConfiguration.PortraitExists : ProfilePortraitPhotoScreenInitialConfiguration.PortraitDoesNotExist;

    /// <summary>
    /// Must list the steps in the same order as Next, or IsMoreAdvanced and the flow disagree.
    /// </summary>
    private static int Position(ePartyGameProfileCreationState zState) => zState switch
    {
        ePartyGameProfileCreationState.START => 0,
        ePartyGameProfileCreationState.SET_CARD => 1,
        ePartyGameProfileCreationState.SET_PHOTO => 2,
        ePartyGameProfileCreationState.SET_NAME => 3,
        ePartyGameProfileCreationState.COMPLETE => 4,
        _ => -1,
    };
}
