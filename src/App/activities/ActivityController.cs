/*
 * Starts and stops the single current activity by swapping the state object in the app state's
 * container, where null means none. StopActivity also resets the drawing images, which live
 * outside that container and would otherwise outlast the activity. The per-activity controllers
 * are created once with this object and stay the same across activities. StateManager.Instance
 * must be set before any method that touches the state is called.
 */
namespace Brindlecut.Activities;

/// <summary>The only writer of the activity states; owns the three per-activity controllers.</summary>
public class ActivityController
{
    private readonly DrawingActivityController drawingActivityController = new();
    private readonly TextEntryActivityController textEntryActivityController = new();
    private readonly CapturePhotoActivityController capturePhotoActivityController = new();

    public DrawingActivityController DrawingActivityController => drawingActivityController;

    public TextEntryActivityController TextEntryActivityController => textEntryActivityController;

    public CapturePhotoActivityController CapturePhotoActivityController => capturePhotoActivityController;

    private static AppState AppState => StateManager.Instance!.AppState;

    /// <summary>A new state of the type replaces whatever the container holds, without stopping it.</summary>
    public void StartActivity(eActivityType zType)
    {
        ActivityState? state = zType switch
        {
            eActivityType.CAPTURE_PHOTO => new CapturePhotoActivityState(),
            eActivityType.DRAWING => new DrawingActivityState(),
            eActivityType.TEXT_ENTRY => new TextEntryActivityState(),
            _ => null,
        };
        // An unknown type is logged and leaves the current activity in place.
        if (state == null)
        {
            Dbg.LogError("Unrecognised activity type " + zType);
            return;
        }
        AppState.WritableActivityStateContainer.ActivityState = state;
    }

    public void StopActivity()
    {
        var container = AppState.WritableActivityStateContainer;
        var current = container.ActivityState;
        if (current == null)
            return;
        var images = AppState.WritableAppImageContainerState;
        // The purge needs the texture ids, so it runs before the image states are replaced. Only a
        // drawing resets the background; the foreground is reset for any activity type.
        if (current.ActivityType == eActivityType.DRAWING)
        {
            DrawingImagePurge.Remove(images.DrawingBackgroundImage.TextureId);
            DrawingImagePurge.Remove(images.DrawingForegroundImage.TextureId);
            images.DrawingBackgroundImage = new ImageState();
        }
        images.DrawingForegroundImage = new ImageState();
        container.ActivityState = null;
    }

    /// <summary>
    /// Inside a party game the loaded activity is dropped first, so the drawing controller's own
    /// PostLoad then finds none.
    /// </summary>
    public void PostLoad(bool zIsInPartyGame)
    {
        if (zIsInPartyGame)
            StopActivity();
        drawingActivityController.PostLoad();
    }
}
