/*
 * Carries the new tutorial type to the overlay's request processor; the handshake passes this
 * concrete type so the matching ProcessRequest overload is chosen.
 */
namespace Brindlecut.Shell;

/// <summary>Changes which tutorial the overlay shows.</summary>
public sealed class ChangeTutorialTypeOverlayRequest(eTutorialType zTutorialType) : TutorialOverlayRequest
{
    public eTutorialType TutorialType { get; } = zTutorialType;

    public override void PerformProcessorHandshake(TutorialOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
