namespace Brindlecut.Link;

/// <summary>The text entry time is over.</summary>
public class TextEntryFinishedDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
