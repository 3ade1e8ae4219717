namespace Brindlecut.Platform;

/// <summary>The iOS side of the phone's own sounds: it plays nothing.</summary>
public static class NativeSoundPluginIphone
{
    public static void PlayCameraShutter()
    {
    }
}
