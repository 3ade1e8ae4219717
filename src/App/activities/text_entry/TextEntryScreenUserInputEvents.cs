namespace Brindlecut.Activities;

/// <summary>The keyboard opened, the text changed, or the keyboard was closed with a text.</summary>
public sealed class TextEntryScreenAnswerUpdateEventArgs(TextEntryScreenAnswerUpdateEventArgs.eType zType, string? zAnswer = null) : TextEntryScreenUserInputEventArgs
{
    public enum eType
    {
        KEYBOARD_OPEN = 0,
        TEXT_ENTRY_CHANGED = 1,
        KEYBOARD_CLOSED = 2,
    }

    public eType Type { get; } = zType;

    public string? Answer { get; } = zAnswer;

    public override void PerformInputHandlerHandshake(TextEntryScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The text is to go: by the card's flick in a party game, by the button in the workshop.</summary>
public sealed class TextEntryScreenConfirmButtonClickedEventArgs(eTextEntryIntent zIntent) : TextEntryScreenUserInputEventArgs
{
    public eTextEntryIntent Intent { get; } = zIntent;

    public override void PerformInputHandlerHandshake(TextEntryScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The player wants to write more.</summary>
public sealed class TextEntryScreenBacktoWritingEventArgs : TextEntryScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(TextEntryScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The field let go of the keyboard while confirming is allowed.</summary>
public sealed class TextEntryScreenInputDeselectedEvent : TextEntryScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(TextEntryScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
