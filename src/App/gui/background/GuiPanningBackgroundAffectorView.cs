/*
 * Uses the target widget's local position only as the trigger; the pan itself is the screen
 * movement of this object's own transform. Cache takes both reference points, and each refresh
 * that pans renews them, so only new movement is passed on.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Pans the background by this object's screen movement whenever its target widget has moved.</summary>
public class GuiPanningBackgroundAffectorView : SceneComponent
{
    public UIWidget? target;
    private Vector2 targetPos;
    private Vector2 widgetPixelPos;

    public virtual void BeforeFirstRefresh() => Cache();

    public void Cache()
    {
        if (target != null)
            targetPos = Flat(target.Transform.LocalPosition);
        widgetPixelPos = GuiScreenPoint.Of(Transform);
    }

    public void RefreshView()
    {
        if (target == null || Flat(target.Transform.LocalPosition) == targetPos)
            return;
        var now = GuiScreenPoint.Of(Transform);
        GuiBackgroundView.Instance?.MoveBackgroundRect(now - widgetPixelPos);
        widgetPixelPos = now;
        targetPos = Flat(target.Transform.LocalPosition);
    }

    /// <summary>
    /// Drops z, so a change in depth alone doesn't pan.
    /// </summary>
    private static Vector2 Flat(Vector3 zV) => new(zV.X, zV.Y);
}
