namespace Brindlecut.Shell;

/// <summary>Opens, closes or starts closing the tutorial panel.</summary>
public sealed class ChangeModeTutorialOverlayRequest(eTutorialVisualMode zMode) : TutorialOverlayRequest
{
    public eTutorialVisualMode Mode { get; } = zMode;

    public override void PerformProcessorHandshake(TutorialOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
