namespace Brindlecut.Link;

/// <summary>Base of the console's screen commands; a bare one reaches no handler.</summary>
public class DirectCommandEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler)
    {
    }
}
