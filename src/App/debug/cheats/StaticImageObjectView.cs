namespace Brindlecut.Debug;

/// <summary>The layout values of an image viewer for the registry; nothing is drawn.</summary>
public class StaticImageObjectView : SceneComponent
{
#pragma warning disable IDE1006, CA2211 // the viewer's tunables, kept as they were named
    public static float cheatBoxHeight = 180;
    public static float cheatBoxWidth = 200;
    public static float topOffset;
    public static float pos;
    public static float speed;
    public static float upSpeed = -150;
    public static float slowdown = 0.8f;
    public static float swipeThreshold = 0.95f;
    public static float swipeMinLength = 30;
    public static bool visible;
    public static Vector2 swipe = Vector2.Zero;
    public static Vector3? inputPos = Vector3.Zero;
#pragma warning restore IDE1006, CA2211

    public static float ImageBoxHeight => cheatBoxHeight * GameEngine.Device.ScreenWidth / 1024f;

    public static float ImageBoxWidth => cheatBoxWidth * GameEngine.Device.ScreenWidth / 1024f;

    public static float SwipeMinLength => swipeMinLength * GameEngine.Device.ScreenWidth / 1024f;
}
