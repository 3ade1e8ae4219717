namespace Brindlecut.Core;

/// <summary>Runs the controllers' steps before the state files are written.</summary>
public sealed class SerialiseStateAppRequest : AppRequest
{
    public override void PerformProcessorHandshake(AppRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
