/*
 * Carries the next flow state, fixed at construction, to the overload of the request processor
 * that takes this type.
 */
namespace Brindlecut.Workshop;

/// <summary>Moves the game's flow on.</summary>
public sealed class PassPlayChangeFlowStateRequest(PassPlayState.eGameFlowState zFlowState) : PassPlayRequest
{
    public PassPlayState.eGameFlowState FlowState { get; } = zFlowState;

    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
