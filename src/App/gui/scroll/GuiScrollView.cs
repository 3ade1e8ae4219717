/*
 * Lowers the top of the measured content to an optional marker and triggers an event after each
 * scrollbar update. The marker can only shrink the bounds, never extend them.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>The kit's scroll view, reporting every scroll movement and able to cap its content's top at a marker.</summary>
public class GuiScrollView : UIScrollView
{
    private readonly WrappedEvent scrollUpdated = new();

    public Transform? boundsTopOverride;

    public IListenableEvent OnScrollUpdated => scrollUpdated;

    public override Bounds CalculateBounds()
    {
        var bounds = base.CalculateBounds();
        if (boundsTopOverride == null)
            return bounds;
        float markerY = boundsTopOverride.Parent == Transform
            ? boundsTopOverride.LocalPosition.Y
            : Transform.InverseTransformPoint(boundsTopOverride.Position).Y;
        if (markerY >= bounds.Max.Y)
            return bounds;
        var min = bounds.Min;
        // With content from y -300 to 100, a marker at 40 gives height 340 and centre -130; a
        // marker below -300 is held at -300, giving height 0 rather than a negative one.
        var max = new Vector3(bounds.Max.X, MathF.Max(markerY, min.Y), bounds.Max.Z);
        return new Bounds((min + max) * 0.5f, max - min);
    }

    public override void UpdateScrollbars(bool recalculateBounds)
    {
        base.UpdateScrollbars(recalculateBounds);
        scrollUpdated.Trigger();
    }
}
