namespace Brindlecut.Link;

/// <summary>
/// The session handler's place at the head of the receive chain, with its events. It takes no
/// message yet; the session messages come with the handler itself.
/// </summary>
public class ClientGameSessionHandler : IJSONHandler
{
    private readonly WrappedEvent<PrototypeConnectivityEventArgs> prototypeConnectivityEvent = new();
    private readonly WrappedEvent<InputEventArgs> inputEvent = new();
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly WrappedEvent<int> assignPlayerIDEvent = new();

    public IListenableEvent<PrototypeConnectivityEventArgs> PrototypeConnectivityEvent => prototypeConnectivityEvent;

    public IListenableEvent<InputEventArgs> InputEvent => inputEvent;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public IListenableEvent<int> AssignPlayerIDEvent => assignPlayerIDEvent;

    public void Update()
    {
    }

    public bool HandleJSON(Type messageType, string json, double timestamp) => false;
}
