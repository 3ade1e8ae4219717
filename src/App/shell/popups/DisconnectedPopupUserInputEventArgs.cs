namespace Brindlecut.Shell;

/// <summary>Base of the events of the disconnected popup.</summary>
public abstract class DisconnectedPopupUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(DisconnectedPopupOverlayInputHandler zInputHandler);
}
