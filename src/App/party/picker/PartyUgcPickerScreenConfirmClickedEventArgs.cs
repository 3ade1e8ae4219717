/*
 * Brings a confirm tap to the picker's input handler without an id, because the handler reads the
 * choice from the screen state.
 */
namespace Brindlecut.Party;

/// <summary>The picker's confirm button was tapped.</summary>
public sealed class PartyUgcPickerScreenConfirmClickedEventArgs : PartyUgcPickerScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PartyUgcPickerScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
