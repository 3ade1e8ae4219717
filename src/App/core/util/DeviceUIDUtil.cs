namespace Brindlecut.Core;

/// <summary>The device's unique identifier, fixed for one run of the app.</summary>
public static class DeviceUIDUtil
{
    private static string myDeviceUID = "";

    // The identifier belongs to the engine run that asked for it; a later run asks again.
    private static int s_uidGeneration;

    /// <summary>
    /// The platform's unique id; a Windows desktop player has none, so it gets a new one at each
    /// start, which is never stored.
    /// </summary>
    public static string DeviceUID
    {
        get
        {
            int generation = GameEngine.Current?.Generation ?? 0;
            if (myDeviceUID.Length == 0 || s_uidGeneration != generation)
            {
                myDeviceUID = GameEngine.Device.Platform == RuntimePlatform.WindowsPlayer
                    ? "pc_client_guid_" + Guid.NewGuid().ToString("D")
                    : GameEngine.Device.DeviceUniqueIdentifier;
                s_uidGeneration = generation;
            }
            return myDeviceUID;
        }
    }
}
