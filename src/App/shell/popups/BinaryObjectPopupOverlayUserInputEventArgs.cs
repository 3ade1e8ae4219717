namespace Brindlecut.Shell;

/// <summary>Base of the events of the creation popup.</summary>
public abstract class BinaryObjectPopupOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(BinaryObjectPopupOverlayInputHandler zInputHandler);
}
