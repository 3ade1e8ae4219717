namespace Brindlecut.Shell;

/// <summary>
/// Every frame brings the tutorial overlay in line with the active tutorial type: opens it,
/// retypes it (closing an open panel first), or closes it, one step a frame. It also holds the
/// rule of when a panel opens by itself: the first time, when forced, or after more than 30 days.
/// </summary>
public class TutorialWorker : SceneComponent
{
    public const int MAX_DAYS = 30;

    private readonly WrappedEvent<TutorialInputEventArgs> tutorialInputEvent = new();

    public IListenableEvent<TutorialInputEventArgs> TutorialInputEvent => tutorialInputEvent;

    public bool ShouldAutoOpen(eTutorialType zType)
    {
        if (zType is not (eTutorialType.DRAWING or eTutorialType.CREATE_HUB or eTutorialType.CHAT_BAR))
            return false;
        var stats = StateManager.Instance?.AppTelemetryState.TutorialStats.FirstOrDefault(s => s.TutorialType == zType);
        if (stats == null || stats.ForceShow)
            return true;
        // whole days counted towards zero, so a clock set back never reopens it
        int days = (int)(GameEngine.Time.Now - stats.LastTimeTutorialActivated).TotalDays;
        return days > MAX_DAYS;
    }

    protected override void Update()
    {
        var states = StateManager.Instance;
        if (states is not { HasAppState: true })
            return;
        var tutorialEvent = ManageCorrectTutorialOpen(states.AppState);
        if (tutorialEvent != null)
            tutorialInputEvent.Trigger(tutorialEvent);
    }

    private TutorialInputEventArgs? ManageCorrectTutorialOpen(AppState zAppState)
    {
        var active = zAppState.TutorialState.ActiveTutorialType;
        var overlays = zAppState.GuiState.OverlayStateContainer;
        if (!overlays.IsOverlayOpen(eGuiOverlayType.TUTORIAL) || overlays.GetOverlayState(eGuiOverlayType.TUTORIAL) is not TutorialOverlayState state)
            return CanOpenOverlay(zAppState, active) ? new OpenOverlayTutorialEventArgs(active, ShouldAutoOpen(active)) : null;
        if (active == eTutorialType.NONE)
            return new CloseOverlayTutorialEventArgs();
        if (active == state.TutorialType)
            return null;
        if (state.TutorialMode != eTutorialVisualMode.CLOSED && state.TutorialType != eTutorialType.NONE)
            return state.IsPanelOpen ? new ChangeModeTutorialOverlayEventArgs(eTutorialVisualMode.CLOSING) : null;
        return new UpdateTypeOverlayTutorialEventArgs(active, ShouldAutoOpen(active));
    }

    private static bool CanOpenOverlay(AppState zAppState, eTutorialType zType)
    {
        if (zType == eTutorialType.NONE)
            return false;
        var gui = zAppState.GuiState;
        if (gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.NAVIGATION_BAR) is TransitioningGuiOverlayState { IsMidTransition: true })
            return false;
        if (gui.CurrentScreen is TransitioningGuiScreenState screen)
        {
            if (screen.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT)
                return false;
            if (screen.ScreenType == eGuiScreenType.DRAWING && screen.TransitionPhase == eTransitionPhase.TRANSITIONING_IN)
                return false;
        }
        return true;
    }
}
