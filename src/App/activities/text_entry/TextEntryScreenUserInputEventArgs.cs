namespace Brindlecut.Activities;

/// <summary>Base of the events of the text entry screen.</summary>
public abstract class TextEntryScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(TextEntryScreenInputHandler zInputHandler);
}
