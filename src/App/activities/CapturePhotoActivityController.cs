namespace Brindlecut.Activities;

/// <summary>Writes the capture activity's photo.</summary>
public class CapturePhotoActivityController
{
    /// <summary>Sets the current capture activity's photo; a capture activity must be current.</summary>
    public void StoreNewPhoto(string zImageId)
    {
        var state = StateManager.Instance!.AppState.WritableActivityStateContainer.WritableActivityState as IWritableCapturePhotoActivityState;
        Dbg.AssertMessage(state != null, "Storing a photo while no capture activity runs");
        ((IWritableImageState)state!.WritableCapturedPhoto).TextureId = zImageId;
    }
}
