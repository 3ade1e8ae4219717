namespace Brindlecut.Party;

/// <summary>Base of the events of the confirm-profile screen.</summary>
public abstract class ConfirmProfileScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ConfirmProfileScreenInputHandler zInputHandler);
}
