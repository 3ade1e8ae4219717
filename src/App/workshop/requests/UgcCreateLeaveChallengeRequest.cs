namespace Brindlecut.Workshop;

/// <summary>Leaves the active creation: dropped at the photo, shelved once it has content.</summary>
public sealed class UgcCreateLeaveChallengeRequest : UGCRequest
{
    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
