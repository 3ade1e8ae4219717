namespace Brindlecut.Activities;

/// <summary>
/// The upper part of the take-photo screen: the live feed in its viewfinder, or the captured photo
/// as a polaroid to crop; the flash and the frame tint mark a capture.
/// </summary>
public class TakePhotoScreenMainAreaView : GuiInteractiveElementViewContainer
{
    // scene data names
    public TakePhotoScreenPolaroidAreaView? polaroidOwner;
    public PhotoFlashEffect? flash;
    public FeedFrameFadeEffect? feedFrameFade;
    public TransitionController? showingMainFeedSequence;
    public TransitionController? showingCapturedImageSequence;
    public SlidingPanelView? viewfinderVisual;
    public UgcChallengeInfoViewTabMo? infoView;

    /// <summary>The live picture; it is drawn only while the feed shows.</summary>
    public CameraFeedDisplayView? feedDisplay;
    public SceneObject? feedContainer;

    private readonly WrappedEvent<GuiInputEventArgs> inputEvent = new();
    private eTakePhotoScreenMainAreaMode? displayedMode;

    public IListenableEvent<GuiInputEventArgs> InputEvent => inputEvent;

    public eTakePhotoScreenMainAreaMode? DisplayedMode => displayedMode;

    protected override void Awake()
    {
        base.Awake();
        polaroidOwner?.InputEvent.RegisterListener(inputEvent.Trigger);
    }

    public void BeforeFirstRefresh()
    {
        displayedMode = null;
        flash?.BeforeFirstRefresh();
        feedFrameFade?.BeforeFirstRefresh();
        polaroidOwner?.BeforeFirstRefresh();
        viewfinderVisual?.RefreshView(false, true);
    }

    public void RefreshView(TakePhotoScreenState zState, bool zNewCapture, bool zEditingShown)
    {
        var mode = zState.MainAreaMode;
        if (displayedMode != mode)
            ChangeMode(mode);
        CurrentTransition?.UpdateTransition(true);
        if (StateManager.Instance!.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState is { } creation && infoView?.Value is { } info)
        {
            info.SceneObject.EnsureActive(true);
            info.RefreshView(creation.ChallengeId);
        }
        flash?.RefreshView(zNewCapture);
        feedFrameFade?.RefreshView(zNewCapture, displayedMode);
        polaroidOwner?.RefreshView(displayedMode, zEditingShown);
        viewfinderVisual?.RefreshView(displayedMode == eTakePhotoScreenMainAreaMode.SHOWING_MAIN_FEED && !zState.IsMidTransition, false);
        if (displayedMode == eTakePhotoScreenMainAreaMode.SHOWING_MAIN_FEED)
            feedDisplay?.RefreshView(StateManager.Instance!.AppState.CameraState.CurrentCameraEffect);
    }

    private TransitionController? CurrentTransition => displayedMode switch
    {
        eTakePhotoScreenMainAreaMode.SHOWING_MAIN_FEED => showingMainFeedSequence,
        eTakePhotoScreenMainAreaMode.SHOWING_CAPTURED_IMAGE => showingCapturedImageSequence,
        _ => null,
    };

    // our scene's mode transitions are plain slides, so the polaroid and the feed are switched here
    // rather than by steps of a sequence
    private void ChangeMode(eTakePhotoScreenMainAreaMode zMode)
    {
        bool captured = zMode == eTakePhotoScreenMainAreaMode.SHOWING_CAPTURED_IMAGE;
        if (captured)
        {
            polaroidOwner?.Activate();
            polaroidOwner?.ShowCapturedImage();
            showingCapturedImageSequence?.Initialise(false);
        }
        else
        {
            polaroidOwner?.Deactivate();
            if (zMode == eTakePhotoScreenMainAreaMode.SHOWING_MAIN_FEED)
                showingMainFeedSequence?.Initialise(false);
        }
        feedContainer?.EnsureActive(zMode == eTakePhotoScreenMainAreaMode.SHOWING_MAIN_FEED);
        displayedMode = zMode;
    }
}
