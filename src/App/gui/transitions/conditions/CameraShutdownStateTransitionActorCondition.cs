namespace Brindlecut.Gui;

/// <summary>Plays only while the camera is on (or, with <see cref="openCamera"/> clear, only while it is off).</summary>
public class CameraShutdownStateTransitionActorCondition : TransitionActorCondition
{
    public bool openCamera;

    public override bool CanPlay()
    {
        if (StateManager.Instance is not { HasAppState: true } states)
            return !openCamera;
        var camera = states.AppState.CameraState;
        return openCamera == CameraHelper.AvailabilityEquatesToOn(eCameraAvailability.ON_WITH_SHUTDOWN, camera.shutdownSetting);
    }
}
