namespace Brindlecut.Debug;

/// <summary>The layout values of an image viewer for the registry; nothing is drawn.</summary>
public class StaticImageObjectView : SceneComponent
{
    // the viewer's tunables, kept as they were named; nothing changes them
    public const float cheatBoxHeight = 180;
    public const float cheatBoxWidth = 200;
    public const float topOffset = 0;
    public const float pos = 0;
    public const float speed = 0;
    public const float upSpeed = -150;
    public const float slowdown = 0.8f;
    public const float swipeThreshold = 0.95f;
    public const float swipeMinLength = 30;
    public const bool visible = false;
    public static readonly Vector2 swipe = Vector2.Zero;
    public static readonly Vector3? inputPos = Vector3.Zero;

    public static float ImageBoxHeight => cheatBoxHeight * GameEngine.Device.ScreenWidth / 1024f;

    public static float ImageBoxWidth => cheatBoxWidth * GameEngine.Device.ScreenWidth / 1024f;

    public static float SwipeMinLength => swipeMinLength * GameEngine.Device.ScreenWidth / 1024f;

    public static bool GetLeftClick => GameEngine.Input.GetMouseButton(0);

    public static bool GetRightClick => GameEngine.Input.GetMouseButton(1);

    public static bool GetLeftAndRightClick => GetLeftClick && GetRightClick;
}
