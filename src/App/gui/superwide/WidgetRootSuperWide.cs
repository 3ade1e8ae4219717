using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// The widget root's height: 2048 units on screens no taller than 16:9, more on taller ones so
/// that the authored layout keeps its width. Computed from the screen size on every use.
/// </summary>
public class WidgetRootSuperWide : SceneComponent
{
    public const int ORIGINAL_SCREEN_HEIGHT = 2048;
    public const float SIXTEEN_NINE_ASPECT = 0.5625f;

    /// <summary>Screens up to this much narrower than 16:9 are still laid out as 16:9.</summary>
    public const float SUPER_WIDE_MARGIN = 0.01f;

    public UIRoot? root;

    public static int ORIGINAL_SCREEN_HEIGHT_IN_WIDGET_ROOT => ORIGINAL_SCREEN_HEIGHT;

    public static float ScreenAspect => (float)GameEngine.Device.ScreenWidth / Math.Max(1, GameEngine.Device.ScreenHeight);

    public static bool SuperWide => ScreenAspect < SIXTEEN_NINE_ASPECT - SUPER_WIDE_MARGIN;

    public static int SCREEN_HEIGHT_IN_WIDGET_ROOT =>
        SuperWide ? TweenMath.Round(SIXTEEN_NINE_ASPECT / ScreenAspect * ORIGINAL_SCREEN_HEIGHT) : ORIGINAL_SCREEN_HEIGHT;

    protected override void Awake()
    {
        if (root == null)
            return;
        root.manualHeight = SCREEN_HEIGHT_IN_WIDGET_ROOT;
        root.UpdateScale();
    }
}
