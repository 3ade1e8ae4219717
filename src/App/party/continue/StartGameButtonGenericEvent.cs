namespace Brindlecut.Party;

/// <summary>A moment of the hold-to-start button: let go, filled, or a new fill proportion.</summary>
public class StartGameButtonGenericEvent(StartGameButtonGenericEvent.eType zType) : PartyContinueScreenUserInputEventArgs
{
    public enum eType
    {
        RELEASED_BUTTON = 0,
        FILL_COMPLETE = 1,
        UPDATE_PROPORTION = 2,
    }

    public eType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(PartyContinueScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
