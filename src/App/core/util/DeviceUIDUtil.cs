namespace Brindlecut.Core;

/// <summary>The device's unique identifier, fixed for one run of the app.</summary>
public static class DeviceUIDUtil
{
    // The identifier belongs to the engine run that asked for it; a later run asks again.
    private static readonly PerAppRun<string> myDeviceUID = new(() =>
        GameEngine.Device.Platform == RuntimePlatform.WindowsPlayer
            ? "pc_client_guid_" + Guid.NewGuid().ToString("D")
            : GameEngine.Device.DeviceUniqueIdentifier);

    /// <summary>
    /// The platform's unique id; a Windows desktop player has none, so it gets a new one at each
    /// start, which is never stored.
    /// </summary>
    public static string DeviceUID => myDeviceUID.Value;
}
