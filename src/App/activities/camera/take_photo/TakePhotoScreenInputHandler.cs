/*
 * Answers the take-photo screen's events with requests, issued in a fixed order through
 * SystemInterface; it reads the app state but writes none of it directly. Button events branch on
 * their type, while crop changes and gallery taps have overloads of their own. The button and the
 * flick that accept a photo both end in UsePhoto, which needs the take-photo screen to be current.
 */
using static Brindlecut.ChatSound.SoundEvent;

namespace Brindlecut.Activities;

/// <summary>
/// Turns the workshop take-photo screen's events into requests: capture, effects, camera switch,
/// gallery, crop editing, cancel, and the use-photo step that crops the photo and goes on to drawing.
/// </summary>
public class TakePhotoScreenInputHandler : InputHandler
{
    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    private static AppState App => StateManager.Instance!.AppState;

    private void Click() => Issue(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED));

    public void HandleEvent(TakePhotoScreenGenericButtonClickedEventArgs zEvent)
    {
        switch (zEvent.Type)
        {
            case eTakePhotoScreenButtonType.CAPTURE:
                Dbg.Assert(App.GuiState.CurrentScreen is TakePhotoScreenState);
                // Closed before the picture is requested, so the effects panel does not stay open
                // over the captured photo.
                Issue(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
                Issue(new CameraTakePictureRequest(eCapturedPhotoPurpose.UGC_DRAWING_CANVAS));
                Issue(new SoundPlayRequest(eSoundEvent.TAKE_PHOTO));
                break;
            case eTakePhotoScreenButtonType.EFFECTS_PANEL:
                // the tap clicks, and clicks again when it moves the panel; a panel still sliding is not moved
                Click();
                if (CameraEffectsToggle.Toggle(SystemInterface))
                    Click();
                break;
            case eTakePhotoScreenButtonType.SWITCH_CAMERA:
                // Any direction other than FRONT_FACING turns to the front camera, so the button
                // flips between the two.
                Issue(new CameraChangeFacingDirectionRequest(App.CameraState.CurrentCameraDirection == eCameraFacingDirection.FRONT_FACING
                    ? eCameraFacingDirection.REAR_FACING
                    : eCameraFacingDirection.FRONT_FACING));
                Click();
                break;
            case eTakePhotoScreenButtonType.USE_PIC:
                UsePhoto();
                Click();
                break;
            // The relayer already plays a swipe sound when a flick is about to succeed, so this
            // way of accepting adds no click.
            case eTakePhotoScreenButtonType.USE_PIC_FLICK:
                UsePhoto();
                break;
            case eTakePhotoScreenButtonType.EDIT_PICTURE:
                // True only when the current screen is a take-photo screen that is already
                // editing, which lets one button both start and stop it.
                bool editing = App.GuiState.CurrentScreen is TakePhotoScreenState { IsImageEditActive: true };
                Issue(new TakePhotoScreenToggleEditImageRequest(editing ? TakePhotoScreenToggleEditImageRequest.eType.STOP_EDITING : TakePhotoScreenToggleEditImageRequest.eType.START_EDITING));
                Issue(new SoundPlayRequest(eSoundEvent.CROP_BUTTON_CLICKED));
                break;
            case eTakePhotoScreenButtonType.CANCEL_PHOTO:
                Click();
                Issue(new CameraTakePhotoResetViewRequest());
                // The confirmation slider is an overlay of its own, so it is closed by a separate
                // request beside the view reset.
                Issue(new GuiCloseOverlayRequest(eGuiOverlayType.SLIDE_TO_CONFIRM));
                break;
        }
    }

    public void HandleEvent(TakePhotoScreenCropRectChangeEventArgs zEvent) => Issue(new TakePhotoScreenChangeProposedCropRectRequest(zEvent.UVRect));

    public void HandleEvent(TakePhotoScreenCameraRollButtonClickedEventArgs zEvent)
    {
        Click();
        Issue(new OpenCameraRollRequest(zEvent.ButtonScreenRect));
    }

    private void UsePhoto()
    {
        // The crop window lives in the screen's state, so with another screen current this asserts
        // and returns before any request goes out.
        if (App.GuiState.CurrentScreen is not TakePhotoScreenState state)
        {
            Dbg.Assert(false);
            return;
        }
        // The window is in fractions of the photo: (0.25, 0, 0.5, 1) keeps the middle half of its
        // width at full height. Cropping and confirming are requested ahead of the screen change,
        // so that drawing opens on the finished photo.
        Issue(new CameraCropImageRequest(state.ProposedCropUVRect));
        Issue(new CameraChangeIntentRequest(eCameraIntent.NONE));
        Issue(new UgcConfirmDrawingPhotoRequest());
        Issue(new GuiChangeScreenRequest(eGuiScreenType.DRAWING, eGuiScreenTransitionType.TAKE_PHOTO_OUTRO_TO_UGC_DRAWING, eGuiScreenTransitionType.STANDARD_VANILLA,
            DrawingScreenInitialConfiguration.Clone(DrawingScreenInitialConfiguration.ChallengeDrawing), GuiChangeScreenRequest.eChangePriority.NORMAL));
        Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.DRAWING));
    }
}
