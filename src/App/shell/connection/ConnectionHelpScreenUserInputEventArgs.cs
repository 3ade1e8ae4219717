namespace Brindlecut.Shell;

/// <summary>Base of the events of the connection help screen.</summary>
public abstract class ConnectionHelpScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ConnectionHelpScreenInputHandler zInputHandler);
}
