/*
 * Tells the options input handler which button was pressed. The event hands itself to the handler
 * typed for this overlay, so overload resolution picks the HandleEvent for this class, which then
 * switches on the type.
 */
namespace Brindlecut.Shell;

/// <summary>A button of the options overlay was pressed.</summary>
public class OptionsOverlayButtonClickedEventArgs(OptionsOverlayButtonClickedEventArgs.eType zType) : OptionsOverlayInputEventArgs
{
    public enum eType
    {
        NONE = 0,
        OPEN_CLOSE = 1,
        DISCONNECT = 3,
        OPEN_MANUAL_IP = 6,
        OPEN_CONNECTION_HELP = 7,
        OPEN_INTRO_SLIDES = 8,
        MUTE_AUDIO = 9,
        OPEN_LEGAL_INFO = 11,
        OPEN_PRIVACY_SETTINGS = 13,
        DO_SOMETHING = 99,
    }

    public eType Type { get; } = zType;

    /// <summary>
    /// Inside this class the argument is typed as the concrete event, which is what selects the
    /// matching HandleEvent overload.
    /// </summary>
    public override void PerformInputHandlerHandshake(OptionsOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
