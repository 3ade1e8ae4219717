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
            uiWidget.Transform.LocalPosition = new Vector3(originalPosition, uiWidget.Transform.LocalPosition.Z);
        }
        GuiBackgroundView.Instance?.ResetZoom();
    }

    public override void ApplyZoomChange(float zZoomMultiplier)
    {
        RaiseZoomApplied();
        if (uiWidget == null)
            return;
        float zoom = Math.Clamp(DisplayedZoom * zZoomMultiplier, minZoom, maxZoom);
        uiWidget.Transform.LocalScale = new Vector3(zoom, zoom, 0f);
    }

    public override void ApplyPanChange(Vector2 zUVMovement)
    {
        if (uiWidget != null && uiTexture != null)
        {
            var uv = uiTexture.uvRect;
            float zoom = DisplayedZoom;
            var pixels = new Vector2(
                uv.width != 0f ? zUVMovement.X / uv.width * uiTexture.width * zoom : 0f,
                uv.height != 0f ? zUVMovement.Y / uv.height * uiTexture.height * zoom : 0f);
            var position = uiWidget.Transform.LocalPosition;
            float x = position.X - pixels.X;
            float y = position.Y - pixels.Y;
            if (panningConstraintWidget != null)
            {
                var centre = panningConstraintWidget.Transform.LocalPosition;
                float rangeX = MathF.Max(0f, uiWidget.width * zoom / 2f - panningConstraintWidget.width / 2f);
                float rangeY = MathF.Max(0f, uiWidget.height * zoom / 2f - panningConstraintWidget.height / 2f);
                x = Math.Clamp(x, centre.X - rangeX, centre.X + rangeX);
                y = Math.Clamp(y, centre.Y - rangeY, centre.Y + rangeY);
            }
            uiWidget.Transform.LocalPosition = new Vector3(x, y, position.Z);
        }
        RaisePanApplied();
    }
}
