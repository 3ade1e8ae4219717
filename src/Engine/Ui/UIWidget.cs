using System.Numerics;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// A rectangle of the widget kit in its object's local space: integer size, pivot, colour and
/// alpha, a depth that orders it inside its panel, and optional anchors to a target's sides.
/// </summary>
public class UIWidget : SceneComponent
{
    public enum Pivot
    {
        TopLeft,
        Top,
        TopRight,
        Left,
        Center,
        Right,
        BottomLeft,
        Bottom,
        BottomRight,
    }

    public Color color = Color.White;
    public Pivot pivot = Pivot.Center;
    public int depth;
    [SceneData] protected int mWidth = 100;
    [SceneData] protected int mHeight = 100;

    public UIAnchorPoint leftAnchor = new(0f);
    public UIAnchorPoint rightAnchor = new(1f);
    public UIAnchorPoint bottomAnchor = new(0f);
    public UIAnchorPoint topAnchor = new(1f);

    /// <summary>When anchors are laid out: every frame, each time the widget is enabled, or once when it starts.</summary>
    public enum AnchorUpdate
    {
        OnEnable,
        OnUpdate,
        OnStart,
    }

    public AnchorUpdate updateAnchors = AnchorUpdate.OnUpdate;

    private int m_changeCount;

    public int width
    {
        get => mWidth;
        set => SetDimensions(value, mHeight);
    }

    public int height
    {
        get => mHeight;
        set => SetDimensions(mWidth, value);
    }

    public float alpha
    {
        get => color.a;
        set => color.a = value;
    }

    /// <summary>The alpha it is drawn with: its own times that of the widgets and panels above it.</summary>
    public float finalAlpha
    {
        get
        {
            float a = color.a;
            for (var o = SceneObject.Parent; o != null; o = o.Parent)
            {
                var panel = o.GetComponent<UIPanel>();
                if (panel != null)
                    a *= panel.alpha;
            }
            var own = GetComponent<UIPanel>();
            return own != null ? a * own.alpha : a;
        }
    }

    /// <summary>Counts changes that a renderer or layout may want to notice.</summary>
    public int ChangeCount => m_changeCount;

    public void MarkAsChanged() => m_changeCount++;

    public virtual void SetDimensions(int zWidth, int zHeight)
    {
        zWidth = Math.Max(zWidth, 2);
        zHeight = Math.Max(zHeight, 2);
        if (zWidth == mWidth && zHeight == mHeight)
            return;
        mWidth = zWidth;
        mHeight = zHeight;
        MarkAsChanged();
    }

    /// <summary>Where the pivot lies across the widget: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 pivotOffset => GetPivotOffset(pivot);

    public static Vector2 GetPivotOffset(Pivot zPivot) => zPivot switch
    {
        Pivot.TopLeft => new Vector2(0f, 1f),
        Pivot.Top => new Vector2(0.5f, 1f),
        Pivot.TopRight => new Vector2(1f, 1f),
        Pivot.Left => new Vector2(0f, 0.5f),
        Pivot.Center => new Vector2(0.5f, 0.5f),
        Pivot.Right => new Vector2(1f, 0.5f),
        Pivot.BottomLeft => new Vector2(0f, 0f),
        Pivot.Bottom => new Vector2(0.5f, 0f),
        _ => new Vector2(1f, 0f),
    };

    /// <summary>The four corners in the object's space: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] localCorners
    {
        get
        {
            var offset = pivotOffset;
            float x0 = -offset.X * mWidth;
            float y0 = -offset.Y * mHeight;
            return RectCorners(x0, y0, x0 + mWidth, y0 + mHeight);
        }
    }

    /// <summary>Bottom left, top left, top right, bottom right of a rectangle.</summary>
    internal static Vector3[] RectCorners(float zX0, float zY0, float zX1, float zY1) =>
        [new Vector3(zX0, zY0, 0f), new Vector3(zX0, zY1, 0f), new Vector3(zX1, zY1, 0f), new Vector3(zX1, zY0, 0f)];

    internal static Vector3[] ToWorld(Transform zTransform, Vector3[] zCorners)
    {
        for (int i = 0; i < zCorners.Length; i++)
            zCorners[i] = zTransform.TransformPoint(zCorners[i]);
        return zCorners;
    }

    /// <summary>The four corners in world space, in the order of <see cref="localCorners"/>.</summary>
    public Vector3[] worldCorners => ToWorld(Transform, localCorners);

    /// <summary>The panel that draws this widget: the nearest one on the object or above it.</summary>
    public UIPanel? panel => SceneObject.GetComponentInParent<UIPanel>();

    public bool isAnchored => leftAnchor.target != null || rightAnchor.target != null || bottomAnchor.target != null || topAnchor.target != null;

    /// <summary>Places and sizes the widget from its anchors; sides without a target keep their place.</summary>
    public void UpdateAnchors()
    {
        if (!isAnchored)
            return;
        var corners = localCorners;
        var position = Transform.LocalPosition;
        float left = position.X + corners[0].X;
        float bottom = position.Y + corners[0].Y;
        float right = position.X + corners[2].X;
        float top = position.Y + corners[2].Y;
        if (leftAnchor.target != null)
            left = AnchorValue(leftAnchor, horizontal: true);
        if (rightAnchor.target != null)
            right = AnchorValue(rightAnchor, horizontal: true);
        if (bottomAnchor.target != null)
            bottom = AnchorValue(bottomAnchor, horizontal: false);
        if (topAnchor.target != null)
            top = AnchorValue(topAnchor, horizontal: false);
        int newWidth = (int)MathF.Round(right - left);
        int newHeight = (int)MathF.Round(top - bottom);
        SetDimensions(newWidth, newHeight);
        var offset = pivotOffset;
        Transform.LocalPosition = new Vector3(left + offset.X * mWidth, bottom + offset.Y * mHeight, position.Z);
    }

    private float AnchorValue(UIAnchorPoint zAnchor, bool horizontal)
    {
        var sides = GetTargetSides(zAnchor.target!);
        float from = horizontal ? sides.Min.X : sides.Min.Y;
        float to = horizontal ? sides.Max.X : sides.Max.Y;
        return from + (to - from) * zAnchor.relative + zAnchor.absolute;
    }

    /// <summary>The target's rectangle in this widget's parent space.</summary>
    private (Vector3 Min, Vector3 Max) GetTargetSides(Transform zTarget)
    {
        Vector3[] world;
        var targetWidget = zTarget.SceneObject.GetComponent<UIWidget>();
        var targetPanel = zTarget.SceneObject.GetComponent<UIPanel>();
        if (targetWidget != null)
            world = targetWidget.worldCorners;
        else if (targetPanel != null)
            world = targetPanel.worldCorners;
        else
            world = [zTarget.Position, zTarget.Position, zTarget.Position, zTarget.Position];
        var parent = Transform.Parent;
        var bl = parent != null ? parent.InverseTransformPoint(world[0]) : world[0];
        var tr = parent != null ? parent.InverseTransformPoint(world[2]) : world[2];
        return (Vector3.Min(bl, tr), Vector3.Max(bl, tr));
    }

    protected override void OnEnable()
    {
        if (updateAnchors == AnchorUpdate.OnEnable)
            UpdateAnchors();
    }

    protected override void Start()
    {
        if (updateAnchors == AnchorUpdate.OnStart)
            UpdateAnchors();
    }

    protected override void Update()
    {
        if (updateAnchors == AnchorUpdate.OnUpdate)
            UpdateAnchors();
    }
}
