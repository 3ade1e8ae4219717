/*
 * Measures a layout element from a widget that the subclass supplies, and resizes or rescales it
 * on request. Size and corners come straight from the widget and are unscaled; the transform's
 * scale enters only when the base class converts the corners to another space. Without a widget
 * all measures are zero and the setters do nothing.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>A layout element measured by a widget of the widget kit.</summary>
public abstract class AbstractWidgetLayoutElement : GuiLayoutElement
{
    public abstract UIWidget? Widget { get; }

    public override float LocalWidth => Widget?.width ?? 0f;

    public override float LocalHeight => Widget?.height ?? 0f;

    // from the pivot and size, as the widget's own corners are, without building its corner array each time
    public override Vector2 LocalMinCorner => Widget is { } w ? -w.pivotOffset * new Vector2(w.width, w.height) : Vector2.Zero;

    /// <summary>
    /// With width 100 and a horizontal pivot offset of 0.5 the corners lie at -50 and 50.
    /// </summary>
    public override Vector2 LocalMaxCorner => Widget is { } w ? (Vector2.One - w.pivotOffset) * new Vector2(w.width, w.height) : Vector2.Zero;

    public Vector3[] GetWidgetsWorldCorners() => Widget?.worldCorners ?? new Vector3[4];

    public virtual void SetScaleToMatchWidth(float zDesiredWidth)
    {
        if (Widget is not { width: > 0 } widget)
            return;
        // One factor for all axes keeps the proportions: a 200 wide widget asked for 100 gets
        // scale 0.5, which halves its displayed height too.
        float s = zDesiredWidth / widget.width;
        var scale = new Vector3(s, s, s);
        if (CachedTransform.LocalScale == scale)
            return;
        CachedTransform.LocalScale = scale;
        FlagAsDirtySinceLastLayout();
    }

    public void SetWidth(float zWidth) => SetWidth((int)MathF.Floor(zWidth));

    public void SetWidth(int zWidth)
    {
        if (Widget is not { } widget || widget.width == zWidth)
            return;
        widget.width = zWidth;
        FlagAsDirtySinceLastLayout();
    }

    public void SetHeight(int zHeight)
    {
        if (Widget is not { } widget || widget.height == zHeight)
            return;
        widget.height = zHeight;
        FlagAsDirtySinceLastLayout();
    }
}
