/*
 * Turns the quick-draw screen's events into requests, issued in a fixed order. A capture tap
 * closes the effects panel, advances the tutorial, then takes the picture with a purpose chosen
 * from the party state. A confirm ends the capture activity and moves to a holding screen, by one
 * of two routes picked from the game state.
 */
using static Brindlecut.ChatSound.SoundEvent;

namespace Brindlecut.Party;

/// <summary>
/// Captures the quick-draw photo (or a drawing's canvas photo), toggles the effects panel, and
/// sends the photo when its polaroid is flicked away.
/// </summary>
public class QuickDrawPhotoScreenInputHandler : InputHandler
{
    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    private static AppState App => StateManager.Instance!.AppState;

    /// <summary>
    /// Any game state other than QUICK_DRAW_PHOTO takes the drawing route.
    /// </summary>
    public void HandleEvent(QuickDrawPhotoScreenConfirmButtonClickedEventArgs zEvent)
    {
        if (App.PartyGameState.GameState == ePartyGameState.QUICK_DRAW_PHOTO)
            QuickDrawPhotoFinished();
        else
            DrawingTakePhotoFinished();
    }

    private void QuickDrawPhotoFinished()
    {
        // The id lives in the capture activity's state, so it is read before StopActivityRequest
        // is issued. With another activity running, or no texture id, an empty string is sent.
        string id = App.ActivityStateContainer.ActivityState is CapturePhotoActivityState photo ? photo.CapturedPhoto.TextureId ?? "" : "";
        Issue(new PartyGameSendQuickDrawPhotoRequest(id));
        Issue(new StopActivityRequest());
        Issue(new GuiChangeScreenRequest(eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            LookAtTvHoldingScreenInitialConfiguration.WithoutSmallCamera.Clone(), GuiChangeScreenRequest.eChangePriority.NORMAL));
    }

    /// <summary>
    /// Unlike the quick-draw route, no texture id is passed along: CameraUsePicRequest is issued
    /// while the activity has not yet been asked to stop.
    /// </summary>
    private void DrawingTakePhotoFinished()
    {
        Issue(new CameraUsePicRequest());
        Issue(new StopActivityRequest());
        Issue(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            HoldingScreenInitialConfiguration.WithoutSmallCamera.Clone(), GuiChangeScreenRequest.eChangePriority.NORMAL));
    }

    public void HandleEvent(QuickDrawPhotoScreenGenericButtonClickedEventArgs zEvent)
    {
        switch (zEvent.Type)
        {
            case eQuickDrawPhotoScreenButtonType.EFFECTS_PANEL:
                // The click sounds only when Toggle returns true.
                if (CameraEffectsToggle.Toggle(SystemInterface))
                    Issue(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED));
                break;
            case eQuickDrawPhotoScreenButtonType.CAPTURE:
                HandleCaptureButtonClick();
                break;
        }
    }

    private void HandleCaptureButtonClick()
    {
        // A capture tap that arrives after the screen has changed is dropped before any request is
        // issued.
        if (App.GuiState.CurrentScreen is not QuickDrawPhotoScreenState)
            return;
        Issue(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        var party = App.PartyGameState;
        // Both conditions must hold for a canvas photo. DRAWING_TAKE_PHOTO in a round that is not
        // PLAYER_DRAWING still yields PARTY_QUICK_DRAW.
        var purpose = party.GameState == ePartyGameState.DRAWING_TAKE_PHOTO && party.CurrentRoundType == RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING
            ? eCapturedPhotoPurpose.PARTY_DRAWING_CANVAS
            : eCapturedPhotoPurpose.PARTY_QUICK_DRAW;
        // unlike the mimic screen, the tutorial changes before the picture is taken
        Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_SEND));
        Issue(new CameraTakePictureRequest(purpose));
        Issue(new SoundPlayRequest(eSoundEvent.TAKE_PHOTO));
    }
}
