/*
 * Pairs a player id with the typed text for the player-details processor; the request stores the
 * text as given, without trimming or checking.
 */
namespace Brindlecut.Party;

/// <summary>A player's typed answer.</summary>
public sealed class PartyGameUpdatePlayerTextEntryRequest(int zPlayerId, string zAnswerText) : PartyGameUpdatePlayerDetailsRequest
{
    public int PlayerId { get; set; } = zPlayerId;

    public string AnswerText { get; set; } = zAnswerText;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
