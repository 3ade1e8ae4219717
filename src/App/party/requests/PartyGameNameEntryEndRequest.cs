/*
 * Carries no name: the flow processor only advances the profile from SET_NAME.
 */
namespace Brindlecut.Party;

/// <summary>The name step ended.</summary>
public sealed class PartyGameNameEntryEndRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
