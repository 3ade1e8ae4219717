namespace Brindlecut.Platform;

/// <summary>The app-control plug-in: moves the app to the background.</summary>
public static class AppControlPlugin
{
    public static void MoveAppToBackground()
    {
    }
}
