namespace Brindlecut.Party;

/// <summary>Drops the creation attached to the profile.</summary>
public sealed class PartyGameClearProfileUgcAttachmentRequest : PartyGameUpdatePlayerDetailsRequest
{
    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
