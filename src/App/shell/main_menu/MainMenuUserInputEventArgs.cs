/*
 * Passes main menu events on in two steps: the sealed override hands the event to the general
 * screen handler, and the abstract overload lets each event choose its own HandleEvent.
 */
namespace Brindlecut.Shell;

/// <summary>Base of the main menu's events.</summary>
public abstract class MainMenuUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(MainMenuScreenInputHandler zInputHandler);
}
