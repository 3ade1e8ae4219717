namespace Brindlecut.Shell;

/// <summary>Whether the phone's screen is taller than 16:9 (portrait), which the splash scales for.</summary>
public static class WidgetRootSuperWide
{
    private const float REGULAR_ASPECT = 16f / 9f;

    public static bool SuperWide
    {
        get
        {
            var device = GameEngine.Device;
            int shortSide = Math.Min(device.ScreenWidth, device.ScreenHeight);
            int longSide = Math.Max(device.ScreenWidth, device.ScreenHeight);
            return shortSide > 0 && (float)longSide / shortSide > REGULAR_ASPECT + 0.001f;
        }
    }
}
