namespace Brindlecut.Shell;

/// <summary>The requests of the tutorial overlay, carried out through its controller.</summary>
public class TutorialOverlayRequestProcessor : RequestProcessor
{
    private TutorialOverlayController Tutorial => SystemInterface.GuiController.Overlays.TutorialOverlayController;

    public void ProcessRequest(ChangeAutoOpenTutorialOverlayRequest zRequest) => Tutorial.ChangeAutoOpenedValue(zRequest.AutoOpen);

    public void ProcessRequest(ChangeModeTutorialOverlayRequest zRequest) => Tutorial.ChangeVisualMode(zRequest.Mode);

    public void ProcessRequest(ChangeTutorialTypeOverlayRequest zRequest) => Tutorial.ChangeTutorialType(zRequest.TutorialType);

    // the telemetry controller that resets the tutorial statistics arrives with telemetry
    public void ProcessRequest(CheatSetTutorialForceShowRequest zRequest)
    {
    }

    public void ProcessRequest(MoveToNextInstructionTutorialOverlayRequest zRequest) => Tutorial.MoveToNextInstruction();

    public void ProcessRequest(ResetInstructionTutorialOverlayRequest zRequest) => Tutorial.ResetInstruction();

    public void ProcessRequest(SendTutorialFinishedTelemetryRequest zRequest) =>
        StateManager.Instance!.WritableAppTelemetryState.TutorialActivated(zRequest.TutorialType);
}
