namespace Brindlecut.Shell;

/// <summary>Base of the events of the connection warning popup.</summary>
public abstract class ConnectionWarningPopupOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ConnectionWarningPopupOverlayInputHandler zInputHandler);
}
