namespace Brindlecut.Platform;

/// <summary>The phone's own sounds; none is available, so the app plays its own shutter sound.</summary>
public static class NativeSoundPlugin
{
    public static bool IsNativeSoundAvailable() => false;

    public static void PlayCameraShutter() => NativeSoundPluginAndroid.PlayCameraShutter();
}
