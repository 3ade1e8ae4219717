namespace Brindlecut.Party;

/// <summary>Base of the events of the creation picker screen.</summary>
public abstract class PartyUgcPickerScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PartyUgcPickerScreenInputHandler zInputHandler);
}
