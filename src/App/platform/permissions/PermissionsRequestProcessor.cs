/*
 * Carries out each permission request with a single call: to the device plug-in for system steps,
 * to PermissionsWorker for popup answers and for features that need a permission, and to telemetry
 * for results. It decides nothing itself.
 */
namespace Brindlecut.Platform;

/// <summary>The area processor of the requests of device permissions.</summary>
public class PermissionsRequestProcessor : RequestProcessor
{
    public void ProcessRequest(OpenDevicePermissionsRequest zRequest) => DevicePermissionsPlugin.OpenDeviceSettings();

    /// <summary>
    /// The player's answer is not returned here; it reaches PermissionsWorker through
    /// OnPermissionRequestResult.
    /// </summary>
    public void ProcessRequest(OpenSystemPermissionPopupRequest zRequest) => DevicePermissionsPlugin.RequestPermission(zRequest.Type);

    public void ProcessRequest(EnsureDevicePermissionsRequest zRequest) => SystemInterface.PermissionsWorker.AppCriticalPermissionsPopupConfirmed();

    public void ProcessRequest(CancelDevicePermissionRequest zRequest) => SystemInterface.PermissionsWorker.AppPermissionPopupCancelled();

    public void ProcessRequest(EnsureDevicePermissionRequest zRequest) => SystemInterface.PermissionsWorker.EnsurePermission(zRequest.Type);

    public void ProcessRequest(TelemetryRecordPermissionResultRequest zRequest) =>
        SystemInterface.TelemetryWorker.SendPermissionRequestResultEvent(zRequest.Type, zRequest.State);
}
