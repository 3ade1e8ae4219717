namespace Brindlecut.Party;

/// <summary>Base of the GUI events of the profile flow.</summary>
public abstract class PartyGameProfileFlowEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PartyGameProfileFlowInputHandler zInputHandler);
}
