namespace Brindlecut.Workshop;

/// <summary>A creation was shared: reported once the share sheet says it happened.</summary>
public sealed class UgcRecordSharedRequest(IShareableUgcCreation zCreation) : UGCRequest
{
    public IShareableUgcCreation Creation { get; } = zCreation;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
