namespace Brindlecut.Party;

/// <summary>An edit button of the profile flow, or the confirm-profile card flicked away.</summary>
public sealed class PartyGameProfileFlowControlEventArgs(PartyGameProfileFlowControlEventArgs.eProfileFlowEventType zType) : PartyGameProfileFlowEventArgs
{
    public enum eProfileFlowEventType
    {
        NONE = 0,
        EDIT_NAME = 1,
        EDIT_PHOTO = 2,
        EDIT_CARD = 3,
        EDIT_GO_TO_CONFIRM_SCREEN = 4,
        CONFIRM = 5,
        DISCONNECT = 6,
    }

    public eProfileFlowEventType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(PartyGameProfileFlowInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
