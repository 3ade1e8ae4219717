namespace Brindlecut.Shell;

/// <summary>The help page's two buttons, one set per device type.</summary>
public class ConnectionHelpScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? enterIPAddressButton;
    public GuiSimpleButtonView? wifiDirectButton;
}

/// <summary>The help page has no inputs shared by phone and tablet.</summary>
public class ConnectionHelpScreenSharedUserInputs
{
}

/// <summary>Turns the help page's buttons into its two events.</summary>
public class ConnectionHelpScreenUserInputRelayer : GuiUserInputRelayer<ConnectionHelpScreenDeviceSpecificUserInputs, ConnectionHelpScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        DeviceSpecificInputs?.enterIPAddressButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new ConnectionHelpScreenIpAddressEventArgs()));
        DeviceSpecificInputs?.wifiDirectButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new ConnectionHelpScreenWiFiDirectEventArgs()));
    }
}
