namespace Brindlecut.Party;

/// <summary>The chosen card has left the screen.</summary>
public sealed class ChooseAnswerScreenAnswerTransitionCompleteEventArgs : PartyGameInputEventArgs
{
    public override void PerformInputHandlerHandshake(PartyGameInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
