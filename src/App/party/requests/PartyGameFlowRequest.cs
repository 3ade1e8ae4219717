namespace Brindlecut.Party;

/// <summary>Base of the requests that run the game and its questions, activities and profile steps.</summary>
public abstract class PartyGameFlowRequest : PartyGameRequest
{
    public sealed override void PerformProcessorHandshake(PartyGameRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor);
}
