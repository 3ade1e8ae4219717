namespace Brindlecut.ChatSound;

/// <summary>Base of the events of the chat log overlay.</summary>
public abstract class ChatLogOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ChatLogOverlayInputHandler zInputHandler);
}
