namespace Brindlecut.Platform;

/// <summary>The Android side of the device locale.</summary>
public static class DeviceInfoPluginAndroid
{
    public const string JAVA_INTERFACE_CLASS = "com.fennwick.vosktevparty.deviceinfoplugin.EngineInterface";
    public const string GET_LANGUAGE_CODE_METHOD_NAME = "GetDeviceLanguageCode";

    private static readonly PerAppRun<AndroidPluginInterface> s_plugin = new(() => new AndroidPluginInterface(JAVA_INTERFACE_CLASS));

    /// <summary>The locale text such as "en_GB"; no text off Android.</summary>
    public static string? GetDeviceLanguageCode() =>
        GameEngine.Device.IsAndroid ? s_plugin.Value.CallStatic<string>(GET_LANGUAGE_CODE_METHOD_NAME) : null;
}
