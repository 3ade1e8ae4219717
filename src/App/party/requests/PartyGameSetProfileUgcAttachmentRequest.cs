/*
 * Carries a creation id to the player-details processor; it belongs to that group of requests, not
 * to the flow requests.
 */
namespace Brindlecut.Party;

/// <summary>Attaches an own creation to the profile.</summary>
public sealed class PartyGameSetProfileUgcAttachmentRequest(string zUgcCreationId) : PartyGameUpdatePlayerDetailsRequest
{
    public string UgcCreationId { get; set; } = zUgcCreationId;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
