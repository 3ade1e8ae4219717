/*
 * Dispatches twice: the sealed override hands the request to the general processor as this base
 * type, and the abstract overload makes each subclass choose its own ProcessRequest overload.
 */
namespace Brindlecut.Shell;

/// <summary>Base of the manual address screen's requests.</summary>
public abstract class ManualIpEntryScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(ManualIpEntryScreenRequestProcessor zRequestProcessor);
}
