/*
 * Reports a press in the one-button popup together with the button's kind, and hands itself to the
 * popup's input handler, which acts on DISMISS_BUTTON and logs other kinds.
 */
namespace Brindlecut.Shell;

public enum eUnaryPopupOverlayButtonType
{
    NONE = 0,
    DISMISS_BUTTON = 1,
}

/// <summary>The one-button popup's button was pressed.</summary>
public class UnaryPopupOverlayGenericButtonClickedEventArgs(eUnaryPopupOverlayButtonType zType) : UnaryPopupOverlayUserInputEventArgs
{
    public eUnaryPopupOverlayButtonType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(UnaryPopupOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
