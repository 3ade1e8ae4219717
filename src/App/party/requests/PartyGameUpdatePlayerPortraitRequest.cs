/*
 * Carries a portrait's id together with its texture holder to the player-details processor; the
 * holder may be null, so a handler must cope with an id alone.
 */
namespace Brindlecut.Party;

/// <summary>A player's portrait.</summary>
public sealed class PartyGameUpdatePlayerPortraitRequest(int zPlayerId, string zPortraitId, TextureHolder? zTexture) : PartyGameUpdatePlayerDetailsRequest
{
    public int PlayerId { get; set; } = zPlayerId;

    public string PortraitId { get; set; } = zPortraitId;

    public TextureHolder? Texture { get; set; } = zTexture;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
