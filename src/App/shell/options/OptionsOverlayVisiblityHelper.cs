/*
 * Decides where the options overlay appears, with which transitions, and which buttons its menu
 * offers there. The full menu asks the button rules at each refresh with the current screen's
 * type. Most rules look at that type alone, but the leave rule also reads the app state, since it
 * must find the label, and the privacy rule also asks the privacy API.
 */
namespace Brindlecut.Shell;

public static class OptionsOverlayVisiblityHelper
{
    /// <summary>Every screen but the start-up screen has the options; the initial screen's intro animation has its own options intro.</summary>
    public static eGuiScreenOverlaySupportType IsOptionsOverlayOnUpcomingScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration,
        eGuiScreenTransitionType zTransitionType, out OptionsOverlayInitialConfiguration zOverlayConfiguration)
    {
        // Filled in for the start-up screen as well, because an out parameter must be assigned;
        // there it goes along with NOT_SUPPORTED. Both conditions are needed for the special
        // intro: the initial screen reached by another transition gets the vanilla one.
        zOverlayConfiguration = OptionsOverlayInitialConfiguration.Clone(
            zScreenType == eGuiScreenType.INITIAL && zTransitionType == eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION
                ? OptionsOverlayInitialConfiguration.InitialScreenIn
                : OptionsOverlayInitialConfiguration.VanillaIn);
        return zScreenType == eGuiScreenType.STARTUP ? eGuiScreenOverlaySupportType.NOT_SUPPORTED : eGuiScreenOverlaySupportType.FORCE_APPEAR;
    }

    /// <summary>
    /// For callers who need only the support type. That depends on the screen type alone, so the
    /// vanilla transition passed here cannot alter the answer.
    /// </summary>
    public static eGuiScreenOverlaySupportType IsOptionsOverlayOnUpcomingScreen(eGuiScreenType zScreenType) =>
        IsOptionsOverlayOnUpcomingScreen(zScreenType, null, eGuiScreenTransitionType.STANDARD_VANILLA, out _);

    /// <summary>
    /// Being listed is necessary but not enough: the app state must also give a reason to leave, or
    /// the button stays hidden. A new screen of a game or creation has to be added here to offer
    /// it.
    /// </summary>
    private static readonly HashSet<eGuiScreenType> s_leaveScreens =
    [
        eGuiScreenType.JOINED_GAME, eGuiScreenType.NAME_ENTRY, eGuiScreenType.TAKE_PHOTO, eGuiScreenType.CHOOSE_PLAYER_ANSWER, eGuiScreenType.DRAWING,
        eGuiScreenType.TEXT_ENTRY, eGuiScreenType.MIMIC_PHOTO, eGuiScreenType.WAIT, eGuiScreenType.QUICK_DRAW_PHOTO, eGuiScreenType.CARD_ENTRY,
        eGuiScreenType.CONFIRM_PROFILE, eGuiScreenType.PARTY_UGC_PICKER, eGuiScreenType.PROFILE_PORTRAIT_PHOTO, eGuiScreenType.JOKER_EARNED,
        eGuiScreenType.GENERAL_HOLDING, eGuiScreenType.OTHER_PHOTO_HOLDING, eGuiScreenType.OTHER_UGC_HOLDING, eGuiScreenType.LOOK_AT_TV_HOLDING,
        eGuiScreenType.QUICK_DRAW_HOLDING, eGuiScreenType.PARTY_CONTINUE, eGuiScreenType.PASS_PLAY_PASS, eGuiScreenType.PASS_PLAY_TAKE_PHOTO,
    ];

    public static bool ShouldMuteButtonShow() => true;

    /// <summary>Shown on the screens of a game or a creation, labelled by what the player is in; the label is empty when hidden.</summary>
    public static bool ShouldLeaveButtonShow(eGuiScreenType zScreenType, out string zLabelStringId)
    {
        zLabelStringId = "";
        if (!s_leaveScreens.Contains(zScreenType))
            return false;
        // The state manager must exist once a listed screen is asked about; for other screens the
        // method has returned before reading it.
        var app = StateManager.Instance!.AppState;
        // The three steps belong to one pattern, which a null pass-and-play state does not match.
        // The game label goes first: on DRAWING with an active creation, a party game gives
        // LEAVE_GAME_LABEL, and only outside these cases does the creation give LEAVE_LABEL.
        if (app.PartyGameState.IsInPartyGame()
            || app.PassPlayState?.State is PassPlayState.eGameFlowState.TAKE_PHOTO or PassPlayState.eGameFlowState.DRAWING or PassPlayState.eGameFlowState.PASS_PLAYER)
            zLabelStringId = ShellStringIds.LEAVE_GAME_LABEL;
        else if (app.UgcActiveCreationStateContainer.UgcActiveCreationState != null)
            zLabelStringId = ShellStringIds.LEAVE_LABEL;
        // The label doubles as the answer: a listed screen with neither a game nor a creation
        // leaves it empty and the button hidden.
        return zLabelStringId.Length > 0;
    }

    public static bool ShouldEnterIPButtonShow(eGuiScreenType zScreenType) => zScreenType == eGuiScreenType.CHOOSE_VORN;

    public static bool ShouldConnectionHelpButtonShow(eGuiScreenType zScreenType) =>
        zScreenType is eGuiScreenType.INITIAL or eGuiScreenType.MANUAL_IP_ENTRY or eGuiScreenType.CHOOSE_VORN or eGuiScreenType.WIFI_DIRECT;

    public static bool ShouldIntroButtonShow(eGuiScreenType zScreenType) => zScreenType == eGuiScreenType.INITIAL;

    public static bool ShouldLegalInfoButtonShow(eGuiScreenType zScreenType) => zScreenType == eGuiScreenType.INITIAL;

    /// <summary>
    /// The API is asked only on the initial screen, and a missing instance counts as no.
    /// </summary>
    public static bool ShouldPrivacySettingsButtonShow(eGuiScreenType zScreenType) =>
        zScreenType == eGuiScreenType.INITIAL && AppPrivacyPermissionApi.Instance?.ShouldDisplayPreferencesOption() == true;
}
