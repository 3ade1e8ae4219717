namespace Brindlecut.Platform;

/// <summary>The Android side of the phone's own sounds. The plug-in offers none, so nothing is played or called.</summary>
public static class NativeSoundPluginAndroid
{
    public static void PlayCameraShutter()
    {
        // the plug-in has no shutter sound on any platform; the app plays its own
    }

    public static void CallAndroidFunction(string zFunctionName)
    {
    }
}
