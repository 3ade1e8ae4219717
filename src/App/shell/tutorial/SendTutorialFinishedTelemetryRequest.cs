/*
 * Carries a tutorial type to the overlay's request processor; TutorialInputHandler sends it when a
 * tutorial opens or changes type, not when it ends.
 */
namespace Brindlecut.Shell;

/// <summary>Records a tutorial activation for telemetry.</summary>
public sealed class SendTutorialFinishedTelemetryRequest(eTutorialType zTutorialType) : TutorialOverlayRequest
{
    public eTutorialType TutorialType { get; set; } = zTutorialType;

    public override void PerformProcessorHandshake(TutorialOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
