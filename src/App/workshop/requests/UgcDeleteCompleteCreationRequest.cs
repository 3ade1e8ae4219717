/*
 * Carries the id of a completed creation to the processor, which reports the deletion before
 * carrying it out.
 */
namespace Brindlecut.Workshop;

/// <summary>Deletes a completed creation.</summary>
public sealed class UgcDeleteCompleteCreationRequest(string zUGCId) : UGCRequest
{
    public string UGCId { get; } = zUGCId;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
