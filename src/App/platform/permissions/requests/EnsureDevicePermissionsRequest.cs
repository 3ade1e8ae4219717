namespace Brindlecut.Platform;

/// <summary>The confirm button of the app's permission popups.</summary>
public sealed class EnsureDevicePermissionsRequest : PermissionsRequest
{
    public override void PerformProcessorHandshake(PermissionsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
