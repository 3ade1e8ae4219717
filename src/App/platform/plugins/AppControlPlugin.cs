namespace Brindlecut.Platform;

/// <summary>The app-control plug-in: moves the app to the background, leaving it running.</summary>
public class AppControlPlugin : SceneComponent
{
    public static void MoveAppToBackground() => AppControlPluginAndroid.MoveAppToBackground();
}
