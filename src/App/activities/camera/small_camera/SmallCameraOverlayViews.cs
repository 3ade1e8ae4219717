namespace Brindlecut.Activities;

/// <summary>The capture and effects buttons of the small camera; the capture button takes touches only when a capture is allowed.</summary>
public class SmallCameraOverlayControlsView : GuiInteractiveElementViewContainer
{
#pragma warning disable IDE1006 // scene data names
    public SceneObject? effectsPanelConnectingVisual;
    public TakePhotoScreenSimpleToggleButtonView? effectsButton;
    public GuiSimpleButtonView? captureButton;
#pragma warning restore IDE1006

    public void RefreshView()
    {
        effectsPanelConnectingVisual?.EnsureActive(StateManager.Instance!.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        PhotoButtonsHelper.Refresh(effectsButton, captureButton);
    }
}

/// <summary>The live feed of the small camera, with its flash.</summary>
public class SmallCameraOverlayFeedView : SceneComponent
{
#pragma warning disable IDE1006 // scene data names
    public PhotoFlashEffect? flash;
    public CameraFeedDisplayView? feedDisplay;
#pragma warning restore IDE1006
}

/// <summary>The sliding polaroids of the player's portraits beside the small camera.</summary>
public class SmallCameraOverlayPreviewView : SceneComponent
{
#pragma warning disable IDE1006 // scene data names
    public SlidingPolaroidView? slidingPolaroid;
#pragma warning restore IDE1006
}
