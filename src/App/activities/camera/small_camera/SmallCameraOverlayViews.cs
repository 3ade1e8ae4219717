namespace Brindlecut.Activities;

/// <summary>The capture and effects buttons of the small camera; the capture button takes touches only when a capture is allowed.</summary>
public class SmallCameraOverlayControlsView : GuiInteractiveElementViewContainer
{
    // scene data names
    public SceneObject? effectsPanelConnectingVisual;
    public TakePhotoScreenSimpleToggleButtonView? effectsButton;
    public GuiSimpleButtonView? captureButton;

    public void RefreshView()
    {
        effectsPanelConnectingVisual?.EnsureActive(StateManager.Instance!.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        PhotoButtonsHelper.Refresh(effectsButton, captureButton);
    }
}

/// <summary>The live feed of the small camera, with its flash.</summary>
public class SmallCameraOverlayFeedView : SceneComponent
{
    // scene data names
    public PhotoFlashEffect? flash;
    public CameraFeedDisplayView? feedDisplay;
}

/// <summary>The sliding polaroids of the player's portraits beside the small camera.</summary>
public class SmallCameraOverlayPreviewView : SceneComponent
{
    // scene data names
    public SlidingPolaroidView? slidingPolaroid;
}
