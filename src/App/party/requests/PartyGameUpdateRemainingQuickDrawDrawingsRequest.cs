/*
 * Carries the number of drawings left to the flow processor; it is a plain count that is not
 * range-checked here.
 */
namespace Brindlecut.Party;

/// <summary>Quick drawings still to go.</summary>
public sealed class PartyGameUpdateRemainingQuickDrawDrawingsRequest(int zRemaining) : PartyGameFlowRequest
{
    public int Remaining { get; set; } = zRemaining;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
