/*
 * Boots an application harness for each test, puts a screen or overlay in place, issues request
 * objects and reads the state they leave behind. Show changes the screen and hands back its typed
 * state, Issue delivers a request, and Step advances frames where a result depends on time. xUnit
 * creates a new instance of the class per test, so m_app is not shared between tests and Dispose
 * ends it afterwards. The tests keep the state object they fetched first and read it again after
 * each request, so they rely on requests changing that object in place.
 */
namespace Brindlecut.Tests.Gui.Navigation;

/// <summary>The requests of single screens and overlays, carried to their controllers on the road.</summary>
public sealed class ScreenRequestTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Changes the screen with IMMEDIATE priority and returns the current screen as T. IsType
    /// demands the exact class, not a subclass, so a change that has not taken effect when Change
    /// returns fails here and not in some later assertion.
    /// </summary>
    private T Show<T>(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig = null) where T : GuiScreenState
    {
        m_app.Change(zType, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, zConfig);
        return Assert.IsType<T>(m_app.CurrentScreen);
    }

    [Fact]
    public void Holding_the_start_button_for_a_second_and_letting_go_for_a_quarter_leaves_half_a_second()
    {
        var state = Show<PartyContinueScreenState>(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.StartGame);
        // Twenty held steps of 0.05 s add up to 1 s. The five released steps last 0.25 s and take
        // off 0.5, which fits a time that drains twice as fast as it fills: 1 - 0.25 * 2 = 0.5.
        m_app.Clock.FixedDelta = 0.05;
        for (int i = 0; i < 20; i++)
        {
            m_app.Step();
            m_app.Issue(new StartGameButtonUpdateTransitionRequest(true));
        }
        for (int i = 0; i < 5; i++)
        {
            m_app.Step();
            m_app.Issue(new StartGameButtonUpdateTransitionRequest(false));
        }
        // Twenty-five small steps leave a rounding error, hence the comparison to four decimals.
        Assert.Equal(0.5f, state.StartButtonTransitionTime, 4);
        // The proportion is set before the reset to show that the reset clears the time alone:
        // 0.75 survives while the time goes to 0.
        m_app.Issue(new StartGameButtonUpdateProportionRequest(0.75f));
        m_app.Issue(new StartGameButtonResetTransitionTimeRequest());
        Assert.Equal((0f, 0.75f), (state.StartButtonTransitionTime, state.StartButtonFillProportion));
        m_app.Issue(new ContinueButtonUpdateLastArrivedTimeRequest());
        Assert.Equal(m_app.Engine.TimeInstance.RealtimeSinceStartup, state.ContinueButtonLastArrivedTime);
    }

    [ExpectLogged("Assertion failed")]
    [Fact]
    public void A_screen_request_while_another_screen_is_current_fails_its_assertion_and_writes_nothing()
    {
        var initial = m_app.CurrentScreen;
        // ThrowsAny accepts every exception type, so the message check that follows is what ties
        // the failure to the wrong kind of current screen.
        var failure = Assert.ThrowsAny<Exception>(() => m_app.Issue(new ManualIpEntryScreenSetIpRequest("127.0.0.1")));
        Assert.Contains("Writable screen is being cast with the wrong type", failure.Message);
        Assert.Same(initial, m_app.CurrentScreen);

        var entry = Show<ManualIpEntryScreenState>(eGuiScreenType.MANUAL_IP_ENTRY, new ManualIpEntryScreenInitialConfiguration("10.0.0.1"));
        foreach (string ip in new[] { "127.0.0.2", "127.0.0.3" })
        {
            m_app.Issue(new ManualIpEntryScreenSetIpRequest(ip));
            Assert.Equal(ip, entry.CurrentIp);
        }
    }

    [Fact]
    public void The_take_photo_requests_edit_the_image_and_a_new_capture_area_ends_editing()
    {
        var photo = Show<TakePhotoScreenState>(eGuiScreenType.TAKE_PHOTO, TakePhotoScreenInitialConfiguration.ChallengeDrawingPhoto);
        m_app.Issue(new TakePhotoScreenToggleEditImageRequest(TakePhotoScreenToggleEditImageRequest.eType.START_EDITING));
        Assert.True(photo.IsImageEditActive);
        var controller = m_app.Events.GuiController.Screens.TakePhotoScreenController;
        // From this preset, going to DRAWING_CONFIRMATION keeps the edit and going on to
        // DRAWING_FEED ends it, so a call to ChangeCaptureArea does not by itself stop editing.
        controller.ChangeCaptureArea(eTakePhotoScreenCaptureAreaMode.DRAWING_CONFIRMATION);
        Assert.True(photo.IsImageEditActive);
        controller.ChangeCaptureArea(eTakePhotoScreenCaptureAreaMode.DRAWING_FEED);
        Assert.False(photo.IsImageEditActive);
        // Editing has already ended here and the proposed rectangle is still written. In UV terms
        // it spans 0.1 to 0.6 across and 0.2 to 0.7 along the other axis.
        m_app.Issue(new TakePhotoScreenChangeProposedCropRectRequest(new Rect(0.1f, 0.2f, 0.5f, 0.5f)));
        Assert.Equal(new Rect(0.1f, 0.2f, 0.5f, 0.5f), photo.ProposedCropUVRect);
    }

    /// <summary>
    /// Three screens are shown in turn because a request is only accepted while its own kind of
    /// screen is current; each request must follow its Show.
    /// </summary>
    [ExpectLogged("No answer resources found")]
    [Fact]
    public void The_joker_fail_effect_the_picker_and_the_pass_screen_are_written_through_their_requests()
    {
        var answer = Show<ChoosePlayerAnswerScreenState>(eGuiScreenType.CHOOSE_PLAYER_ANSWER);
        // Moves the clock on after the screen was shown, so the time written by the request
        // differs from that of the first frame.
        m_app.Step(3);
        m_app.Issue(new ChooseAnswerScreenTriggerJokerFailEffectRequest());
        Assert.Equal(m_app.Engine.TimeInstance.Time, answer.TimeOfLastJokerFailEffect);

        var picker = Show<PartyUgcPickerScreenState>(eGuiScreenType.PARTY_UGC_PICKER);
        m_app.Issue(new PartyUgcPickerScreenSetChosenCreationRequest("4a4b5d0e-0000-4000-8000-000000000001"));
        Assert.True(picker.HasChosenUgc);

        var pass = Show<PassPlayPassScreenState>(eGuiScreenType.PASS_PLAY_PASS, PassPlayPassScreenInitialConfiguration.StartGame);
        m_app.Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.TWO_PASS));
        Assert.Equal(ePassPlayPassScreenState.TWO_PASS, pass.State);
    }

    [Fact]
    public void The_options_change_presentation_only_when_asked_for_a_mode_and_a_finished_outro_removes_even_a_plain_overlay()
    {
        m_app.GoTo(eGuiScreenType.INITIAL);
        // The cast relies on the options overlay existing once INITIAL is reached. If it did not,
        // the null would surface on the next line as a null reference.
        var options = (OptionsOverlayState)m_app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.OPTIONS)!;
        var mode = options.Mode;
        m_app.Issue(new OptionsOverlayRequest(OptionsOverlayRequest.eType.DO_SOMETHING));
        Assert.Equal(mode, options.Mode);
        m_app.Issue(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_FULL_SCREEN));
        Assert.Equal(OptionsOverlayState.eMode.FULL_SCREEN, options.Mode);

        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BATTERY_DISPLAY));
        // No close request comes first: the report that the OUT transition is complete is enough
        // to remove the overlay state.
        m_app.Issue(new MarkGuiOverlayTransitionCompleteRequest(eGuiOverlayType.BATTERY_DISPLAY, eTransitionType.OUT));
        Assert.False(m_app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.BATTERY_DISPLAY));
    }

    [Fact]
    public void A_sequence_waiting_for_the_intro_slides_goes_on_only_once_their_state_is_gone()
    {
        var wait = new SceneObject("Wait").AddComponent<WaitForIntroSlidesToBeGoneSequenceStep>();
        Assert.False(wait.HasFinished);

        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        // Closing only starts the way out. The overlay state still exists, so the step keeps
        // waiting until the OUT transition is reported complete.
        Assert.False(wait.HasFinished);
        m_app.Issue(new MarkGuiOverlayTransitionCompleteRequest(eGuiOverlayType.INTRO_SLIDES, eTransitionType.OUT));

        Assert.True(wait.HasFinished);
        Assert.Equal("Wait for intro slides to be gone", wait.GenerateInspectorDisplayMessage());
    }

    [Fact]
    public void The_intro_slides_move_and_record_that_the_intro_was_seen()
    {
        // The slides overlay is fetched straight after boot, without any navigation, so this test
        // depends on the application starting with it.
        var slides = (IntroSlidesOverlayState)m_app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES)!;
        m_app.Issue(new IntroSlidesOverlayRequest(IntroSlidesOverlayRequest.eType.NEXT));
        m_app.Issue(new IntroSlidesOverlayRequest(IntroSlidesOverlayRequest.eType.NEXT));
        m_app.Issue(new IntroSlidesOverlayRequest(IntroSlidesOverlayRequest.eType.PREVIOUS));
        // Two steps forward and one back from slide 0: 1, 2, then 1.
        Assert.Equal(1, slides.CurrentSlideIndex);
        m_app.Issue(new IntroSlidesOverlayRequest(IntroSlidesOverlayRequest.eType.CLOSE));
        Assert.True(m_app.States.AppTelemetryState.HaveSeenIntro);
    }

    [Fact]
    public void A_cloned_holding_configuration_keeps_its_text_its_string_id_flag_and_camera_and_presets_stay_as_they_were()
    {
        var original = new OtherUgcHoldingScreenInitialConfiguration(eGuiScreenOverlaySupportType.FORCE_APPEAR);
        original.SetCustomText("HoldingWaitMessage");
        original.SetCustomTextIsStringId(true);
        var copy = original.Clone();
        Assert.Equal(("HoldingWaitMessage", true, eGuiScreenOverlaySupportType.FORCE_APPEAR), (copy.CustomText, copy.CustomTextIsStringId, copy.SmallCameraSupport));

        // The presets are reached through static members, so a text is written to a clone. If the
        // clone shared its data, the change would show up in the preset read on the next line.
        var withToGo = QuickDrawHoldingScreenInitialConfiguration.WithToGoText.Clone();
        withToGo.SetCustomText("changed");
        Assert.Equal("", QuickDrawHoldingScreenInitialConfiguration.WithToGoText.CustomText);
        Assert.Equal(eGuiScreenOverlaySupportType.NOT_SUPPORTED, QuickDrawHoldingScreenInitialConfiguration.WithoutToGoText.SmallCameraSupport);
        Assert.Equal((true, false), (QuickDrawHoldingScreenInitialConfiguration.WithToGoText.ShowToGo, QuickDrawHoldingScreenInitialConfiguration.WithoutToGoText.ShowToGo));
    }
}
