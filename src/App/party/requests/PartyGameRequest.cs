namespace Brindlecut.Party;

/// <summary>Base of the requests of the party game; its concrete requests reach <see cref="PartyGameRequestProcessor"/>.</summary>
public abstract class PartyGameRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameRequestProcessor zRequestProcessor);
}
