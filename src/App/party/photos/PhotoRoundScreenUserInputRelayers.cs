/*
 * Turns the buttons and the polaroid's flick on a party photo screen into user input events. The
 * abstract relayer registers the listeners once in Awake and asks its subclass for the capture,
 * effects and confirm events, so both screens share the wiring and differ only in event types.
 * Touch sounds leave through the same userInputEvent as the button events.
 */
using static Brindlecut.ChatSound.SoundEvent;

namespace Brindlecut.Party;

/// <summary>A party photo screen's buttons, per device.</summary>
public class PhotoRoundScreenDeviceSpecificUserInputs
{
    // scene data names
    public GuiSimpleButtonView? captureButton;
    /// <summary>
    /// A button left null gets no listener, and the other still works.
    /// </summary>
    public GuiSimpleButtonView? effectsPanelButton;
}

/// <summary>A party photo screen's flickable polaroid.</summary>
public class PhotoRoundScreenSharedUserInputs
{
    // scene data names
    public GuiFlickSoundConfirmView? flickConfirmView;
}

/// <summary>Relays a party photo screen's buttons, the polaroid's flick and its touch sounds; each screen names its own events.</summary>
public abstract class PhotoRoundScreenUserInputRelayer : GuiUserInputRelayer<PhotoRoundScreenDeviceSpecificUserInputs, PhotoRoundScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        // The lambda calls Capture on each click, so every press triggers a newly built event.
        DeviceSpecificInputs?.captureButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(Capture()));
        DeviceSpecificInputs?.effectsPanelButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(Effects()));
        // Without a polaroid the buttons still work, but nothing can trigger Confirm.
        if (SharedInputs?.flickConfirmView is not { } flick)
            return;
        // Confirm waits for the flick to finish; FlickWillSucceedEvent only plays the swipe sound.
        flick.FlickConfirmFinishedEvent.RegisterListener(_ => userInputEvent.Trigger(Confirm()));
        flick.FlickWillSucceedEvent.RegisterListener(() => Sound(eSoundEvent.CONFIRM_SWIPE));
        flick.FirstTouchEvent.RegisterListener(() => Sound(eSoundEvent.CONFIRM_PROFILE_CARD_PICK_UP));
        flick.LastTouchEvent.RegisterListener(() => Sound(eSoundEvent.CONFIRM_PROFILE_CARD_LAND));
        flick.CardMoveEvent.RegisterListener(() => Sound(eSoundEvent.CONFIRM_PROFILE_CARD_MOVE_TILT));
    }

    protected abstract GuiUserInputEventArgs Capture();

    protected abstract GuiUserInputEventArgs Effects();

    protected abstract GuiUserInputEventArgs Confirm();

    /// <summary>
    /// Wraps the sound in an event instead of playing it here, leaving playback to the listeners.
    /// </summary>
    private void Sound(eSoundEvent zSound) => userInputEvent.Trigger(new RelayerSoundEventArgs(zSound, eSoundAction.PLAY));
}

/// <summary>
/// These events end in MimicPhotoScreenInputHandler, where Capture takes the picture and Confirm
/// sends it.
/// </summary>
public class MimicPhotoScreenUserInputRelayer : PhotoRoundScreenUserInputRelayer
{
    protected override GuiUserInputEventArgs Capture() => new MimicPhotoScreenGenericButtonClickedEventArgs(eMimicPhotoScreenButtonType.CAPTURE);

    protected override GuiUserInputEventArgs Effects() => new MimicPhotoScreenGenericButtonClickedEventArgs(eMimicPhotoScreenButtonType.EFFECTS_PANEL);

    protected override GuiUserInputEventArgs Confirm() => new MimicPhotoScreenConfirmButtonClickedEventArgs();
}

/// <summary>
/// Supplies the quick-draw event types for the same three inputs.
/// </summary>
public class QuickDrawPhotoScreenUserInputRelayer : PhotoRoundScreenUserInputRelayer
{
    protected override GuiUserInputEventArgs Capture() => new QuickDrawPhotoScreenGenericButtonClickedEventArgs(eQuickDrawPhotoScreenButtonType.CAPTURE);

    protected override GuiUserInputEventArgs Effects() => new QuickDrawPhotoScreenGenericButtonClickedEventArgs(eQuickDrawPhotoScreenButtonType.EFFECTS_PANEL);

    protected override GuiUserInputEventArgs Confirm() => new QuickDrawPhotoScreenConfirmButtonClickedEventArgs();
}
