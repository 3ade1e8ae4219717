/*
 * Connects the current device's portrait buttons to typed events when the component awakes. A tap
 * triggers userInputEvent with a new event, which then picks its overload in the input handler.
 */
using ButtonType = Brindlecut.Party.ProfilePortraitPhotoScreenGenericButtonClickedEventArgs.eProfilePortraitPhotoScreenButtonType;

namespace Brindlecut.Party;

/// <summary>The portrait screen's buttons, per device.</summary>
public class ProfilePortraitPhotoScreenDeviceSpecificUserInputs
{
    // scene data names
    public GuiSimpleButtonView? captureButton;
    public GuiSimpleButtonView? effectsPanelButton;
    public GuiSimpleButtonView? confirmButton;
    public GuiSimpleButtonView? cancelPicButton;
}

/// <summary>The portrait screen shares no inputs between devices.</summary>
public class ProfilePortraitPhotoScreenSharedUserInputs
{
}

/// <summary>Turns the portrait screen's buttons into its button events.</summary>
public class ProfilePortraitPhotoScreenUserInputRelayer : GuiUserInputRelayer<ProfilePortraitPhotoScreenDeviceSpecificUserInputs, ProfilePortraitPhotoScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        // Read after base.Awake. If there are no inputs, each Wire call gets null and registers
        // nothing.
        var inputs = DeviceSpecificInputs;
        Wire(inputs?.captureButton, ButtonType.CAPTURE);
        Wire(inputs?.effectsPanelButton, ButtonType.EFFECTS_PANEL);
        Wire(inputs?.confirmButton, ButtonType.USE_IMAGE);
        Wire(inputs?.cancelPicButton, ButtonType.CANCEL_PIC);
    }

    /// <summary>
    /// The lambda keeps the type given for its button. A button missing from a device's layout is
    /// skipped, so that action simply cannot be triggered there.
    /// </summary>
    private void Wire(GuiSimpleButtonView? zButton, ButtonType zType) =>
        zButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new ProfilePortraitPhotoScreenGenericButtonClickedEventArgs(zType)));
}
