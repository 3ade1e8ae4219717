/*
 * Turns screen requests into calls on the screen and overlay controllers. A normal change from a
 * settled screen runs in two halves: unsupported overlays are closed and the outro starts, then
 * the end-of-outro request brings in the screen stored in the current state. A change from no
 * screen, in mid transition or with immediate priority skips the outro. These changes bring the
 * new screen in through InternalStartIntro, which also matches the overlays to it and updates the
 * camera. The current screen is read afresh from AppState for each decision.
 */
namespace Brindlecut.Gui;

/// <summary>
/// Where the rules of a screen change live: what a change does while a transition runs, and
/// keeping the overlays and the camera in step with each new screen.
/// </summary>
public class GuiScreenRequestProcessor : RequestProcessor
{
    /// <summary>
    /// Walked first to last as an intro starts. BINARY_POPUP is listed here but not in the hidden
    /// list, so on a normal change an unsupported popup is left alone during the outro and closed
    /// with the intro.
    /// </summary>
    private static readonly eGuiOverlayType[] s_shownInOrder =
    [
        eGuiOverlayType.NAVIGATION_BAR, eGuiOverlayType.SMALL_CAMERA, eGuiOverlayType.PROFILE_ENTRY_CRUMBS, eGuiOverlayType.SLIDE_TO_CONFIRM,
        eGuiOverlayType.CHAT_LOG_OVERLAY, eGuiOverlayType.TIMER_DISPLAY, eGuiOverlayType.PAUSE, eGuiOverlayType.OPTIONS,
        eGuiOverlayType.BINARY_POPUP, eGuiOverlayType.DISCONNECTED_POPUP,
    ];

    private static readonly eGuiOverlayType[] s_hiddenInOrder =
    [
        eGuiOverlayType.SMALL_CAMERA, eGuiOverlayType.PROFILE_ENTRY_CRUMBS, eGuiOverlayType.NAVIGATION_BAR, eGuiOverlayType.CHAT_LOG_OVERLAY,
        eGuiOverlayType.TIMER_DISPLAY, eGuiOverlayType.PAUSE, eGuiOverlayType.OPTIONS, eGuiOverlayType.DISCONNECTED_POPUP,
    ];

    private GuiScreenSystemController Screens => SystemInterface.GuiController.ScreenSystem;

    private GuiOverlaySystemController Overlays => SystemInterface.GuiController.OverlaySystem;

    private GuiScreenState? CurrentScreen => AppState.GuiState.CurrentScreen;

    public void ProcessRequest(GuiChangeScreenRequest zRequest)
    {
        switch (zRequest.ChangePriority)
        {
            case GuiChangeScreenRequest.eChangePriority.NORMAL:
                ChangeScreen(zRequest.ScreenType, zRequest.OutroTransitionType, zRequest.SubsequentIntroTransitionType, zRequest.InitialConfiguration);
                break;
            case GuiChangeScreenRequest.eChangePriority.IMMEDIATE:
                ChangeScreenImmediate(zRequest.ScreenType, zRequest.SubsequentIntroTransitionType, zRequest.InitialConfiguration);
                break;
            default:
                zRequest.ChangePriority.LogUnhandledError();
                break;
        }
    }

    /// <summary>The outgoing screen's outro ended: the screen stored when it started comes in, whatever the request says.</summary>
    public void ProcessRequest(GUIEndOutroTransitionRequest zRequest)
    {
        // The next screen comes from the state, so without a transitioning state or its
        // construction info there is nothing to start and the request is dropped.
        if (CurrentScreen is not TransitioningGuiScreenState { ConstructionInfo: { } next })
        {
            Dbg.LogWarning("An outro ended while no screen was going out");
            return;
        }
        InternalStartIntro(next.screenType, next.subsequentTransitionType, next.initialConfig);
    }

    public void ProcessRequest(GUIEndIntroTransitionRequest zRequest) => Screens.CurrentScreenIntroTransitionFinished();

    public void ProcessRequest(GUIStartIntroTransitionRequest zRequest) => Screens.StartIntro(zRequest.ScreenState, zRequest.TransitionType, zRequest.Config);

    private void ChangeScreen(eGuiScreenType zType, eGuiScreenTransitionType zOutro, eGuiScreenTransitionType zSubsequentIntro, GuiScreenInitialConfiguration? zConfig)
    {
        // With nothing on screen there is no outro to play, so zOutro goes unused and the intro
        // starts at once.
        if (CurrentScreen is not TransitioningGuiScreenState current || current.ScreenType == eGuiScreenType.NONE)
        {
            InternalStartIntro(zType, zSubsequentIntro, zConfig);
            return;
        }
        if (!current.IsMidTransition)
        {
            if (current.ScreenType == zType)
                return;
            // This only closes overlays; those the new screen forces open wait until the outro has
            // ended and InternalStartIntro runs.
            EnsureIncorrectScreenOverlaysHidden(zType, zConfig, false);
            Screens.ChangeScreenExoticOutro(zType, zOutro, zSubsequentIntro, zConfig);
            return;
        }
        // In mid transition a repeated request is dropped only if that screen is already coming
        // in. If it is going out, the request brings it back with a new intro.
        if (current.ScreenType == zType && current.TransitionPhase == eTransitionPhase.TRANSITIONING_IN)
            return;
        EnsureIncorrectScreenOverlaysHidden(zType, zConfig, false);
        InternalStartIntro(zType, zSubsequentIntro, zConfig);
    }

    private void ChangeScreenImmediate(eGuiScreenType zType, eGuiScreenTransitionType zSubsequentIntro, GuiScreenInitialConfiguration? zConfig)
    {
        // A screen that is settled or coming in is not restarted; one that is going out is,
        // because its outro would otherwise lead elsewhere.
        if (CurrentScreen is TransitioningGuiScreenState current && current.ScreenType == zType && current.TransitionPhase != eTransitionPhase.TRANSITIONING_OUT)
            return;
        InternalStartIntro(zType, zSubsequentIntro, zConfig);
        EnsureIncorrectScreenOverlaysHidden(zType, zConfig, true);
    }

    private void InternalStartIntro(eGuiScreenType zType, eGuiScreenTransitionType zIntro, GuiScreenInitialConfiguration? zConfig)
    {
        Screens.ChangeScreenExoticIntro(zType, zIntro, zConfig);
        EnsureCorrectScreenOverlaysShown(zType, zConfig, zIntro);
        EnsureCameraSettingsAreCorrect(true);
    }

    private void EnsureCorrectScreenOverlaysShown(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig, eGuiScreenTransitionType zIntro)
    {
        foreach (var overlay in s_shownInOrder)
        {
            var support = GuiScreenOverlayHelper.DoesScreenSupportOverlay(overlay, zType, zConfig, out var overlayConfig, zIntro);
            switch (support)
            {
                case eGuiScreenOverlaySupportType.FORCE_APPEAR:
                    Overlays.EnsureOverlayOpen(overlay, overlayConfig);
                    break;
                // Left as it is: an open overlay stays open and a closed one stays closed.
                case eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN:
                    break;
                case eGuiScreenOverlaySupportType.NOT_SUPPORTED:
                    Overlays.EnsureOverlayClosed(overlay, false);
                    break;
                default:
                    GameEngine.Log.LogError("unsupported support type " + support);
                    Overlays.EnsureOverlayClosed(overlay, false);
                    break;
            }
        }
    }

    private void EnsureIncorrectScreenOverlaysHidden(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig, bool zImmediate)
    {
        foreach (var overlay in s_hiddenInOrder)
        {
            if (GuiScreenOverlayHelper.DoesScreenSupportOverlay(overlay, zType, zConfig, out _, eGuiScreenTransitionType.STANDARD_VANILLA) == eGuiScreenOverlaySupportType.NOT_SUPPORTED)
                Overlays.EnsureOverlayClosed(overlay, zImmediate);
        }
        // Closed even if the new screen supports it. On a normal change the later intro pass opens
        // it again where the screen forces it.
        Overlays.EnsureOverlayClosed(eGuiOverlayType.SLIDE_TO_CONFIRM, zImmediate);
        var overlays = AppState.GuiState.OverlayStateContainer;
        // The effects panel is in neither list; it is tied to the small camera here and closed
        // whenever that is not open.
        if (!overlays.IsOverlayOpen(eGuiOverlayType.SMALL_CAMERA))
            Overlays.EnsureOverlayClosed(eGuiOverlayType.CAMERA_EFFECTS_PANEL, false);

        var tutorial = SystemInterface.TutorialController;
        bool chatShowsFullLog = overlays.GetOverlayState(eGuiOverlayType.CHAT_LOG_OVERLAY) is ChatLogOverlayState { ViewState: ChatLogOverlayState.eViewState.FULL };
        // A full chat log or an active CHAT_BAR tutorial keeps the active tutorial across the
        // change, and only the previous type is cleared. A change to INITIAL resets it even then.
        if (zType == eGuiScreenType.INITIAL || (!chatShowsFullLog && AppState.TutorialState.ActiveTutorialType != eTutorialType.CHAT_BAR))
            tutorial.SetActiveTutorialType(eTutorialType.NONE);
        else
            tutorial.ClearPreviousTutorialType();
    }
}
