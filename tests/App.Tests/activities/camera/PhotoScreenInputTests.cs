/*
 * Feeds button events straight into the app's event handler and checks which requests come out, in
 * which order, and what reaches the console. The constructor boots the app, swaps in a recording
 * console worker and sets up a local player, and xUnit builds a fresh instance for each test, so
 * nothing carries over. Most tests bring up a screen, set the game state or round, then call
 * Pressed, which clears the request log, raises the event and returns a short text for each
 * request. Images sent to the console pile up in the worker across presses, unlike the requests.
 * Later tests also follow the flick hint over time, the drawing of the camera feed and the effects
 * test feed.
 */
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Party.Resources;
using Brindlecut.Tests.Shell;
using PortraitButton = Brindlecut.Party.ProfilePortraitPhotoScreenGenericButtonClickedEventArgs.eProfilePortraitPhotoScreenButtonType;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The photo screens' buttons: what each press asks for, in order, and when a press asks for nothing.</summary>
public sealed class PhotoScreenInputTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly RecordingWorker m_worker = new();

    /// <summary>
    /// The worker is replaced before anything else is issued, so that every image sent during a
    /// test lands in its Sent list. The 60 steps let the app settle in the profile creation state
    /// before the test body starts.
    /// </summary>
    public PhotoScreenInputTests()
    {
        m_app.Events.tandemConsoleConnectivityWorker = m_worker;
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        var controller = m_app.Events.PartyGameController;
        controller.SetLocalPlayerDetails(1, 0, "g1", "u1", "n1", "Ann");
        controller.SetGameState(ePartyGameState.GAME_START_PROFILE_CREATION);
        m_app.Step(60);
    }

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Turns the requests of one press into comparable texts in dispatch order: a picture request
    /// becomes "take PARTY_MIMIC", while other types mostly give their class name. Camera requests
    /// are then dropped except CameraChangeIntentRequest; the picture request survives because its
    /// text no longer starts with "Camera". Three housekeeping requests are dropped as well, so a
    /// test about closing overlays has to read the raw requests instead. An empty result therefore
    /// means nothing beyond those filtered kinds.
    /// </summary>
    private string[] Pressed(GuiUserInputEventArgs zEvent)
    {
        // Clearing first limits the result to this press; the worker's Sent list is not cleared.
        m_app.ClearDispatched();
        m_app.Events.HandleReceivedEvent(zEvent);
        return m_app.Requests.Select(r => r switch
        {
            CameraTakePictureRequest p => "take " + p.PhotoPurpose,
            ProfilePortraitPhotoScreenChangeModeRequest m => "mode " + m.Mode,
            SoundPlayRequest s => "sound " + s.SoundEvent,
            _ => r.GetType().Name,
        }).Where(r => !r.StartsWith("Camera", StringComparison.Ordinal) || r.StartsWith("CameraChangeIntent", StringComparison.Ordinal))
            .Where(r => r is not ("GuiCloseOverlayRequest" or "MarkGuiOverlayTransitionCompleteRequest" or "UpdateBatteryTimerRequest")).ToArray();
    }

    [Fact]
    public void The_portrait_capture_waits_for_the_camera_takes_the_portrait_and_a_retake_takes_another()
    {
        m_app.Change(eGuiScreenType.PROFILE_PORTRAIT_PHOTO, zConfig: ProfilePortraitPhotoScreenInitialConfiguration.PortraitDoesNotExist);
        m_app.Step();
        var capture = new ProfilePortraitPhotoScreenGenericButtonClickedEventArgs(PortraitButton.CAPTURE);
        // One step after the screen change the camera does not allow a capture yet, so the same
        // event that works below must be ignored here.
        Assert.Empty(Pressed(capture));

        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "a capture allowed");
        Assert.Equal(["CameraChangeIntentRequest", "take PARTY_PORTRAIT", "sound TAKE_PHOTO", "mode PHOTO_CONFIRM"], Pressed(capture));
        // The portrait goes to the console on the capture itself, before the player has confirmed
        // it.
        Assert.Equal(["image PlayerPortrait"], m_worker.Sent);
        // the use and retake buttons come in with the confirm panel and take no tap until it has settled
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindObject("UsePortraitButton") != null, "the use button shown");
        var use = m_app.Find<GuiSimpleButtonView>("UsePortraitButton");
        m_app.Step(2);
        // Two steps after it appears the button must still refuse input, which keeps a quick
        // second tap on the capture from accepting the portrait by accident.
        Assert.False(use.IsInteractionAllowed);
        m_app.StepUntil(() => use.IsInteractionAllowed, "the use button live");

        Assert.Equal(["mode FEED_NO_PHOTO", "sound GENERIC_BUTTON_CLICKED"], Pressed(new ProfilePortraitPhotoScreenGenericButtonClickedEventArgs(PortraitButton.CANCEL_PIC)));
        // Cancelling has to clear the player's portrait id as well as bring the feed back;
        // otherwise the rejected picture would remain the player's portrait.
        Assert.Equal("", m_app.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()!.PortraitTextureId);
        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "a capture allowed again");
        Assert.Equal(["CameraChangeIntentRequest", "take PARTY_PORTRAIT", "sound TAKE_PHOTO", "mode PHOTO_CONFIRM"], Pressed(capture));
    }

    /// <summary>
    /// The first two rows share a game state and differ only in round, which shows that the round
    /// type picks the purpose: PLAYER_DRAWING gives the drawing canvas and CANVAS_OPINION the
    /// quick-draw photo.
    /// </summary>
    [Theory]
    [InlineData(ePartyGameState.DRAWING_TAKE_PHOTO, RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING, eCapturedPhotoPurpose.PARTY_DRAWING_CANVAS)]
    [InlineData(ePartyGameState.DRAWING_TAKE_PHOTO, RoundTypeEnumUtil.eRoundType.CANVAS_OPINION, eCapturedPhotoPurpose.PARTY_QUICK_DRAW)]
    [InlineData(ePartyGameState.QUICK_DRAW_PHOTO, RoundTypeEnumUtil.eRoundType.QUICK_DRAW, eCapturedPhotoPurpose.PARTY_QUICK_DRAW)]
    public void The_quick_draw_capture_takes_a_drawing_canvas_only_in_a_player_drawing_round(ePartyGameState zState, RoundTypeEnumUtil.eRoundType zRound, eCapturedPhotoPurpose zPurpose)
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.GoTo(eGuiScreenType.QUICK_DRAW_PHOTO, new QuickDrawPhotoScreenInitialConfiguration("a hat"));
        m_app.Events.PartyGameController.SetGameState(zState);
        m_app.Events.PartyGameController.ChangeRound(zRound);

        Assert.Equal(["ChangeActiveTutorialTypeRequest", "take " + zPurpose, "sound TAKE_PHOTO"],
            Pressed(new QuickDrawPhotoScreenGenericButtonClickedEventArgs(eQuickDrawPhotoScreenButtonType.CAPTURE)));
        // The polaroid's texture id is already set when the event handler returns, with no step in
        // between.
        Assert.False(string.IsNullOrEmpty(((QuickDrawPhotoScreenState)m_app.CurrentScreen!).PolaroidTextureId));
    }

    [Theory]
    [InlineData(eGuiScreenType.MIMIC_PHOTO)]
    [InlineData(eGuiScreenType.QUICK_DRAW_PHOTO)]
    public void A_photo_capture_closes_the_effects_panel_before_the_picture_is_taken(eGuiScreenType zScreen)
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        GuiUserInputEventArgs capture;
        if (zScreen == eGuiScreenType.MIMIC_PHOTO)
        {
            m_app.GoTo(eGuiScreenType.MIMIC_PHOTO);
            capture = new MimicPhotoScreenGenericButtonClickedEventArgs(eMimicPhotoScreenButtonType.CAPTURE);
        }
        else
        {
            m_app.GoTo(eGuiScreenType.QUICK_DRAW_PHOTO, new QuickDrawPhotoScreenInitialConfiguration("a hat"));
            m_app.Events.PartyGameController.SetGameState(ePartyGameState.QUICK_DRAW_PHOTO);
            capture = new QuickDrawPhotoScreenGenericButtonClickedEventArgs(eQuickDrawPhotoScreenButtonType.CAPTURE);
        }
        m_app.ClearDispatched();
        // The event is raised directly because Pressed filters out GuiCloseOverlayRequest, the
        // very request looked for here.
        m_app.Events.HandleReceivedEvent(capture);
        var requests = m_app.Requests.ToList();
        int close = requests.FindIndex(r => r is GuiCloseOverlayRequest { OverlayType: eGuiOverlayType.CAMERA_EFFECTS_PANEL });
        int take = requests.FindIndex(r => r is CameraTakePictureRequest);
        // FindIndex gives -1 for a missing request. The first condition catches a missing close,
        // and a missing picture fails the second, since no index from 0 up is below -1.
        Assert.True(close >= 0 && close < take, "the effects panel is closed before the picture: " + string.Join(", ", requests.Select(r => r.GetType().Name)));
    }

    [Fact]
    public void A_quick_draw_capture_while_another_screen_is_up_asks_for_nothing()
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.GoTo(eGuiScreenType.WAIT, new WaitScreenInitialConfiguration());
        // The game state would permit the capture, so only the screen that is up can be what stops
        // it.
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.QUICK_DRAW_PHOTO);
        m_app.ClearDispatched();
        m_app.Events.HandleReceivedEvent(new QuickDrawPhotoScreenGenericButtonClickedEventArgs(eQuickDrawPhotoScreenButtonType.CAPTURE));
        // Reads the raw list rather than Pressed, so that even the kinds it filters out would be
        // noticed.
        Assert.Empty(m_app.Requests);
    }

    [Fact]
    public void A_drawing_canvas_photo_flicked_away_on_the_quick_draw_screen_goes_to_the_console_as_the_canvas()
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.GoTo(eGuiScreenType.QUICK_DRAW_PHOTO, new QuickDrawPhotoScreenInitialConfiguration("a hat"));
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.DRAWING_TAKE_PHOTO);
        m_app.Events.PartyGameController.ChangeRound(RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING);
        // Run only for its effect: it puts the photo on the polaroid that the confirm event then
        // sends off.
        Pressed(new QuickDrawPhotoScreenGenericButtonClickedEventArgs(eQuickDrawPhotoScreenButtonType.CAPTURE));

        // use-picture on this screen leaves the take-photo screen's capture area alone: that screen is not up
        Assert.Contains(nameof(GuiChangeScreenRequest), Pressed(new QuickDrawPhotoScreenConfirmButtonClickedEventArgs()));
        // Sent covers both presses, so a single entry shows that the capture sent nothing by
        // itself and the flick sent the canvas once.
        Assert.Equal(["image DrawingCanvas"], m_worker.Sent);
        // A handler that reached for the absent take-photo screen could log an error and still
        // send the image, so the log is checked too.
        Assert.DoesNotContain(m_app.Log, e => e.Type is LogType.Error or LogType.Exception or LogType.Assert);
    }

    [Fact]
    public void The_flick_hint_waits_two_seconds_after_the_capture_before_it_comes_up_over_the_polaroid()
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.GoTo(eGuiScreenType.MIMIC_PHOTO);
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.MIMIC_PHOTO);
        // Taken from the engine clock before the press, so the span below is measured in game time
        // and does not depend on how fast the test runs.
        double pressed = GameEngine.Time.TimeAsDouble;
        Pressed(new MimicPhotoScreenGenericButtonClickedEventArgs(eMimicPhotoScreenButtonType.CAPTURE));

        m_app.StepUntil(() => m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM), "the flick hint");

        // The lower bound is the rule being tested; the upper one leaves a second for transitions
        // and whole frames.
        Assert.InRange(GameEngine.Time.TimeAsDouble - pressed, 2.0, 3.0);
    }

    [Fact]
    public void An_open_tutorial_over_the_polaroid_keeps_the_flick_hint_down_and_it_comes_up_once_the_tutorial_closes()
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.GoTo(eGuiScreenType.MIMIC_PHOTO);
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.MIMIC_PHOTO);
        m_app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_SEND));
        // The tutorial overlay has to finish coming in before the capture and the switch to OPEN,
        // so that the hint's waiting time runs with the tutorial already up.
        m_app.StepUntil(() => m_app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { TransitionPhase: eTransitionPhase.IN }, "the tutorial");
        Pressed(new MimicPhotoScreenGenericButtonClickedEventArgs(eMimicPhotoScreenButtonType.CAPTURE));
        m_app.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.OPEN));
        bool HintUp() => m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM);

        // well past the two seconds the polaroid rests before its hint
        m_app.Step(240);
        Assert.False(HintUp());

        m_app.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.CLOSED));
        m_app.StepUntil(HintUp, "the flick hint after the tutorial");
        // Opening the tutorial once more checks the other direction: a hint already showing must
        // go down, not merely be prevented from coming up.
        m_app.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.OPEN));
        m_app.StepUntil(() => !HintUp(), "the flick hint gone under the tutorial");
    }

    [Fact]
    public void The_photo_screens_feed_is_drawn_again_for_each_new_camera_frame_and_follows_each_change_of_effect()
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.GoTo(eGuiScreenType.MIMIC_PHOTO);
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.MIMIC_PHOTO);
        var display = m_app.Engine.WorldInstance.FindFirstActive<AbstractPhotoScreenMainFeedView>()!.feedDisplay!;
        var feed = WebCamManager.Instance!.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING)!;
        var plain = CameraFeedMaterialManager.Instance!.GetMaterial(eCameraEffect.NONE)!;
        // the test card's bar steps 7 pixels a frame, inside the 3:4 window from its 21st frame
        m_app.StepUntil(() => feed.FramesDelivered > 25 && ReferenceEquals(plain.GetTexture(CameraEffectShader.MAIN_TEXTURE), feed.Texture), "the front feed on the screen");
        m_app.Step();
        // ToArray takes a copy, because the output may be redrawn in place and would then be
        // compared with itself.
        var drawn = display.Output!.RawData.ToArray();
        long frames = feed.FramesDelivered;
        m_app.StepUntil(() => feed.FramesDelivered > frames, "the next camera frame");
        // The frame has been delivered at this point; one more step gives the view its chance to
        // draw it.
        m_app.Step();
        Assert.False(drawn.AsSpan().SequenceEqual(display.Output.RawData), "the feed was not drawn again for its new frame");

        // Ending on NONE checks that an effect can be taken off again as well as swapped for
        // another.
        foreach (var effect in (eCameraEffect[])[eCameraEffect.TWIST, eCameraEffect.MIRROR, eCameraEffect.NONE])
        {
            m_app.Events.CameraController.ChooseCameraEffect(effect);
            m_app.Step();
            Assert.Equal(effect, display.DisplayedCameraEffect);
        }
    }

    [Fact]
    public void A_mimic_photo_flicked_twice_goes_to_the_console_once()
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.GoTo(eGuiScreenType.MIMIC_PHOTO);
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.MIMIC_PHOTO);
        // The capture comes first because the confirm event needs a photo to send.
        Pressed(new MimicPhotoScreenGenericButtonClickedEventArgs(eMimicPhotoScreenButtonType.CAPTURE));

        Pressed(new MimicPhotoScreenConfirmButtonClickedEventArgs());
        // The second flick must produce no listed request at all, and the Sent check below shows
        // that it did not send the image again either.
        Assert.Empty(Pressed(new MimicPhotoScreenConfirmButtonClickedEventArgs()));
        Assert.Equal(["image MimicPhoto"], m_worker.Sent);
    }

    [Fact]
    public void The_effects_test_feed_steps_round_its_effects_and_shows_the_blank_picture_while_the_camera_is_off()
    {
        // The view is built by hand with its own effect list, so no screen or activity is needed.
        var view = new SceneObject("FxTest").AddComponent<CameraFXTestFeedView>();
        var blank = new Texture2D(8, 8);
        view.noWebCamTexture = blank;
        view.effectTextures.AddRange([new("plain", new Material("NONE"), eCameraFXFeedUsage.FOUR_THREE_ASPECT), new("twist", new Material("TWIST"), eCameraFXFeedUsage.SQUARE_IN_CENTER)]);
        // Steps back to "twist" and then forward to "plain". As "twist" is the last of two
        // entries, the forward step has to wrap round to the start of the list.
        view.MoveToPreviousEffect();
        Assert.Equal("twist", view.GetCurrentEffectName());
        view.MoveToNextEffect();
        Assert.Equal("plain", view.GetCurrentEffectName());
        m_app.Step();
        var material = CameraFXTestFeedView.WebCamMaterial!;
        // Checked by reference, so it must be the very texture given as noWebCamTexture and not a
        // blank one made elsewhere.
        Assert.Same(blank, material.GetTexture(CameraEffectShader.MAIN_TEXTURE));
        Assert.Equal(new Vector4(0f, 0f, 1f, 0f), material.GetVector(CameraEffectShader.FEED_UV_BOTTOM));
    }
}
