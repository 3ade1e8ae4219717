namespace Brindlecut.Party;

/// <summary>A creation tile of the picker was tapped.</summary>
public sealed class PartyUgcPickerScreenCreationClickedEventArgs(string zUgcCreationId) : PartyUgcPickerScreenUserInputEventArgs
{
    public string UgcCreationId { get; } = zUgcCreationId;

    public override void PerformInputHandlerHandshake(PartyUgcPickerScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
