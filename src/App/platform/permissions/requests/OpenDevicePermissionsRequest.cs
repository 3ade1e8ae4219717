namespace Brindlecut.Platform;

/// <summary>Opens the app's page in the system settings.</summary>
public sealed class OpenDevicePermissionsRequest : PermissionsRequest
{
    public override void PerformProcessorHandshake(PermissionsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
