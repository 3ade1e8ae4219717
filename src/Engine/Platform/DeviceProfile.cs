namespace Brindlecut.Engine.Platform;

/// <summary>
/// The simulated phone: what the platform reports about the device. Tests and the host set it
/// before the engine boots; the screen and reachability may change while it runs.
/// </summary>
public sealed class DeviceProfile
{
    public RuntimePlatform Platform { get; set; } = RuntimePlatform.Android;

    public int ScreenWidth { get; set; } = 1080;

    public int ScreenHeight { get; set; } = 1920;

    /// <summary>Dots per inch; 0 when the platform does not know.</summary>
    public float Dpi { get; set; } = 440f;

    public string DeviceModel { get; set; } = "Brindlecut Simulated Phone";

    public string DeviceName { get; set; } = "simulated-phone";

    /// <summary>The kind of device as the platform names it ("Handheld", "Desktop", "Console").</summary>
    public string DeviceKind { get; set; } = "Handheld";

    public string OperatingSystem { get; set; } = "Android OS 13 / API-33 (SIM)";

    /// <summary>System memory in megabytes.</summary>
    public int SystemMemorySize { get; set; } = 4096;

    /// <summary>Graphics memory in megabytes.</summary>
    public int GraphicsMemorySize { get; set; } = 1024;

    public string GraphicsDeviceVendor { get; set; } = "Brindlecut";

    public string GraphicsDeviceName { get; set; } = "Software Renderer";

    public string DeviceUniqueIdentifier { get; set; } = "5f1d2c3b4a596877";

    /// <summary>The phone's culture name, such as "en-GB".</summary>
    public string Locale { get; set; } = "en-GB";

    public NetworkReachability InternetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>A development build logs through the app's debug facade; a release build does not.</summary>
    public bool IsDevelopmentBuild { get; set; } = true;

    public bool IsEditor { get; set; }

    /// <summary>Seconds before the screen dims; -1 is never. The app sets it.</summary>
    public int SleepTimeout { get; set; } = -2;

    /// <summary>The phone's Wi-Fi, which tests switch on and off while the engine runs.</summary>
    public SimulatedWifi Wifi { get; set; } = new();

    public bool IsAndroid => Platform == RuntimePlatform.Android;

    public bool IsIPhone => Platform == RuntimePlatform.IPhonePlayer;

    public DeviceProfile Copy()
    {
        var copy = (DeviceProfile)MemberwiseClone();
        copy.Wifi = Wifi.Copy();
        return copy;
    }
}
