namespace Brindlecut.Workshop;

/// <summary>The photo screen's buttons of one device type.</summary>
public class PassPlayTakePhotoScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? captureButton;
    public GuiSimpleButtonView? effectsPanelButton;
    public GuiSimpleButtonView? switchCameraButton;
    public GuiSimpleButtonView? confirmPicButton;
    public GuiSimpleButtonView? cancelButton;
}

/// <summary>The photo screen shares no inputs between phone and tablet.</summary>
public class PassPlayTakePhotoScreenSharedUserInputs
{
}

/// <summary>Each of the photo screen's buttons raises its own event; cancel is the retake.</summary>
public class PassPlayTakePhotoScreenUserInputRelayer : GuiUserInputRelayer<PassPlayTakePhotoScreenDeviceSpecificUserInputs, PassPlayTakePhotoScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        foreach (var inputs in new[] { mobileInputs, tabletInputs }.Distinct())
        {
            Wire(inputs?.captureButton, () => new PassPlayTakePhotoScreenCaptureButtonEvent());
            Wire(inputs?.confirmPicButton, () => new PassPlayTakePhotoScreenConfirmButtonEvent());
            Wire(inputs?.effectsPanelButton, () => new PassPlayTakePhotoScreenEffectsButtonEvent());
            Wire(inputs?.switchCameraButton, () => new PassPlayTakePhotoScreenSwitchCameraButtonEvent());
            Wire(inputs?.cancelButton, () => new PassPlayTakePhotoScreenRetakePhotoButtonEvent());
        }
    }

    private void Wire(GuiSimpleButtonView? zButton, Func<PassPlayTakePhotoScreenUserInputEventArgs> zEvent) =>
        zButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(zEvent()));
}
