namespace Brindlecut.Scenes;

/// <summary>
/// The platform services' scene objects: the plug-in receivers (named as the Android plug-ins
/// address their answers), the privacy consent client, the battery reader and the frame-rate
/// governor; and the permissions worker's configuration.
/// </summary>
public static class PlatformObjects
{
    // Frame-rate governor: the debug sliders' range, and how long the high rate outlasts a touch.
    public const int MIN_FRAME_RATE = 10;
    public const int MAX_FRAME_RATE = 60;
    public const float FRAME_RATE_REBOUND_SEC = 1.0f;

    // The worker looks at the system's permissions once a second while idle.
    public const float PERMISSIONS_UPDATE_PERIOD_SEC = 1.0f;

    /// <summary>Camera and phone state are insisted on on Android (photos and console discovery); microphone and storage are asked for when a feature needs them.</summary>
    public static List<AppPermission> PermissionsConfiguration() =>
    [
        new AppPermission { type = eAppPermissionType.CAMERA, criticalAndroid = true, criticalIOS = true, criticalPC = false },
        new AppPermission { type = eAppPermissionType.MIC, criticalAndroid = false, criticalIOS = false, criticalPC = false },
        new AppPermission { type = eAppPermissionType.PHONE, criticalAndroid = true, criticalIOS = false, criticalPC = false },
        new AppPermission { type = eAppPermissionType.STORAGE, criticalAndroid = false, criticalIOS = false, criticalPC = false },
    ];

    public static void Build(PermissionsWorker zPermissionsWorker)
    {
        zPermissionsWorker.permissions = PermissionsConfiguration();
        zPermissionsWorker.updatePeriod = PERMISSIONS_UPDATE_PERIOD_SEC;

        var platform = new SceneObject("_Platform");
        Child(platform, "AppControlPlugin").AddComponent<AppControlPlugin>();
        Child(platform, "DeviceInfoPlugin").AddComponent<DeviceInfoPlugin>();
        var connectivity = Child(platform, "DeviceConnectivityPlugin");
        connectivity.AddComponent<DeviceConnectivityPlugin>();
        connectivity.AddComponent<DeviceConnectivityPluginAndroid>();
        Child(platform, CameraRollPluginReceiver.OBJECT_NAME).AddComponent<CameraRollPluginReceiver>();
        Child(platform, SocialSharePluginReceiver.OBJECT_NAME).AddComponent<SocialSharePluginReceiver>();
        var permissions = Child(platform, DevicePermissionsPluginAndroid.CALLBACK_OBJECT_NAME);
        permissions.AddComponent<DevicePermissionsPlugin>();
        permissions.AddComponent<DevicePermissionsPluginAndroid>();

        var privacy = Child(platform, "PrivacyPermission");
        var controller = privacy.AddComponent<AppPrivacyPermissionController>();
        controller.openPreferencesTask = privacy.AddComponent<OpenPreferencesTask>();
        privacy.AddComponent<AppPrivacyPermissionApi>().privacyPermissionController = controller;
        privacy.AddComponent<AppPrivacyPermissionMonitor>().privacyPermissionController = controller;
        privacy.AddComponent<PrivacyPermissionTickMonitor>();

        Child(platform, "DebugBatteryLevel").AddComponent<DebugBatteryLevel>();
        var frameRate = Child(platform, "DebugScreenStateFrameRate").AddComponent<DebugScreenStateFrameRate>();
        frameRate.minFrameRate = MIN_FRAME_RATE;
        frameRate.maxFrameRate = MAX_FRAME_RATE;
        frameRate.frameRateRebound = FRAME_RATE_REBOUND_SEC;
    }

    private static SceneObject Child(SceneObject zParent, string zName) => new(zName, zParent);
}
