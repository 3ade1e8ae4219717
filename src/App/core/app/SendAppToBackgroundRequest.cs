namespace Brindlecut.Core;

/// <summary>Moves the app out of the foreground without ending it.</summary>
public sealed class SendAppToBackgroundRequest : AppRequest
{
    public override void PerformProcessorHandshake(AppRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
