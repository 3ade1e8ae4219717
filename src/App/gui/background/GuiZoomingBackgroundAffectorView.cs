/*
 * Compares the target widget's screen position and size with stored references and passes the
 * differences to the background as a pan and a zoom. Changes arrive from the zoomable image's two
 * events, if that component is present, and from RefreshView, which catches other movement.
 * BeforeFirstRefresh takes the first references; Pan and Zoom renew their own as they run.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Makes the background follow a pinch-zoomed widget, so the picture and the background move together.</summary>
public class GuiZoomingBackgroundAffectorView : SceneComponent
{
    public UIWidget? target;
    private Vector3 targetPos;
    private Vector3 currentScale;
    private Vector3 widgetPixelSize;
    private Vector3 widgetPixelPos;
    private GuiWidgetZoomableImageView? zoomImageView;
    private bool dirty;

    protected override void Awake()
    {
        zoomImageView = GetComponent<GuiWidgetZoomableImageView>();
        zoomImageView?.ZoomAppliedEvent.RegisterListener(HandleUserZoom);
        zoomImageView?.PanAppliedEvent.RegisterListener(HandleUserPan);
    }

    public void BeforeFirstRefresh()
    {
        if (target == null)
            return;
        widgetPixelSize = PixelSize(target);
        widgetPixelPos = new Vector3(GuiScreenPoint.Of(target.Transform), 0f);
        targetPos = target.Transform.LocalPosition;
        currentScale = target.Transform.LocalScale;
        // Makes the next EnsurePosition run both steps even if the local values look unchanged,
        // which catches movement on screen that came from a parent.
        dirty = true;
    }

    public void RefreshView() => EnsurePosition();

    private void HandleUserZoom()
    {
        Zoom();
        EnsurePosition();
    }

    private void HandleUserPan()
    {
        Pan();
        EnsurePosition();
    }

    private void EnsurePosition()
    {
        if (target == null)
            return;
        // Pan comes first here, so the background has followed the widget before it is scaled
        // about the widget's new screen point.
        if (targetPos != target.Transform.LocalPosition || dirty)
            Pan();
        if (dirty || currentScale != target.Transform.LocalScale)
            Zoom();
        dirty = false;
    }

    private void Pan()
    {
        if (target == null)
            return;
        var now = new Vector3(GuiScreenPoint.Of(target.Transform), 0f);
        var delta = now - widgetPixelPos;
        widgetPixelPos = now;
        GuiBackgroundView.Instance?.MoveBackgroundRect(new Vector2(delta.X, delta.Y));
        // Noted so that the EnsurePosition after a user pan doesn't see the same movement as new.
        targetPos = target.Transform.LocalPosition;
    }

    private void Zoom()
    {
        if (target == null)
            return;
        var size = PixelSize(target);
        // Only the width counts: from 400 to 500 gives 1.25. An old width of 0 gives 1, which
        // leaves the zoom alone.
        float ratio = widgetPixelSize.X != 0f ? size.X / widgetPixelSize.X : 1f;
        widgetPixelSize = size;
        GuiBackgroundView.Instance?.ScaleBackgroundRect(ratio, GuiScreenPoint.Of(target.Transform));
        var scale = target.Transform.LocalScale;
        currentScale = new Vector3(scale.X, scale.Y, 0f);
    }

    /// <summary>
    /// Uses the widget's own local scale, so a parent's scaling isn't seen as a zoom.
    /// </summary>
    private static Vector3 PixelSize(UIWidget zTarget) =>
        new(zTarget.width * zTarget.Transform.LocalScale.X, zTarget.height * zTarget.Transform.LocalScale.Y, 0f);

    public static string VectorToString(Vector3 zV) =>
        "x: " + zV.X.ToString("N6", System.Globalization.CultureInfo.InvariantCulture) + ", y: " + zV.Y.ToString("N6", System.Globalization.CultureInfo.InvariantCulture);
}
