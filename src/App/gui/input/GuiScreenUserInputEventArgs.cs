namespace Brindlecut.Gui;

/// <summary>Base of the widget events of screens, routed by the screen router.</summary>
public abstract class GuiScreenUserInputEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler);
}
