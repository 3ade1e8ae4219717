using System.Numerics;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// Draws the widgets below it up to the next panel. Its depth orders panels; its clip region
/// (centre and size in its own space, moved by <see cref="clipOffset"/>) hides what lies outside.
/// </summary>
public class UIPanel : SceneComponent
{
    public enum Clipping
    {
        None,
        SoftClip,
        ConstrainButDontClip,
    }

    public int depth;
    public float alpha = 1f;
    public Clipping clipping = Clipping.None;

    /// <summary>x, y: centre; z, w: width and height.</summary>
    public Vector4 baseClipRegion = new(0f, 0f, 300f, 200f);
    public Vector2 clipOffset;

    /// <summary>Called once per frame, late, for widgets whose text must be rebuilt every frame.</summary>
    public Action<UIPanel>? onUpdate;

    public bool hasClipping => clipping == Clipping.SoftClip;

    /// <summary>The region in its own space: the clip region when it has one, else the root's view.</summary>
    public Vector4 finalClipRegion
    {
        get
        {
            if (clipping != Clipping.None)
                return new Vector4(baseClipRegion.X + clipOffset.X, baseClipRegion.Y + clipOffset.Y, baseClipRegion.Z, baseClipRegion.W);
            var root = UIRoot.FindFor(SceneObject);
            float h = root?.activeHeight ?? GameEngine.Device.ScreenHeight;
            float w = h * GameEngine.Device.ScreenWidth / Math.Max(1, GameEngine.Device.ScreenHeight);
            var local = Transform.InverseTransformPoint(root?.Transform.Position ?? Vector3.Zero);
            return new Vector4(local.X, local.Y, w, h);
        }
    }

    /// <summary>Gives the clip region a new width; its centre, its offset and its height stay.</summary>
    public void SetClipWidth(float zWidth) => baseClipRegion = new Vector4(baseClipRegion.X, baseClipRegion.Y, zWidth, baseClipRegion.W);

    /// <summary>Bottom left, top left, top right, bottom right of the region in its own space.</summary>
    public Vector3[] localCorners
    {
        get
        {
            var r = finalClipRegion;
            return UIWidget.RectCorners(r.X - r.Z * 0.5f, r.Y - r.W * 0.5f, r.X + r.Z * 0.5f, r.Y + r.W * 0.5f);
        }
    }

    public Vector3[] worldCorners => UIWidget.ToWorld(Transform, localCorners);

    /// <summary>The middles of the left, top, right and bottom sides, in the space of <paramref name="zRelativeTo"/> (world when none).</summary>
    public Vector3[] GetSides(Transform? zRelativeTo)
    {
        var c = worldCorners;
        Vector3[] sides = [(c[0] + c[1]) * 0.5f, (c[1] + c[2]) * 0.5f, (c[2] + c[3]) * 0.5f, (c[3] + c[0]) * 0.5f];
        if (zRelativeTo != null)
        {
            for (int i = 0; i < 4; i++)
                sides[i] = zRelativeTo.InverseTransformPoint(sides[i]);
        }
        return sides;
    }

    /// <summary>Whether a world point is inside the clip region; always true without clipping.</summary>
    public bool IsVisible(Vector3 zWorldPoint)
    {
        if (!hasClipping)
            return true;
        var local = Transform.InverseTransformPoint(zWorldPoint);
        var r = finalClipRegion;
        return MathF.Abs(local.X - r.X) <= r.Z * 0.5f + 0.01f && MathF.Abs(local.Y - r.Y) <= r.W * 0.5f + 0.01f;
    }

    /// <summary>Whether any part of the widget lies inside this panel's clip region.</summary>
    public bool IsVisible(UIWidget zWidget)
    {
        if (!hasClipping)
            return true;
        var r = finalClipRegion;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var corner in zWidget.worldCorners)
        {
            var local = Transform.InverseTransformPoint(corner);
            minX = MathF.Min(minX, local.X);
            minY = MathF.Min(minY, local.Y);
            maxX = MathF.Max(maxX, local.X);
            maxY = MathF.Max(maxY, local.Y);
        }
        return maxX >= r.X - r.Z * 0.5f && minX <= r.X + r.Z * 0.5f && maxY >= r.Y - r.W * 0.5f && minY <= r.Y + r.W * 0.5f;
    }

    /// <summary>The panel of an object: the nearest one on it or above it.</summary>
    public static UIPanel? Find(SceneObject zObject) => zObject.GetComponentInParent<UIPanel>();

    /// <summary>The app's calls around every panel's late update, for its glyph-rebuild repair.</summary>
    public static Action? LateUpdateBegin
    {
        get => WidgetKitHooks.Current?.PanelLateUpdateBegin;
        set => WidgetKitHooks.Installing.PanelLateUpdateBegin = value;
    }

    public static Action<UIPanel>? LateUpdateEnd
    {
        get => WidgetKitHooks.Current?.PanelLateUpdateEnd;
        set => WidgetKitHooks.Installing.PanelLateUpdateEnd = value;
    }

    protected override void LateUpdate()
    {
        var hooks = WidgetKitHooks.Current;
        hooks?.PanelLateUpdateBegin?.Invoke();
        onUpdate?.Invoke(this);
        hooks?.PanelLateUpdateEnd?.Invoke(this);
    }

    /// <summary>
    /// Throws away what the panel drew: the renderer draws every frame afresh, so this only marks each
    /// widget the panel draws as changed, for those who watch the change counts.
    /// </summary>
    public void RebuildAllDrawCalls()
    {
        foreach (var widget in SceneObject.GetComponentsInChildren<UIWidget>(true))
        {
            if (widget.panel == this)
                widget.MarkAsChanged();
        }
    }

    /// <summary>Runs the late update again at once, rebuilding what the panel draws.</summary>
    public void ForceLateUpdate() => LateUpdate();
}
