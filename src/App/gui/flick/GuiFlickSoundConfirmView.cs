/*
 * Adds three sound cues around the base card's frame handling. The pick-up and landing tests run
 * before the base step, so they judge what the last frame left, and firstTouchRegistered pairs
 * them. The turn test runs after it, while the card is being dragged, and compares the finger's
 * direction with the previous one.
 */
namespace Brindlecut.Gui;

/// <summary>A flick card that also reports its pick-up, its landing and sharp turns of the drag, for sounds.</summary>
public class GuiFlickSoundConfirmView : GuiFlickConfirmImageView
{
    private readonly WrappedEvent firstTouchEvent = new();
    private readonly WrappedEvent lastTouchEvent = new();
    private readonly WrappedEvent cardMoveEvent = new();

    public float directionAngleThreshold = 2.09f;
    private bool firstTouchRegistered;
    private Vector2 lastPos;
    private Vector2 lastDirection;
    private float thresholdCosine;

    public IListenableEvent FirstTouchEvent => firstTouchEvent;

    public IListenableEvent LastTouchEvent => lastTouchEvent;

    public IListenableEvent CardMoveEvent => cardMoveEvent;

    protected override void Awake()
    {
        // The cosine of 2.09 is about -0.496 and rounds to -0.5, so by default turns of more than
        // 120 degrees count; a later change of the angle has no effect until this runs again.
        thresholdCosine = MathF.Round(MathF.Cos(directionAngleThreshold), 2, MidpointRounding.ToEven);
        base.Awake();
    }

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        if (zTouches.Count == 0 && Target.Transform.LocalPosition.Y <= OriginalPosition.Y && firstTouchRegistered)
        {
            lastTouchEvent.Trigger();
            firstTouchRegistered = false;
        }
        if (zTouches.Count > 0 && FlickState == eFlickState.WAITING_TO_BE_DRAGGED && !firstTouchRegistered && HasCurrentTouch)
        {
            firstTouchEvent.Trigger();
            firstTouchRegistered = true;
        }
        base.HandleLatestTouches(zTouches);
        if (FlickState != eFlickState.BEING_DRAGGED || zTouches.Count == 0)
            return;
        var position = ScreenToParentPixelsPerspective(zTouches[0].ScreenPosition, Target.Transform);
        // Skips a move of no length, which Normalize would turn into NaN; lastPos stays, so tiny
        // moves add up.
        if (Vector2.Distance(position, lastPos) < 0.00001f)
            return;
        var direction = Vector2.Normalize(position - lastPos);
        // lastDirection starts as zero, which gives a dot product of 0, so with the default angle
        // the very first move reports nothing.
        if (Vector2.Dot(lastDirection, direction) < thresholdCosine)
            cardMoveEvent.Trigger();
        lastPos = position;
        lastDirection = direction;
    }
}
