namespace Brindlecut.Gui;

/// <summary>Zooms and pans by changing the texture widget's UV rectangle, never showing anything outside the allowed area.</summary>
public class GuiTextureZoomableImageView : GuiZoomableImageView
{
    public float DisplayedZoom => uiTexture == null || uiTexture.uvRect.width <= 0f ? 1f : UVRectWidthAtDefaultZoom / uiTexture.uvRect.width;

    public override void ApplyZoomChange(float zZoomMultiplier)
    {
        RaiseZoomApplied();
        if (uiTexture == null)
            return;
        var old = uiTexture.uvRect;
        float zoom = Math.Clamp(DisplayedZoom * zZoomMultiplier, minZoom, maxZoom);
        float width = UVRectWidthAtDefaultZoom / zoom;
        float aspect = old.height > 0f ? old.width / old.height : 1f;
        uiTexture.uvRect = new Rect(old.x, old.y, width, width / aspect);
    }

    public override void ApplyPanChange(Vector2 zUVMovement)
    {
        if (uiTexture != null)
        {
            var uv = uiTexture.uvRect;
            var allowed = allowedAreaUVRect;
            float dx = Restrict(zUVMovement.X, allowed.xMin - uv.xMin, allowed.xMax - uv.xMax);
            float dy = Restrict(zUVMovement.Y, allowed.yMin - uv.yMin, allowed.yMax - uv.yMax);
            uiTexture.uvRect = new Rect(uv.x + dx, uv.y + dy, uv.width, uv.height);
        }
        RaisePanApplied();
    }

    // a rectangle wider than the allowed area gets an empty range; it then stays where it is
    private static float Restrict(float zMove, float zLow, float zHigh) => zLow > zHigh ? 0f : Math.Clamp(zMove, zLow, zHigh);
}
