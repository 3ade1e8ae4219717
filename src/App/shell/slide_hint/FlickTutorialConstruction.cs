using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>Where and how large the flick hint is drawn, and over which backdrop; each part applies only when its flag is set.</summary>
public class FlickTutorialConstruction
{
    [JsonProperty]
    public bool manipulatePos;

    [JsonProperty]
    public bool manipulateScale;

    [JsonProperty]
    public bool manipulateBG;

    [JsonProperty]
    public Vector2 pos = new(1f, 1f);

    [JsonProperty]
    public int width;

    [JsonProperty]
    public int height;

    [JsonProperty]
    public eFlickTutorialBackgroundType type = eFlickTutorialBackgroundType.UNSPECIFIED;

    /// <summary>The hint over a widget: its position in widget-root coordinates and its size.</summary>
    public static FlickTutorialConstruction BuildFromTargetWidget(Brindlecut.Engine.Ui.UIWidget zWidget) => new()
    {
        manipulatePos = true,
        manipulateScale = true,
        manipulateBG = true,
        pos = GetWidgetAbsolutePos(zWidget.Transform.Position),
        width = zWidget.width,
        height = zWidget.height,
    };

    /// <summary>
    /// The hint over a widget drawn by another widget camera (a card in the answer screen's camera, scaled and nearer the
    /// camera): the rectangle of its drawn corners; the widget itself when no camera draws its layer.
    /// </summary>
    public static FlickTutorialConstruction BuildFromWidgetInOtherCamera(Brindlecut.Engine.Ui.UIWidget zWidget)
    {
        var camera = Brindlecut.Engine.Ui.UICamera.FindCameraForLayer(zWidget.SceneObject.Layer)?.cachedCamera;
        if (camera == null)
            return BuildFromTargetWidget(zWidget);
        var corners = zWidget.worldCorners;
        var bottomLeft = camera.WorldToScreenPoint(corners[0]);
        var topRight = camera.WorldToScreenPoint(corners[2]);
        return BuildFromScreenCorners(new Vector2(bottomLeft.X, bottomLeft.Y), new Vector2(topRight.X, topRight.Y));
    }

    /// <summary>The hint over the rectangle between two screen points, its size rounded half to even.</summary>
    public static FlickTutorialConstruction BuildFromScreenCorners(Vector2 zBottomLeft, Vector2 zTopRight)
    {
        var camera = Camera.main;
        Vector2 a = camera == null ? zBottomLeft : GetWidgetAbsolutePos(camera.ScreenToWorldPoint(new Vector3(zBottomLeft, 0f)));
        Vector2 b = camera == null ? zTopRight : GetWidgetAbsolutePos(camera.ScreenToWorldPoint(new Vector3(zTopRight, 0f)));
        return FromRootCorners(a, b);
    }

    public static FlickTutorialConstruction FromRootCorners(Vector2 zA, Vector2 zB) => new()
    {
        manipulatePos = true,
        manipulateScale = true,
        manipulateBG = true,
        pos = (zA + zB) / 2f,
        width = (int)Math.Round(Math.Abs(zB.X - zA.X), MidpointRounding.ToEven),
        height = (int)Math.Round(Math.Abs(zB.Y - zA.Y), MidpointRounding.ToEven),
    };

    /// <summary>A world position in the main widget camera's local space.</summary>
    public static Vector2 GetWidgetAbsolutePos(Vector3 zWorld)
    {
        var camera = Camera.main;
        if (camera == null)
            return new Vector2(zWorld.X, zWorld.Y);
        var local = Vector3.Transform(zWorld, camera.Transform.WorldToLocalMatrix);
        return new Vector2(local.X, local.Y);
    }
}
