/*
 * Places registered children one after another in the list's own space and reports their joint
 * bounds plus margins as its own size, so lists can nest. A refresh first lays out the children,
 * then walks them in registration order with a running near edge: each child is placed from that
 * edge, and the next edge comes from its far side. Subclasses change the flow by overriding the
 * starting position and the step to the next child. Registering or clearing only marks the list
 * dirty; nothing moves until RefreshLayout runs.
 */
namespace Brindlecut.Gui;

/// <summary>Stacks its registered children along one axis with spacing and margins.</summary>
public class GuiAutomaticLayoutList : GuiLayoutElement
{
    public enum eType
    {
        VERTICAL = 0,
        HORIZONTAL = 1,
    }

    public enum eDirection
    {
        POSITIVE = 0,
        NEGATIVE = 1,
    }

    /// <summary>
    /// Writing these layout fields does not flag the list, so a caller must flag it dirty or
    /// refresh with false for a change to show.
    /// </summary>
    public eType layoutType;
    public eDirection layoutDirection;
    public float spaceBetweenElements;
    public float leftSideSpace;
    public float rightSideSpace;
    public float topBufferSpace;
    public float bottomBufferSpace;
    public bool excludeInactivesFromLayout;
    protected readonly List<GuiLayoutElement> childElements = new();

    public IReadOnlyList<GuiLayoutElement> ChildElements => childElements;

    /// <summary>
    /// Asking the children lets a change deep in nested lists reach a refresh that starts at the
    /// outermost one and skips clean elements.
    /// </summary>
    public override bool IsConsideredDirtySinceLastLayout =>
        base.IsConsideredDirtySinceLastLayout || childElements.Exists(c => c.IsConsideredDirtySinceLastLayout);

    /// <summary>
    /// The margins widen the children's bounds, so a list with no included child still measures
    /// left plus right by top plus bottom.
    /// </summary>
    public override Vector2 LocalMinCorner => Bound(min: true) - new Vector2(leftSideSpace, bottomBufferSpace);

    public override Vector2 LocalMaxCorner => Bound(min: false) + new Vector2(rightSideSpace, topBufferSpace);

    /// <summary>
    /// Registration order is stacking order. The element is not reparented, and one added twice
    /// takes two slots.
    /// </summary>
    public void RegisterChildElement(GuiLayoutElement zElement)
    {
        childElements.Add(zElement);
        FlagAsDirtySinceLastLayout();
    }

    /// <summary>
    /// Only forgets the children; destroying their objects is left to the caller.
    /// </summary>
    public void ClearChildElements()
    {
        childElements.Clear();
        FlagAsDirtySinceLastLayout();
    }

    protected bool IsIncluded(GuiLayoutElement zChild) =>
        zChild.IsAlive && zChild.LayoutEnabled && (!excludeInactivesFromLayout || zChild.SceneObject.ActiveInHierarchy);

    public override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        foreach (var child in childElements)
        {
            if (child.IsAlive && child.LayoutEnabled)
                child.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
        }
        // Must follow the children's refresh, because their sizes may have changed there and
        // decide every position after them.
        PositionChildren();
    }

    public override void RefreshVisibilityBasedOnRect(Rect zVisibleArea)
    {
        base.RefreshVisibilityBasedOnRect(zVisibleArea);
        // Once the list itself is hidden its children are hidden with it, so testing them would be
        // wasted work.
        if (!SceneObject.ActiveSelf)
            return;
        foreach (var child in childElements)
        {
            if (child.IsAlive && child.LayoutEnabled)
                child.RefreshVisibilityBasedOnRect(zVisibleArea);
        }
    }

    private void PositionChildren()
    {
        var near = GetStartingPosition();
        for (int i = 0; i < childElements.Count; i++)
        {
            var child = childElements[i];
            if (!IsIncluded(child))
                continue;
            // Signed size along the layout axis and zero across it, so on the cross axis a child's
            // origin sits exactly on the near edge.
            var ext = Extension(child);
            var pivot = child.PivotOffset;
            // The pivot fraction counts from the minimum corner, so it is mirrored when the list
            // runs in the negative direction. Going down from -10, a child 40 high with its origin
            // at its bottom has pivot 0, which becomes 1 and places it at -50; a centred one lands
            // at -30. Both fill -10 to -50.
            var px = ext.X >= 0f ? pivot.X : 1f - pivot.X;
            var py = ext.Y >= 0f ? pivot.Y : 1f - pivot.Y;
            child.SetPosition(near + new Vector3(ext.X * px, ext.Y * py, 0f));
            var far = near + ext;
            // With a spacing of 5, a far edge of -50 makes the next child start at -55.
            near = CalculatePositionOfNextChild(far, child.GetSize(CachedTransform), i + 1);
        }
    }

    /// <summary>The far edge of the child just placed, moved on by the spacing.</summary>
    protected virtual Vector3 CalculatePositionOfNextChild(Vector3 zFarEdge, Vector2 zChildSize, int zNextIndex) =>
        zFarEdge + UnitVector * spaceBetweenElements;

    /// <summary>
    /// The starting margin is the one on the side the list grows away from, negated when it grows
    /// towards negative coordinates.
    /// </summary>
    protected virtual Vector3 GetStartingPosition() => layoutType switch
    {
        eType.HORIZONTAL => new Vector3(layoutDirection == eDirection.NEGATIVE ? -rightSideSpace : leftSideSpace, -topBufferSpace, 0f),
        _ => new Vector3(leftSideSpace, layoutDirection == eDirection.NEGATIVE ? -topBufferSpace : bottomBufferSpace, 0f),
    };

    protected static float Sign(eDirection zDirection)
    {
        switch (zDirection)
        {
            case eDirection.POSITIVE:
                return 1f;
            case eDirection.NEGATIVE:
                return -1f;
            default:
                zDirection.LogUnhandledError();
                return 1f;
        }
    }

    protected Vector3 UnitVector
    {
        get
        {
            float sign = Sign(layoutDirection);
            switch (layoutType)
            {
                case eType.HORIZONTAL:
                    return new Vector3(sign, 0f, 0f);
                case eType.VERTICAL:
                    return new Vector3(0f, sign, 0f);
                default:
                    layoutType.LogUnhandledError();
                    return Vector3.One;
            }
        }
    }

    private Vector3 Extension(GuiLayoutElement zChild)
    {
        float sign = Sign(layoutDirection);
        switch (layoutType)
        {
            case eType.HORIZONTAL:
                return new Vector3(sign * zChild.GetWidth(CachedTransform), 0f, 0f);
            case eType.VERTICAL:
                return new Vector3(0f, sign * zChild.GetHeight(CachedTransform), 0f);
            default:
                layoutType.LogUnhandledError();
                return Vector3.Zero;
        }
    }

    /// <summary>
    /// Corners are taken in the list's space, so a child's offset and scale count. Starting from
    /// null rather than zero keeps the origin out of the bounds when all children lie to one side
    /// of it.
    /// </summary>
    private Vector2 Bound(bool min)
    {
        Vector2? result = null;
        foreach (var child in childElements)
        {
            if (!IsIncluded(child))
                continue;
            var corner = min ? child.GetMinCorner(CachedTransform) : child.GetMaxCorner(CachedTransform);
            result = result == null ? corner : min ? Vector2.Min(result.Value, corner) : Vector2.Max(result.Value, corner);
        }
        return result ?? Vector2.Zero;
    }
}
