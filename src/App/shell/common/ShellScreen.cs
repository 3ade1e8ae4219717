namespace Brindlecut.Shell;

/// <summary>The phone's screen in widget units: the widget root is a fixed height, so the width follows the screen's shape.</summary>
public static class ShellScreen
{
    public const int MANUAL_HEIGHT = 2048;

    public static int WidgetHeight => MANUAL_HEIGHT;

    public static int WidgetWidth
    {
        get
        {
            var device = GameEngine.Device;
            return device.ScreenHeight <= 0 ? MANUAL_HEIGHT : (int)Math.Round((double)MANUAL_HEIGHT * device.ScreenWidth / device.ScreenHeight);
        }
    }
}
