namespace Brindlecut.Core;

/// <summary>Turns each frame into one tick event; one shared event object serves every frame.</summary>
public class TickWorker : SceneComponent
{
    private readonly TickUpdateEventArgs tickUpdateEventArgs = new(0f, 0f);

    private readonly WrappedEvent<TickUpdateEventArgs> tickEvent = new();

    public IListenableEvent<TickUpdateEventArgs> TickEvent => tickEvent;

    protected override void Update()
    {
        tickUpdateEventArgs.Reset(GameEngine.Time.DeltaTime, GameEngine.Time.Time);
        tickEvent.Trigger(tickUpdateEventArgs);
    }
}
