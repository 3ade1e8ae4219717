namespace Brindlecut.Link;

/// <summary>
/// The console link that request processors drive. It raises its own events on
/// <see cref="ConsoleConnectivityEvent"/> and events of other areas on <see cref="InputEvent"/>.
/// </summary>
public abstract class ConsoleConnectivityWorker : SceneComponent
{
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly WrappedEvent<InputEventArgs> inputEvent = new();

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public IListenableEvent<InputEventArgs> InputEvent => inputEvent;

    /// <summary>Closes the link when the app quits.</summary>
    public virtual void Quit()
    {
    }

    protected void RaiseConsoleConnectivityEvent(ConsoleConnectivityEventArgs zEvent) => consoleConnectivityEvent.Trigger(zEvent);

    protected void RaiseInputEvent(InputEventArgs zEvent) => inputEvent.Trigger(zEvent);
}
