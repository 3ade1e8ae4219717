namespace Brindlecut.Gui;

/// <summary>
/// A rectangle that a layout list can place and measure. Layout runs on demand: owners call
/// <see cref="RefreshLayout"/>, usually only when something was flagged dirty.
/// </summary>
public abstract class GuiLayoutElement : SceneComponent
{
    private bool layoutEnabled = true;
    private Transform? cachedTransform;
    private bool flaggedAsDirtySinceLastLayout;
    private Rect cachedVisibleRect;

    public bool LayoutEnabled
    {
        get => layoutEnabled;
        set => layoutEnabled = value;
    }

    public Transform CachedTransform => cachedTransform ??= Transform;

    public Rect CachedVisibleRect => cachedVisibleRect;

    public virtual float LocalWidth => LocalMaxCorner.X - LocalMinCorner.X;

    public virtual float LocalHeight => LocalMaxCorner.Y - LocalMinCorner.Y;

    public abstract Vector2 LocalMinCorner { get; }

    public abstract Vector2 LocalMaxCorner { get; }

    /// <summary>Where the element's own origin lies between its minimum (0) and maximum (1) corner, per axis.</summary>
    public virtual Vector2 PivotOffset
    {
        get
        {
            var min = LocalMinCorner;
            var max = LocalMaxCorner;
            return new Vector2(MoreMathf.InverseLerp(min.X, max.X, 0f, false), MoreMathf.InverseLerp(min.Y, max.Y, 0f, false));
        }
    }

    public virtual bool IsConsideredDirtySinceLastLayout => flaggedAsDirtySinceLastLayout;

    public Vector2 LocalSize => new(LocalWidth, LocalHeight);

    protected override void OnEnable() => flaggedAsDirtySinceLastLayout = true;

    protected override void OnDisable() => flaggedAsDirtySinceLastLayout = true;

    public virtual void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
    }

    public void RefreshLayout(bool zOnlyPerformIfDirty)
    {
        if (layoutEnabled && (!zOnlyPerformIfDirty || IsConsideredDirtySinceLastLayout))
            PerformLayoutRefresh(zOnlyPerformIfDirty);
        flaggedAsDirtySinceLastLayout = false;
    }

    public void FlagAsDirtySinceLastLayout() => flaggedAsDirtySinceLastLayout = true;

    /// <summary>The bottom-left corner in world space, or in the space of <paramref name="zRelativeTo"/>.</summary>
    public Vector2 GetMinCorner(Transform? zRelativeTo = null) => Corner(LocalMinCorner, zRelativeTo);

    public Vector2 GetMaxCorner(Transform? zRelativeTo = null) => Corner(LocalMaxCorner, zRelativeTo);

    public Vector2 GetSize(Transform? zRelativeTo = null) => GetMaxCorner(zRelativeTo) - GetMinCorner(zRelativeTo);

    public float GetWidth(Transform? zRelativeTo = null) => GetSize(zRelativeTo).X;

    public float GetHeight(Transform? zRelativeTo = null) => GetSize(zRelativeTo).Y;

    public void SetPosition(Vector3 zPosition)
    {
        if (CachedTransform.LocalPosition != zPosition)
            CachedTransform.LocalPosition = zPosition;
    }

    /// <summary>The component-wise minimum (or maximum) of the parts' corners in the space of <paramref name="zRelativeTo"/>; zero with none.</summary>
    public static Vector2 BoundingCorner(Transform zRelativeTo, bool zMin, params GuiLayoutElement?[] zParts)
    {
        Vector2? result = null;
        foreach (var part in zParts)
        {
            if (part == null)
                continue;
            var c = zMin ? part.GetMinCorner(zRelativeTo) : part.GetMaxCorner(zRelativeTo);
            result = result == null ? c : zMin ? Vector2.Min(result.Value, c) : Vector2.Max(result.Value, c);
        }
        return result ?? Vector2.Zero;
    }

    public bool OverlapsWorldRect(Rect zRect) => Overlaps(WorldRect(), zRect);

    /// <summary>Active exactly while the element overlaps the visible area; touching edges do not overlap.</summary>
    public virtual void RefreshVisibilityBasedOnRect(Rect zVisibleArea)
    {
        cachedVisibleRect = WorldRect();
        SceneObject.EnsureActive(Overlaps(cachedVisibleRect, zVisibleArea));
    }

    protected Rect WorldRect()
    {
        var a = GetMinCorner();
        var b = GetMaxCorner();
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static bool Overlaps(Rect zA, Rect zB) =>
        zA.xMin < zB.xMax && zA.xMax > zB.xMin && zA.yMin < zB.yMax && zA.yMax > zB.yMin;

    private Vector2 Corner(Vector2 zLocal, Transform? zRelativeTo)
    {
        var world = CachedTransform.TransformPoint(new Vector3(zLocal, 0f));
        var p = zRelativeTo != null ? zRelativeTo.InverseTransformPoint(world) : world;
        return new Vector2(p.X, p.Y);
    }
}
