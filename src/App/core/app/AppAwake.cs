namespace Brindlecut.Core;

/// <summary>Keeps the phone's screen on while the app runs.</summary>
public class AppAwake : SceneComponent
{
    public const int NEVER_SLEEP = -1;

    protected override void Start() => GameEngine.Device.SleepTimeout = NEVER_SLEEP;
}
