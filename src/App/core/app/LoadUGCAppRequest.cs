/*
 * Selects the processor overload that loads the UGC state; boot issues it before CleanState.
 */
namespace Brindlecut.Core;

/// <summary>Loads the content store.</summary>
public sealed class LoadUGCAppRequest : AppRequest
{
    public override void PerformProcessorHandshake(AppRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
