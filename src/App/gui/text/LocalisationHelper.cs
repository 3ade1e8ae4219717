namespace Brindlecut.Gui;

/// <summary>The device's language, as the locale choice and the privacy service read it.</summary>
public static class LocalisationHelper
{
    public const string FALLBACK_LANGUAGE = "en";

    /// <summary>The device's language and region; "en" and no region when the device gives no usable language.</summary>
    public static void DetectLanguageThroughPlugin(out string zLanguageCode, out string? zRegionCode)
    {
        DeviceInfoPlugin.GetDeviceLanguageCode(out var language, out zRegionCode);
        if (string.IsNullOrEmpty(language) || language.Length < 2)
        {
            zLanguageCode = FALLBACK_LANGUAGE;
            zRegionCode = null;
            return;
        }
        zLanguageCode = language;
    }
}
