namespace Brindlecut.Activities;

/// <summary>
/// The workshop's take-photo screen: the live feed, then the captured (or picked) photo as a polaroid
/// to crop before it becomes the drawing's background.
/// </summary>
public class TakePhotoScreenView : GuiTransitioningScreenView<TakePhotoScreenState>
{
    // scene data names
    public TakePhotoScreenMainAreaView? mainAreaView;
    public TakePhotoScreenCaptureAreaView? captureAreaView;

    private float timeToLookForCapturesSince;

    public override eGuiScreenType ScreenType => eGuiScreenType.TAKE_PHOTO;

    protected override void Awake()
    {
        base.Awake();
        mainAreaView?.InputEvent.RegisterListener(inputEvent.Trigger);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // a capture from before the visit does not flash
        timeToLookForCapturesSince = GameEngine.Time.Time;
        mainAreaView?.BeforeFirstRefresh();
        captureAreaView?.BeforeFirstRefresh();
    }

    protected override void RefreshView(TakePhotoScreenState zState)
    {
        float last = StateManager.Instance!.AppState.CameraState.TimeOfLastPhotoCapture;
        bool newCapture = last > timeToLookForCapturesSince;
        if (newCapture)
            timeToLookForCapturesSince = last;
        bool midTransition = zState.TransitionPhase is eTransitionPhase.TRANSITIONING_IN or eTransitionPhase.TRANSITIONING_OUT;
        bool editingShown = zState.IsImageEditActive && !midTransition;
        mainAreaView?.RefreshView(zState, newCapture, editingShown);
        captureAreaView?.RefreshView(zState.CaptureAreaMode, newCapture, editingShown, midTransition);
        base.RefreshView(zState);
    }
}
