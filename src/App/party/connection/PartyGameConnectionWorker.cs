namespace Brindlecut.Party;

/// <summary>The scene worker of the party game connection monitor; it raises its events on <see cref="ConnectionInputEvent"/>.</summary>
public class PartyGameConnectionWorker : SceneComponent
{
    private readonly WrappedEvent<PartyGameConnectionEventArgs> connectionInputEvent = new();

    public IListenableEvent<PartyGameConnectionEventArgs> ConnectionInputEvent => connectionInputEvent;
}
