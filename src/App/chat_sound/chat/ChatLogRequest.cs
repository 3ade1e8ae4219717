namespace Brindlecut.ChatSound;

/// <summary>Base of the requests of the chat log; its concrete requests reach <see cref="ChatLogRequestProcessor"/>.</summary>
public abstract class ChatLogRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(ChatLogRequestProcessor zRequestProcessor);
}
