/*
 * Registers listeners in Awake that turn clicks, crop changes, flicks and zoom changes into event
 * objects, triggered on the inherited userInputEvent. Buttons differ per device, while the
 * polaroid's inputs are shared between devices. Sounds leave by the same event as the user's
 * actions, wrapped in RelayerSoundEventArgs. Inputs that are not set in the scene are skipped, so
 * a layout may leave some out.
 */
using static Brindlecut.ChatSound.SoundEvent;
using ZoomStatus = Brindlecut.Gui.GuiZoomableImageView.eZoomStatus;

namespace Brindlecut.Activities;

/// <summary>The take-photo screen's buttons, per device.</summary>
public class TakePhotoScreenDeviceSpecificUserInputs
{
    // scene data names
    public GuiSimpleButtonView? captureButton;
    public GuiSimpleButtonView? effectsPanelButton;
    public GuiSimpleButtonView? confirmPicButton;
    public GuiSimpleButtonView? editPicButton;
    public GuiSimpleButtonView? cancelPhotoButton;
    public GuiSimpleButtonView? switchCameraButton;
    public TakePhotoScreenCameraRollButtonView? openCameraRollButton;
}

/// <summary>The take-photo screen's polaroid: its crop view and its flick.</summary>
public class TakePhotoScreenSharedUserInputs
{
    // scene data names
    public TakePhotoCropZoomableImageView? zoomableImageForCropping;
    public GuiFlickConfirmImageView? flickConfirmView;
    /// <summary>
    /// Source of the zoom sounds, whereas zoomableImageForCropping reports the crop window; both
    /// have to be set for a crop that is heard and kept.
    /// </summary>
    public TakePhotoCropZoomableImageView? cropView;
}

/// <summary>Turns the take-photo screen's buttons, crop and flick into its events and sounds.</summary>
public class TakePhotoScreenUserInputRelayer : GuiUserInputRelayer<TakePhotoScreenDeviceSpecificUserInputs, TakePhotoScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        if (DeviceSpecificInputs is { } inputs)
        {
            Wire(inputs.captureButton, eTakePhotoScreenButtonType.CAPTURE);
            Wire(inputs.effectsPanelButton, eTakePhotoScreenButtonType.EFFECTS_PANEL);
            Wire(inputs.confirmPicButton, eTakePhotoScreenButtonType.USE_PIC);
            Wire(inputs.editPicButton, eTakePhotoScreenButtonType.EDIT_PICTURE);
            Wire(inputs.cancelPhotoButton, eTakePhotoScreenButtonType.CANCEL_PHOTO);
            Wire(inputs.switchCameraButton, eTakePhotoScreenButtonType.SWITCH_CAMERA);
            // This button builds its own event arguments, with its screen rectangle, so they are
            // passed on as they come and Wire is not used.
            inputs.openCameraRollButton?.ButtonClickedEvent.RegisterListener(userInputEvent.Trigger);
        }
        // Without shared inputs there is no crop or flick to listen to; the buttons are already
        // wired by now.
        if (SharedInputs is not { } shared)
            return;
        // Follows every reported change of the visible window, so the state's proposed crop is up
        // to date when the photo is used.
        shared.zoomableImageForCropping?.VisibleUVRectChangeEvent.RegisterListener(e => userInputEvent.Trigger(new TakePhotoScreenCropRectChangeEventArgs(e.VisibleUVRect)));
        if (shared.flickConfirmView is { } flick)
        {
            // The photo is used only when the flick has finished; the event registered next merely
            // announces success and plays the swipe sound.
            flick.FlickConfirmFinishedEvent.RegisterListener(_ => userInputEvent.Trigger(new TakePhotoScreenGenericButtonClickedEventArgs(eTakePhotoScreenButtonType.USE_PIC_FLICK)));
            flick.FlickWillSucceedEvent.RegisterListener(() => Sound(eSoundEvent.CONFIRM_SWIPE, eSoundAction.PLAY));
        }
        shared.cropView?.UpdateZoomSoundEvent.RegisterListener(ZoomSounds);
    }

    /// <summary>
    /// The lambda captures zType, so one event class serves the plain buttons and the handler tells
    /// them apart by type.
    /// </summary>
    private void Wire(GuiSimpleButtonView? zButton, eTakePhotoScreenButtonType zType) =>
        zButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new TakePhotoScreenGenericButtonClickedEventArgs(zType)));

    /// <summary>
    /// Starting one zoom sound stops the other, so a pinch that turns from in to out does not leave
    /// both playing.
    /// </summary>
    private void ZoomSounds(ZoomStatus zStatus)
    {
        switch (zStatus)
        {
            case ZoomStatus.ZOOMING_IN:
                Sound(eSoundEvent.CROP_ZOOM_IN, eSoundAction.PLAY);
                Sound(eSoundEvent.CROP_ZOOM_OUT, eSoundAction.STOP);
                break;
            case ZoomStatus.ZOOMING_OUT:
                Sound(eSoundEvent.CROP_ZOOM_OUT, eSoundAction.PLAY);
                Sound(eSoundEvent.CROP_ZOOM_IN, eSoundAction.STOP);
                break;
            // Comes when the fingers rest beyond the crop view's wait and again when they let go,
            // so the stops may repeat for sounds that are already silent.
            case ZoomStatus.NOT_ZOOMING:
                Sound(eSoundEvent.CROP_ZOOM_OUT, eSoundAction.STOP);
                Sound(eSoundEvent.CROP_ZOOM_IN, eSoundAction.STOP);
                break;
        }
    }

    private void Sound(eSoundEvent zSound, eSoundAction zAction) => userInputEvent.Trigger(new RelayerSoundEventArgs(zSound, zAction));
}
