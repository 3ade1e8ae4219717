/*
 * Multiplies a panel's clip height, and on request its width, by SuperWideCorrector's size
 * multiplier when the object wakes.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Grows a clipping panel's region once for a tall screen, keeping its centre.</summary>
public class ScrollPanelSizeSuperWideCorrector : SceneComponent
{
    public eSuperWideSizeCorrection heightCorrection;
    public bool scaleUniformly;

    protected override void Awake()
    {
        var panel = GetComponent<UIPanel>();
        if (panel == null || panel.clipping is not (UIPanel.Clipping.SoftClip or UIPanel.Clipping.ConstrainButDontClip))
            return;
        // X and Y hold the centre and Z and W the size. At a multiplier of 1.125, an 800 by 1600
        // region becomes 800 by 1800, or 900 by 1800 when scaled uniformly.
        var region = panel.baseClipRegion;
        float m = SuperWideCorrector.GetWidgetYSizeMultiplier(heightCorrection, region.W);
        if (m == 1f)
            return;
        float width = scaleUniformly ? TweenMath.Round(region.Z * m) : region.Z;
        panel.baseClipRegion = new Vector4(region.X, region.Y, width, TweenMath.Round(region.W * m));
    }
}
