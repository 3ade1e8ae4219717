/*
 * Routes back events in two steps: the sealed override passes the event to GuiInputHandler, which
 * calls the abstract overload with the back handler.
 */
namespace Brindlecut.Gui;

/// <summary>Base of the back events.</summary>
public abstract class BackEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuiBackEventInputHandler zInputHandler);
}
