namespace Brindlecut.Party;

/// <summary>Base of the animation events of the choose-answer screen.</summary>
public abstract class ChooseAnswerScreenAnimationEventArgs : GuiScreenAnimationEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ChooseAnswerScreenInputHandler zInputHandler);
}
