/*
 * Carries the target state to the flow processor; the request only transports the value and
 * changes no state itself.
 */
namespace Brindlecut.Party;

/// <summary>Moves the game to a new state.</summary>
public sealed class PartyGameStateChangeRequest(ePartyGameState zGameState) : PartyGameFlowRequest
{
    public ePartyGameState GameState { get; set; } = zGameState;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
