namespace Brindlecut.Shell;

/// <summary>The disconnected popup's buttons, one set per device type.</summary>
public class DisconnectedPopupOverlayDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? connectionHelpButton;
    public GuiSimpleButtonView? reconnectButton;
    public GuiSimpleButtonView? dismissButton;
}

/// <summary>The disconnected popup has no inputs shared by phone and tablet.</summary>
public class DisconnectedPopupOverlaySharedUserInputs
{
}

/// <summary>Maps the three buttons to help, reconnect and dismiss.</summary>
public class DisconnectedPopupOverlayUserInputRelayer : GuiUserInputRelayer<DisconnectedPopupOverlayDeviceSpecificUserInputs, DisconnectedPopupOverlaySharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        var inputs = DeviceSpecificInputs;
        Wire(inputs?.connectionHelpButton, DisconnectedPopupUserInputEventArgs.eEventType.CONNECTION_HELP);
        Wire(inputs?.reconnectButton, DisconnectedPopupUserInputEventArgs.eEventType.RECONNECT);
        Wire(inputs?.dismissButton, DisconnectedPopupUserInputEventArgs.eEventType.DISMISS);
    }

    private void Wire(GuiSimpleButtonView? zButton, DisconnectedPopupUserInputEventArgs.eEventType zType) =>
        zButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new DisconnectedPopupUserInputEventArgs(zType)));
}
