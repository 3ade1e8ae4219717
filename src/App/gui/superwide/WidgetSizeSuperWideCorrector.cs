/*
 * Multiplies the widget's height, and on request its width, by SuperWideCorrector's size
 * multiplier when the object wakes.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Grows the widget on its object once for a tall screen.</summary>
public class WidgetSizeSuperWideCorrector : SceneComponent
{
    public eSuperWideSizeCorrection heightCorrection;
    public bool scaleUniformly;

    protected override void Awake()
    {
        var widget = GetComponent<UIWidget>();
        if (widget == null)
            return;
        float m = SuperWideCorrector.GetWidgetYSizeMultiplier(heightCorrection, widget.height);
        if (m == 1f)
            return;
        // At a multiplier of 1.125, a 400 by 800 widget becomes 400 by 900, or 450 by 900 when
        // scaled uniformly.
        int width = scaleUniformly ? TweenMath.Round(m * widget.width) : widget.width;
        widget.SetDimensions(width, TweenMath.Round(m * widget.height));
    }
}
