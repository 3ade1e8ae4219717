/*
 * Decides which screens have the navigation bar and which of its buttons show there. One switch
 * holds the back-button rule for two callers: the current screen passes its state, an upcoming one
 * its configuration, both as a plain object that the cases test by type. Two cases read the state
 * manager instead of that object, so they answer for the app as it is at the moment of the call.
 * The view asks again at each refresh.
 */
namespace Brindlecut.Shell;

public static class NavigationBarOverlayVisibilityHelper
{
    /// <summary>Every screen but the front screens has the navigation bar; the factory gives it its default configuration.</summary>
    public static eGuiScreenOverlaySupportType IsNavigationBarOverlaySupportedByScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration,
        out NavigationBarOverlayInitialConfiguration? zOverlayConfiguration)
    {
        zOverlayConfiguration = null;
        return zScreenType is eGuiScreenType.INITIAL or eGuiScreenType.STARTUP or eGuiScreenType.INITIAL_INTRO
            ? eGuiScreenOverlaySupportType.NOT_SUPPORTED
            : eGuiScreenOverlaySupportType.FORCE_APPEAR;
    }

    /// <summary>The back-button rule for the screen now shown, judged from its state.</summary>
    public static bool IsBackButtonOnCurrentScreen(GuiScreenState? zScreenState) =>
        zScreenState != null && IsBackButtonOnScreenInternal(zScreenState.ScreenType, zScreenState);

    /// <summary>The back-button rule for an upcoming screen, judged from its configuration.</summary>
    public static bool IsBackButtonOnUpcomingScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration) =>
        IsBackButtonOnScreenInternal(zScreenType, zConfiguration);

    /// <summary>The per-screen rule; the configuration or state decides on the screens whose bar depends on why they were opened.</summary>
    public static bool IsBackButtonOnScreenInternal(eGuiScreenType zScreenType, object? zConfigurationOrState)
    {
        switch (zScreenType)
        {
            case eGuiScreenType.NAME_ENTRY:
            case eGuiScreenType.DEBUG_SERVER_SETUP:
            case eGuiScreenType.PARTY_UGC_PICKER:
            case eGuiScreenType.PROFILE_PORTRAIT_PHOTO:
            case eGuiScreenType.CONNECTION_HELP:
            case eGuiScreenType.MANUAL_IP_ENTRY:
            case eGuiScreenType.CHOOSE_VORN:
            case eGuiScreenType.MARKETING:
            case eGuiScreenType.LEGAL_INFO:
            case eGuiScreenType.WIFI_DIRECT:
            case eGuiScreenType.UGC_CHALLENGE:
            case eGuiScreenType.UGC_CREATE_HUB:
            case eGuiScreenType.CAMERA_FX_PROTOTYPE:
            case eGuiScreenType.FLICK_TEST:
            case eGuiScreenType.FONT_TEST:
                // These screens have a back button however they were opened; the argument is not
                // looked at.
                return true;
            case eGuiScreenType.TAKE_PHOTO:
                // Before the screen exists its configuration answers, afterwards its state. Null
                // or an object of another type gives false, so a caller with nothing to pass gets
                // no back button here.
                return zConfigurationOrState switch
                {
                    TakePhotoScreenInitialConfiguration c => c.NavigationAreaMode == eGuiNavigationAreaMode.SHOWING_BACK_BUTTON,
                    TakePhotoScreenState s => s.NavigationAreaMode == eGuiNavigationAreaMode.SHOWING_BACK_BUTTON,
                    _ => false,
                };
            case eGuiScreenType.DRAWING:
                return zConfigurationOrState switch
                {
                    DrawingScreenInitialConfiguration c => c.NavigationAreaMode == eGuiNavigationAreaMode.SHOWING_BACK_BUTTON,
                    DrawingScreenState s => s.NavigationAreaMode == eGuiNavigationAreaMode.SHOWING_BACK_BUTTON,
                    _ => false,
                };
            case eGuiScreenType.TEXT_ENTRY:
                // Goes by the intent rather than a navigation mode: only a challenge question can
                // be backed out of, and text entry for any other purpose hides the button.
                return zConfigurationOrState switch
                {
                    TextEntryScreenInitialConfiguration c => c.Intent == eTextEntryScreenIntent.CHALLENGE_QUESTION,
                    TextEntryScreenState s => s.Intent == eTextEntryScreenIntent.CHALLENGE_QUESTION,
                    _ => false,
                };
            case eGuiScreenType.CONFIRM_PROFILE:
                // True unless all the parts match: the current screen is the confirm-profile
                // screen, it is on its way out, and it leaves by the profile-flow outro. While
                // another screen is still showing, an upcoming confirm-profile screen therefore
                // gets its back button.
                return StateManager.Instance?.AppState.GuiState.CurrentScreen is not TransitioningGuiScreenState
                {
                    ScreenType: eGuiScreenType.CONFIRM_PROFILE, TransitionPhase: eTransitionPhase.TRANSITIONING_OUT,
                    ConstructionInfo.transitionType: eGuiScreenTransitionType.CONFIRM_PROFILE_OUTRO_PROFILE_FLOW,
                };
            case eGuiScreenType.PASS_PLAY_PASS:
                // The button shows only at the START step of a running pass-and-play game; a
                // missing manager or pass-and-play state fails the pattern and gives false.
                return StateManager.Instance?.AppState is { InPassPlayGame: true, PassPlayState.State: PassPlayState.eGameFlowState.START };
            // A screen type not named above has no back button, so a new screen must be added to
            // the switch to get one.
            default:
                return false;
        }
    }

    /// <summary>The finish-game button, once the finished-drawing screen has come in and until it goes.</summary>
    public static bool IsPassPlayFinishedGameButtonOnScreen(eGuiScreenType zScreenType) =>
        zScreenType == eGuiScreenType.PASS_PLAY_FINISHED_DRAWING
        && StateManager.Instance?.AppState.GuiState.CurrentScreen is PassPlayFinishedDrawingScreenState { IsMidTransition: false };

    public static bool IsTitleVisible(eGuiScreenType zScreenType) => false;
}
