namespace Brindlecut.Party;

/// <summary>Base of the GUI events of the party game controls.</summary>
public abstract class PartyGameInputEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PartyGameInputHandler zInputHandler);
}
