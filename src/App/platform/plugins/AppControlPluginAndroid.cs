/*
 * Asks the Java side to send the app to the background, handing it the main activity; off Android
 * the request is only logged.
 */
namespace Brindlecut.Platform;

/// <summary>The Android side of app control.</summary>
public static class AppControlPluginAndroid
{
    public const string JAVA_INTERFACE_CLASS = "com.fennwick.vosktevparty.AppControl.EngineInterface";
    public static readonly string MOVE_TO_BACKGROUND_METHOD_NAME = "MoveAppToBackground";

    private static readonly PerAppRun<AndroidPluginInterface> s_plugin = new(() => new AndroidPluginInterface(JAVA_INTERFACE_CLASS));

    public static void MoveAppToBackground()
    {
        GameEngine.Log.Log("Android Device move to background requested");
        if (!GameEngine.Device.IsAndroid)
            return;
        // Read only after the platform check, so other platforms never ask for the Java interface.
        var plugin = s_plugin.Value;
        plugin.CallStatic(MOVE_TO_BACKGROUND_METHOD_NAME, plugin.MainActivity);
    }
}
