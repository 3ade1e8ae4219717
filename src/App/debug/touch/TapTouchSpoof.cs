namespace Brindlecut.Debug;

/// <summary>A tap at a place given in proportions of the screen.</summary>
public class TapTouchSpoof : BaseTouchSpoof
{
    public const float TAP_DURATION = 0.2f;

    // set in the scene
    public float tapTime;
    public Vector2 screenPos;

    public override eTouchSpoofType Type => eTouchSpoofType.TAP;

    public override float StartTime => tapTime;

    public override float EndTime => tapTime + TAP_DURATION;

    public override Vector2 Position() => screenPos * ScreenSize;
}
