/*
 * Passes its object's position through SuperWideCorrector when it wakes, which treats y as
 * measured from the screen's centre. The mode decides which coordinates supply that y.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Corrects its object's vertical position once, in its own units or in the widget root's.</summary>
public class PosSuperWideCorrector : SceneComponent
{
    public enum eMode
    {
        RAW_LOCAL_UNITS = 0,
        ACTUAL_POS_IN_ROOT = 1,
    }

    public eSuperWidePosCorrection correction;
    public eSuperWideVerticalEdgeOverride edgeOverride;
    public eMode mode;

    protected override void Awake()
    {
        if (mode == eMode.RAW_LOCAL_UNITS)
        {
            Transform.LocalPosition = SuperWideCorrector.CorrectIntegerWidgetYPos(Transform.LocalPosition, correction, edgeOverride);
            return;
        }
        var root = UIRoot.FindFor(SceneObject);
        if (root == null)
            return;
        // The world position goes into root units, is corrected there and is converted back, so
        // scaled or offset parents between the object and the root do not distort the correction.
        var inRoot = root.Transform.InverseTransformPoint(Transform.Position);
        Transform.Position = root.Transform.TransformPoint(SuperWideCorrector.CorrectIntegerWidgetYPos(inRoot, correction, edgeOverride));
    }
}
