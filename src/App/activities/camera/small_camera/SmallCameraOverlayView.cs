namespace Brindlecut.Activities;

/// <summary>
/// The small camera over the holding screens: a panel that is open exactly while the camera runs,
/// a capture and an effects button, a flash, and the sliding polaroids that show each new portrait,
/// taken here or come from the console.
/// </summary>
public class SmallCameraOverlayView : GuiTransitioningOverlayView<SmallCameraOverlayState>
{
    // scene data names
    public SimpleTransitioningElementView? transitioningpanel;
    public SmallCameraOverlayFeedView? feed;
    public SmallCameraOverlayControlsView? controls;
    public SmallCameraOverlayPreviewView? preview;

    private float timeToLookForCapturesSince;
    private float timeToLookForUpdatesSince;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.SMALL_CAMERA;

    private static bool PanelOpen
    {
        get
        {
            var camera = StateManager.Instance!.AppState.CameraState;
            return camera.CameraIsOn && camera.ShutdownStateIsOn;
        }
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // captures and downloads from before the overlay appeared are not news
        timeToLookForCapturesSince = GameEngine.Time.Time;
        timeToLookForUpdatesSince = GameEngine.Time.RealtimeSinceStartup;
        transitioningpanel?.BeforeFirstRefresh(PanelOpen);
        feed?.flash?.BeforeFirstRefresh();
        if (preview?.slidingPolaroid is { } polaroid)
        {
            polaroid.intent = StateManager.Instance!.AppState.GuiState.CurrentScreen?.ScreenType switch
            {
                eGuiScreenType.MIMIC_PHOTO or eGuiScreenType.PASS_PLAY_TAKE_PHOTO => SlidingPolaroidView.eSlidingPolaroidIntent.CAPTURE_PHOTO,
                eGuiScreenType.QUICK_DRAW_PHOTO => SlidingPolaroidView.eSlidingPolaroidIntent.DRAWING_BACKGROUND,
                _ => SlidingPolaroidView.eSlidingPolaroidIntent.PLAYER_PORTRAIT,
            };
            polaroid.ShowPreview();
        }
    }

    protected override void RefreshView(SmallCameraOverlayState zState)
    {
        base.RefreshView(zState);
        var app = StateManager.Instance!.AppState;
        transitioningpanel?.RefreshView(PanelOpen);
        controls?.RefreshView();
        bool newCapture = app.CameraState.TimeOfLastPhotoCapture > timeToLookForCapturesSince;
        if (newCapture)
            timeToLookForCapturesSince = app.CameraState.TimeOfLastPhotoCapture;
        bool portraitUpdated = app.PartyGameState.LocalPortraitDownloadedTime > timeToLookForUpdatesSince;
        if (portraitUpdated)
            timeToLookForUpdatesSince = app.PartyGameState.LocalPortraitDownloadedTime;
        if (preview?.slidingPolaroid is { } polaroid)
        {
            if (newCapture || portraitUpdated)
                polaroid.NewPreviewFeed();
            else
                polaroid.ContinuePreviewFeed();
        }
        feed?.flash?.RefreshView(newCapture);
        if (PanelOpen)
            feed?.feedDisplay?.RefreshView(app.CameraState.CurrentCameraEffect);
    }
}
