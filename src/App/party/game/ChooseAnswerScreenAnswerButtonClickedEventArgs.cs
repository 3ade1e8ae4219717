namespace Brindlecut.Party;

/// <summary>An answer card was tapped; its answer id travels as decimal text.</summary>
public sealed class ChooseAnswerScreenAnswerButtonClickedEventArgs(string zAnswer) : PartyGameInputEventArgs
{
    public string Answer { get; } = zAnswer;

    public override void PerformInputHandlerHandshake(PartyGameInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
