namespace Brindlecut.Gui;

/// <summary>Base of the widget events of overlays, routed by the overlay router.</summary>
public abstract class GuiOverlayUserInputEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler);
}
