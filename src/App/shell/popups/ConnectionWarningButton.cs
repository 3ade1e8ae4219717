namespace Brindlecut.Shell;

/// <summary>A button of the connection warning that says by its type what pressing it means.</summary>
public class ConnectionWarningButton : GuiSimpleButtonView
{
    public enum eButtonType
    {
        HELP = 0,
        MANUAL_IP = 1,
        DISMISS_OVERLAY = 2,
        HELP_WIFI = 3,
    }

    public eButtonType buttonType;

    public ConnectionWarningButtonEventArgs BuildEvent() => new(buttonType);
}

/// <summary>A connection warning's button was pressed.</summary>
public class ConnectionWarningButtonEventArgs(ConnectionWarningButton.eButtonType zButtonType) : ConnectionWarningPopupOverlayUserInputEventArgs
{
    public ConnectionWarningButton.eButtonType ButtonType { get; } = zButtonType;

    public override void PerformInputHandlerHandshake(ConnectionWarningPopupOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
