namespace Brindlecut.ChatSound;

/// <summary>Base of the events of the chat log; its concrete events reach <see cref="ChatLogInputHandler"/>.</summary>
public abstract class ChatLogEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ChatLogInputHandler zInputHandler);
}
