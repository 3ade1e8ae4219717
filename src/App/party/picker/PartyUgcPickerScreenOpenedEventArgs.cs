namespace Brindlecut.Party;

/// <summary>The picker opened, at this local date and time.</summary>
public sealed class PartyUgcPickerScreenOpenedEventArgs(DateTime zDateTime) : PartyUgcPickerScreenUserInputEventArgs
{
    public DateTime DateTime { get; } = zDateTime;

    public override void PerformInputHandlerHandshake(PartyUgcPickerScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
