namespace Brindlecut.ChatSound;

/// <summary>The top-level handler of the events of the chat log.</summary>
public class ChatLogInputHandler : InputHandler
{
    public virtual void HandleEvent(ChatLogMessageReceivedEventArgs zEvent)
    {
    }
}
