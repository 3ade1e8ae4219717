/*
 * Turns the pass screen's two events into requests. A next-player event is answered by the state
 * the screen is in when it arrives: some states only move on to another state of this screen,
 * others start the photo step or a drawing turn. A finished event ends the game whatever that
 * state is.
 */
namespace Brindlecut.Workshop;

/// <summary>The pass screen: the next player by the screen's state, and the finish.</summary>
public class PassPlayPassScreenInputHandler : InputHandler
{
    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    public void HandleEvent(PassPlayPassScreenNextPlayerEventArgs zEvent)
    {
        // The event may come from a countdown as well as a button, so the current screen is
        // checked first; on another screen the event is dropped.
        if (StateManager.Instance!.AppState.GuiState.CurrentScreen is not PassPlayPassScreenState screen)
            return;
        // Some states need two events to reach a turn: TIMED_PASS becomes TIMED_START_DRAWING on
        // the first and starts the turn on the second. TWO_PASS goes through FIRST_DRAW and
        // SHOW_DRAWING through DRAW_FINISH in the same way.
        switch (screen.State)
        {
            case ePassPlayPassScreenState.START_GAME:
                Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.PASS_PLAY_START_BUTTON));
                Issue(new PassPlayChangeFlowStateRequest(PassPlayState.eGameFlowState.TAKE_PHOTO));
                Issue(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_TAKE_PHOTO, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                    new PassPlayTakePhotoScreenInitialConfiguration(PassPlayTakePhotoScreenInitialConfiguration.PassPlayPhoto.FlowState), GuiChangeScreenRequest.eChangePriority.NORMAL));
                break;
            case ePassPlayPassScreenState.FIRST_DRAW:
                PassPlayInputHandler.StartLaterDrawingTurn(SystemInterface);
                Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.PASS_PLAY_START_BUTTON));
                break;
            case ePassPlayPassScreenState.DRAW_FINISH:
            case ePassPlayPassScreenState.TIMED_START_DRAWING:
                PassPlayInputHandler.StartLaterDrawingTurn(SystemInterface);
                break;
            case ePassPlayPassScreenState.TWO_PASS:
                Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.FIRST_DRAW));
                break;
            case ePassPlayPassScreenState.SHOW_DRAWING:
                Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.DRAW_FINISH));
                break;
            case ePassPlayPassScreenState.TIMED_PASS:
                Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.TIMED_START_DRAWING));
                break;
        }
    }

    public void HandleEvent(PassPlayPassScreenFinishedEventArgs zEvent)
    {
        // Holding the button started the finish sound and paused both countdown sounds, so all
        // three are ended before the screen changes.
        Issue(new SoundStopRequest(SoundEvent.eSoundEvent.PASS_PLAY_FINISH_BUTTON));
        Issue(new SoundStopRequest(SoundEvent.eSoundEvent.PASS_PLAY_PASS_TIMER));
        Issue(new SoundStopRequest(SoundEvent.eSoundEvent.PASS_PLAY_READY_SET_DRAW_START));
        Issue(new PassPlayChangeFlowStateRequest(PassPlayState.eGameFlowState.FINISHED));
        // kept whatever the count: the limit is met when a game starts, never by throwing a finished drawing away
        Issue(new PassPlayCompletedDrawingRequest(Guid.NewGuid().ToString("D")));
        // Issued last, so the request that records the saved id and stores the picture goes ahead
        // of the screen change.
        Issue(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.PASS_PLAY_FINISHED_DRAWING_BIG_REVEAL,
            null, GuiChangeScreenRequest.eChangePriority.NORMAL));
    }
}
