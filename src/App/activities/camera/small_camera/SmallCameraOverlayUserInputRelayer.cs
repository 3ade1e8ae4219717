namespace Brindlecut.Activities;

/// <summary>The small camera's buttons, per device.</summary>
public class SmallCameraOverlayDeviceSpecificUserInputs
{
    // scene data names
    public GuiSimpleButtonView? captureButton;
    public GuiSimpleButtonView? effectsButton;
    public GuiSimpleButtonView? openPanelButton;
    public GuiSimpleButtonView? closePanelButton;
}

/// <summary>The small camera shares no inputs between devices.</summary>
public class SmallCameraOverlaySharedUserInputs
{
}

/// <summary>Passes the small camera's button clicks on as its button event.</summary>
public class SmallCameraOverlayUserInputRelayer : GuiUserInputRelayer<SmallCameraOverlayDeviceSpecificUserInputs, SmallCameraOverlaySharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        var inputs = DeviceSpecificInputs;
        Wire(inputs?.captureButton, eSmallCameraOverlayButtonType.CAPTURE_BUTTON);
        Wire(inputs?.effectsButton, eSmallCameraOverlayButtonType.EFFECTS_BUTTON);
        Wire(inputs?.openPanelButton, eSmallCameraOverlayButtonType.OPEN_PANEL_BUTTON);
        Wire(inputs?.closePanelButton, eSmallCameraOverlayButtonType.CLOSE_PANEL_BUTTON);
    }

    private void Wire(GuiSimpleButtonView? zButton, eSmallCameraOverlayButtonType zType) =>
        zButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new SmallCameraOverlayGenericButtonClickedEventArgs(zType)));
}
