namespace Brindlecut.Activities;

/// <summary>
/// The main area of a party photo screen: the live feed with its viewfinder, the flash on a
/// capture, and the captured photo in place of the feed once there is one.
/// </summary>
public abstract class AbstractPhotoScreenMainFeedView : GuiInteractiveElementViewContainer
{
    // scene data names
    public PhotoFlashEffect? flash;
    public SceneObject? feedContainer;
    public SceneObject? capturedImageContainer;
    public SlidingPanelView? viewfinderVisual;

    /// <summary>The live picture in the feed container.</summary>
    public CameraFeedDisplayView? feedDisplay;

    protected readonly WrappedEvent<GuiInputEventArgs> inputEvent = new();

    public IListenableEvent<GuiInputEventArgs> InputEvent => inputEvent;

    public virtual void BeforeFirstRefresh()
    {
        flash?.BeforeFirstRefresh();
        feedContainer?.EnsureActive(true);
        capturedImageContainer?.EnsureActive(false);
        viewfinderVisual?.RefreshView(false, true);
    }

    public virtual void RefreshView(bool zImageCapturedSinceLastRefresh, string? zPolaroidTextureId, TransitioningGuiScreenState zState)
    {
        flash?.RefreshView(zImageCapturedSinceLastRefresh);
        feedDisplay?.RefreshView(StateManager.Instance!.AppState.CameraState.CurrentCameraEffect);
        if (zImageCapturedSinceLastRefresh)
        {
            SetPhotoTexture(zPolaroidTextureId);
            capturedImageContainer?.EnsureActive(true);
            feedContainer?.EnsureActive(false);
        }
        viewfinderVisual?.RefreshView(!CheckIfPhotoHasBeenTaken() && !zState.IsMidTransition, false);
    }

    public void LastRefresh() => ClearPhotoTexture();

    public abstract void SetPhotoTexture(string? zCapturedPhotoTextureId);

    public abstract void ClearPhotoTexture();

    public abstract bool CheckIfPhotoHasBeenTaken();
}
