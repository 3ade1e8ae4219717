/*
 * Converts the safe-area insets into the parent's units when the object wakes and adds them to the
 * widget's anchor offsets. The insets come from SuperWideCorrector, which returns 0 unless the
 * screen is tall, so other screens keep their layout. The offsets are added to, not set, so a
 * second run would shift the widget again.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Moves a widget's top and bottom anchors once, clear of the safe area.</summary>
public class AnchoredPosSuperWideCorrector : SceneComponent
{
    public eSuperWideAnchoredPosCorrection correction;
    public bool moveTop = true;
    public bool moveBottom = true;

    protected override void Awake()
    {
        var widget = GetComponent<UIWidget>();
        if (widget == null)
            return;
        var root = UIRoot.FindFor(SceneObject);
        // The search starts at the parent so that the widget cannot find itself; a panel serves
        // only when no ancestor widget exists.
        var parent = SceneObject.Parent is { } p ? (SceneComponent?)p.GetComponentInParent<UIWidget>() ?? p.GetComponentInParent<UIPanel>() : null;
        if (root == null || parent == null)
        {
            GameEngine.Log.LogWarning("AnchoredPosSuperWideCorrector cannot apply if widgetrect doesn't have a root & a parent");
            return;
        }
        int t = TweenMath.Round(SuperWideCorrector.GetSafeAreaInsetTopWithinTransform(parent.Transform, root.Transform));
        int b = TweenMath.Round(SuperWideCorrector.GetSafeAreaInsetBottomWithinTransform(parent.Transform, root.Transform));
        // Positive is up. With t = 100 and b = 60, the last case gives (-100, 60), which shortens
        // a widget anchored at both ends by 160, while the two shifts keep its height.
        var (top, bottom) = correction switch
        {
            eSuperWideAnchoredPosCorrection.SHIFT_DOWN_FOR_TOP_SAFE_AREA => (-t, -t),
            eSuperWideAnchoredPosCorrection.SHIFT_UP_FOR_BOTTOM_SAFE_AREA => (b, b),
            eSuperWideAnchoredPosCorrection.TOP_DOWN_BOTTOM_UP_FOR_RESP_SAFE_AREAS => (-t, b),
            _ => (0, 0),
        };
        if (moveTop && widget.topAnchor.target != null)
            widget.topAnchor.absolute += top;
        if (moveBottom && widget.bottomAnchor.target != null)
            widget.bottomAnchor.absolute += bottom;
    }
}
