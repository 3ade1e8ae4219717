namespace Brindlecut.Platform;

/// <summary>
/// The iOS side of permissions, with fixed answers: every permission granted and asked before,
/// none refused for good, no settings dialog. A request only remembers a camera or microphone
/// request, against which the plug-in's answer is read.
/// </summary>
public class DevicePermissionsPluginIphone : SceneComponent
{
    public const int PERMISSION_NOT_DETERMINED = 0;
    public const int PERMISSION_RESTRICTED = 1;
    public const int PERMISSION_DENIED = 2;
    public const int PERMISSION_ALLOWED = 3;
    public const int UNKNOWN_IOS_VERSION = -1;
    public const string REQUEST_SUCCESS_VALUE = "SUCCESS";

    private sealed class RunState
    {
        public readonly WrappedEvent<PermissionRequestResult> onPermissionRequestResult = new();
        public readonly WrappedEvent onAppSettingsVisited = new();
        public eAppPermissionType currentRequest = eAppPermissionType.NONE;
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    public static IListenableEvent<PermissionRequestResult> OnPermissionRequestResult => s_state.Value.onPermissionRequestResult;

    public static IListenableEvent OnAppSettingsVisited => s_state.Value.onAppSettingsVisited;

    public static eAppPermissionType CurrentRequest => s_state.Value.currentRequest;

    public static bool GetHavePermission(eAppPermissionType zType) => true;

    public static bool GetHaveAskedForPermission(eAppPermissionType zType) => true;

    public static bool GetPermaBannedPermission(eAppPermissionType zType) => false;

    public static bool GetAppVersionCompatibleWithPermissions() => true;

    public static bool GetVersionCompatibleWithSettingsDialog() => false;

    public static int GetIOSVersion() => UNKNOWN_IOS_VERSION;

    public static int GetCameraPermissionStatus() => PERMISSION_ALLOWED;

    public static int GetMicPermissionStatus() => PERMISSION_ALLOWED;

    /// <summary>Only the camera and the microphone are asked for on iOS; other types are ignored.</summary>
    public static void RequestPermission(eAppPermissionType zType)
    {
        if (zType is eAppPermissionType.CAMERA or eAppPermissionType.MIC)
            s_state.Value.currentRequest = zType;
    }

    // There is no settings page to send the player to, so nothing follows a pause either.
    public static void OpenDeviceSettings()
    {
    }

    /// <summary>The plug-in's answer to the current request; on iOS a refusal is final.</summary>
    public void OnRequestCallback(string zAnswer)
    {
        var state = s_state.Value;
        bool success = zAnswer == REQUEST_SUCCESS_VALUE;
        state.onPermissionRequestResult.Trigger(new PermissionRequestResult(state.currentRequest, success, !success));
    }
}
