namespace Brindlecut.Party;

/// <summary>Base of the requests that change the roster and the players' data.</summary>
public abstract class PartyGameUpdatePlayerDetailsRequest : PartyGameRequest
{
    public sealed override void PerformProcessorHandshake(PartyGameRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor);
}
