namespace Brindlecut.Workshop;

/// <summary>The scene worker of the pass-and-play game.</summary>
public class PassPlayWorker : SceneComponent
{
    private readonly WrappedEvent<PassPlayEvent> passPlayInputEvent = new();

    public IListenableEvent<PassPlayEvent> PassPlayInputEvent => passPlayInputEvent;

    public void PostLoad()
    {
    }

    public void StartGame()
    {
    }

    public void QuitGame()
    {
    }
}
