/*
 * Raises app events on one wrapped event that listeners reach through AppInputEvent: the start
 * when the boot driver's clean step calls for it, pause and resume from the engine's callback.
 */
namespace Brindlecut.Core;

/// <summary>Turns the app's start and the engine's pause notifications into app events.</summary>
public class AppWorker : SceneComponent
{
    private readonly WrappedEvent<AppEvent> onAppInputEvent = new();

    [SceneData]
    private eGuiScreenType initialScreenType = eGuiScreenType.INITIAL;

    public IListenableEvent<AppEvent> AppInputEvent => onAppInputEvent;

    public eGuiScreenType InitialScreenType
    {
        get => initialScreenType;
        set => initialScreenType = value;
    }

    /// <summary>
    /// CleanState calls this at boot and again from its cheat, so one run can raise several start
    /// events.
    /// </summary>
    public void HandleAppStart() => onAppInputEvent.Trigger(new StartAppEvent(initialScreenType));

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            onAppInputEvent.Trigger(new PauseAppEvent());
        else
            onAppInputEvent.Trigger(new ResumeAppEvent());
    }
}
