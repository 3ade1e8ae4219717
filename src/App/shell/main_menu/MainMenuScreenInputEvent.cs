/*
 * Carries one eType value from a menu button to MainMenuScreenInputHandler, which switches on it
 * to choose the action.
 */
namespace Brindlecut.Shell;

/// <summary>A main menu event, one per button; the back key raises <see cref="eType.QUIT_GAME"/>. The gaps are fixed values.</summary>
public sealed class MainMenuScreenInputEvent(MainMenuScreenInputEvent.eType zType) : MainMenuUserInputEventArgs
{
    public enum eType
    {
        NONE = 0,
        PLAY_CONSOLE_GAME = 1,
        CANCEL_PLAY_CONSOLE_GAME = 2,
        GO_TO_DEBUG_SERVER_SETUP = 4,
        GO_TO_LOCAL_DRAWING_UGC_HUB = 8,
        GO_TO_LOCAL_WRITING_UGC_HUB = 9,
        /// <summary>
        /// The _TICKET values lead to the same place as their namesakes; they are kept apart so
        /// that the handler can play the ticket sound.
        /// </summary>
        GO_TO_LOCAL_DRAWING_UGC_HUB_TICKET = 10,
        GO_TO_LOCAL_WRITING_UGC_HUB_TICKET = 11,
        GO_TO_CAMERA_FX_TEST = 21,
        GO_TO_FLICK_TEST = 22,
        SHARE_LOCK_BUTTON = 23,
        GO_TO_CHOOSE_VORN = 24,
        GO_TO_FONT_TEST = 25,
        GO_TO_PASS_PLAY_GAME = 31,
        GO_TO_PASS_PLAY_GAME_TICKET = 32,
        GO_TO_MARKETING = 41,
        QUIT_GAME = 90,
    }

    public eType Type { get; } = zType;

    /// <summary>
    /// Here "this" has the concrete event type, so the call binds to the HandleEvent that takes a
    /// MainMenuScreenInputEvent.
    /// </summary>
    public override void PerformInputHandlerHandshake(MainMenuScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
