namespace Brindlecut.Workshop;

/// <summary>Closes the create hub's view of one creation.</summary>
public sealed class UgcCreateHubCloseCreationIndividualViewRequest : UGCRequest
{
    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
