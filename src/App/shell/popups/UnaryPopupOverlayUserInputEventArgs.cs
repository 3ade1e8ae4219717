namespace Brindlecut.Shell;

/// <summary>Base of the events of the one-button popup.</summary>
public abstract class UnaryPopupOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(UnaryPopupOverlayInputHandler zInputHandler);
}
