namespace Brindlecut.Shell;

/// <summary>Turns the panel's presses into mode and step requests; ending a panel resets its step and its auto-opened flag.</summary>
public class TutorialOverlayInputHandler : InputHandler
{
    public void HandleEvent(TutorialInfoButtonEvent zEvent)
    {
        var state = ObtainTutorialState();
        if (state == null)
            return;
        ShellRequests.PlaySound(SystemInterface, SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
        if (state.TutorialMode != eTutorialVisualMode.CLOSED)
            EndTutorial();
        else
            SystemInterface.ProcessRequest(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.OPEN));
    }

    public void HandleEvent(ContinueButtonTutorialOverlayEvent zEvent)
    {
        ShellRequests.PlaySound(SystemInterface, SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
        if (ObtainTutorialState()?.TutorialType is eTutorialType.DRAWING or eTutorialType.CREATE_HUB or eTutorialType.CHAT_OPEN or eTutorialType.CHAT_BAR)
            SystemInterface.ProcessRequest(new MoveToNextInstructionTutorialOverlayRequest());
        else
            EndTutorial();
    }

    public void HandleEvent(EndTutorialOverlayEvent zEvent)
    {
        if (AppState.TutorialState.ActiveTutorialType == eTutorialType.CHAT_BAR)
            SystemInterface.ProcessRequest(new ChangeActiveTutorialTypeToPreviousRequest());
        EndTutorial();
    }

    public void HandleEvent(TutorialFinishedClosingEvent zEvent) => SystemInterface.ProcessRequest(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.CLOSED));

    public TutorialOverlayState? ObtainTutorialState() => AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) as TutorialOverlayState;

    public void EndTutorial()
    {
        SystemInterface.ProcessRequest(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.CLOSING));
        // read before the flag is cleared below
        var state = ObtainTutorialState();
        SystemInterface.ProcessRequest(new ResetInstructionTutorialOverlayRequest());
        // a pass-and-play turn whose timer has finished while its drawing screen shows is set up afresh
        if (AppState is { InPassPlayGame: true, PassPlayState.DrawingTimerState: PassPlayState.eDrawingTimerState.FINISHED }
            && AppState.GuiState.CurrentScreen?.ScreenType == eGuiScreenType.DRAWING)
            SystemInterface.ProcessRequest(new PassPlayStartDrawingRequest());
        // the brush sizes come up once the drawing tutorial that opened by itself is dismissed
        if (state is { TutorialType: eTutorialType.DRAWING, AutoOpened: true })
            SystemInterface.ProcessRequest(new DrawingToolSizeSelectorRequest(DrawingToolSizeSelectorRequest.eType.ENSURE_SHOWING));
        SystemInterface.ProcessRequest(new ChangeAutoOpenTutorialOverlayRequest(false));
    }
}
