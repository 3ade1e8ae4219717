/*
 * Wraps one child, takes over its bounds as its own, and on each refresh shifts the child by the
 * offset of its centre. The shift is applied to the child's local position, so the child must sit
 * directly under this transform.
 */
namespace Brindlecut.Gui;

/// <summary>Centres its child's bounding box on its own origin along the chosen axes, whatever the child's pivot.</summary>
public class LayoutCentralisingElement : GuiLayoutElement
{
    public bool horizontal = true;
    public bool vertical = true;
    public GuiLayoutElement? child;

    public override Vector2 LocalMinCorner => child != null ? child.GetMinCorner(CachedTransform) : Vector2.Zero;

    public override Vector2 LocalMaxCorner => child != null ? child.GetMaxCorner(CachedTransform) : Vector2.Zero;

    public override bool IsConsideredDirtySinceLastLayout => base.IsConsideredDirtySinceLastLayout || (child?.IsConsideredDirtySinceLastLayout ?? false);

    public override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        base.PerformLayoutRefresh(zOnlyPerformOnChildrenIfDirty);
        if (child == null)
            return;
        // The child settles its size first, since the centre is computed from it.
        child.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
        // Corners at -20 and 60 give centre 20; moving the child by -20 leaves them at -40 and 40.
        var centre = (LocalMinCorner + LocalMaxCorner) / 2f;
        var p = child.CachedTransform.LocalPosition;
        child.SetPosition(new Vector3(horizontal ? p.X - centre.X : p.X, vertical ? p.Y - centre.Y : p.Y, p.Z));
    }
}
