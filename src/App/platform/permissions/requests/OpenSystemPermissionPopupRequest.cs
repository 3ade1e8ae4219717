namespace Brindlecut.Platform;

/// <summary>Shows the system's permission dialog for one permission.</summary>
public sealed class OpenSystemPermissionPopupRequest(eAppPermissionType zType) : PermissionsRequest
{
    public eAppPermissionType Type { get; } = zType;

    public override void PerformProcessorHandshake(PermissionsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
