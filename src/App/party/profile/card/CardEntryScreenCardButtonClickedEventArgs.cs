namespace Brindlecut.Party;

/// <summary>A tap on one of the profile cards.</summary>
public sealed class CardEntryScreenCardButtonClickedEventArgs(string zCardId) : PartyGameProfileFlowEventArgs
{
    public string CardId { get; } = zCardId;

    public override void PerformInputHandlerHandshake(PartyGameProfileFlowInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
