/*
 * Plays the phone's answer screen by touch and compares what it shows and which requests it
 * issues. AnswerRoundFixture supplies the answers and must do so before Open, since the cards are
 * built from them. Issued turns the recorded requests into short texts through Describe, so a test
 * can compare whole sequences. Most interactive tests call ClearDispatched after the set-up, which
 * limits the comparison to the gesture under test. Steps between gestures let cards and areas
 * reach their places before they are touched or measured.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;
using static Brindlecut.Party.ChoosePlayerAnswerScreenState;

namespace Brindlecut.Tests.Party;

public sealed class ChooseAnswerScreenTests
{
    /// <summary>
    /// Only these types reach the compared sequences; other requests are ignored. Adding a type
    /// here can break the tests that compare the complete list. The match is on the exact runtime
    /// type, so a subclass would not count.
    /// </summary>
    private static readonly Type[] s_handlerRequests =
    [
        typeof(SoundPlayRequest), typeof(PartyGameJokerUsedToggleRequest), typeof(PartyGameSetAnswerHighlightRequest), typeof(ConsoleConnectivitySendInformationStringRequest),
        typeof(PartyGameChoosePlayerAnswerChangeScreenStateRequest), typeof(PartyGameAnswerScreenAnswerTransitionCompleteRequest), typeof(GuiChangeScreenRequest),
        typeof(ChooseAnswerScreenTriggerJokerFailEffectRequest), typeof(CameraChangeIntentRequest), typeof(CameraShutdownTurnOffRequest), typeof(ChangeActiveTutorialTypeRequest),
    ];

    /// <summary>
    /// The order of issue is kept, which the sequence checks depend on.
    /// </summary>
    private static string[] Issued(AppHarness zApp) => zApp.Requests.Where(r => s_handlerRequests.Contains(r.GetType())).Select(Describe).ToArray();

    /// <summary>
    /// The texts are compared literally, so their wording is part of the expectations: answer 3
    /// sent to the console reads "send ANSWER 3". A listed type without its own arm appears under
    /// its type name, as the joker fail effect does.
    /// </summary>
    private static string Describe(Request zRequest) => zRequest switch
    {
        SoundPlayRequest s => "sound " + s.SoundEvent,
        PartyGameJokerUsedToggleRequest j => "joker used " + j.JokerUsed,
        PartyGameSetAnswerHighlightRequest h => "highlight " + h.AnswerId,
        ConsoleConnectivitySendInformationStringRequest i => $"send {i.Type} {i.Information}",
        PartyGameChoosePlayerAnswerChangeScreenStateRequest c => "flow " + c.State,
        PartyGameAnswerScreenAnswerTransitionCompleteRequest t => "complete " + t.NewScreenFlowState,
        GuiChangeScreenRequest c => $"screen {c.ScreenType} {c.OutroTransitionType}",
        CameraChangeIntentRequest i => "intent " + i.Intent,
        ChangeActiveTutorialTypeRequest t => "tutorial " + t.TutorialType,
        _ => zRequest.GetType().Name,
    };

    /// <summary>
    /// Touches need screen coordinates, so a card's point is taken anew whenever it may have moved.
    /// </summary>
    private static Vector2 CardScreen(AppHarness zApp, FlickableAnswerView zCard) => zApp.ScreenOf(zCard.FlickConfirmView!);

    /// <summary>A brisk upward flick of the card under the finger.</summary>
    private static void Flick(AppHarness zApp, FlickableAnswerView zCard)
    {
        AnswerRoundFixture.Flick(zApp, zCard);
        zApp.Step();
    }

    [Fact]
    public void CardsFollowTheAnswerIdsNotTheirArrivalAndRestOnTheLayoutForTheirCount()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.TextAnswers(app, 3);
        var view = AnswerRoundFixture.Open(app);
        var cards = view.answerButtonContainer!.Cards;
        // AnswerNumber carries the answer id and starts at 1, while ButtonIndex is the place on
        // the table and starts at 0. Tests below therefore tap cards[1] and expect "highlight 2".
        Assert.Equal([1, 2, 3], cards.Select(c => c.AnswerNumber).ToArray());
        Assert.Equal([0, 1, 2], cards.Select(c => c.ButtonIndex).ToArray());
        Assert.Equal(["A goat", "The moon", "Grandma's hat"], cards.Select(c => ((FlickableTextAnswerView)c).textLabel!.text).ToArray());
        // The layout is looked up by the number of answers and has one marker for each; the card
        // at index i must rest exactly on marker i.
        var layout = view.answerButtonContainer.RetrieveRelevantLayout(3)!;
        Assert.Equal(3, layout.answerDefaultMarkers.Count);
        for (int i = 0; i < 3; i++)
            Assert.Equal(layout.answerDefaultMarkers[i].Transform.LocalPosition, cards[i].Transform.LocalPosition);
    }

    [Fact]
    public void TheHighlightedCardOfFourLiesAboveTheRestAndFloatsHigherFromFiveAnswers()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.TextAnswers(app, 4);
        var view = AnswerRoundFixture.Open(app);
        // The argument is an answer id, so 2 means the card at index 1.
        app.Events.PartyGameController.SetChosenAnswer(2);
        app.Step(2);
        var cards = view.answerButtonContainer!.Cards;
        // The cards left alone lie at ten times their index: 0, 20 and 30. The highlighted one at
        // index 1 has 70 where that rule would give 10, which puts it above the last card's 30.
        Assert.Equal([0, 70, 20, 30], cards.Select(c => c.DepthControlWidget!.depth).ToArray());
        var layout = view.answerButtonContainer.RetrieveRelevantLayout(4)!;
        Assert.Equal(layout.answerSelectedMarkers[1].LocalPosition, cards[1].Transform.LocalPosition);
        Assert.Equal(-100f, cards[1].GetFloatZ());

        // Leaves the answer screen before the answers change, so that the next Open is a fresh
        // visit with five of them.
        app.GoTo(eGuiScreenType.WAIT, new WaitScreenInitialConfiguration());
        AnswerRoundFixture.TextAnswers(app, 5);
        view = AnswerRoundFixture.Open(app);
        // The test has not chosen this card, yet it already gives the value for five answers: -550
        // against the -100 seen with four.
        Assert.Equal(-550f, view.answerButtonContainer!.Cards[0].GetFloatZ());
    }

    /// <summary>
    /// The name column matters only for player cards. The rows with null use framed cards, which
    /// skip the name check at the end.
    /// </summary>
    [Theory]
    [InlineData(RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT, typeof(FlickablePlayerPictureAnswerView), "Player 1")]
    [InlineData(RoundTypeEnumUtil.eRoundType.PICTURE_UGC, typeof(FlickablePlayerPictureAnswerView), "Player 1")]
    [InlineData(RoundTypeEnumUtil.eRoundType.TEXT_UGC, typeof(FlickablePlayerPictureAnswerView), "Player 1")]
    [InlineData(RoundTypeEnumUtil.eRoundType.EITHER_UGC, typeof(FlickablePlayerPictureAnswerView), "Player 1")]
    [InlineData(RoundTypeEnumUtil.eRoundType.MIMIC_THIS, typeof(FlickableFramedPictureAnswerView), null)]
    [InlineData(RoundTypeEnumUtil.eRoundType.QUICK_DRAW, typeof(FlickableFramedPictureAnswerView), null)]
    [InlineData(RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE, typeof(FlickableFramedPictureAnswerView), null)]
    public void PictureAnswersTakeTheirCardByRoundAndShowANameOnlyInPlayerRounds(RoundTypeEnumUtil.eRoundType zRound, Type zCardType, string? zName)
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.PictureAnswers(app, zRound, 2);
        // a text left over beside the pictures makes no card: texts count only when there is no picture
        app.Events.QuestionResourcesController.SetAnswerTextEntry("A goat", 9, "");
        var view = AnswerRoundFixture.Open(app);
        Assert.Equal(2, view.answerButtonContainer!.Cards.Count);
        var card = view.answerButtonContainer!.Cards[0];
        Assert.IsType(zCardType, card);
        Assert.NotNull(((FlickablePictureAnswerView)card).pictureTextureWidget!.mainTexture);
        if (card is FlickablePlayerPictureAnswerView player)
            Assert.Equal(zName, player.nameLabel!.text);
    }

    [Fact]
    public void NewspaperClippingsGoRoundTheirListForAnswerIdsPastItsEnd()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.PictureAnswers(app, RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE, 6);
        var view = AnswerRoundFixture.Open(app);
        var cards = view.answerButtonContainer!.Cards.Cast<FlickableFramedPictureAnswerView>().ToList();
        // Six answers must outnumber the clippings, or no id would run past the end of the list
        // and the wrap would go untested.
        int count = cards[0].frames!.newspaperClippingMaterials.Count;
        Assert.True(count < 6);
        foreach (var card in cards)
        {
            // The entry is the answer number modulo the list length. If the list held four, answer
            // 3 would take entry 3, answer 4 entry 0 and answer 5 entry 1.
            Assert.Same(card.frames!.newspaperClippingMaterials[card.AnswerNumber % count], card.NewspaperClipping(card.AnswerNumber));
            Assert.True(card.frames.clippingFrameOwners[0].ActiveSelf);
            Assert.NotNull(card.frames.clippingTextureWidgets[0]!.mainTexture);
        }
    }

    [Fact]
    public void TappingCardsHighlightsThemOnceAndTheJokerToggleCountsDownAndBack()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.TextAnswers(app, 3, zJokers: 2);
        var view = AnswerRoundFixture.Open(app);
        var cards = view.answerButtonContainer!.Cards;
        app.ClearDispatched();
        // Three taps but only two highlights: the second tap on the same card adds no select sound
        // and no highlight. Each new highlight also sets the joker back to unused.
        app.Tap(cards[1].button!);
        app.Tap(cards[1].button!);
        app.Tap(cards[0].button!);
        // a touch on the highlighted card only picks it up; so does the rest of the tap that highlighted it
        Assert.Equal(["sound ANSWER_SELECT", "joker used False", "highlight 2", "sound CONFIRM_PROFILE_CARD_PICK_UP", "sound ANSWER_SELECT", "joker used False", "highlight 1",
            "sound CONFIRM_PROFILE_CARD_PICK_UP"], Issued(app));

        // The joker button belongs to the confirmation area, which slides in after a card is
        // highlighted, so the test waits before it taps there.
        app.StepUntil(() => view.confirmationAreaView.Value!.transition!.Timeline.TransitionState == TransitionState.eState.IN, "the confirmation area in");
        var joker = view.confirmationAreaView.Value!.jokerView!;
        Assert.Equal("2", joker.jokersNumLabel!.text);
        app.ClearDispatched();
        app.Tap(joker.jokersButton!);
        app.Step();
        Assert.Equal(["joker used True"], Issued(app));
        // The label shows what would be left after staking: 2 falls to 1 when the joker is on and
        // returns to 2 when it is taken back.
        Assert.Equal("1", joker.jokersNumLabel.text);
        app.Tap(joker.jokersButton!);
        app.Step();
        Assert.Equal("2", joker.jokersNumLabel.text);
    }

    // the hint to flick comes over the highlighted card once the last tap is 1.5 s old; a new tap closes it and the wait starts again
    [Fact]
    public void TheFlickHintWaitsOutTheCooldownAfterEachTapAndComesOverTheHighlightedCard()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.TextAnswers(app, 3);
        var view = AnswerRoundFixture.Open(app);
        var container = view.answerButtonContainer!;
        var cards = container.Cards;
        bool HintOpen() => app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM);
        // The expected place is worked out by the same construction code from the card's own
        // widget, so the check tells which card the hint lies over and pins no coordinates.
        static Vector2 Over(FlickableAnswerView zCard) => FlickTutorialConstruction.BuildFromTargetWidget(zCard.FlickConfirmView!.TargetWidget!).pos;
        // seconds from the start of a tap on a card until the hint opens
        float TapAndWaitForHint(FlickableAnswerView zCard, Action? zAfterTap = null)
        {
            // The time is taken before the tap, so the tap's own frames count as part of the wait.
            // The callback runs between the tap and the wait for the hint.
            float tapped = GameEngine.Time.Time;
            app.Tap(zCard.button!);
            zAfterTap?.Invoke();
            app.StepUntil(HintOpen, "the flick hint", 300);
            return GameEngine.Time.Time - tapped;
        }

        app.Step(150);
        Assert.False(HintOpen(), "a hint before any card is highlighted");
        app.ClearDispatched();
        float first = TapAndWaitForHint(cards[1]);
        // The hint may not come before the cooldown is over, and may come at most 0.1 s late,
        // which leaves room for the frames of the tap.
        Assert.InRange(first, container.answerSelectHintCooldown, container.answerSelectHintCooldown + 0.1f);
        // The stopped event is the one that goes with the hint opening and carries its
        // construction; the started event goes with its closing. Single also shows that it opened
        // just once.
        var shown = app.Dispatched.OfType<FlickStoppedEventArgs>().Single();
        Assert.Equal(eFlickTutorialBackgroundType.CARD, shown.Construction.type);
        Assert.Equal(Over(cards[1]), shown.Construction.pos);

        app.Step(60);
        app.ClearDispatched();
        // The old hint is still open when the new tap lands. Unless its closing is awaited first,
        // the wait for an open hint would end at once and measure almost nothing.
        float second = TapAndWaitForHint(cards[0], () =>
        {
            app.StepUntil(() => !HintOpen(), "the hint closed by the new tap", 10);
            Assert.Single(app.Dispatched.OfType<FlickStartedEventArgs>());
        });
        Assert.InRange(second, container.answerSelectHintCooldown, container.answerSelectHintCooldown + 0.1f);
        Assert.Equal(Over(cards[0]), app.Dispatched.OfType<FlickStoppedEventArgs>().Single().Construction.pos);

        // a card under the finger hides the hint however long it is held
        var at = CardScreen(app, cards[0]);
        app.Touch(0, at, TouchPhase.Began);
        app.Touch(0, at + new Vector2(0f, 40f), TouchPhase.Moved);
        // Holds the first frame on which the hint was seen closed, and -1 until then. From that
        // frame on, the loop fails if the hint opens again.
        int closedAt = -1;
        for (int frame = 0; frame < 120; frame++)
        {
            app.Touch(0, at + new Vector2(0f, 40f), TouchPhase.Stationary);
            if (closedAt < 0 && !HintOpen())
                closedAt = frame;
            Assert.False(closedAt >= 0 && HintOpen(), "the hint came back over a card held up");
        }
        // A hint that never closed leaves -1, which falls outside the range and fails as well.
        Assert.InRange(closedAt, 0, 10);
    }

    [Fact]
    public void TheFlickHintStaysAwayWhileTheTutorialPanelIsOpenAndComesOnceItCloses()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.TextAnswers(app, 3);
        var view = AnswerRoundFixture.Open(app);
        bool HintOpen() => app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM);
        // Gives null when there is no tutorial overlay; the pattern in the first wait below treats
        // that as not in yet.
        TutorialOverlayState? Panel() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) as TutorialOverlayState;
        app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_ANSWER));
        app.StepUntil(() => Panel() is { TransitionPhase: eTransitionPhase.IN }, "the tutorial panel in");
        // The card is tapped before the panel opens, so the wait for the hint is already running
        // and only the open panel can hold it back.
        app.Tap(view.answerButtonContainer!.Cards[0].button!);
        app.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.OPEN));
        app.StepUntil(() => Panel()!.IsPanelOpen, "the panel open");
        // Checked on each frame, because a hint that flashed up briefly would be missed by a
        // single check at the end.
        for (int frame = 0; frame < 150; frame++)
        {
            app.Step();
            Assert.False(HintOpen(), "the hint came over the open tutorial panel");
        }
        // Nothing is tapped after this, so the hint has to come from the earlier highlight once
        // the panel is out of the way.
        app.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.CLOSED));
        app.StepUntil(HintOpen, "the hint once the panel closed", 60);
    }

    [Fact]
    public void AHighlightedCardLiftedTooLittleFallsBackWithTheLandingSoundAndSendsNothing()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.TextAnswers(app, 3);
        var view = AnswerRoundFixture.Open(app);
        var card = view.answerButtonContainer!.Cards[0];
        app.Tap(card.button!);
        app.Step(30);
        app.ClearDispatched();

        // Read only after the steps above, since a highlighted card moves to its selected place
        // and a touch at its old one could miss it.
        var at = CardScreen(app, card);
        app.Touch(0, at, TouchPhase.Began);
        app.Touch(0, at + new Vector2(0f, 30f), TouchPhase.Moved);
        // The finger rests for twenty frames after a rise of only 30, so the release has neither
        // the height nor the speed of a flick.
        app.Step(20);
        app.Touch(0, at + new Vector2(0f, 30f), TouchPhase.Ended);
        app.Step(60);

        var sounds = Issued(app).Where(r => r.StartsWith("sound", StringComparison.Ordinal)).ToList();
        // Only the first and last sounds are fixed; others may come between them, apart from the
        // swipe sound, which belongs to a confirmed answer.
        Assert.Equal("sound CONFIRM_PROFILE_CARD_PICK_UP", sounds.First());
        Assert.Equal("sound CONFIRM_PROFILE_CARD_LAND", sounds.Last());
        Assert.DoesNotContain("sound CONFIRM_SWIPE", sounds);
        Assert.DoesNotContain(Issued(app), r => r.StartsWith("send", StringComparison.Ordinal));
    }

    [Fact]
    public void WithNoJokerLeftTheDisabledButtonsTapPlaysTheFailEffect()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.TextAnswers(app, 2, zJokers: 0);
        var view = AnswerRoundFixture.Open(app);
        app.Tap(view.answerButtonContainer!.Cards[0].button!);
        app.StepUntil(() => view.confirmationAreaView.Value!.transition!.Timeline.TransitionState == TransitionState.eState.IN, "the confirmation area in");
        var joker = view.confirmationAreaView.Value!.jokerView!;
        // With 0 jokers the normal button is switched off and a separate object takes its place,
        // so the tap below has to go to that one.
        Assert.True(joker.jokersDisabledButton!.ActiveSelf);
        Assert.False(joker.jokersButton!.SceneObject.ActiveSelf);
        var effect = joker.jokerFailEffect!.transitionController!.Timeline;
        Assert.Equal(TransitionState.eState.OUT, effect.TransitionState);
        app.ClearDispatched();
        app.Tap(joker.jokersDisabledButton.GetComponent<GuiSimpleButtonView>()!);
        // The whole list is compared: the tap triggers the effect and does not toggle the joker.
        Assert.Equal(["ChooseAnswerScreenTriggerJokerFailEffectRequest"], Issued(app));
        // The screen state records when the effect was last triggered, and the effect's timeline
        // has run from OUT to IN some frames later.
        Assert.True(((ChoosePlayerAnswerScreenState)app.CurrentScreen!).TimeOfLastJokerFailEffect > 0f);
        app.Step(40);
        Assert.Equal(TransitionState.eState.IN, effect.TransitionState);
    }

    /// <summary>
    /// Only a joker that is both left and enabled keeps the player on the screen to be asked about
    /// it. With 0 jokers, or with jokers disabled, the flow completes as NO_JOKER_NO_ANSWERS and
    /// goes on to holding.
    /// </summary>
    [Theory]
    [InlineData(2, true, "complete ENABLING_JOKER", "tutorial NONE")]
    [InlineData(0, true, "complete NO_JOKER_NO_ANSWERS", "screen GENERAL_HOLDING CHOOSE_ANSWER_OUTRO_WITHOUT_JOKER")]
    [InlineData(2, false, "complete NO_JOKER_NO_ANSWERS", "screen GENERAL_HOLDING CHOOSE_ANSWER_OUTRO_WITHOUT_JOKER")]
    public void FlickingTheHighlightedCardSendsTheAnswerOnceTheCardsLeaveAndTheJokersDecideWhatFollows(int zJokers, bool zJokersEnabled, string zComplete, string zThen)
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.TextAnswers(app, 3, zJokers, zJokersEnabled);
        var view = AnswerRoundFixture.Open(app);
        var cards = view.answerButtonContainer!.Cards;
        app.Tap(cards[2].button!);
        app.Step(30);
        app.ClearDispatched();
        Flick(app, cards[2]);
        // The completion request comes only when the cards have left, so waiting for it ensures
        // that the whole sequence has been recorded.
        app.StepUntil(() => app.Requests.OfType<PartyGameAnswerScreenAnswerTransitionCompleteRequest>().Any(), "the cards gone", 300);

        var issued = Issued(app);
        // The answer goes to the console before the other cards start to leave, so sending it does
        // not wait for the animation.
        PartyScreensRoad.AssertInOrder(["send ANSWER 3", "flow ANSWERS_LEAVING", "sound CARDS_SWOOSH_DOWN", zComplete, zThen], issued);
        Assert.Single(issued, r => r.StartsWith("send ANSWER", StringComparison.Ordinal));
        // The flicked card leaves by its own flick and ends as GONE; the two others go out through
        // their leaving transition.
        Assert.Equal(eFlickState.GONE, cards[2].FlickConfirmView!.FlickState);
        Assert.All(cards.Take(2), c => Assert.Equal(DebugTransition.eState.OUT, c.LeavingTransition!.State));
        if (zComplete.EndsWith("ENABLING_JOKER", StringComparison.Ordinal))
        {
            // The joker message has a transition of its own, which needs some frames after the
            // flow has changed.
            app.Step(30);
            Assert.Equal(eScreenFlowState.ENABLING_JOKER, ((ChoosePlayerAnswerScreenState)app.CurrentScreen!).State);
            Assert.Equal(TransitionState.eState.IN, view.jokerMessageView.Value!.jokeringMessageTransitionController!.Timeline.TransitionState);
        }
    }

    [Fact]
    public void WhenTheConsoleEndsTheQuestionAHighlightedCardLeavesLastOffTheTopAndTheScreenGoesToHolding()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.TextAnswers(app, 3);
        var view = AnswerRoundFixture.Open(app);
        var cards = view.answerButtonContainer!.Cards;
        bool HintOpen() => app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM);
        app.Tap(cards[0].button!);
        // The hint must be open at this point, or its closing at the end of the question would
        // prove nothing.
        app.StepUntil(HintOpen, "the flick hint over the highlighted card", 200);
        app.ClearDispatched();
        var screens = app.Events.GuiController.Screens.ChoosePlayerAnswerScreenController;
        // These two calls take the place of the console ending the question. Nobody flicks here,
        // so no answer may be sent.
        screens.SetLeaveScreenState(true);
        screens.ChangeAnswerScreenState(eScreenFlowState.ANSWERS_LEAVING);
        app.Step(3);
        // the others go down first while the highlighted card still rests; the hint goes with the question
        Assert.Equal(DebugTransition.eState.IN, cards[0].LeavingTransition!.State);
        Assert.Equal(DebugScreenSideSlideTransition.eScreenSide.TOP, cards[0].LeavingTransition!.Side);
        app.StepUntil(() => !HintOpen(), "the hint gone once the question ended", 10);
        app.StepUntil(() => app.Requests.OfType<PartyGameAnswerScreenAnswerTransitionCompleteRequest>().Any(), "the cards gone", 300);
        Assert.Equal(DebugTransition.eState.OUT, cards[0].LeavingTransition!.State);
        // The highlighted card goes out through the leaving transition like the others, so its
        // flick ends as DEACTIVATED and not as GONE.
        Assert.Equal(eFlickState.DEACTIVATED, cards[0].FlickConfirmView!.FlickState);
        PartyScreensRoad.AssertInOrder(["complete NO_JOKER_NO_ANSWERS", "intent PARTY_HOLDING", "screen GENERAL_HOLDING CHOOSE_ANSWER_OUTRO_WITHOUT_JOKER"], Issued(app));
        Assert.DoesNotContain(Issued(app), r => r.StartsWith("send", StringComparison.Ordinal));
    }

    [ExpectLogged("No answer resources found")]
    [Fact]
    public void NoAnswersAtAllOpenTheScreenWithoutCardsAndSayWhy()
    {
        using var app = PartyScreensRoad.BootToMenu();
        // Sets up the round alone and supplies no texts or pictures, so the screen opens with
        // nothing to build cards from. It must still open, and leave a log line as the trace of
        // the cause.
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 1, true);
        var view = AnswerRoundFixture.Open(app);
        Assert.Empty(view.answerButtonContainer!.Cards);
        Assert.NotEmpty(app.LogLines("No answer resources found."));
    }
}
