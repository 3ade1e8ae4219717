namespace Brindlecut.Activities;

/// <summary>The text card's flick: a finger that rests on the card, or moves less than 50 pixels from where it landed, never drags it.</summary>
public class GuiFlickTextEntryScreenView : GuiFlickSoundConfirmView
{
    public static float MOVEMENT_THRESHOLD = 50f;

    private Vector2 lastTouchPosition;
    private float diff;

    public float Diff => diff;

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        if (zTouches.Count > 0 && zTouches[0].IsValidForNewGestures)
        {
            lastTouchPosition = zTouches[0].ScreenPosition;
        }
        else if (zTouches.Count > 0 && HasCurrentTouch)
        {
            diff = Vector2.Distance(lastTouchPosition, zTouches[0].ScreenPosition);
            if (diff < MOVEMENT_THRESHOLD)
                return;
        }
        base.HandleLatestTouches(zTouches);
    }
}
