namespace Brindlecut.Gui;

/// <summary>Moves a perspective camera away from a marker, once, so its view covers the taller screen.</summary>
public class PerspectiveCamDistanceSuperWideCorrector : SceneComponent
{
    public int targetNormalHeight = 2048;
    public Transform? targetMarker;
    public eSuperWideSizeCorrection targetCorrection;

    protected override void Awake()
    {
        if (targetMarker == null)
            return;
        float m = SuperWideCorrector.GetWidgetYSizeMultiplier(targetCorrection, targetNormalHeight);
        if (m == 1f)
            return;
        float k = (float)TweenMath.Round(m * targetNormalHeight) / targetNormalHeight;
        var marker = targetMarker.Position;
        Transform.Position = marker + (Transform.Position - marker) * k;
    }
}
