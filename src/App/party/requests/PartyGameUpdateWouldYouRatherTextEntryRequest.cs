/*
 * Pairs a text with an answer id, not a player id, for the player-details processor; note that the
 * text comes first in the constructor.
 */
namespace Brindlecut.Party;

/// <summary>A would-you-rather answer's text.</summary>
public sealed class PartyGameUpdateWouldYouRatherTextEntryRequest(string zAnswerText, int zAnswerId) : PartyGameUpdatePlayerDetailsRequest
{
    public string AnswerText { get; set; } = zAnswerText;

    public int AnswerId { get; set; } = zAnswerId;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
