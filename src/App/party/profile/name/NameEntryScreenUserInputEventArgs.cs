namespace Brindlecut.Party;

/// <summary>The name field and its confirm button: the keyboard opening or closing, the text changing, the name confirmed.</summary>
public sealed class NameEntryScreenUserInputEventArgs(NameEntryScreenUserInputEventArgs.eType zType, string zName) : PartyGameProfileFlowEventArgs
{
    public enum eType
    {
        KEYBOARD_OPEN = 0,
        NAME_CHANGED = 1,
        KEYBOARD_CLOSED_CONFIRM = 2,
        KEYBOARD_CLOSED_CANCEL = 3,
        CONFIRM_NAME = 4,
    }

    public eType Type { get; } = zType;

    public string Name { get; } = zName;

    public override void PerformInputHandlerHandshake(PartyGameProfileFlowInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
