/*
 * Shows zoom as the scale of uiWidget and pan as its local position; the texture's UV rectangle is
 * only read here, to convert distances. During a pinch the base class calls ApplyZoomChange before
 * ApplyPanChange, so the pan step limits the position against the new scale. Disabling the view
 * restores scale 1 and the position recorded in Awake.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Zooms and pans by scaling and moving a widget (the drawing), keeping it over its panning constraint.</summary>
public class GuiWidgetZoomableImageView : GuiZoomableImageView
{
    public UIWidget? uiWidget;
    public UIWidget? panningConstraintWidget;

    private Vector2 originalPosition;

    public float DisplayedZoom => uiWidget?.Transform.LocalScale.X ?? 1f;

    public float MinZoom => minZoom;

    public float MaxZoom => maxZoom;

    protected override void Awake()
    {
        base.Awake();
        if (uiWidget != null)
            originalPosition = new Vector2(uiWidget.Transform.LocalPosition.X, uiWidget.Transform.LocalPosition.Y);
        GuiBackgroundView.Instance?.ResetZoom();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Reset();
    }

    public void Reset()
    {
        if (uiWidget != null)
        {
            uiWidget.Transform.LocalScale = Vector3.One;
            uiWidget.Transform.LocalPosition = new Vector3(originalPosition, 0f);
        }
        GuiBackgroundView.Instance?.ResetZoom();
    }

    public override void ApplyZoomChange(float zZoomMultiplier)
    {
        RaiseZoomApplied();
        if (uiWidget == null)
            return;
        // The multiplier acts on the present scale: at 2 with a limit of 3, a multiplier of 2
        // gives 3, not 4.
        float zoom = Math.Clamp(DisplayedZoom * zZoomMultiplier, minZoom, maxZoom);
        uiWidget.Transform.LocalScale = new Vector3(zoom, zoom, 0f);
    }

    public override void ApplyPanChange(Vector2 zUVMovement)
    {
        if (uiWidget != null && uiTexture != null)
        {
            var uv = uiTexture.uvRect;
            float zoom = DisplayedZoom;
            // Turns a UV distance into local units: 0.1 across a UV width of 1, on a texture 400
            // wide at zoom 2, gives 80.
            var pixels = new Vector2(
                uv.width != 0f ? zUVMovement.X / uv.width * uiTexture.width * zoom : 0f,
                uv.height != 0f ? zUVMovement.Y / uv.height * uiTexture.height * zoom : 0f);
            var position = uiWidget.Transform.LocalPosition;
            // Subtracted because the movement is old centre minus new: fingers going right give a
            // negative value, which moves the widget right.
            float x = position.X - pixels.X;
            float y = position.Y - pixels.Y;
            if (panningConstraintWidget != null)
            {
                var centre = panningConstraintWidget.Transform.LocalPosition;
                var scale = uiWidget.Transform.LocalScale;
                // The distance the widget may shift before its edge enters the constraint: 400
                // wide at scale 2 over an area 300 wide leaves 400 - 150 = 250 each way.
                float halfX = uiWidget.width * scale.X * 0.5f - panningConstraintWidget.width / 2;
                float halfY = uiWidget.height * scale.Y * 0.5f - panningConstraintWidget.height / 2;
                x = Constrain(x, centre.X - halfX, centre.X + halfX);
                y = Constrain(y, centre.Y - halfY, centre.Y + halfY);
            }
            uiWidget.Transform.LocalPosition = new Vector3(x, y, 0f);
        }
        RaisePanApplied();
    }

    // the lower bound wins, so a picture smaller than its area cannot make the clamp throw
    private static float Constrain(float zValue, float zLower, float zUpper) => zValue < zLower ? zLower : zValue > zUpper ? zUpper : zValue;
}
