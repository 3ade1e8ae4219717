/*
 * Carries the pressed button from the relayer to the popup's input handler by double dispatch: one
 * handshake passes the event to the general overlay handler, the other to the popup's own handler,
 * which switches on EventType.
 */
namespace Brindlecut.Shell;

/// <summary>A button of the disconnected popup was pressed.</summary>
public class DisconnectedPopupUserInputEventArgs(DisconnectedPopupUserInputEventArgs.eEventType zEventType) : GuiOverlayUserInputEventArgs
{
    public enum eEventType
    {
        NONE = 0,
        CONNECTION_HELP = 1,
        RECONNECT = 2,
        DISMISS = 3,
    }

    public eEventType EventType { get; } = zEventType;

    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public void PerformInputHandlerHandshake(DisconnectedPopupOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
