namespace Brindlecut.Activities;

/// <summary>A picture picked on the take-photo screen becomes the drawing background; elsewhere, and on a cancel, nothing happens.</summary>
public class CameraRollInputHandler : InputHandler
{
    public void HandleEvent(CameraRollImagePickedEventArgs zEvent)
    {
        if (StateManager.Instance!.AppState.GuiState.CurrentScreen?.ScreenType == eGuiScreenType.TAKE_PHOTO)
            SystemInterface.ProcessRequest(new HarvestCameraRollPhotoRequest(zEvent.ImageId));
    }

    public void HandleEvent(CameraRollImagePickAbortedEventArgs zEvent)
    {
    }
}
