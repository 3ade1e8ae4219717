namespace Brindlecut.Shell;

/// <summary>Moves the tutorial on to its next instruction.</summary>
public sealed class MoveToNextInstructionTutorialOverlayRequest : TutorialOverlayRequest
{
    public override void PerformProcessorHandshake(TutorialOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
