/*
 * Carries which button was pressed to PartyContinueScreenInputHandler, which picks the action by
 * Type. The first click on the start button has its own value because it only starts sounds, while
 * START_GAME starts the game.
 */
namespace Brindlecut.Party;

/// <summary>A press of one of the continue screen's buttons.</summary>
public sealed class PartyContinueScreenGenericButtonClickedEventArgs(PartyContinueScreenGenericButtonClickedEventArgs.ePartyContinueScreenButtonType zType) : PartyContinueScreenUserInputEventArgs
{
    public enum ePartyContinueScreenButtonType
    {
        NONE = 0,
        CONTINUE = 1,
        START_GAME = 2,
        START_GAME_BUTTON_FIRST_CLICK = 3,
    }

    public ePartyContinueScreenButtonType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(PartyContinueScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
