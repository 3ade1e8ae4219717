namespace Brindlecut.Shell;

/// <summary>The one-button popup's button, one per device type.</summary>
public class UnaryPopupOverlayDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? dismissButton;
}

/// <summary>The one-button popup has no inputs shared by phone and tablet.</summary>
public class UnaryPopupOverlaySharedUserInputs
{
}

/// <summary>The button's click is the dismiss.</summary>
public class UnaryPopupOverlayUserInputRelayer : GuiUserInputRelayer<UnaryPopupOverlayDeviceSpecificUserInputs, UnaryPopupOverlaySharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        DeviceSpecificInputs?.dismissButton?.ButtonClickedEvent.RegisterListener(() =>
            userInputEvent.Trigger(new UnaryPopupOverlayGenericButtonClickedEventArgs(eUnaryPopupOverlayButtonType.DISMISS_BUTTON)));
    }
}
