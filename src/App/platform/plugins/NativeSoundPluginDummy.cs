namespace Brindlecut.Platform;

/// <summary>The phone's own sounds in the editor: there are none to play.</summary>
public static class NativeSoundPluginDummy
{
    public static void PlayCameraShutter()
    {
    }
}
