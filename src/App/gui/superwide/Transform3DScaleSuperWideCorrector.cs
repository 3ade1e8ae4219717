namespace Brindlecut.Gui;

/// <summary>Scales its object once, when created, by the tall-screen size multiplier.</summary>
public class Transform3DScaleSuperWideCorrector : SceneComponent
{
    public int targetNormalHeight = 2048;
    public eSuperWideSizeCorrection correction;

    protected override void Awake()
    {
        float m = SuperWideCorrector.GetWidgetYSizeMultiplier(correction, targetNormalHeight);
        if (m != 1f)
            Transform.LocalScale *= m;
    }
}
