namespace Brindlecut.Party;

/// <summary>A tap on the joker button of a player with no joker left.</summary>
public sealed class ChooseAnswerScreenDisabledJokerButtonClickedEventArgs : ChooseAnswerScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(ChooseAnswerScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
