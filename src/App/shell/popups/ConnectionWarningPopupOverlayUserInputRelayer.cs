namespace Brindlecut.Shell;

/// <summary>The warning's buttons, one set per device type.</summary>
public class ConnectionWarningPopupOverlayDeviecSpecificUserInputs
{
    public ConnectionWarningButton? wifiHelpButton;
    public ConnectionWarningButton? noGameHelpButton;
    public ConnectionWarningButton? tapToDismiss;
}

/// <summary>The warning has no inputs shared by phone and tablet.</summary>
public class ConnectionWarningPopupOverlaySharedUserInputs
{
}

/// <summary>Each button raises its own event; a dismiss can also be bound in the scene.</summary>
public class ConnectionWarningPopupOverlayUserInputRelayer : GuiUserInputRelayer<ConnectionWarningPopupOverlayDeviecSpecificUserInputs, ConnectionWarningPopupOverlaySharedUserInputs>
{
    /// <summary>Buttons of the variants beyond the three named ones.</summary>
    public List<ConnectionWarningButton> otherButtons = new();

    protected override void Awake()
    {
        base.Awake();
        var inputs = DeviceSpecificInputs;
        foreach (var button in new[] { inputs?.wifiHelpButton, inputs?.noGameHelpButton, inputs?.tapToDismiss }.Concat(otherButtons).Distinct())
        {
            if (button != null)
                button.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(button.BuildEvent()));
        }
    }

    public void HandleDismiss() => userInputEvent.Trigger(new ConnectionWarningButtonEventArgs(ConnectionWarningButton.eButtonType.DISMISS_OVERLAY));
}
