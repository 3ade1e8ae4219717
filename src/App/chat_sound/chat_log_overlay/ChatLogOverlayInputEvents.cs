/*
 * Defines the events that the chat overlay's widgets raise, each carrying a kind or state and, for
 * the text field, the text. Every event hands itself to the matching HandleEvent overload of
 * ChatLogOverlayInputHandler, which decides what the input leads to. The overload is chosen at
 * compile time from the type of this, so each class needs its own override of the handshake.
 */
namespace Brindlecut.ChatSound;

/// <summary>A view change of the chat log overlay.</summary>
public sealed class ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType zType) : ChatLogOverlayUserInputEventArgs
{
    public enum eType
    {
        SHOW_FULL = 0,
        SHOW_LATEST_ONLY = 1,
        /// <summary>
        /// The handler resolves this by the current view: it closes the full log if that is open
        /// and opens it otherwise.
        /// </summary>
        TOGGLE = 2,
    }

    public eType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(ChatLogOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The chat's text field: opened, changed, submitted.</summary>
public sealed class ChatLogOverlayTextMessageInputEventArgs(ChatLogOverlayTextMessageInputEventArgs.eType zType, string zMessage) : ChatLogOverlayUserInputEventArgs
{
    public enum eType
    {
        KEYBOARD_OPEN = 0,
        MESSAGE_CHANGED = 1,
        KEYBOARD_CLOSED = 2,
        /// <summary>
        /// The handler's send request takes no text from this event; it relies on the
        /// MESSAGE_CHANGED events that passed the text on before.
        /// </summary>
        CONFIRM_MESSAGE = 3,
    }

    public eType Type { get; } = zType;

    public string Message { get; } = zMessage;

    public override void PerformInputHandlerHandshake(ChatLogOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The voice-message buttons.</summary>
public sealed class ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType zType) : ChatLogOverlayUserInputEventArgs
{
    public enum eType
    {
        START_RECORDING_AUDIO_MESSAGE = 0,
        STOP_RECORDING_AUDIO_MESSAGE = 1,
        CANCEL_RECORDING_AUDIO_MESSAGE = 2,
    }

    public eType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(ChatLogOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

public enum eChatLogInputSelectedState
{
    SELECTED = 0,
    DESELECTED = 1,
}

/// <summary>The text field was selected or left.</summary>
public sealed class ChatLogOverlayFieldSelectionChangeEventArgs(eChatLogInputSelectedState zState) : ChatLogOverlayUserInputEventArgs
{
    public eChatLogInputSelectedState State { get; } = zState;

    public override void PerformInputHandlerHandshake(ChatLogOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
