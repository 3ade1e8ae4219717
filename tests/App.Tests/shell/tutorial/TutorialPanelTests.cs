/*
 * Checks which text ids a tutorial gets and drives its panel through real button taps and events.
 * The text tests call TutorialTexts directly and need no app. The others boot a harness of their
 * own, reach a screen, issue a request or event and step until the panel is in, since the overlay
 * appears some frames after the model changes. Requests are checked against the harness's list of
 * dispatched ones, which is cleared just before the action under test so that the setup doesn't
 * count.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Shell;

/// <summary>The tutorial panel's texts, its open-continue-close cycle and the 30-day rule of opening by itself, on the virtual clock.</summary>
public sealed class TutorialPanelTests
{
    /// <summary>
    /// MANUAL_IP and FLICK_CONFIRM_ANSWER have one text each here, while FLICK_CONFIRM_SEND is
    /// worded by the screen. On QUICK_DRAW_PHOTO the round decides as well: PLAYER_DRAWING gives
    /// the plain photo text and INVALID the selfie one, the same as MIMIC_PHOTO. A screen without a
    /// text of its own gives empty ids, not an error.
    /// </summary>
    [Theory]
    [InlineData(eTutorialType.MANUAL_IP, eGuiScreenType.MANUAL_IP_ENTRY, RoundTypeEnumUtil.eRoundType.INVALID, "Tutorial_ManualIP_Title", "Tutorial_ManualIP_Instructions")]
    [InlineData(eTutorialType.FLICK_CONFIRM_ANSWER, eGuiScreenType.CHOOSE_PLAYER_ANSWER, RoundTypeEnumUtil.eRoundType.INVALID, "Tutorial_Answers_Sendable_Title", "Tutorial_Answers_Sendable_Instructions")]
    [InlineData(eTutorialType.FLICK_CONFIRM_SEND, eGuiScreenType.DRAWING, RoundTypeEnumUtil.eRoundType.INVALID, "Tutorial_Drawing_Sendable_Title", "Tutorial_Drawing_Sendable_Instructions")]
    [InlineData(eTutorialType.FLICK_CONFIRM_SEND, eGuiScreenType.TEXT_ENTRY, RoundTypeEnumUtil.eRoundType.INVALID, "Tutorial_TextRound_Sendable_Title", "Tutorial_TextRound_Sendable_Instructions")]
    [InlineData(eTutorialType.FLICK_CONFIRM_SEND, eGuiScreenType.MIMIC_PHOTO, RoundTypeEnumUtil.eRoundType.INVALID, "Tutorial_TakePhoto_Selfie_Sendable_Title", "Tutorial_TakePhoto_Selfie_Sendable_Instructions")]
    [InlineData(eTutorialType.FLICK_CONFIRM_SEND, eGuiScreenType.QUICK_DRAW_PHOTO, RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING, "Tutorial_TakePhoto_Sendable_Title", "Tutorial_TakePhoto_Sendable_Instructions")]
    [InlineData(eTutorialType.FLICK_CONFIRM_SEND, eGuiScreenType.QUICK_DRAW_PHOTO, RoundTypeEnumUtil.eRoundType.INVALID, "Tutorial_TakePhoto_Selfie_Sendable_Title", "Tutorial_TakePhoto_Selfie_Sendable_Instructions")]
    [InlineData(eTutorialType.FLICK_CONFIRM_SEND, eGuiScreenType.CONFIRM_PROFILE, RoundTypeEnumUtil.eRoundType.INVALID, "Tutorial_ProfileCreation_Sendable_Title", "Tutorial_ProfileCreation_Sendable_Instructions")]
    [InlineData(eTutorialType.FLICK_CONFIRM_SEND, eGuiScreenType.INITIAL, RoundTypeEnumUtil.eRoundType.INVALID, "", "")]
    [InlineData(eTutorialType.NONE, eGuiScreenType.DRAWING, RoundTypeEnumUtil.eRoundType.INVALID, "", "")]
    public void APlainTutorialIsTitledAndWordedByItsScreenAndRound(eTutorialType zType, eGuiScreenType zScreen, RoundTypeEnumUtil.eRoundType zRound, string zTitle, string zBody)
    {
        Assert.Equal(zTitle, TutorialTexts.TitleId(zType, zScreen, zRound, eUgcChallengeType.NONE));
        Assert.Equal(zBody, TutorialTexts.InstructionsId(zType, zScreen, zRound));
        // The template depends on the type alone, so even NONE, which has no texts, answers
        // PLAIN_TEXT.
        Assert.Equal(eTutorialTemplateType.PLAIN_TEXT, TutorialTexts.TemplateOf(zType));
    }

    /// <summary>
    /// This tutorial is worded by the hub's challenge and has its own lookup for the instruction
    /// ids. The challenge NONE gives empty ids, yet the template is still CREATE_HUB.
    /// </summary>
    [Theory]
    [InlineData(eUgcChallengeType.DRAWING, "Tutorial_CreateHubFirstVisit_Drawing_Title", "Tutorial_CreateHubFirstVisit_Drawing_Instructions_First")]
    [InlineData(eUgcChallengeType.WRITING, "Tutorial_CreateHubFirstVisit_Writing_Title", "Tutorial_CreateHubFirstVisit_Writing_Instructions_First")]
    [InlineData(eUgcChallengeType.NONE, "", "")]
    public void TheCreateHubTutorialFollowsTheHubsChallenge(eUgcChallengeType zChallenge, string zTitle, string zFirst)
    {
        Assert.Equal(zTitle, TutorialTexts.TitleId(eTutorialType.CREATE_HUB, eGuiScreenType.UGC_CREATE_HUB, RoundTypeEnumUtil.eRoundType.INVALID, zChallenge));
        Assert.Equal(zFirst, TutorialTexts.CreateHubInstructionIds(zChallenge).First);
        Assert.Equal(eTutorialTemplateType.CREATE_HUB, TutorialTexts.TemplateOf(eTutorialType.CREATE_HUB));
    }

    /// <summary>
    /// Null means that no tutorial overlay is there, and the tests wait on that as well as on a
    /// panel in a given phase.
    /// </summary>
    private static TutorialOverlayState? Panel(AppHarness zApp) => zApp.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) as TutorialOverlayState;

    [Fact]
    public void TheAddressTutorialWaitsClosedUntilInfoOpensItAndContinueClosesIt()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        // The event brings up the address screen and its tutorial together, so the wait below
        // needs both before the panel is read.
        app.Events.HandleReceivedEvent(new ConnectionHelpScreenIpAddressEventArgs());
        app.StepUntil(() => app.IsShowing(eGuiScreenType.MANUAL_IP_ENTRY) && Panel(app) is { TransitionPhase: eTransitionPhase.IN }, "the address screen with its tutorial");
        Assert.Equal((eTutorialType.MANUAL_IP, eTutorialVisualMode.CLOSED), (Panel(app)!.TutorialType, Panel(app)!.TutorialMode));

        app.TapButton("InfoButton");
        Assert.Equal(eTutorialVisualMode.OPEN, Panel(app)!.TutorialMode);
        // The mode is already OPEN in the state; the labels are read after a further frame, in
        // which the views can take it over.
        app.Step();
        Assert.Equal("Tutorial_ManualIP_Instructions", app.Find<PlainTextTutorialAreaView>("PlainArea").label!.StringId);
        Assert.Equal("Tutorial_ManualIP_Title", app.Find<TutorialSharedAreaView>("Panel").titleLabel!.StringId);
        // Gives the opening time to play before the picture is taken.
        app.Step(30);
        ShellShots.Take("address-entry-tutorial");

        // A single Continue closes this panel, because a plain tutorial has one step, unlike the
        // drawing tutorial.
        app.TapButton("TutorialContinueButton");
        app.StepUntil(() => Panel(app)!.TutorialMode == eTutorialVisualMode.CLOSED, "the panel closed");
        Assert.False(Panel(app)!.AutoOpened);

        app.GoTo(eGuiScreenType.INITIAL);
        // Leaving for the main menu ends the active type, and the panel goes with it after its own
        // frames.
        app.StepUntil(() => Panel(app) == null, "the tutorial gone on the main menu");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDrawingTutorialWalksItsStepsAndOnlyWhenItOpenedByItselfBringsTheBrushSizesAtTheEnd(bool zShownBefore)
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        // Recording the tutorial as shown beforehand keeps it from opening by itself, so this case
        // has to open it with the info button.
        if (zShownBefore)
            app.Issue(new SendTutorialFinishedTelemetryRequest(eTutorialType.DRAWING));
        app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.DRAWING));
        app.StepUntil(() => Panel(app) is { TransitionPhase: eTransitionPhase.IN }, "the drawing tutorial");
        var buttons = app.Find<TutorialOverlayButtonContainer>("InfoButtons");
        app.Step();
        // From here the two cases differ in AutoOpened, though both reach the same open panel
        // before the first Continue.
        Assert.Equal(!zShownBefore, Panel(app)!.AutoOpened);
        if (zShownBefore)
        {
            Assert.Equal((false, true), (buttons.disabledInfoButton!.ActiveSelf, buttons.infoButton!.SceneObject.ActiveSelf));
            app.TapButton("InfoButton");
            app.Step();
        }
        else
        {
            // opened by itself: the info button stays disabled until the panel has been closed once
            Assert.Equal((true, false), (buttons.disabledInfoButton!.ActiveSelf, buttons.infoButton!.SceneObject.ActiveSelf));
        }
        Assert.Equal(eTutorialVisualMode.OPEN, Panel(app)!.TutorialMode);
        // Forgets what the setup dispatched, so that the brush-size count below covers the
        // Continue taps and nothing earlier.
        app.ClearDispatched();

        app.TapButton("TutorialContinueButton");
        app.Step(2);
        // The first Continue moves from step 0 to step 1 and leaves the panel open; the second
        // finds no further step and closes it.
        Assert.Equal((1, eTutorialVisualMode.OPEN), (Panel(app)!.InstructionIndex, Panel(app)!.TutorialMode));

        app.TapButton("TutorialContinueButton");
        app.StepUntil(() => Panel(app)!.TutorialMode == eTutorialVisualMode.CLOSED, "the panel closed after its last step");
        // Closing resets the step to 0, so the next opening starts at the beginning, and clears
        // AutoOpened, so a reopened panel counts as opened by hand.
        Assert.Equal((0, false), (Panel(app)!.InstructionIndex, Panel(app)!.AutoOpened));
        // The brush sizes are asked for once after a panel that opened by itself and not at all
        // after one opened with the info button.
        Assert.Equal(zShownBefore ? 0 : 1, app.Requests.OfType<DrawingToolSizeSelectorRequest>().Count(r => r.Type == DrawingToolSizeSelectorRequest.eType.ENSURE_SHOWING));
        // The buttons follow the state a frame later; with AutoOpened cleared, both cases end with
        // the working info button.
        app.Step();
        Assert.Equal((false, true), (buttons.disabledInfoButton.ActiveSelf, buttons.infoButton.SceneObject.ActiveSelf));
    }

    [Fact]
    public void TheChatBarTutorialHasNoInfoButtonAndEndingItBringsBackTheTutorialBehindIt()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.CHAT_BAR));
        // The chat-bar tutorial holds the front, so MANUAL_IP waits in the previous slot, ready to
        // be brought back.
        app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.MANUAL_IP));
        app.StepUntil(() => Panel(app) is { TransitionPhase: eTransitionPhase.IN, TutorialType: eTutorialType.CHAT_BAR }, "the chat-bar tutorial");
        app.Step();
        var buttons = app.Find<TutorialOverlayButtonContainer>("InfoButtons");
        // Both the working and the disabled button are hidden, unlike an auto-opened drawing
        // tutorial, which shows the disabled one.
        Assert.Equal((false, false), (buttons.disabledInfoButton!.ActiveSelf, buttons.infoButton!.SceneObject.ActiveSelf));

        app.Events.HandleReceivedEvent(new EndTutorialOverlayEvent());

        // The model swaps the two types as soon as the event is handled, with CHAT_BAR now behind;
        // the panel takes frames to follow, hence the wait below.
        Assert.Equal((eTutorialType.MANUAL_IP, eTutorialType.CHAT_BAR), (app.AppState.TutorialState.ActiveTutorialType, app.AppState.TutorialState.PreviousTutorialType));
        app.StepUntil(() => Panel(app)!.TutorialType == eTutorialType.MANUAL_IP, "the tutorial behind it back");
    }

    [Fact]
    public void ATutorialCarriedOverAScreenChangeKeepsItsTitleAndItsButtonsLookThroughTheOutro()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        // an online game: the full chat log stays over every screen, and so does the active tutorial
        app.AppState.WritablePartyGameState.Online = true;
        app.AppState.WritablePartyGameState.GameState = ePartyGameState.QUESTION_ANSWERS;
        app.GoTo(eGuiScreenType.DRAWING);
        app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_SEND));
        app.StepUntil(() => Panel(app) is { TransitionPhase: eTransitionPhase.IN }, "the send tutorial on the drawing screen");
        app.TapButton("InfoButton");
        app.Step();
        // The views are looked up once, before the change of screen, so the later checks read the
        // very objects that were on the drawing screen.
        var title = app.Find<TutorialSharedAreaView>("Panel").titleLabel!;
        var buttons = app.Find<TutorialOverlayButtonContainer>("InfoButtons");
        Assert.Equal("Tutorial_Drawing_Sendable_Title", title.StringId);
        Assert.Equal((false, true), (buttons.disabledInfoButton!.ActiveSelf, buttons.infoButton!.SceneObject.ActiveSelf));
        // Without the open log the change of screen would end the active type and there would be
        // nothing to carry over.
        app.OpenTheFullChatLog();

        app.Change(eGuiScreenType.MIMIC_PHOTO);
        int outro = 0;
        for (int i = 0; i < 600 && !app.IsShowing(eGuiScreenType.MIMIC_PHOTO); i++)
        {
            app.Step();
            // Only frames of the outro are judged; the frames before and after it may show another
            // look.
            if (app.Screen().TransitionPhase != eTransitionPhase.TRANSITIONING_OUT)
                continue;
            outro++;
            // the leaving screen's panel keeps the look it had
            Assert.Equal((false, true), (buttons.disabledInfoButton.ActiveSelf, buttons.infoButton.SceneObject.ActiveSelf));
        }
        // If no outro were played, the check inside the loop would never run and the test would
        // pass without testing anything.
        Assert.True(outro > 0, "the drawing screen played no outro");

        // the type did not change, so the title is still the one it got on the drawing screen
        app.Step();
        Assert.Equal(eTutorialType.FLICK_CONFIRM_SEND, Panel(app)!.TutorialType);
        // A fresh lookup for MIMIC_PHOTO would give the selfie title, so the drawing title shows
        // that the label is written when the type changes, not when the screen does.
        Assert.Equal("Tutorial_Drawing_Sendable_Title", title.StringId);
    }

    /// <summary>
    /// Ending the panel starts the turn again just when the timer had run out: FINISHED gives one
    /// start request and a timer back at READY, while READY and RUNNING stay as they are.
    /// </summary>
    [Theory]
    [InlineData(PassPlayState.eDrawingTimerState.READY, 0)]
    [InlineData(PassPlayState.eDrawingTimerState.RUNNING, 0)]
    [InlineData(PassPlayState.eDrawingTimerState.FINISHED, 1)]
    public void EndingThePanelOnAPassPlayDrawingSetsTheTurnUpAgainOnlyOnceItsTimerHasFinished(PassPlayState.eDrawingTimerState zTimer, int zStarts)
    {
        using var app = AppHarness.Boot();
        Brindlecut.Tests.Workshop.PassPlayGameTests.StartToFirstTurn(app);
        // The panel must be out of its transition, so that the event meets a settled panel.
        app.StepUntil(() => Panel(app) is { IsMidTransition: false }, "the drawing tutorial");
        app.Issue(new PassPlaySetDrawingTimerRequest(zTimer));
        // Reaching the first turn can dispatch start requests of its own, so the list is emptied
        // before the event.
        app.ClearDispatched();

        app.Events.HandleReceivedEvent(new EndTutorialOverlayEvent());

        Assert.Equal(zStarts, app.Requests.OfType<PassPlayStartDrawingRequest>().Count());
        Assert.Equal(zStarts == 1 ? PassPlayState.eDrawingTimerState.READY : zTimer, app.AppState.PassPlayState!.DrawingTimerState);
    }

    /// <summary>
    /// A late press must neither fail nor have an effect; no sound and no change of mode may be
    /// dispatched.
    /// </summary>
    [Fact]
    public void AnInfoPressWithNoPanelLeftDoesNothing()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.ClearDispatched();
        app.Events.HandleReceivedEvent(new TutorialInfoButtonEvent());
        Assert.Empty(app.Requests.OfType<SoundPlayRequest>());
        Assert.Empty(app.Requests.OfType<ChangeModeTutorialOverlayRequest>());
    }

    /// <summary>
    /// The elapsed time counts in whole days and has to exceed 30. 30 * 24 + 23 is 743 hours, or 30
    /// whole days, so the panel stays closed; 31 * 24 + 1 is 745 hours, or 31 days, so it opens. A
    /// clock set back by 48 hours must not count as a long time either.
    /// </summary>
    [Theory]
    [InlineData(30 * 24 + 23, eTutorialVisualMode.CLOSED)]
    [InlineData(31 * 24 + 1, eTutorialVisualMode.OPEN)]
    [InlineData(-48, eTutorialVisualMode.CLOSED)]
    public void TheCreateHubTutorialOpensByItselfTheFirstTimeAndAgainOnlyAfterMoreThanThirtyDays(int zHoursLater, eTutorialVisualMode zSecondTime)
    {
        // Both runs use this folder, and it is the one link between them: the second knows of the
        // first showing through what was stored there.
        using var data = new DataFolder();
        var first = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);
        using (var app = AppHarness.Boot(data: data))
        {
            app.Clock.Start = first;
            app.ReachInitialScreenPastTheSlides();
            OpenHub(app);
            Assert.Equal((eTutorialVisualMode.OPEN, true), (Panel(app)!.TutorialMode, Panel(app)!.AutoOpened));
            // The first app is quit and disposed before the second boots, so the two never hold
            // the folder at the same time.
            app.Engine.Quit();
        }

        using var later = AppHarness.Boot(data: data);
        // The start is counted from the first run's start, not from the moment of showing; the
        // spare hour in the rows covers the little time the frames take.
        later.Clock.Start = first.AddHours(zHoursLater);
        later.StepUntil(() => later.IsShowing(eGuiScreenType.INITIAL), "the main menu");
        OpenHub(later);
        Assert.Equal(zSecondTime, Panel(later)!.TutorialMode);
    }

    private static void OpenHub(AppHarness zApp)
    {
        // a panel still playing out would be brought back as it was, so the hub waits for it to go
        zApp.StepUntil(() => Panel(zApp) == null, "no tutorial panel");
        // Hands over a clone, so the shared static configuration is not the object the screen
        // works on.
        zApp.GoTo(eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.Clone(UgcCreateHubScreenInitialConfiguration.DrawingCreateHub));
        // Asked for after the hub is reached, since the change of screen would have ended it.
        zApp.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.CREATE_HUB));
        zApp.StepUntil(() => Panel(zApp) is { TransitionPhase: eTransitionPhase.IN }, "the create hub tutorial");
    }
}
