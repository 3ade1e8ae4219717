namespace Brindlecut.Gui;

/// <summary>One animated aspect of a target: whether it animates and the curves it follows in and out.</summary>
public class ButtonInteractionProfileTargetField
{
    public bool usingField;
    public AnimationCurve fieldCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public bool isOutCurveSameAsIn = true;
    public AnimationCurve uniqueOutFieldCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    /// <summary>How far along the change is for a progress: the in curve, or the out curve read by the time since release.</summary>
    public float Factor(float zProgress, bool zInward) =>
        zInward || isOutCurveSameAsIn ? fieldCurve.Evaluate(zProgress) : uniqueOutFieldCurve.Evaluate(1f - zProgress);
}
