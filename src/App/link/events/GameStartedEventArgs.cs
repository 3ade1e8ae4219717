namespace Brindlecut.Link;

/// <summary>The console's game session has begun.</summary>
public class GameStartedEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
