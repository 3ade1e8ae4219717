namespace Brindlecut.Platform;

/// <summary>
/// Classifies the device once and answers from then on: phone or tablet, size class, operating
/// system, screen and memory flags. The caches belong to one run of the app.
/// </summary>
public static class DeviceInformation
{
    public const float SMALLEST_TABLET_SIZE_INCHES = 6.0f;
    public const float MEDIUM_TABLET_SIZE_INCHES = 9.0f;
    public const int LOW_MEMORY_THRESHOLD = 600;
    public const int LOW_SCREEN_RES_THRESHOLD = 1024;

    // The caches hold for one run of the app; a new engine is a new run.
    private sealed class Caches
    {
        public eDeviceType? deviceTypeCache;
        public float? cameraAspectCache;
        public float? screenDpiCache;
        public int? screenPixelHeightCache;
        public int? systemMemorySizeCache;
    }

    private static readonly PerAppRun<Caches> s_caches = new(() => new Caches());

    public static eDeviceType DeviceType
    {
        get
        {
            var caches = s_caches.Value;
            return caches.deviceTypeCache ??= ClassifyType();
        }
    }

    public static float CameraAspect
    {
        get
        {
            var caches = s_caches.Value;
            var device = GameEngine.Device;
            return caches.cameraAspectCache ??= device.ScreenHeight == 0 ? 1f : (float)device.ScreenWidth / device.ScreenHeight;
        }
    }

    /// <summary>The screen's dots per inch as the platform reports it, read once; 0 when unknown.</summary>
    public static float ScreenDpi
    {
        get
        {
            var caches = s_caches.Value;
            return caches.screenDpiCache ??= GameEngine.Device.Dpi;
        }
    }

    public static bool LowScreenSize
    {
        get
        {
            var caches = s_caches.Value;
            caches.screenPixelHeightCache ??= GameEngine.Device.ScreenHeight;
            return caches.screenPixelHeightCache <= LOW_SCREEN_RES_THRESHOLD;
        }
    }

    public static bool LowMemoryDevice
    {
        get
        {
            var caches = s_caches.Value;
            caches.systemMemorySizeCache ??= GameEngine.Device.SystemMemorySize;
            return caches.systemMemorySizeCache <= LOW_MEMORY_THRESHOLD;
        }
    }

    public static eDeviceOS GetDeviceOS() => GameEngine.Device.Platform switch
    {
        RuntimePlatform.OSXEditor or RuntimePlatform.OSXPlayer => eDeviceOS.MAC,
        RuntimePlatform.WindowsPlayer or RuntimePlatform.WindowsEditor => eDeviceOS.WINDOWS,
        RuntimePlatform.IPhonePlayer => eDeviceOS.IOS,
        RuntimePlatform.Android => eDeviceOS.ANDROID,
        RuntimePlatform.LinuxPlayer => eDeviceOS.LINUX,
        _ => eDeviceOS.UNKNOWN,
    };

    /// <summary>The size class, worked out afresh on every call.</summary>
    public static eDeviceSize GetDeviceSize()
    {
        switch (GetDeviceOS())
        {
            case eDeviceOS.UNKNOWN:
                return eDeviceSize.UNKNOWN;
            case eDeviceOS.WINDOWS:
            case eDeviceOS.MAC:
            case eDeviceOS.LINUX:
                return eDeviceSize.LARGE;
        }
        var device = GameEngine.Device;
        float dpi = device.Dpi;
        if (dpi == 0f)
            return eDeviceSize.SMALL;
        float w = device.ScreenWidth / dpi;
        float h = device.ScreenHeight / dpi;
        float diagonal = MathF.Sqrt(w * w + h * h);
        if (diagonal < SMALLEST_TABLET_SIZE_INCHES)
            return eDeviceSize.SMALL;
        return diagonal < MEDIUM_TABLET_SIZE_INCHES ? eDeviceSize.MEDIUM : eDeviceSize.LARGE;
    }

    public static float GetSafeAreaInsetTop() => 0f;

    public static float GetSafeAreaInsetBottom() => 0f;

    /// <summary>Whether two arrays differ by at most one changed, inserted or removed element.</summary>
    public static bool OneEditAway(int[] zFirst, int[] zSecond)
    {
        int difference = zSecond.Length - zFirst.Length;
        if (Math.Abs(difference) > 1)
            return false;
        bool mismatched = false;
        int j = 0;
        for (int i = 0; i < zFirst.Length; i++, j++)
        {
            if (j < zSecond.Length && zFirst[i] == zSecond[j])
                continue;
            if (mismatched)
                return false;
            mismatched = true;
            j += difference;
            // an insertion into the second array: this element must match the one after the insert
            if (difference > 0 && (j >= zSecond.Length || zFirst[i] != zSecond[j]))
                return false;
        }
        return true;
    }

    private static eDeviceType ClassifyType()
    {
        float dpi = ScreenDpi;
        if (dpi == 0f)
            return eDeviceType.MOBILE;
        var device = GameEngine.Device;
        float diagonal = new Vector2(device.ScreenWidth, device.ScreenHeight).Length() / dpi;
        return diagonal < SMALLEST_TABLET_SIZE_INCHES ? eDeviceType.MOBILE : eDeviceType.TABLET;
    }
}
