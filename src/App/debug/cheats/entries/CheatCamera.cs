namespace Brindlecut.Debug;

/// <summary>Turns the camera off as its idle time-out would.</summary>
public class CheatCamera : CheatEntry
{
    protected override void Start() => StaticCheatObject.RegisterForCheat("Overlays/TimeoutCamera", TimeoutCamera);

    public void TimeoutCamera() => Issue(new CameraShutdownTurnOffRequest());
}
