/*
 * Talks to the Android plug-in class by method name and turns its later answers into events.
 * RequestPermission stores the Android name as pending, sends it and marks the permission as
 * asked; OnRequestCallback then queries the result for that name, raises the event and clears it.
 * Opening the settings page starts a routine that raises its own event at the end. Off Android no
 * plug-in method is called and system queries read false, while the asked mark, kept in the
 * engine's settings, still works.
 */
using System.Collections;

namespace Brindlecut.Platform;

/// <summary>
/// The Android side of permissions. Its scene object is renamed "AndroidPermissionsPlugin" so the
/// plug-in's answer to a request reaches <see cref="OnRequestCallback"/>. One request is pending
/// at a time; the answer is read against the name pending when it arrives.
/// </summary>
public class DevicePermissionsPluginAndroid : SceneComponent
{
    public const string JAVA_INTERFACE_CLASS = "com.fennwick.vosktevparty.androidpermissions.EngineInterface";
    public const string GET_METHOD_NAME = "GetPermission";
    public const string REQUEST_METHOD_NAME = "RequestPermission";
    public const string GET_REQUEST_RESULT_METHOD_NAME = "GetPermissionRequestResult";
    public const string SETTINGS_PAGE_METHOD_NAME = "OpenAppSettingsPage";
    public const string VERSION_COMPATIBLE_METHOD_NAME = "AndroidVersionSupportsPermissions";
    public const string GET_PERMANENT_PERMISSION_BAN_METHOD_NAME = "GetHavePermanentlyDismissedPermission";
    public const string SET_LOG_METHOD_NAME = "SetLogEnabled";
    public const string CALLBACK_OBJECT_NAME = "AndroidPermissionsPlugin";
    /// <summary>
    /// Sent to the plug-in as text, so it has to stay equal to the name of the method
    /// OnRequestCallback; the compiler would not notice a rename.
    /// </summary>
    public const string CALLBACK_METHOD = "OnRequestCallback";
    public const int PERMISSION_SUCCESS_VALUE = 0;
    public const string REQUEST_SUCCESS_VALUE = "SUCCESS";
    public const string REQUEST_FAILURE_VALUE = "FAILED";
    /// <summary>
    /// Followed by the Android name it forms the settings key, as in
    /// "ANDROID_PERMISSIONS_PLAYER_PREFS_android.permission.CAMERA". Changing either part loses the
    /// marks already stored.
    /// </summary>
    public const string PLAYER_PREFS_PREFIX = "ANDROID_PERMISSIONS_PLAYER_PREFS_";
    public const float SETTINGS_RETURN_DELAY_SEC = 1f;

    /// <summary>
    /// Lookups by type and by Android name both take the first match, so each should occur once.
    /// NONE has no entry, which makes queries for it false and requests for it do nothing.
    /// </summary>
    public static readonly IReadOnlyList<PermissionMapping> permissions =
    [
        new(eAppPermissionType.CAMERA, "android.permission.CAMERA", 1),
        new(eAppPermissionType.MIC, "android.permission.RECORD_AUDIO", 2),
        new(eAppPermissionType.PHONE, "android.permission.READ_PHONE_STATE", 3),
        new(eAppPermissionType.STORAGE, "android.permission.WRITE_EXTERNAL_STORAGE", 4),
    ];

    private sealed class RunState
    {
        public DevicePermissionsPluginAndroid? instance;
        public bool inSettings;
        public readonly WrappedEvent<PermissionRequestResult> onPermissionRequestResult = new();
        public readonly WrappedEvent onAppSettingsVisited = new();
        public readonly AndroidPluginInterface pluginInterface = new(JAVA_INTERFACE_CLASS);
        public string pendingRequestString = "";
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    public static bool InSettings => s_state.Value.inSettings;

    public static bool PendingResult => s_state.Value.pendingRequestString.Length > 0;

    public static IListenableEvent<PermissionRequestResult> OnPermissionRequestResult => s_state.Value.onPermissionRequestResult;

    public static IListenableEvent OnAppSettingsVisited => s_state.Value.onAppSettingsVisited;

    private static bool OnAndroid => GameEngine.Device.IsAndroid;

    private static AndroidPluginInterface Plugin => s_state.Value.pluginInterface;

    protected override void Start()
    {
        s_state.Value.instance = this;
        SceneObject.Name = CALLBACK_OBJECT_NAME;
        if (OnAndroid)
            Plugin.CallStatic(SET_LOG_METHOD_NAME, false);
    }

    public static bool GetAppVersionCompatibleWithPermissions() => OnAndroid && Plugin.CallStatic<bool>(VERSION_COMPATIBLE_METHOD_NAME);

    /// <summary>
    /// The name is tested before the call, so an unmapped type never reaches the plug-in. The
    /// plug-in answers with a number, and only 0 counts as granted.
    /// </summary>
    public static bool GetHavePermission(eAppPermissionType zType) =>
        OnAndroid && NameOf(zType) is { } name && Plugin.CallStatic<int>(GET_METHOD_NAME, Plugin.MainActivity, name) == PERMISSION_SUCCESS_VALUE;

    public static bool GetHaveAskedForPermission(eAppPermissionType zType) =>
        NameOf(zType) is { } name && GameEngine.Settings.GetInt(PLAYER_PREFS_PREFIX + name, 0) > 0;

    /// <summary>
    /// The asked check comes first and is false for an unmapped type, which is why the name cannot
    /// be null on the right.
    /// </summary>
    public static bool GetPermaBannedPermission(eAppPermissionType zType) =>
        GetHaveAskedForPermission(zType) && IsPermanentlyDismissed(NameOf(zType)!);

    public static void RequestPermission(eAppPermissionType zType)
    {
        var mapping = MappingOf(zType);
        if (mapping == null)
            return;
        if (OnAndroid)
        {
            // Set before the call, so the name is already in place whenever the answer comes.
            s_state.Value.pendingRequestString = mapping.androidPermissionName;
            Plugin.CallStatic(REQUEST_METHOD_NAME, Plugin.MainActivity, mapping.androidPermissionName, mapping.callbackCode, CALLBACK_OBJECT_NAME, CALLBACK_METHOD);
        }
        // Marked when the request is made, whatever the answer turns out to be, and off Android as
        // well. Saved at once so the mark does not wait for a later save.
        GameEngine.Settings.SetInt(PLAYER_PREFS_PREFIX + mapping.androidPermissionName, 1);
        GameEngine.Settings.Save();
    }

    public static void OpenDeviceSettings()
    {
        var state = s_state.Value;
        // During a visit a further call neither opens the page nor starts a second routine.
        if (state.inSettings)
            return;
        if (OnAndroid)
            Plugin.CallStatic(SETTINGS_PAGE_METHOD_NAME, Plugin.MainActivity);
        // The routine needs a live component to run on; if this one has not started or is
        // destroyed, the surrogate takes its place so the visit still ends.
        var host = state.instance is { IsDestroyed: false } live ? (SceneComponent)live : SurrogateSceneBehaviour.Instance;
        host.StartRoutine(SettingsVisit(state));
    }

    /// <summary>The plug-in's answer to the pending request: "SUCCESS" or "FAILED".</summary>
    public void OnRequestCallback(string zAnswer)
    {
        var state = s_state.Value;
        string pending = state.pendingRequestString;
        // "SUCCESS" alone is not enough: the plug-in must also report 0 for the pending name. With
        // "FAILED" the result is not queried.
        bool success = zAnswer == REQUEST_SUCCESS_VALUE
            && OnAndroid && Plugin.CallStatic<int>(GET_REQUEST_RESULT_METHOD_NAME, pending) == PERMISSION_SUCCESS_VALUE;
        // A pending name that matches no mapping is reported as NONE.
        var type = permissions.FirstOrDefault(m => m.androidPermissionName == pending)?.permission ?? eAppPermissionType.NONE;
        bool permaBan = IsPermanentlyDismissed(pending);
        state.onPermissionRequestResult.Trigger(new PermissionRequestResult(type, success, permaBan));
        state.pendingRequestString = "";
    }

    // Game time does not pass while the app is in the settings page, so this ends a second after the player is back.
    private static IEnumerator SettingsVisit(RunState zState)
    {
        zState.inSettings = true;
        yield return new WaitSeconds(SETTINGS_RETURN_DELAY_SEC);
        // Cleared before the event, so a listener already sees the visit as over and may open the
        // settings again.
        zState.inSettings = false;
        zState.onAppSettingsVisited.Trigger();
    }

    private static bool IsPermanentlyDismissed(string zAndroidName) =>
        OnAndroid && Plugin.CallStatic<bool>(GET_PERMANENT_PERMISSION_BAN_METHOD_NAME, Plugin.MainActivity, zAndroidName);

    private static PermissionMapping? MappingOf(eAppPermissionType zType) => permissions.FirstOrDefault(m => m.permission == zType);

    private static string? NameOf(eAppPermissionType zType) => MappingOf(zType)?.androidPermissionName;
}
