namespace Brindlecut.Party;

/// <summary>The chosen card began to leave the screen.</summary>
public sealed class ChooseAnswerScreenTransitionStartEventArgs : PartyGameInputEventArgs
{
    public override void PerformInputHandlerHandshake(PartyGameInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
