namespace Brindlecut.Workshop;

/// <summary>Opens a completed creation on its own on the create hub.</summary>
public sealed class UgcCreateHubOpenCreationIndividualViewRequest(string zCreationId) : UGCRequest
{
    public string CreationId { get; } = zCreationId;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
