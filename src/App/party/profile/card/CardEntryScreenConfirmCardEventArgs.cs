/*
 * Carries no card id; the input handler reads the choice from the current screen's state.
 */
namespace Brindlecut.Party;

/// <summary>The chosen card is confirmed.</summary>
public sealed class CardEntryScreenConfirmCardEventArgs : PartyGameProfileFlowEventArgs
{
    public override void PerformInputHandlerHandshake(PartyGameProfileFlowInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
