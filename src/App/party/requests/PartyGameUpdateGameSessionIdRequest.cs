namespace Brindlecut.Party;

/// <summary>The console's session id; the phone may be rejoining it.</summary>
public sealed class PartyGameUpdateGameSessionIdRequest(string zSessionId) : PartyGameUpdatePlayerDetailsRequest
{
    public string SessionId { get; set; } = zSessionId;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
