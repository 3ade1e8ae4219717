namespace Brindlecut.Party;

/// <summary>Base of the events of the party continue screen.</summary>
public abstract class PartyContinueScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PartyContinueScreenInputHandler zInputHandler);
}
