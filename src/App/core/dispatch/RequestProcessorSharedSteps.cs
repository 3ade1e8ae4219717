/*
 * These steps work out what the app's state calls for, then drive controllers and workers through
 * SystemInterface, so SetSystemInterfaceReference has to run before a processor calls them. The
 * camera step takes its decisions from CameraSettingsHelper. The drawing steps form a pair:
 * StartDrawingActivity starts the activity and loads its clips, and SafeStopDrawing later reads
 * the activity state to see which of those clips to fade out.
 */
namespace Brindlecut.Core;

// Steps several area processors share: keeping the camera in step with the GUI, and starting
// and safely stopping the drawing activity.
public abstract partial class RequestProcessor
{
    /// <summary>
    /// The effect is chosen again only after a screen change, while the source and availability are
    /// sent on every call.
    /// </summary>
    protected void EnsureCameraSettingsAreCorrect(bool zHasChangedScreen)
    {
        var camera = SystemInterface.CameraController;
        if (zHasChangedScreen)
            camera.ChooseCameraEffect(CameraSettingsHelper.ManageDesiredCameraEffects());
        camera.ChooseCameraSource(CameraSettingsHelper.ManageDesiredCameraFacingDirection());
        camera.ChangeCameraAvailability(CameraSettingsHelper.ManageDesiredCameraAvailability());
        if (CameraSettingsHelper.ShouldCloseCameraEffectsOverlay())
            SystemInterface.GuiController.OverlaySystemController.EnsureOverlayClosed(eGuiOverlayType.CAMERA_EFFECTS_PANEL, false);
    }

    protected void StartDrawingActivity()
    {
        SystemInterface.ActivityController.StartActivity(eActivityType.DRAWING);
        LoadDrawingActivitySounds();
        SystemInterface.TelemetryWorker.DrawingStarted();
    }

    /// <summary>
    /// Clips for brush, eraser and spray are loaded together, so a change of tool during the
    /// activity needs no further loading.
    /// </summary>
    protected void LoadDrawingActivitySounds()
    {
        var sound = SystemInterface.SoundWorker;
        sound.LoadClip(SoundEvent.eSoundEvent.DRAW_BRUSH);
        sound.LoadClip(SoundEvent.eSoundEvent.DRAW_ERASE);
        sound.LoadClip(SoundEvent.eSoundEvent.DRAW_SPRAY_CAN);
        sound.LoadClip(SoundEvent.eSoundEvent.START_DRAW_BRUSH);
        sound.LoadClip(SoundEvent.eSoundEvent.START_DRAW_ERASE);
        sound.LoadClip(SoundEvent.eSoundEvent.START_DRAW_SPRAY_CAN);
    }

    /// <summary>Ends the drawing tool's sounds when a stroke is in progress, and always closes any open stroke.</summary>
    protected void SafeStopDrawing()
    {
        // A null state or another kind of activity ends the method here, so callers need not check
        // what is running. The second test turns away a DrawingActivityState that carries a
        // different activity type.
        if (AppState.ActivityStateContainer.ActivityState is not DrawingActivityState drawing
            || drawing.ActivityType != eActivityType.DRAWING)
            return;
        if (drawing.DrawingState == eDrawingState.DRAWING)
        {
            var sound = SystemInterface.SoundWorker;
            // Only the current tool's clip is faded out; a tool without a case ends silently.
            switch (drawing.ToolState.CurrentTool)
            {
                case eDrawingToolType.BRUSH:
                    sound.PlaySound(SoundEvent.eSoundEvent.STOP_DRAW_BRUSH, 0f, 0f);
                    sound.StopSound(SoundEvent.eSoundEvent.DRAW_BRUSH, SoundEvent.DRAWING_FADE_OUT_DURATION);
                    break;
                case eDrawingToolType.ERASER:
                    sound.PlaySound(SoundEvent.eSoundEvent.STOP_DRAW_ERASE, 0f, 0f);
                    sound.StopSound(SoundEvent.eSoundEvent.DRAW_ERASE, SoundEvent.DRAWING_FADE_OUT_DURATION);
                    break;
                case eDrawingToolType.SPRAY:
                    sound.PlaySound(SoundEvent.eSoundEvent.STOP_DRAW_SPRAY_CAN, 0f, 0f);
                    sound.StopSound(SoundEvent.eSoundEvent.DRAW_SPRAY_CAN, SoundEvent.DRAWING_FADE_OUT_DURATION);
                    break;
            }
        }
        // This sits outside the stroke test, so END is sent even when DrawingState is not DRAWING.
        SystemInterface.ActivityController.DrawingActivityController.Draw(DrawingScreenDrawEventArgs.eStrokeType.END, Vector2.Zero);
    }
}
