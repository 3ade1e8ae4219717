/*
 * Turns the replay's clock into a point on a straight line across the screen: StartTouch and Reset
 * put proportion at 0, Continue advances it through DragProgress, and Position reads it.
 */
namespace Brindlecut.Debug;

/// <summary>A drag between two places given in proportions of the screen.</summary>
public class DragTouchSpoof : BaseTouchSpoof
{
    // set in the scene
    public float startTime;
    public float endTime;
    public Vector2 startPos;
    public Vector2 endPos;
    public float delayTime = 0.1f;
    public float proportion;

    public override eTouchSpoofType Type => eTouchSpoofType.DRAG;

    public override float StartTime => startTime;

    public override float EndTime => endTime;

    public override Vector2 Position() => Vector2.Lerp(startPos, endPos, proportion) * ScreenSize;

    public Vector2 EndPosition() => endPos * ScreenSize;

    public override void StartTouch()
    {
        base.StartTouch();
        proportion = 0f;
    }

    public override void Reset()
    {
        base.Reset();
        proportion = 0f;
    }

    public override void Continue(float zTime)
    {
        // With a start of 1, a delay of 0.1 and an end of 2.1, time 1.6 gives 0.5; before 1.1 the
        // result is null and the base isn't continued either.
        if (DragProgress.Advance(zTime, startTime, endTime, delayTime) is { } at)
        {
            base.Continue(zTime);
            proportion = at;
        }
    }
}
