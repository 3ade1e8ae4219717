namespace Brindlecut.Platform;

/// <summary>Issued by a feature about to use a device facility that needs the permission.</summary>
public sealed class EnsureDevicePermissionRequest(eAppPermissionType zType) : PermissionsRequest
{
    public eAppPermissionType Type { get; } = zType;

    public override void PerformProcessorHandshake(PermissionsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
