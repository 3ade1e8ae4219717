namespace Brindlecut.Workshop;

/// <summary>Base of the events of the workshop screens.</summary>
public abstract class UGCScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(UGCScreenInputHandler zInputHandler);
}
