/*
 * Carries the photo screen's next flow state to PassPlayTakePhotoScreenRequestProcessor, which
 * passes it on to ChangeFlowState on the screen's controller.
 */
namespace Brindlecut.Workshop;

/// <summary>Moves the pass-and-play photo screen on.</summary>
public sealed class PassPlayTakePhotoChangeFlowStateRequest(ePassPlayTakePhotoScreenFlowState zFlowState) : PassPlayTakePhotoScreenRequest
{
    public ePassPlayTakePhotoScreenFlowState FlowState { get; } = zFlowState;

    public override void PerformProcessorHandshake(PassPlayTakePhotoScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
