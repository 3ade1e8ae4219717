namespace Brindlecut.Party;

/// <summary>Base of the events of the choose-answer screen.</summary>
public abstract class ChooseAnswerScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ChooseAnswerScreenInputHandler zInputHandler);
}
