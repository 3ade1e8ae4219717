namespace Brindlecut.Platform;

/// <summary>The iOS side of the device locale: no locale and no insets.</summary>
public static class DeviceInfoPluginIphone
{
    public static string? GetDeviceLanguageCode() => null;

    public static float GetSafeAreaInsetTop() => 0f;

    public static float GetSafeAreaInsetBottom() => 0f;
}
