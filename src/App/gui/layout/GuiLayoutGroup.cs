/*
 * Treats several elements as one by reporting the box around their corners, measured in the
 * group's own space. Unlike a list it never moves them: a refresh only passes down to each child,
 * which keeps its own position. Visibility is decided for the whole box first and then child by
 * child.
 */
namespace Brindlecut.Gui;

/// <summary>Measures a fixed set of children as one element and lays them out in turn.</summary>
public class GuiLayoutGroup : GuiLayoutElement
{
    public List<GuiLayoutElement> children = new();

    public override Vector2 LocalMinCorner => Bound(min: true);

    public override Vector2 LocalMaxCorner => Bound(min: false);

    /// <summary>
    /// A dirty child makes the group dirty, otherwise a refresh limited to dirty elements would
    /// stop here.
    /// </summary>
    public override bool IsConsideredDirtySinceLastLayout => base.IsConsideredDirtySinceLastLayout || children.Exists(c => c.IsConsideredDirtySinceLastLayout);

    public override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        foreach (var child in children)
            child.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
    }

    public override void RefreshVisibilityBasedOnRect(Rect zVisibleArea)
    {
        base.RefreshVisibilityBasedOnRect(zVisibleArea);
        if (!SceneObject.ActiveSelf)
            return;
        foreach (var child in children)
        {
            if (child.LayoutEnabled)
                child.RefreshVisibilityBasedOnRect(zVisibleArea);
        }
    }

    private Vector2 Bound(bool min)
    {
        Vector2? result = null;
        foreach (var child in children)
        {
            // Children with layout switched off do not stretch the box; if none remain, both
            // corners are zero.
            if (!child.LayoutEnabled)
                continue;
            var corner = min ? child.GetMinCorner(CachedTransform) : child.GetMaxCorner(CachedTransform);
            result = result == null ? corner : min ? Vector2.Min(result.Value, corner) : Vector2.Max(result.Value, corner);
        }
        return result ?? Vector2.Zero;
    }
}
