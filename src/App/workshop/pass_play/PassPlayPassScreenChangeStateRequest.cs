/*
 * Carries the target state to the pass screen's processor, whose overload for this type calls
 * ChangeState on the controller.
 */
namespace Brindlecut.Workshop;

/// <summary>Changes what the pass screen shows.</summary>
public sealed class PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState zState) : PassPlayPassScreenRequest
{
    public ePassPlayPassScreenState State { get; } = zState;

    public override void PerformProcessorHandshake(PassPlayPassScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
