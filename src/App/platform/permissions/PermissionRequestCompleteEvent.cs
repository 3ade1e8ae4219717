namespace Brindlecut.Platform;

/// <summary>A system permission dialog was answered and the answer recorded.</summary>
public sealed class PermissionRequestCompleteEvent(eAppPermissionType zType, eAppPermissionState zState) : PermissionsEventArgs
{
    public eAppPermissionType Type { get; } = zType;

    public eAppPermissionState State { get; } = zState;

    public override void PerformInputHandlerHandshake(PermissionsInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
