namespace Brindlecut.Party;

/// <summary>
/// The portrait step: the live front camera in a viewfinder with the capture and effects buttons,
/// then the taken portrait on a polaroid with use and retake. During the intro and outro the panels
/// rest.
/// </summary>
public class ProfilePortraitPhotoScreenView : GuiTransitioningScreenView<ProfilePortraitPhotoScreenState>
{
    // scene data names
    public ProfilePortraitPhotoMainFeedAreaView? mainFeedAreaView;
    public ProfilePortraitPhotoBottomPanelAreaView? bottomPanelView;

    private float timeToLookForCapturesSince;

    public override eGuiScreenType ScreenType => eGuiScreenType.PROFILE_PORTRAIT_PHOTO;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // captures from before the visit do not flash
        timeToLookForCapturesSince = GameEngine.Time.Time;
        if (ObtainScreenState() is not { } state)
            return;
        bottomPanelView?.StartInMode(state.Mode);
        mainFeedAreaView?.BeforeFirstRefresh(state);
    }

    protected override void RefreshView(ProfilePortraitPhotoScreenState zState)
    {
        var camera = StateManager.Instance!.AppState.CameraState;
        bool captured = camera.TimeOfLastPhotoCapture > timeToLookForCapturesSince;
        if (captured)
            timeToLookForCapturesSince = camera.TimeOfLastPhotoCapture;
        if (!zState.IsMidTransition)
        {
            mainFeedAreaView?.RefreshView(captured, zState);
            bottomPanelView?.RefreshView(zState.Mode);
        }
        base.RefreshView(zState);
    }
}
