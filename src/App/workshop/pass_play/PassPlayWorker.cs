namespace Brindlecut.Workshop;

/// <summary>Drives the pass-and-play game: pause tracking every frame, the drawing turn's timer, start, clear, finish and quit.</summary>
public class PassPlayWorker : SceneComponent
{
    /// <summary>A quit picture stays readable this long for the screens still leaving.</summary>
    public const int QUIT_PICTURE_REMOVAL_FRAMES = 60;

    private readonly WrappedEvent<PassPlayEvent> onPassPlayInputEvent = new();

    /// <summary>Seconds of one drawing turn.</summary>
    public float drawingDuration = 30f;

    public IListenableEvent<PassPlayEvent> PassPlayInputEvent => onPassPlayInputEvent;

    public float DrawingDuration
    {
        get => drawingDuration;
        set => drawingDuration = value;
    }

    private static AppState? App => StateManager.Instance is { HasAppState: true } states ? states.AppState : null;

    protected override void Update()
    {
        if (App is { InPassPlayGame: true } app)
            TrackPause(app);
    }

    private void TrackPause(AppState zApp)
    {
        var overlays = zApp.GuiState.OverlayStateContainer;
        bool topBarOnly = overlays.GetOverlayState(eGuiOverlayType.OPTIONS) is OptionsOverlayState { Mode: OptionsOverlayState.eMode.TOP_BAR_ONLY };
        bool tutorialOpen = overlays.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { TutorialMode: eTutorialVisualMode.OPEN };
        var pause = topBarOnly && !overlays.IsOverlayOpen(eGuiOverlayType.PAUSE) && !tutorialOpen ? PassPlayState.ePauseState.UNPAUSED : PassPlayState.ePauseState.PAUSED;
        if (pause != zApp.PassPlayState!.PauseState)
            onPassPlayInputEvent.Trigger(new PassPlayPauseStateChangeEvent(pause));
    }

    public void StartGame()
    {
        onPassPlayInputEvent.Trigger(new StartPassPlayEvent());
        onPassPlayInputEvent.Trigger(new PassPlaySetDrawingTimerDurationEvent(drawingDuration));
    }

    public void ClearGame() => onPassPlayInputEvent.Trigger(new PassPlayClearPassPlayStateEvent());

    public void RestartGame()
    {
        ClearGame();
        StartGame();
    }

    public void FinishGame() => onPassPlayInputEvent.Trigger(new PassPlayFinishedPlayingGameEvent());

    public void QuitGame()
    {
        if (App?.PassPlayState?.CreationState?.DrawingId is { Length: > 0 } picture)
            DebugTextureProvider.Instance?.DelayedRemoveTexture(picture, QUIT_PICTURE_REMOVAL_FRAMES, false);
        onPassPlayInputEvent.Trigger(new PassPlayFinishedPlayingGameEvent());
    }

    /// <summary>One step of the turn's timer; a timer of exactly 0 ends the turn only at the next step.</summary>
    public void ContinueDrawingTimer(float zDeltaTime)
    {
        var game = App?.PassPlayState;
        if (game == null)
            return;
        if (game.DrawingTimerState == PassPlayState.eDrawingTimerState.READY)
            onPassPlayInputEvent.Trigger(new PassPlayDrawingTimerStartedEvent());
        float left = game.DrawingTimer - zDeltaTime;
        onPassPlayInputEvent.Trigger(new PassPlayUpdateDrawingTimerEvent(left));
        if (left < 0f)
        {
            onPassPlayInputEvent.Trigger(new PassPlayStopDrawingEvent());
            onPassPlayInputEvent.Trigger(new PassPlayDrawingTimerFinishedEvent());
        }
    }

    /// <summary>After a load mid-turn, the timer sound picks up from the part of the turn already used.</summary>
    // the sound state keeps no record of what plays, so the restart is asked for whenever a turn was loaded
    public void PostLoad()
    {
        var game = App?.PassPlayState;
        if (game is not { State: PassPlayState.eGameFlowState.DRAWING } || drawingDuration <= 0f)
            return;
        onPassPlayInputEvent.Trigger(new PassPlayStartDrawingTimerSoundFromPointEvent((drawingDuration - game.DrawingTimer) / drawingDuration));
    }
}
