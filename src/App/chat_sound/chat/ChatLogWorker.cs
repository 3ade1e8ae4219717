namespace Brindlecut.ChatSound;

/// <summary>The scene worker of the chat log; it raises its events on <see cref="ChatLogEvent"/>.</summary>
public class ChatLogWorker : SceneComponent
{
    private readonly WrappedEvent<ChatLogEventArgs> chatLogEvent = new();

    public IListenableEvent<ChatLogEventArgs> ChatLogEvent => chatLogEvent;
}
