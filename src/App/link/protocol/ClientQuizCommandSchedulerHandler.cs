namespace Brindlecut.Link;

/// <summary>The timed-command scheduler's place in the receive chain, with its events; it takes no message yet.</summary>
public class ClientQuizCommandSchedulerHandler : IJSONHandler
{
    private readonly WrappedEvent<PrototypeConnectivityEventArgs> prototypeConnectivityEvent = new();
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly WrappedEvent<InputEventArgs> inputEvent = new();

    public IListenableEvent<PrototypeConnectivityEventArgs> PrototypeConnectivityEvent => prototypeConnectivityEvent;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public IListenableEvent<InputEventArgs> InputEvent => inputEvent;

    public void Update()
    {
    }

    public bool HandleJSON(Type messageType, string json, double timestamp) => false;
}
