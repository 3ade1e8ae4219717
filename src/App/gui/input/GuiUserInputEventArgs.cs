namespace Brindlecut.Gui;

/// <summary>Base of the widget events of screens and overlays.</summary>
public abstract class GuiUserInputEventArgs : GuiInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
