/*
 * Adds a flickable polaroid and a timed flick hint to the main feed area. BeforeFirstRefresh
 * returns the polaroid to its start and locks it. RefreshView then runs each frame: the base class
 * handles the capture first, CheckIfPhotoHasBeenTaken decides whether the polaroid accepts
 * touches, and last the wish for a hint is compared with the overlay's state. The overlay is not
 * opened or closed here; input events only ask for it.
 */
namespace Brindlecut.Activities;

/// <summary>
/// A main feed area whose captured photo is a polaroid the player flicks off the top to send, with
/// a hint of how to flick once the polaroid has rested a while after the latest capture.
/// </summary>
public abstract class AbstractPhotoScreenFlickableMainFeedView : AbstractPhotoScreenMainFeedView
{
    // scene data names
    public FlickablePolaroidView? flickablePolaroid;
    public float takePhotoTutorialCooldown = 2f;

    private float photoTookCooldown;

    private GuiFlickConfirmImageView? Flick => flickablePolaroid?.FlickConfirmView;

    public override void BeforeFirstRefresh()
    {
        if (flickablePolaroid != null)
        {
            flickablePolaroid.SceneObject.EnsureActive(true);
            Flick?.Reset();
            Flick?.ResetToOriginalPosition();
            Flick?.DisableInteractivity();
        }
        base.BeforeFirstRefresh();
    }

    public override void RefreshView(bool zImageCapturedSinceLastRefresh, string? zPolaroidTextureId, TransitioningGuiScreenState zState)
    {
        base.RefreshView(zImageCapturedSinceLastRefresh, zPolaroidTextureId, zState);
        // Counted down before the restart below, so the capture frame keeps the whole wait: with
        // 2, two seconds of later frames must pass. The value goes on falling below zero, hence
        // the <= 0 test for the hint.
        photoTookCooldown -= GameEngine.Time.DeltaTime;
        if (zImageCapturedSinceLastRefresh)
            photoTookCooldown = takePhotoTutorialCooldown;
        if (Flick is { } flick)
        {
            if (CheckIfPhotoHasBeenTaken())
                flick.EnableInteractivity();
            else
                flick.DisableInteractivity();
        }
        flickablePolaroid?.RefreshView();
        RefreshFlickHint(zState);
    }

    /// <summary>
    /// Starts the wait again without a capture; while it lasts, a hint that is already open is
    /// asked to close.
    /// </summary>
    public void ResetFlickHintCaptureCooldown() => photoTookCooldown = takePhotoTutorialCooldown;

    public override void SetPhotoTexture(string? zCapturedPhotoTextureId) =>
        flickablePolaroid?.SetImage(DebugTextureProvider.Instance?.GetTexture(zCapturedPhotoTextureId)?.Texture2D);

    public override void ClearPhotoTexture() => flickablePolaroid?.ClearImage();

    private void RefreshFlickHint(TransitioningGuiScreenState zState)
    {
        var overlays = StateManager.Instance!.AppState.GuiState.OverlayStateContainer;
        var flick = Flick;
        bool tutorialOpen = overlays.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { TutorialMode: eTutorialVisualMode.OPEN };
        // All conditions must hold together, so an open tutorial, a screen transition or a moving
        // polaroid also withdraws a hint that is showing.
        bool wanted = CheckIfPhotoHasBeenTaken() && !tutorialOpen && !zState.IsMidTransition && flick != null && flick.SceneObject.ActiveInHierarchy
            && photoTookCooldown <= 0f && !flick.IsFlickComplete() && !flick.IsMoving();
        bool hintOpen = overlays.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM);
        // The stopped event asks for the hint and the started event takes it away, each only when
        // wish and overlay state disagree. As long as they disagree, the event is sent again every
        // frame.
        if (wanted && !hintOpen && flick!.TargetWidget is { } widget)
        {
            var construction = FlickTutorialConstruction.BuildFromTargetWidget(widget);
            construction.type = eFlickTutorialBackgroundType.POLAROID;
            inputEvent.Trigger(new FlickStoppedEventArgs(construction));
        }
        else if (!wanted && hintOpen)
        {
            inputEvent.Trigger(new FlickStartedEventArgs());
        }
    }
}
