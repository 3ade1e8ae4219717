/*
 * Carries the game id as a string, and the handshake hands it to the flow processor.
 */
namespace Brindlecut.Party;

/// <summary>The console's game id.</summary>
public sealed class PartyGameSetGameIDRequest(string zGameId) : PartyGameFlowRequest
{
    public string GameId { get; set; } = zGameId;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
