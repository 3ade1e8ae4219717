namespace Brindlecut.Activities;

/// <summary>
/// The crop view of the captured photo: pinch and pan pick the 3:4 window that is kept, and the zoom
/// sounds follow the pinch, falling silent once the fingers rest a while or let go.
/// </summary>
public class TakePhotoCropZoomableImageView : GuiTextureZoomableImageView
{
    // scene data names
    public float waitDuration = 0.15f;

    private readonly WrappedEvent<eZoomStatus> updateZoomSoundEvent = new();
    private eZoomStatus zoomStatus = eZoomStatus.NOT_ZOOMING;
    private float zoomWaitTimer;
    private bool acceptsTouches;

    public IListenableEvent<eZoomStatus> UpdateZoomSoundEvent => updateZoomSoundEvent;

    public eZoomStatus ZoomStatus => zoomStatus;

    public override bool IsInteractionAllowed => acceptsTouches && base.IsInteractionAllowed;

    /// <summary>
    /// Touches are taken only while editing. This is not the interactivity switch: turning that off
    /// would put the whole photo back on show, while the window the player chose is what gets kept.
    /// </summary>
    public void SetAcceptsTouches(bool zAccepts)
    {
        if (acceptsTouches && !zAccepts && insertedScreenPins.Count > 0)
            ForceReleaseAllPins();
        acceptsTouches = zAccepts;
    }

    public override void ApplyZoomChange(float zZoomMultiplier)
    {
        base.ApplyZoomChange(zZoomMultiplier);
        if (Status != zoomStatus)
        {
            zoomStatus = Status;
            updateZoomSoundEvent.Trigger(zoomStatus);
        }
        zoomWaitTimer = 0f;
    }

    public void RefreshView(bool zEditingShown)
    {
        if (!zEditingShown)
        {
            zoomWaitTimer = 0f;
            return;
        }
        zoomWaitTimer += GameEngine.Time.DeltaTime;
        if (zoomWaitTimer > waitDuration && zoomStatus is eZoomStatus.ZOOMING_IN or eZoomStatus.ZOOMING_OUT)
        {
            zoomStatus = eZoomStatus.NOT_ZOOMING;
            updateZoomSoundEvent.Trigger(zoomStatus);
        }
    }

    protected override void HandleAllPinsReleased()
    {
        base.HandleAllPinsReleased();
        zoomStatus = eZoomStatus.NOT_ZOOMING;
        updateZoomSoundEvent.Trigger(zoomStatus);
    }
}
