/*
 * Dispatches twice: the sealed override hands the request to the general processor as this base
 * type, and the abstract overload makes each subclass choose its own ProcessRequest overload.
 */
namespace Brindlecut.Shell;

/// <summary>Base of the connection help screen's requests.</summary>
public abstract class ConnectionHelpScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(ConnectionHelpScreenRequestProcessor zRequestProcessor);
}
