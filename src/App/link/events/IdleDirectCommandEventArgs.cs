namespace Brindlecut.Link;

/// <summary>The console has nothing for this screen to do.</summary>
public class IdleDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
