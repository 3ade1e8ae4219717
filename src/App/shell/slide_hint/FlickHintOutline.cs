using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>
/// A backdrop's outline at the same thickness and distance on every side of what the hint is drawn over, however far
/// the hint is stretched to that thing's shape: stretched with it, a wide card's sides came out thicker and further off
/// than its top and bottom.
/// </summary>
public class FlickHintOutline : SceneComponent
{
    /// <summary>The hint's container, whose size the hint is scaled from.</summary>
    public UIWidget? container;

    /// <summary>Widget units between the container's edge and the outline.</summary>
    public float gap;

    /// <summary>The outline's thickness, in widget units.</summary>
    public int thickness;

    public UISprite? top;
    public UISprite? bottom;
    public UISprite? left;
    public UISprite? right;

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        if (!FlickHintGesture.Stretch(container, out var stretch))
            return;
        // each bar's size is in widget units; its place is in the container's
        float across = container!.width * stretch.X, down = container.height * stretch.Y;
        float x = container.width / 2f + (gap + thickness / 2f) / stretch.X;
        float y = container.height / 2f + (gap + thickness / 2f) / stretch.Y;
        int wide = (int)MathF.Round(across + 2f * (gap + thickness));
        int tall = (int)MathF.Round(down + 2f * gap);
        Place(top, new Vector3(0f, y, 0f), stretch, wide, thickness);
        Place(bottom, new Vector3(0f, -y, 0f), stretch, wide, thickness);
        Place(left, new Vector3(-x, 0f, 0f), stretch, thickness, tall);
        Place(right, new Vector3(x, 0f, 0f), stretch, thickness, tall);
    }

    private static void Place(UISprite? zBar, Vector3 zPosition, Vector3 zStretch, int zWidth, int zHeight)
    {
        if (zBar == null)
            return;
        FlickHintGesture.Place(zBar.Transform, zPosition, zStretch);
        if (zBar.width != zWidth || zBar.height != zHeight)
            zBar.SetDimensions(zWidth, zHeight);
    }
}
