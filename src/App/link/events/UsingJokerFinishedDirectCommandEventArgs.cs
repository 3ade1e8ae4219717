namespace Brindlecut.Link;

/// <summary>The time to use a joker is over.</summary>
public class UsingJokerFinishedDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
