namespace Brindlecut.Party;

/// <summary>The chosen card was flicked away; the answer id travels as decimal text.</summary>
public sealed class GuiConfirmedUserInputEventArgs : GuiConfirmationAreaUserInputEventArgs
{
    public GuiConfirmedUserInputEventArgs(string zAnswer)
        : base(eConfirmationArea.CONFIRMATION)
    {
        Answer = zAnswer;
    }

    public string Answer { get; }

    public override void PerformInputHandlerHandshake(PartyGameInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
