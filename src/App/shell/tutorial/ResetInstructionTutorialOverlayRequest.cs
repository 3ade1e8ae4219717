namespace Brindlecut.Shell;

/// <summary>Puts the tutorial back to its first instruction.</summary>
public sealed class ResetInstructionTutorialOverlayRequest : TutorialOverlayRequest
{
    public override void PerformProcessorHandshake(TutorialOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
