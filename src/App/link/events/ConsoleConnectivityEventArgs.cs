namespace Brindlecut.Link;

/// <summary>Base of the events of events of the console link; its concrete events reach <see cref="ConsoleConnectivityInputHandler"/>.</summary>
public abstract class ConsoleConnectivityEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler);
}
