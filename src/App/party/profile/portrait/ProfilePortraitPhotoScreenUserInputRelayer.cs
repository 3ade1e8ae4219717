namespace Brindlecut.Party;

/// <summary>The portrait screen's buttons, shared by phone and tablet.</summary>
public class ProfilePortraitPhotoScreenSharedUserInputs
{
    public GuiSimpleButtonView? captureButton;
    public GuiSimpleButtonView? confirmButton;
    public GuiSimpleButtonView? cancelPicButton;
}

/// <summary>The portrait screen has no device-specific inputs.</summary>
public class ProfilePortraitPhotoScreenDeviceSpecificUserInputs
{
}

/// <summary>Turns the portrait screen's buttons into its button events.</summary>
public class ProfilePortraitPhotoScreenUserInputRelayer : GuiUserInputRelayer<ProfilePortraitPhotoScreenDeviceSpecificUserInputs, ProfilePortraitPhotoScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        Wire(SharedInputs?.captureButton, ProfilePortraitPhotoScreenGenericButtonClickedEventArgs.eProfilePortraitPhotoScreenButtonType.CAPTURE);
        Wire(SharedInputs?.confirmButton, ProfilePortraitPhotoScreenGenericButtonClickedEventArgs.eProfilePortraitPhotoScreenButtonType.USE_IMAGE);
        Wire(SharedInputs?.cancelPicButton, ProfilePortraitPhotoScreenGenericButtonClickedEventArgs.eProfilePortraitPhotoScreenButtonType.CANCEL_PIC);
    }

    private void Wire(GuiSimpleButtonView? zButton, ProfilePortraitPhotoScreenGenericButtonClickedEventArgs.eProfilePortraitPhotoScreenButtonType zType) =>
        zButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new ProfilePortraitPhotoScreenGenericButtonClickedEventArgs(zType)));
}
