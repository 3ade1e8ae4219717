/*
 * Turns the console's commands for typing, drawing, quick draw and photo rounds into requests,
 * issued in order through helpers such as State and Screen. A handler that opens a round sets the
 * party state, starts an activity and shows the screen, while the finishing ones run a completion
 * flow and then move to a waiting state. Handlers that set a camera intent do it last, after the
 * screen change.
 */
namespace Brindlecut.Party;

/// <summary>The rounds in which the player makes something: typed answers, drawings, quick draws and photos.</summary>
public partial class ConsoleConnectivityInputHandler
{
    public virtual void HandleEvent(TextEntryDirectCommandEventArgs zEvent)
    {
        Issue(new ConsoleConnectivityTextEntryDirectCommandRequest());
        State(ePartyGameState.TEXT_ENTRY);
        Issue(new StartActivityRequest(eActivityType.TEXT_ENTRY));
        Screen(eGuiScreenType.TEXT_ENTRY, TextEntryScreenInitialConfiguration.PartyGameTextEntry, zIntro: eGuiScreenTransitionType.TEXT_ENTRY_PARTY_GAME_INTRO);
    }

    public virtual void HandleEvent(TextEntryFinishedDirectCommandEventArgs zEvent)
    {
        // Once the activity is sent the whole command is dropped, so a repeated one neither runs
        // the flow again nor moves the state.
        if (Party.ActivitySent)
            return;
        Issue(new PartyGameTextEntryScreenCompleteFlowRequest());
        // This state is only passed through: its request is processed by itself, then the next
        // line settles on WAIT_BETWEEN_QUESTION.
        State(ePartyGameState.WAIT_FOR_PLAYERS_TEXT_ENTRIES);
        State(ePartyGameState.WAIT_BETWEEN_QUESTION);
    }

    public virtual void HandleEvent(DrawingGenericDirectCommandEventArgs zEvent)
    {
        Issue(new PartyGameUseImageResourceAsDrawingBackgroundRequest(zEvent.CanvasGUID));
        Sound(SoundEvent.eSoundEvent.DRAWING_TOOL_ARRIVE);
        State(ePartyGameState.DRAWING_DRAWING);
        Issue(new StartActivityRequest(eActivityType.DRAWING));
        // The default when no party game is running or the round is neither of the two types
        // below; those replace both the configuration and the intro.
        GuiScreenInitialConfiguration configuration = DrawingScreenInitialConfiguration.Clone(DrawingScreenInitialConfiguration.ChallengeDrawing);
        var intro = eGuiScreenTransitionType.STANDARD_VANILLA;
        if (Party.IsInPartyGame() && Party.CurrentRoundType == RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING)
        {
            configuration = DrawingScreenInitialConfiguration.PartyGameTopDrawerDrawing;
            intro = eGuiScreenTransitionType.DRAWING_INTRO_POLAROID_TOP_SLIDE;
        }
        else if (Party.IsInPartyGame() && Party.CurrentRoundType == RoundTypeEnumUtil.eRoundType.CANVAS_OPINION)
        {
            configuration = DrawingScreenInitialConfiguration.PartyGameCanvasDrawing;
            intro = eGuiScreenTransitionType.DRAWING_INTRO_POLAROID_TOP_SLIDE;
        }
        Screen(eGuiScreenType.DRAWING, configuration, zIntro: intro);
        Tutorial(eTutorialType.DRAWING);
    }

    /// <summary>
    /// Ordinary and quick drawings end alike, and nothing is read from either event.
    /// </summary>
    public virtual void HandleEvent(DrawingFinishedDirectCommandEventArgs zEvent) => FinishDrawing();

    public virtual void HandleEvent(QuickDrawStopDrawingDirectCommandEventArgs zEvent) => FinishDrawing();

    public virtual void HandleEvent(SendDrawingImageEventArgs zEvent) => Issue(new PartyGameSendDrawingRequest());

    public virtual void HandleEvent(TakeDrawingCanvasPhotoDirectCommandEventArgs zEvent)
    {
        // Unlike the quick draw and mimic photos, this one leaves the camera's facing and effect
        // as they are.
        Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        State(ePartyGameState.DRAWING_TAKE_PHOTO);
        Screen(eGuiScreenType.QUICK_DRAW_PHOTO, new QuickDrawPhotoScreenInitialConfiguration(zEvent.Description));
        Intent(eCameraIntent.PARTY_GAME_ACTIVITY);
    }

    public virtual void HandleEvent(QuickDrawTakePhotoDirectCommandEventArgs zEvent)
    {
        Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        State(ePartyGameState.QUICK_DRAW_PHOTO);
        Screen(eGuiScreenType.QUICK_DRAW_PHOTO, new QuickDrawPhotoScreenInitialConfiguration(zEvent.Body));
        Facing(eCameraFacingDirection.FRONT_FACING);
        Effect(eCameraEffect.NONE);
        Intent(eCameraIntent.PARTY_GAME_ACTIVITY);
    }

    public virtual void HandleEvent(QuickDrawStartDrawingDirectCommandEventArgs zEvent)
    {
        // The picture and description come from the stored quick draw state, not from the event,
        // so that state must be filled before this command arrives.
        var quickDraw = Party.QuickDrawState;
        Issue(new PartyGameUseImageResourceAsDrawingBackgroundRequest(quickDraw.ImageGUID));
        Sound(SoundEvent.eSoundEvent.DRAWING_TOOL_ARRIVE);
        State(ePartyGameState.DRAWING_DRAWING);
        Issue(new StartActivityRequest(eActivityType.DRAWING));
        // Works on a clone because the instruction text set below belongs to this round and must
        // not end up in the shared preset.
        var configuration = DrawingScreenInitialConfiguration.Clone(DrawingScreenInitialConfiguration.PartyGameQuickDrawDrawing);
        configuration.InstructionText = quickDraw.Description;
        // The description is the text itself, so it must not be treated as a string id.
        configuration.InstructionTextIsStringId = false;
        Screen(eGuiScreenType.DRAWING, configuration, zIntro: eGuiScreenTransitionType.DRAWING_INTRO_QUICK_DRAW);
        Tutorial(eTutorialType.DRAWING);
    }

    public virtual void HandleEvent(MimicThisDirectCommandEventArgs zEvent)
    {
        // The target is set before the screen opens, so it is already in place when MIMIC_PHOTO
        // appears.
        Issue(new PartyGameSetMimicTargetRequest(zEvent.ImageGUID));
        Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        State(ePartyGameState.MIMIC_PHOTO);
        Screen(eGuiScreenType.MIMIC_PHOTO);
        Facing(eCameraFacingDirection.FRONT_FACING);
        Effect(eCameraEffect.NONE);
        Intent(eCameraIntent.PARTY_GAME_ACTIVITY);
    }

    /// <summary>The console collects the mimic photos: one not sent yet goes now, taken on the spot if the player took none.</summary>
    public virtual void HandleEvent(MimicThisPhotoRequestedDirectCommandEventArgs zEvent)
    {
        // Also drops the command when there is no activity or it is not a photo capture, since the
        // pattern fails on null.
        if (Party.ActivitySent || AppState.ActivityStateContainer.ActivityState is not CapturePhotoActivityState photo)
            return;
        // An empty id means no picture was taken; the request is carried out before the next step,
        // so the capture comes ahead of the send below.
        if (string.IsNullOrEmpty(photo.CapturedPhoto.TextureId))
        {
            Issue(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_MIMIC));
            Tutorial(eTutorialType.FLICK_CONFIRM_SEND);
        }
        // Sent before StopActivityRequest, while the capture activity is still the current one.
        Issue(new PartyGameSendMimicPhotoRequest());
        Issue(new StopActivityRequest());
        Screen(eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.WithSmallCamera);
        Facing(eCameraFacingDirection.FRONT_FACING);
        Effect(eCameraEffect.NONE);
        Intent(eCameraIntent.PARTY_HOLDING);
    }

    private void FinishDrawing()
    {
        // The completion flow runs first, while the party state is still the one the drawing ended
        // in; only then does the wait begin.
        Issue(new PartyGameDrawingScreenCompleteFlowRequest());
        State(ePartyGameState.WAIT_BETWEEN_QUESTION);
    }
}
