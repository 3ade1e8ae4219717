/*
 * Turns one stroke event into drawing, sound and save timing. ProcessRequest reads the tool in
 * hand from the drawing state, draws with it and passes the event to PlayDrawingSounds, which
 * starts, adjusts or stops the tool's looping sound. UpdateSpeed feeds that loop from the current
 * drawing speed. A stroke is expected to open with FIRST and close with END, since these start and
 * stop the loop.
 */
namespace Brindlecut.Activities;

// A stroke event: the canvas, the tool's drawing sounds following the stroke speed, and the save timer.
public partial class ActivityRequestProcessor
{
    public void ProcessRequest(DrawingActivityDrawRequest zRequest)
    {
        // A stroke event that arrives while another activity, or none, is current is dropped.
        if (AppState.ActivityStateContainer.ActivityState is not DrawingActivityState drawing)
            return;
        var tool = drawing.ToolState.CurrentTool;
        // PAN has no size setting, so its size is null and is reported as NONE.
        var size = drawing.ToolState.CurrentToolSize ?? eDrawingToolSize.NONE;
        SystemInterface.TelemetryWorker.DrawingToolUsed(tool, size);
        var type = zRequest.Type;
        switch (tool)
        {
            case eDrawingToolType.BRUSH:
            case eDrawingToolType.ERASER:
            case eDrawingToolType.SPRAY:
                Drawing.Draw(type, zRequest.Pos);
                PlayDrawingSounds(tool, type, zRequest.Pos);
                break;
            // Panning neither draws nor sounds, but it still reaches the save timer below, unlike
            // an unknown tool, which returns.
            case eDrawingToolType.PAN:
                break;
            default:
                return;
        }
        // The end of a stroke saves; every other event delays the save, so it does not fall in the
        // middle of a stroke.
        if (type == DrawingScreenDrawEventArgs.eStrokeType.END)
            DebugDrawingTextureUtility.Save();
        else
            DebugDrawingTextureUtility.Delay();
    }

    private void PlayDrawingSounds(eDrawingToolType zTool, DrawingScreenDrawEventArgs.eStrokeType zType, Vector2 zPos)
    {
        var sound = SystemInterface.SoundWorker;
        var (start, loop, stop, fadeOut) = zTool switch
        {
            eDrawingToolType.BRUSH => (SoundEvent.eSoundEvent.START_DRAW_BRUSH, SoundEvent.eSoundEvent.DRAW_BRUSH, SoundEvent.eSoundEvent.STOP_DRAW_BRUSH, SoundEvent.BRUSH_DRAWING_FADE_OUT_DURATION),
            eDrawingToolType.SPRAY => (SoundEvent.eSoundEvent.START_DRAW_SPRAY_CAN, SoundEvent.eSoundEvent.DRAW_SPRAY_CAN, SoundEvent.eSoundEvent.STOP_DRAW_SPRAY_CAN, SoundEvent.DRAWING_FADE_OUT_DURATION),
            // the eraser's one-shot comes from the worker's tracking of sharp turns
            _ => (SoundEvent.eSoundEvent.NONE, SoundEvent.eSoundEvent.DRAW_ERASE, SoundEvent.eSoundEvent.NONE, SoundEvent.DRAWING_FADE_OUT_DURATION),
        };
        switch (zType)
        {
            case DrawingScreenDrawEventArgs.eStrokeType.FIRST:
                sound.PlaySound(start, 0f, 0f);
                // The loop fades in under the one-shot start sound and runs until END stops it.
                sound.PlaySound(loop, 0f, SoundEvent.DRAWING_FADE_IN_DURATION);
                break;
            case DrawingScreenDrawEventArgs.eStrokeType.CONTINUED:
                UpdateSpeed(zTool, true);
                if (zTool == eDrawingToolType.ERASER)
                    sound.UpdateRubberMovementPosition(zPos);
                break;
            case DrawingScreenDrawEventArgs.eStrokeType.CONTINUED_OUT_OF_FRAME:
                // Outside the frame the loop is not stopped but updated with speed 0, so it can
                // pick up again when the stroke returns without a new FIRST.
                UpdateSpeed(zTool, false);
                break;
            case DrawingScreenDrawEventArgs.eStrokeType.END:
                sound.PlaySound(stop, 0f, 0f);
                sound.StopSound(loop, fadeOut);
                if (zTool == eDrawingToolType.ERASER)
                    sound.StopRubberMovement();
                break;
        }
    }

    private void UpdateSpeed(eDrawingToolType zTool, bool zInside)
    {
        if (AppState.ActivityStateContainer.ActivityState is not DrawingActivityState)
            return;
        // Speed counts as 0 outside the canvas and also while there is no DrawingUtil instance.
        float speed = zInside ? DrawingUtil.Instance?.DrawingSpeed ?? 0f : 0f;
        var soundEvent = DrawingSpeedUtil.GetSoundEventForToolType(zTool);
        float pitch = DrawingSpeedUtil.GetSpeedAsProportionForToolType(zTool, speed);
        // Volume is derived from the pitch proportion, not from the raw speed, so the pitch must
        // be worked out first.
        float volume = DrawingSpeedUtil.EvaluateVolumeBasedOnPitchProportion(zTool, pitch);
        SystemInterface.SoundWorker.UpdateSoundPitchAndVolume(soundEvent, pitch, volume);
    }
}
