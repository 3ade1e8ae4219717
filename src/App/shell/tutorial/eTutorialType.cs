namespace Brindlecut.Shell;

/// <summary>The tutorials of the app; stored by number in the telemetry state file.</summary>
public enum eTutorialType
{
    NONE = 0,
    MANUAL_IP = 1,
    FLICK_CONFIRM_ANSWER = 2,
    FLICK_CONFIRM_SEND = 3,
    DRAWING = 4,
    CREATE_HUB = 5,
    CHAT_OPEN = 6,
    CHAT_BAR = 7,
}
