/*
 * Computes the bar's height and centre when the object wakes, from a container height that may
 * grow on tall screens and two gaps that may include the safe-area insets.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Sizes a scroll bar once to the container's corrected height less its gaps, and centres it between them.</summary>
public class GuiAdjustableScrollBarHeight : SceneComponent
{
    public IntTabMo topGapHeight = new();
    public IntTabMo bottomGapHeight = new();
    public int totalContainerHeight = 2048;
    public eSuperWideSizeCorrection heightCorrection;
    public bool includeSafeAreaInTopGap;
    public bool includeSafeAreaInBottomGap;

    protected override void Awake()
    {
        var widget = GetComponent<UIWidget>();
        if (widget == null)
            return;
        var parent = SceneObject.Parent?.GetComponentInParent<UIWidget>();
        // The root is looked up only through a parent widget, so a non-null root implies a
        // non-null parent; without either, the insets are left out of the gaps.
        var root = parent != null ? UIRoot.FindFor(parent.SceneObject) : null;
        float top = topGapHeight.Value;
        float bottom = bottomGapHeight.Value;
        if (includeSafeAreaInTopGap && root != null)
            top += TweenMath.Round(SuperWideCorrector.GetSafeAreaInsetTopWithinTransform(parent!.Transform, root.Transform));
        if (includeSafeAreaInBottomGap && root != null)
            bottom += TweenMath.Round(SuperWideCorrector.GetSafeAreaInsetBottomWithinTransform(parent!.Transform, root.Transform));
        int total = TweenMath.Round(totalContainerHeight * SuperWideCorrector.GetWidgetYSizeMultiplier(heightCorrection, totalContainerHeight));
        widget.height = (int)(total - top - bottom);
        // Unequal gaps move the centre by half their difference: total 2048, top 200 and bottom
        // 100 give height 1748 at y = -50, which spans -924 to 824.
        Transform.SetLocalPositionY((bottom - top) * 0.5f);
    }
}
