namespace Brindlecut.Shell;

/// <summary>Base of the events of the two-button popup.</summary>
public abstract class BinaryPopupOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(BinaryPopupOverlayInputHandler zInputHandler);
}
