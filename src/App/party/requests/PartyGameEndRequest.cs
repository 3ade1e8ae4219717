namespace Brindlecut.Party;

/// <summary>One game of the session ended; the next begins with the roster kept.</summary>
public sealed class PartyGameEndRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
