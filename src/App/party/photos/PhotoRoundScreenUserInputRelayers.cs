using static Brindlecut.ChatSound.SoundEvent;

namespace Brindlecut.Party;

/// <summary>The mimic photo screen's buttons, per device.</summary>
public class MimicPhotoScreenDeviceSpecificUserInputs
{
    // scene data names
    public GuiSimpleButtonView? captureButton;
    public GuiSimpleButtonView? effectsPanelButton;
}

/// <summary>The quick-draw photo screen's buttons, per device.</summary>
public class QuickDrawPhotoScreenDeviceSpecificUserInputs
{
    // scene data names
    public GuiSimpleButtonView? captureButton;
    public GuiSimpleButtonView? effectsPanelButton;
}

/// <summary>The mimic photo screen's polaroid, which flicks only while the game waits for the mimic photo.</summary>
public class MimicPhotoScreenSharedUserInputs
{
    // scene data names
    public GuiFlickMimicPhotoScreenView? flickConfirmView;
}

/// <summary>The quick-draw photo screen's polaroid, which flicks only while the game waits for a quick-draw or canvas photo.</summary>
public class QuickDrawPhotoScreenSharedUserInputs
{
    // scene data names
    public GuiFlickQuickDrawTakePhotoPolaroidScreenView? flickConfirmView;
}

/// <summary>Relays a party photo screen's buttons, the polaroid's flick and its touch sounds; each screen names its own inputs and events.</summary>
public abstract class PhotoRoundScreenUserInputRelayer<TDeviceInputs, TSharedInputs> : GuiUserInputRelayer<TDeviceInputs, TSharedInputs>
    where TDeviceInputs : class
    where TSharedInputs : class
{
    protected override void Awake()
    {
        base.Awake();
        var (capture, effects) = DeviceSpecificInputs is { } inputs ? Buttons(inputs) : (null, null);
        capture?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(Capture()));
        effects?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(Effects()));
        if (SharedInputs is not { } shared || Flick(shared) is not { } flick)
            return;
        flick.FlickConfirmFinishedEvent.RegisterListener(_ => userInputEvent.Trigger(Confirm()));
        flick.FlickWillSucceedEvent.RegisterListener(() => Sound(eSoundEvent.CONFIRM_SWIPE));
        flick.FirstTouchEvent.RegisterListener(() => Sound(eSoundEvent.CONFIRM_PROFILE_CARD_PICK_UP));
        flick.LastTouchEvent.RegisterListener(() => Sound(eSoundEvent.CONFIRM_PROFILE_CARD_LAND));
        flick.CardMoveEvent.RegisterListener(() => Sound(eSoundEvent.CONFIRM_PROFILE_CARD_MOVE_TILT));
    }

    protected abstract (GuiSimpleButtonView? Capture, GuiSimpleButtonView? Effects) Buttons(TDeviceInputs zInputs);

    protected abstract GuiFlickSoundConfirmView? Flick(TSharedInputs zInputs);

    protected abstract GuiUserInputEventArgs Capture();

    protected abstract GuiUserInputEventArgs Effects();

    protected abstract GuiUserInputEventArgs Confirm();

    private void Sound(eSoundEvent zSound) => userInputEvent.Trigger(new RelayerSoundEventArgs(zSound, eSoundAction.PLAY));
}

public class MimicPhotoScreenUserInputRelayer : PhotoRoundScreenUserInputRelayer<MimicPhotoScreenDeviceSpecificUserInputs, MimicPhotoScreenSharedUserInputs>
{
    protected override (GuiSimpleButtonView? Capture, GuiSimpleButtonView? Effects) Buttons(MimicPhotoScreenDeviceSpecificUserInputs zInputs) =>
        (zInputs.captureButton, zInputs.effectsPanelButton);

    protected override GuiFlickSoundConfirmView? Flick(MimicPhotoScreenSharedUserInputs zInputs) => zInputs.flickConfirmView;

    protected override GuiUserInputEventArgs Capture() => new MimicPhotoScreenGenericButtonClickedEventArgs(eMimicPhotoScreenButtonType.CAPTURE);

    protected override GuiUserInputEventArgs Effects() => new MimicPhotoScreenGenericButtonClickedEventArgs(eMimicPhotoScreenButtonType.EFFECTS_PANEL);

    protected override GuiUserInputEventArgs Confirm() => new MimicPhotoScreenConfirmButtonClickedEventArgs();
}

public class QuickDrawPhotoScreenUserInputRelayer : PhotoRoundScreenUserInputRelayer<QuickDrawPhotoScreenDeviceSpecificUserInputs, QuickDrawPhotoScreenSharedUserInputs>
{
    protected override (GuiSimpleButtonView? Capture, GuiSimpleButtonView? Effects) Buttons(QuickDrawPhotoScreenDeviceSpecificUserInputs zInputs) =>
        (zInputs.captureButton, zInputs.effectsPanelButton);

    protected override GuiFlickSoundConfirmView? Flick(QuickDrawPhotoScreenSharedUserInputs zInputs) => zInputs.flickConfirmView;

    protected override GuiUserInputEventArgs Capture() => new QuickDrawPhotoScreenGenericButtonClickedEventArgs(eQuickDrawPhotoScreenButtonType.CAPTURE);

    protected override GuiUserInputEventArgs Effects() => new QuickDrawPhotoScreenGenericButtonClickedEventArgs(eQuickDrawPhotoScreenButtonType.EFFECTS_PANEL);

    protected override GuiUserInputEventArgs Confirm() => new QuickDrawPhotoScreenConfirmButtonClickedEventArgs();
}
