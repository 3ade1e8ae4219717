namespace Brindlecut.Platform;

/// <summary>The cancel button of the two-button permission popups.</summary>
public sealed class CancelDevicePermissionRequest : PermissionsRequest
{
    public override void PerformProcessorHandshake(PermissionsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
