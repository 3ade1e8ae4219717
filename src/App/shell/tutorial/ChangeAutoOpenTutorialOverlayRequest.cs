namespace Brindlecut.Shell;

/// <summary>Sets whether the tutorial overlay opened by itself.</summary>
public sealed class ChangeAutoOpenTutorialOverlayRequest(bool zAutoOpen) : TutorialOverlayRequest
{
    public bool AutoOpen { get; } = zAutoOpen;

    public override void PerformProcessorHandshake(TutorialOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
