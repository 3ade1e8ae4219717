/*
 * Maps each request type to one call, either on the tutorial overlay controller, which edits the
 * overlay's state, or on the telemetry controller. The compiler picks the overload from the
 * request's static type, so a request has to pass itself in as its concrete class. No check is
 * made here for an open overlay, because the controller's methods do nothing when they find no
 * state.
 */
namespace Brindlecut.Shell;

/// <summary>The requests of the tutorial overlay, carried out through its controller.</summary>
public class TutorialOverlayRequestProcessor : RequestProcessor
{
    private TutorialOverlayController Tutorial => SystemInterface.GuiController.Overlays.TutorialOverlayController;

    public void ProcessRequest(ChangeAutoOpenTutorialOverlayRequest zRequest) => Tutorial.ChangeAutoOpenedValue(zRequest.AutoOpen);

    public void ProcessRequest(ChangeModeTutorialOverlayRequest zRequest) => Tutorial.ChangeVisualMode(zRequest.Mode);

    public void ProcessRequest(ChangeTutorialTypeOverlayRequest zRequest) => Tutorial.ChangeTutorialType(zRequest.TutorialType);

    /// <summary>
    /// Bypasses the overlay: the ForceShow flag that TutorialWorker.ShouldAutoOpen reads belongs to
    /// the telemetry state's tutorial stats.
    /// </summary>
    public void ProcessRequest(CheatSetTutorialForceShowRequest zRequest) =>
        SystemInterface.TelemetryWorker.Controller.SetAllTutorialForceShow(zRequest.ForceShow);

    public void ProcessRequest(MoveToNextInstructionTutorialOverlayRequest zRequest) => Tutorial.MoveToNextInstruction();

    public void ProcessRequest(ResetInstructionTutorialOverlayRequest zRequest) => Tutorial.ResetInstruction();

    public void ProcessRequest(SendTutorialFinishedTelemetryRequest zRequest) =>
        SystemInterface.TelemetryWorker.Controller.TutorialActivated(zRequest.TutorialType);
}
