namespace Brindlecut.Core;

/// <summary>Turns each frame into one tick event.</summary>
public class TickWorker : SceneComponent
{
    private readonly WrappedEvent<TickUpdateEventArgs> tickEvent = new();

    public IListenableEvent<TickUpdateEventArgs> TickEvent => tickEvent;
}
