namespace Brindlecut.Workshop;

/// <summary>Puts the active creation aside, whatever it holds.</summary>
public sealed class UgcShelveActiveCreationRequest : UGCRequest
{
    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
