namespace Brindlecut.Gui;

/// <summary>Screen pixels of scene points, through the main camera.</summary>
public static class GuiScreenPoint
{
    public static Vector2 Of(Transform zTransform) => OfWorld(zTransform.Position);

    public static Vector2 OfWorld(Vector3 zWorld)
    {
        var camera = Camera.main;
        if (camera == null)
            return new Vector2(zWorld.X, zWorld.Y);
        var p = camera.WorldToScreenPoint(zWorld);
        return new Vector2(p.X, p.Y);
    }
}
