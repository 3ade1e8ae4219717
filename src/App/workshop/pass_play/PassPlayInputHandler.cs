/*
 * Answers each pass-and-play event with a fixed series of requests for state, screens, camera and
 * sound. A game starts on the pass screen; StartDrawingTurn opens a drawing turn, the timer events
 * track its countdown, and the stop event leads back to the pass screen. The handler keeps no
 * state of its own and reads the game from the app state, so the order of the requests matters.
 * The static turn methods take the system as a parameter so that code outside this handler can
 * start a turn.
 */
namespace Brindlecut.Workshop;

/// <summary>Turns the pass-and-play worker's events into requests.</summary>
public class PassPlayInputHandler : InputHandler
{
    /// <summary>
    /// Read afresh at each use; valid only while a game is running.
    /// </summary>
    private static PassPlayState Game => StateManager.Instance!.AppState.PassPlayState!;

    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    private void ChangeScreen(eGuiScreenType zScreen, eGuiScreenTransitionType zOutro, eGuiScreenTransitionType zIntro, GuiScreenInitialConfiguration? zConfiguration) =>
        Issue(new GuiChangeScreenRequest(zScreen, zOutro, zIntro, zConfiguration, GuiChangeScreenRequest.eChangePriority.NORMAL));

    public void HandleEvent(StartPassPlayEvent zEvent)
    {
        // With no drawing challenge on offer the game starts with an empty id, and later turns
        // then get an empty instruction.
        string challenge = UgcChallengeSuggestionHelper.GetFirstChallengeOfType(eUgcChallengeType.DRAWING)?.ChallengeId ?? "";
        Issue(new PassPlayStartGameRequest(challenge));
        Issue(new CameraChangeEffectRequest(eCameraEffect.NONE));
        Issue(new CameraChangeIntentRequest(eCameraIntent.PASS_PLAY));
        Issue(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.REAR_FACING));
        ChangeScreen(eGuiScreenType.PASS_PLAY_PASS, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            new PassPlayPassScreenInitialConfiguration(PassPlayPassScreenInitialConfiguration.StartGame.State));
    }

    public void HandleEvent(PassPlaySetDrawingTimerDurationEvent zEvent) => Issue(new PassPlaySetDrawingTimerDurationRequest(zEvent.DrawingTimerDuration));

    public void HandleEvent(PassPlayClearPassPlayStateEvent zEvent) => Issue(new PassPlayClearStateRequest());

    public void HandleEvent(PassPlayFinishedPlayingGameEvent zEvent)
    {
        // The state is gone after this request, so nothing below it may read Game.
        Issue(new PassPlayFinishedUsingStateRequest());
        ChangeScreen(eGuiScreenType.INITIAL, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null);
    }

    public void HandleEvent(PassPlayPauseStateChangeEvent zEvent)
    {
        // Picks the sounds by the flow state and the current screen, not by the stored pause
        // state.
        PauseSounds(zEvent.PauseState);
        Issue(new PassPlaySetPauseStateRequest(zEvent.PauseState));
    }

    /// <summary>Only the sounds of what is counting down now pause with the game.</summary>
    private void PauseSounds(PassPlayState.ePauseState zPause)
    {
        // Any value other than PAUSED unpauses.
        var action = zPause == PassPlayState.ePauseState.PAUSED ? eSoundPauseAction.PAUSE : eSoundPauseAction.UNPAUSE;
        switch (Game.State)
        {
            case PassPlayState.eGameFlowState.DRAWING:
                Issue(new SoundPauseRequest(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN, action));
                Issue(new SoundPauseRequest(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_TICK, action));
                break;
            case PassPlayState.eGameFlowState.PASS_PLAYER:
                // Null when another screen is showing, and then neither countdown sound is
                // touched.
                var pass = (StateManager.Instance!.AppState.GuiState.CurrentScreen as PassPlayPassScreenState)?.State;
                if (pass == ePassPlayPassScreenState.TIMED_START_DRAWING)
                    Issue(new SoundPauseRequest(SoundEvent.eSoundEvent.PASS_PLAY_READY_SET_DRAW_START, action));
                else if (pass == ePassPlayPassScreenState.TIMED_PASS)
                    Issue(new SoundPauseRequest(SoundEvent.eSoundEvent.PASS_PLAY_PASS_TIMER, action));
                break;
        }
    }

    public void HandleEvent(PassPlayDrawingTimerStartedEvent zEvent)
    {
        // Marks the timer as running before its two sounds start.
        Issue(new PassPlaySetDrawingTimerRequest(PassPlayState.eDrawingTimerState.RUNNING));
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN));
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_TICK));
    }

    public void HandleEvent(PassPlayUpdateDrawingTimerEvent zEvent) => Issue(new PassPlayUpdateDrawingTimerRequest(zEvent.DrawingTimer));

    public void HandleEvent(PassPlayStopDrawingEvent zEvent)
    {
        // The tools are put away and the drawing state is reset before the screen changes, so the
        // pass screen opens on a turn that is already closed.
        Issue(new DrawingToolSizeSelectorRequest(DrawingToolSizeSelectorRequest.eType.ENSURE_HIDDEN));
        Issue(new PassPlayStopDrawingRequest());
        Issue(new PassPlayDrawingRequest(PassPlayState.eDrawingState.NOT_DRAWING));
        ChangeScreen(eGuiScreenType.PASS_PLAY_PASS, eGuiScreenTransitionType.DRAWING_OUTRO_DELAY_TOP_SLIDE, eGuiScreenTransitionType.PASS_PLAY_PASS_INTRO_SHOW_DRAWING,
            new PassPlayPassScreenInitialConfiguration(PassPlayPassScreenInitialConfiguration.TimedPass.State));
    }

    /// <summary>
    /// Only marks the timer; leaving the drawing screen is the work of PassPlayStopDrawingEvent.
    /// </summary>
    public void HandleEvent(PassPlayDrawingTimerFinishedEvent zEvent) => Issue(new PassPlaySetDrawingTimerRequest(PassPlayState.eDrawingTimerState.FINISHED));

    public void HandleEvent(PassPlayStartDrawingTimerSoundFromPointEvent zEvent)
    {
        // Both sounds start from the same point, which keeps the tick in step with the main track.
        Issue(new SoundPlayAtPropRequest(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN, zEvent.TimeToStartAt, 0f));
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_TICK, zEvent.TimeToStartAt));
    }

    /// <summary>A later turn, from the pass screen: the last drawing is the picture, with the challenge's later instruction.</summary>
    public static void StartLaterDrawingTurn(IInputHandlerEventProcessorProvider zSystem) =>
        StartDrawingTurn(zSystem, c => c.GetSubsequentPassItOnDescription(), eGuiScreenTransitionType.DRAWING_INTRO_PASS_PLAY_DELAY);

    /// <summary>
    /// Needs a running game. The instruction is a function because the first and later turns word
    /// it differently, and it is called only when the challenge is found.
    /// </summary>
    public static void StartDrawingTurn(IInputHandlerEventProcessorProvider zSystem, Func<UGCChallengeData, string> zInstruction, eGuiScreenTransitionType zIntro)
    {
        zSystem.ProcessRequest(new PassPlayChangeFlowStateRequest(PassPlayState.eGameFlowState.DRAWING));
        zSystem.ProcessRequest(new PassPlayStartDrawingRequest());
        // The text is written into the configuration below, so a clone keeps one turn's
        // instruction out of the shared PassPlayDrawing.
        var configuration = DrawingScreenInitialConfiguration.Clone(DrawingScreenInitialConfiguration.PassPlayDrawing);
        // An unknown challenge gives null, and the turn still starts, with an empty instruction.
        var challenge = UGCChallengeDataList.Instance?.GetChallenge(Game.CreationState?.ChallengeId);
        configuration.InstructionText = challenge != null ? zInstruction(challenge) : "";
        // What zInstruction returns is treated as a string table id, so it must not hand back text
        // that is already localised.
        configuration.InstructionTextIsStringId = true;
        zSystem.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.DRAWING, eGuiScreenTransitionType.STANDARD_VANILLA, zIntro, configuration, GuiChangeScreenRequest.eChangePriority.NORMAL));
        zSystem.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.DRAWING));
    }
}
