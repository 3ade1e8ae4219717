/*
 * Sends itself first to the GUI handler, then through a subclass's override to the screen router's
 * matching overload.
 */
namespace Brindlecut.Gui;

/// <summary>Base of the animation events of screens.</summary>
public abstract class GuiScreenAnimationEventArgs : GuiAnimationEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler);
}
