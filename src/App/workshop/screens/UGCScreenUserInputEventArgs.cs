namespace Brindlecut.Workshop;

/// <summary>Base of the events of the workshop screens.</summary>
public abstract class UGCScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(UGCScreenInputHandler zInputHandler);
}

/// <summary>Which kind of control raised a start or continue: a plain button, a ticket or a card.</summary>
public enum eButtonType
{
    GUI = 0,
    TICKET = 1,
    CARD = 2,
}
