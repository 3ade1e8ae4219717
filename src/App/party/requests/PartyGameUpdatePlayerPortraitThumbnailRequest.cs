/*
 * Carries a thumbnail to the player-details processor, keyed by a string UID where the full
 * portrait request uses an integer player id; here the texture holder is not nullable.
 */
namespace Brindlecut.Party;

/// <summary>A player's portrait thumbnail for the chat log.</summary>
public sealed class PartyGameUpdatePlayerPortraitThumbnailRequest(string zPlayerUID, string zImageGUID, TextureHolder zTexture) : PartyGameUpdatePlayerDetailsRequest
{
    public string PlayerUID { get; set; } = zPlayerUID;

    public string ImageGUID { get; set; } = zImageGUID;

    public TextureHolder Texture { get; set; } = zTexture;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
