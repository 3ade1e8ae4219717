/*
 * Carries name, card and portrait id to the player details processor; only the portrait's id
 * travels, so its image must already be in the phone's texture store to be applied.
 */
namespace Brindlecut.Party;

/// <summary>The profile the console kept for this rejoining phone.</summary>
public sealed class PartyGamePlayerRejoinDetailsUpdateRequest(string zPlayerName, string zCardId, string zPortraitId) : PartyGameUpdatePlayerDetailsRequest
{
    public string PlayerName { get; set; } = zPlayerName;

    public string CardId { get; set; } = zCardId;

    public string PortraitId { get; set; } = zPortraitId;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
