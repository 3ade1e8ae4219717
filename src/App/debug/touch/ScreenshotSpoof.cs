namespace Brindlecut.Debug;

/// <summary>A pseudo-touch off the screen that has the running automated test take a screenshot.</summary>
public class ScreenshotSpoof : BaseTouchSpoof
{
    public const float DURATION = 0.5f;

    // set in the scene
    public float tapTime;

    public override eTouchSpoofType Type => eTouchSpoofType.SCREENSHOT;

    public override float StartTime => tapTime;

    public override float EndTime => tapTime + DURATION;

    public override Vector2 Position() => CheatSpoof.OFFSCREEN;

    public override void StartTouch()
    {
        base.StartTouch();
        AutomatedTests.Instance?.RecordScreenshot();
    }
}
