using System.Numerics;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// A clipped panel whose content follows drags along its axes, coasts with momentum when let
/// go and springs back inside its bounds. Drags arrive through <see cref="UIDragScrollView"/>.
/// </summary>
public class UIScrollView : SceneComponent
{
    public enum Movement
    {
        Horizontal,
        Vertical,
        Unrestricted,
    }

    public enum DragEffect
    {
        None,
        Momentum,
        MomentumAndSpring,
    }

    public Movement movement = Movement.Vertical;
    public DragEffect dragEffect = DragEffect.MomentumAndSpring;
    public bool restrictWithinPanel = true;
    public float momentumAmount = 35f;
    public float dampenStrength = 9f;

    /// <summary>Below this the content counts as stopped.</summary>
    public const float MOMENTUM_REST = 0.0001f;

    public Action? onDragStarted;
    public Action? onDragFinished;
    public Action? onMomentumMove;
    public Action? onStoppedMoving;

    /// <summary>The content's velocity in the panel's space, units per momentum step.</summary>
    public Vector3 currentMomentum;

    private bool m_pressed;
    private bool m_dragStarted;
    private bool m_boundsDirty = true;
    private Bounds m_bounds;
    private bool m_springing;

    public UIPanel? panel => GetComponent<UIPanel>();

    public bool isDragging => m_pressed && m_dragStarted;

    /// <summary>A finger is down on the content, dragging or not.</summary>
    public bool isPressed => m_pressed;

    public bool canMoveHorizontally => movement is Movement.Horizontal or Movement.Unrestricted;

    public bool canMoveVertically => movement is Movement.Vertical or Movement.Unrestricted;

    /// <summary>The content's bounds in this object's space.</summary>
    public Bounds bounds
    {
        get
        {
            if (m_boundsDirty)
            {
                m_bounds = CalculateBounds();
                m_boundsDirty = false;
            }
            return m_bounds;
        }
    }

    public void InvalidateBounds() => m_boundsDirty = true;

    /// <summary>Stops a spring back into the panel that is under way, so that another mover may place the content.</summary>
    public void StopSpring() => m_springing = false;

    /// <summary>The bounds of every widget below this object, in this object's space.</summary>
    public virtual Bounds CalculateBounds()
    {
        var widgets = SceneObject.GetComponentsInChildren<UIWidget>();
        if (widgets.Length == 0)
            return new Bounds(Vector3.Zero, Vector3.Zero);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var widget in widgets)
        {
            foreach (var corner in widget.worldCorners)
            {
                var local = Transform.InverseTransformPoint(corner);
                min = Vector3.Min(min, local);
                max = Vector3.Max(max, local);
            }
        }
        return new Bounds((min + max) * 0.5f, max - min);
    }

    /// <summary>The bar that shows where the content stands vertically, if any.</summary>
    public UIScrollBar? verticalScrollBar;

    /// <summary>Called after every movement; recalculates the bounds when asked and moves the scroll bar.</summary>
    public virtual void UpdateScrollbars(bool recalculateBounds)
    {
        if (recalculateBounds)
            InvalidateBounds();
        var p = panel;
        if (verticalScrollBar == null || p == null)
            return;
        var b = bounds;
        var clip = p.finalClipRegion;
        float size = b.Max.Y - b.Min.Y;
        float view = clip.W;
        if (size <= view || size <= 0f)
        {
            verticalScrollBar.Set(0f, 1f);
            return;
        }
        // 0 with the content's top at the window's top, 1 with its bottom at the window's bottom
        float above = b.Max.Y - (clip.Y + view * 0.5f);
        verticalScrollBar.Set(above / (size - view), view / size);
    }

    /// <summary>
    /// Places the content by the share of its overflow scrolled past on each axis: 0 shows its top (or
    /// left) end, 1 its bottom (or right) end. Content that fits rests against the top (or left).
    /// </summary>
    public void SetDragAmount(float zX, float zY, bool zUpdateScrollbars)
    {
        var p = panel;
        if (p == null)
            return;
        InvalidateBounds();
        var b = bounds;
        var clip = p.finalClipRegion;
        float offsetX = 0f;
        float offsetY = 0f;
        if (canMoveHorizontally)
        {
            float excess = MathF.Max(0f, (b.Max.X - b.Min.X) - clip.Z);
            offsetX = clip.X - clip.Z * 0.5f - Math.Clamp(zX, 0f, 1f) * excess - b.Min.X;
        }
        if (canMoveVertically)
        {
            float excess = MathF.Max(0f, (b.Max.Y - b.Min.Y) - clip.W);
            offsetY = clip.Y + clip.W * 0.5f + Math.Clamp(zY, 0f, 1f) * excess - b.Max.Y;
        }
        currentMomentum = Vector3.Zero;
        m_springing = false;
        MoveRelative(new Vector3(offsetX, offsetY, 0f));
        if (zUpdateScrollbars)
            UpdateScrollbars(true);
    }

    public void Press(bool zPressed)
    {
        if (zPressed)
        {
            m_pressed = true;
            m_dragStarted = false;
            m_springing = false;
            currentMomentum = Vector3.Zero;
            InvalidateBounds();
            return;
        }
        bool wasDragging = m_dragStarted;
        m_pressed = false;
        m_dragStarted = false;
        if (dragEffect == DragEffect.None)
            currentMomentum = Vector3.Zero;
        if (restrictWithinPanel)
            m_springing = true;
        if (wasDragging)
            onDragFinished?.Invoke();
    }

    /// <summary>The event system saw the finger move far enough to count as a drag.</summary>
    public void DragStart()
    {
        if (!m_pressed || m_dragStarted)
            return;
        m_dragStarted = true;
        onDragStarted?.Invoke();
    }

    /// <summary>Moves the content with the current touch's movement this frame.</summary>
    public void Drag()
    {
        var touch = UICamera.currentTouch;
        if (!m_pressed || touch == null)
            return;
        DragStart();
        var offset = ScreenDeltaToLocal(touch.delta);
        if (offset == Vector3.Zero)
            return;
        if (dragEffect != DragEffect.None)
            currentMomentum = Vector3.Lerp(currentMomentum, currentMomentum + offset * (0.01f * momentumAmount), 0.67f);
        MoveRelative(offset);
        if (restrictWithinPanel && dragEffect != DragEffect.MomentumAndSpring)
            RestrictWithinBounds(true);
    }

    /// <summary>A wheel turn moves the content as a short drag would.</summary>
    public void Scroll(float zDelta)
    {
        var step = canMoveVertically ? new Vector3(0f, -zDelta * 50f, 0f) : new Vector3(zDelta * 50f, 0f, 0f);
        currentMomentum = Vector3.Lerp(currentMomentum, currentMomentum + step * (0.01f * momentumAmount), 0.67f);
        m_springing = restrictWithinPanel;
    }

    /// <summary>Moves the content by an offset in the panel's space; the clip window stays where it is.</summary>
    public void MoveRelative(Vector3 zOffset)
    {
        Transform.LocalPosition += zOffset;
        var p = panel;
        if (p != null)
            p.clipOffset -= new Vector2(zOffset.X, zOffset.Y);
        UpdateScrollbars(false);
    }

    /// <summary>How far the content must move to sit inside the clip region again; zero when it does.</summary>
    public Vector3 ConstrainOffset()
    {
        var p = panel;
        if (p == null)
            return Vector3.Zero;
        var b = bounds;
        var clip = p.finalClipRegion;
        float offsetX = canMoveHorizontally ? Constrain(b.Min.X, b.Max.X, clip.X - clip.Z * 0.5f, clip.X + clip.Z * 0.5f) : 0f;
        float offsetY = canMoveVertically ? Constrain(b.Min.Y, b.Max.Y, clip.Y - clip.W * 0.5f, clip.Y + clip.W * 0.5f) : 0f;
        return new Vector3(offsetX, offsetY, 0f);
    }

    private static float Constrain(float zMin, float zMax, float zViewMin, float zViewMax)
    {
        float size = zMax - zMin;
        float view = zViewMax - zViewMin;
        if (size <= view)
            return zViewMax - zMax; // short content rests against the top (or right)
        if (zMax < zViewMax)
            return zViewMax - zMax;
        if (zMin > zViewMin)
            return zViewMin - zMin;
        return 0f;
    }

    public bool RestrictWithinBounds(bool zInstant)
    {
        var offset = ConstrainOffset();
        if (offset.LengthSquared() < 1e-6f)
            return false;
        if (zInstant)
        {
            MoveRelative(offset);
            currentMomentum = Vector3.Zero;
        }
        else
        {
            m_springing = true;
        }
        return true;
    }

    private Vector3 ScreenDeltaToLocal(Vector2 zScreenDelta)
    {
        var ui = UICamera.FindCameraForLayer(SceneObject.Layer)?.cachedCamera;
        float unitsPerPixel = ui?.WorldUnitsPerPixel ?? 0f;
        if (unitsPerPixel <= 0f)
            return Vector3.Zero;
        var world = new Vector3(zScreenDelta * unitsPerPixel, 0f);
        var parent = Transform.Parent;
        var local = parent != null ? parent.InverseTransformVector(world) : world;
        return new Vector3(canMoveHorizontally ? local.X : 0f, canMoveVertically ? local.Y : 0f, 0f);
    }

    protected override void LateUpdate()
    {
        float dt = GameEngine.Time.DeltaTime;
        if (m_pressed)
            return;
        if (currentMomentum.LengthSquared() > MOMENTUM_REST * MOMENTUM_REST)
        {
            var offset = SpringDampen(ref currentMomentum, dampenStrength, dt);
            if (offset != Vector3.Zero)
            {
                MoveRelative(offset);
                onMomentumMove?.Invoke();
            }
            if (restrictWithinPanel && dragEffect == DragEffect.MomentumAndSpring && ConstrainOffset() != Vector3.Zero)
                m_springing = true;
            if (currentMomentum.LengthSquared() <= MOMENTUM_REST * MOMENTUM_REST)
            {
                currentMomentum = Vector3.Zero;
                onStoppedMoving?.Invoke();
            }
        }
        if (m_springing)
            Spring(dt);
    }

    private void Spring(float zDeltaTime)
    {
        var target = ConstrainOffset();
        if (target.LengthSquared() < 0.01f)
        {
            if (target != Vector3.Zero)
                MoveRelative(target);
            m_springing = false;
            return;
        }
        float share = 1f - MathF.Exp(-13f * Math.Max(0f, zDeltaTime));
        currentMomentum *= 1f - share;
        MoveRelative(target * share);
    }

    /// <summary>
    /// Lets the velocity decay over the frame and answers the distance travelled. The decay works on
    /// whole milliseconds, so a frame of no time moves nothing and leaves the velocity as it was.
    /// </summary>
    public static Vector3 SpringDampen(ref Vector3 rVelocity, float zStrength, float zDeltaTime)
    {
        if (!(zDeltaTime > 0f) || float.IsInfinity(zDeltaTime))
            return Vector3.Zero;
        float factor = 1f - zStrength * 0.001f;
        int ms = (int)MathF.Round(zDeltaTime * 1000f);
        if (ms <= 0 || factor <= 0f || factor >= 1f)
            return Vector3.Zero;
        float total = MathF.Pow(factor, ms);
        var travelled = rVelocity * ((total - 1f) / MathF.Log(factor));
        rVelocity *= total;
        return travelled * 0.06f;
    }
}
