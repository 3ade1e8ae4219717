namespace Brindlecut.Platform;

/// <summary>The device permissions plug-in, as far as the permission record asks it.</summary>
public static class DevicePermissionsPlugin
{
    /// <summary>Whether the system asks for permissions at run time: only the simulated Android phone does.</summary>
    public static bool GetAppVersionCompatibleWithPermissions() => GameEngine.Device.IsAndroid;
}
