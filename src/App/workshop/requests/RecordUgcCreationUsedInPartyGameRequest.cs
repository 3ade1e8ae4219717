namespace Brindlecut.Workshop;

/// <summary>Counts one more party game that a creation was attached to.</summary>
public sealed class RecordUgcCreationUsedInPartyGameRequest(string zCreationId) : UGCRequest
{
    public string CreationId { get; } = zCreationId;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
