using System.Globalization;

namespace Brindlecut.Platform;

/// <summary>The device locale in the editor: the culture of the machine's own user interface.</summary>
public static class DeviceInfoPluginDummy
{
    public static string? GetDeviceLanguageCode() => CultureInfo.InstalledUICulture.Name;
}
