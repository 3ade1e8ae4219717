/*
 * Drives the text entry screen through its fixture, from typing and confirming to flicking the
 * card off to the TV. Each test builds its own fixture, feeds keys, touches or console events into
 * the app, and steps frames so that the screen can react. It then reads the outcome from the party
 * game state, the screen's mode and the list of dispatched requests. Because that list grows over
 * a test, checks on what one action caused clear it first. The later steps depend on the earlier
 * ones: the done key must bring up confirming before the card can be dragged or flicked.
 */
using Brindlecut.Tests.Party;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Activities.TextEntryScreen;

public class TextEntryScreenTests
{
    /// <summary>
    /// Twenty letters, so a break after the tenth leaves two halves of ten and needs no second
    /// break.
    /// </summary>
    private const string LONG_WORD = "Supercalifragilistic";

    [Fact]
    public void EachKeyStoresTheWholeTextAndDoneMovesToConfirming()
    {
        using var f = new TextEntryScreenFixture();
        Assert.True(f.Field.isSelected);
        Assert.Equal(("70", "/70"), (f.View.charsRemainingLabel!.text, f.View.charsMaxLimitLabel!.text));
        Assert.False(f.View.infoView.Value!.SceneObject.ActiveSelf);
        var card = f.View.flickableCard!;
        // The card has to rest on its low marker at the start; the tolerance of 0.01 absorbs float
        // error in the layout.
        Assert.Equal(card.lowPositionMarker!.Position.Y, card.Transform.Position.Y, 0.01f);
        // The backspace counts as a key like the others, so it stores the shortened text too.
        foreach (var key in new[] { "H", "i", "\b" })
            f.App.Type(key);
        f.App.Type("\n");
        f.App.Step(2);
        // Four updates come from four keys: H gives "H", i gives "Hi", the backspace gives "H"
        // again, and done stores the unchanged "H" once more. Each update carries the whole text,
        // not the single character.
        Assert.Equal(["H", "Hi", "H", "H"], f.Updates);
        Assert.Equal(eTextEntryScreenMode.CONFIRMING, f.Screen.CurrentMode);
        // One character is left of the limit of 70, so 70 - 1 = 69 remain.
        Assert.Equal("69", f.View.charsRemainingLabel!.text);
    }

    [Fact]
    public void TheFieldTakesNoMoreThanSeventyCharacters()
    {
        using var f = new TextEntryScreenFixture();
        // Five characters over the limit: the first 70 are kept, the other five are dropped, and
        // the remaining count stops at 0.
        f.App.Type(new string('a', 75));
        f.App.Step(2);
        Assert.Equal((new string('a', 70), "0"), (f.App.AppState.PartyGameState.TextEntryAnswer, f.View.charsRemainingLabel!.text));
    }

    [Fact]
    public void DoneOnAnEmptyFieldStoresNothingAndStaysWriting()
    {
        using var f = new TextEntryScreenFixture();
        f.App.Type("\n");
        f.App.Step(2);
        Assert.Empty(f.Updates);
        Assert.DoesNotContain(f.App.Requests, r => r is TextEntryScreenChangeCurrentModeRequest { Mode: eTextEntryScreenMode.CONFIRMING } && f.Field.isSelected);
    }

    [Fact]
    public void TheFlickSendsTheTextWithLongWordsBrokenOnceAndLeavesForTheTv()
    {
        using var f = new TextEntryScreenFixture();
        // The word has 20 letters and comes back as "Supercalif" and "ragilistic", ten each with
        // one line break between. The short "A " in front is left as it is and does not shift
        // where the word is broken.
        f.App.Type("A " + LONG_WORD + "\n");
        f.App.Step(5);
        f.Drag(45f, 6);
        f.App.StepUntil(() => f.App.CurrentScreen?.ScreenType == eGuiScreenType.LOOK_AT_TV_HOLDING, "the holding screen");
        var local = f.App.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()!;
        Assert.Equal("A Supercalif\nragilistic", local.AnswerTextEntry);
        Assert.Single(f.App.Requests.OfType<PartyGameTextEntryScreenCompleteFlowRequest>());
        Assert.True(f.App.AppState.PartyGameState.ActivitySent);
        // Turns the mixed request list into short strings, then keeps only the confirm sound, the
        // complete-flow request, state changes and screen changes. Other sounds and requests may
        // fall in between without upsetting the order checked below.
        var flow = f.App.Requests.Select(r => r is PartyGameStateChangeRequest c ? "state " + c.GameState : PartyScreensRoad.Describe(r))
            .Where(d => d is "play CONFIRM_BUTTON_CLICKED" or nameof(PartyGameTextEntryScreenCompleteFlowRequest) || d.StartsWith("state ", StringComparison.Ordinal) || d.StartsWith("screen ", StringComparison.Ordinal));
        // The order is the point here: the sound and the answer come first, then the two state
        // changes, and the screen change last. Comparing the whole list also fails on a repeated
        // entry.
        Assert.Equal(["play CONFIRM_BUTTON_CLICKED", nameof(PartyGameTextEntryScreenCompleteFlowRequest), "state WAIT_FOR_PLAYERS_TEXT_ENTRIES", "state WAIT_BETWEEN_QUESTION", "screen LOOK_AT_TV_HOLDING"], flow);
        // the game waits for the next question, and the holding screen keeps the player's camera in a corner
        Assert.Equal(ePartyGameState.WAIT_BETWEEN_QUESTION, f.App.AppState.PartyGameState.GameState);
        var toTv = f.App.Requests.OfType<GuiChangeScreenRequest>().Single(r => r.ScreenType == eGuiScreenType.LOOK_AT_TV_HOLDING);
        Assert.Equal(eGuiScreenOverlaySupportType.FORCE_APPEAR, Assert.IsType<LookAtTvHoldingScreenInitialConfiguration>(toTv.InitialConfiguration).SmallCameraSupport);
        // the console's own end of the round comes after: nothing goes twice
        f.App.Events.HandleReceivedEvent(new TextEntryFinishedDirectCommandEventArgs());
        f.App.Step();
        Assert.Single(f.App.Requests.OfType<PartyGameTextEntryScreenCompleteFlowRequest>());
    }

    [Fact]
    public void TheConsoleEndingTheRoundWhileThePlayerTypesClosesTheKeyboard()
    {
        using var f = new TextEntryScreenFixture();
        f.App.Type("Ow");
        f.App.Step(2);
        // The field is held from here on because the last check reads it after its screen has
        // gone.
        var field = f.Field;
        Assert.True(field.KeyboardIsOpen());

        f.App.Events.HandleReceivedEvent(new TextEntryFinishedDirectCommandEventArgs());
        // The test issues the move to the holding screen itself, so the player is taken off the
        // screen without having pressed done or flicked.
        f.App.Issue(new GuiChangeScreenRequest(eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            LookAtTvHoldingScreenInitialConfiguration.WithSmallCamera, GuiChangeScreenRequest.eChangePriority.NORMAL));
        f.App.StepUntil(() => f.App.CurrentScreen?.ScreenType != eGuiScreenType.TEXT_ENTRY, "the text entry screen gone");
        // Thirty further frames let the closing settle, so the check sees the lasting state and
        // not a moment of the transition.
        f.App.Step(30);

        Assert.Equal((false, false), (field.KeyboardIsOpen(), field.isSelected));
    }

    [Fact]
    public void AFlickAfterTheConsoleClosedTheRoundIsIgnoredSoundIncluded()
    {
        using var f = new TextEntryScreenFixture();
        f.App.Type("Owl\n");
        f.App.Step(3);
        f.App.Events.HandleReceivedEvent(new TextEntryFinishedDirectCommandEventArgs());
        f.App.Step();
        // Confirms that the console's event alone marked the activity as sent, with no flick made.
        // That mark is the state the late confirm event has to meet.
        Assert.True(f.App.AppState.PartyGameState.ActivitySent);
        f.App.ClearDispatched();

        // Raises the confirm event directly instead of dragging the card, so the handler is tested
        // even if the card would no longer accept a touch.
        f.App.Events.HandleReceivedEvent(new TextEntryScreenConfirmButtonClickedEventArgs(eTextEntryIntent.PARTY_GAME));

        Assert.DoesNotContain(f.App.Requests, r => r is SoundPlayRequest or PartyGameTextEntryScreenCompleteFlowRequest or PartyGameStateChangeRequest or GuiChangeScreenRequest);
    }

    [Theory]
    [InlineData(30f, false)]
    [InlineData(60f, true)]
    public void AFingerOnTheCardDragsItOnlyPastFiftyPixels(float zDistance, bool zMoves)
    {
        using var f = new TextEntryScreenFixture();
        f.App.Type("Hat\n");
        f.App.Step(5);
        // The grip is read once, so the offsets below are measured from where the finger first
        // went down even if the card follows it.
        var at = f.Grip;
        f.App.Touch(0, at, Brindlecut.Engine.Input.TouchPhase.Began);
        // The distance is covered in thirds: 10, 20, 30 for the short case, which never reaches
        // fifty, and 20, 40, 60 for the long one, which passes it only on the last move.
        for (int i = 1; i <= 3; i++)
            f.App.Touch(0, at + new Vector2(0f, zDistance * i / 3f), Brindlecut.Engine.Input.TouchPhase.Moved);
        // The finger stays down, so the state read next is that of a held card and not of a
        // released one.
        f.App.Touch(0, at + new Vector2(0f, zDistance), Brindlecut.Engine.Input.TouchPhase.Stationary);
        Assert.Equal(zMoves, f.Card.FlickState == eFlickState.BEING_DRAGGED);
    }

    [Fact]
    public void TheCardSoundsWhenTakenMovedLandedAndSent()
    {
        using var f = new TextEntryScreenFixture();
        f.App.Type("Hat\n");
        f.App.Step(5);
        f.App.ClearDispatched();
        f.Drag(30f, 3);
        // The shorter drag does not send the card. These frames let it fall back, so that the
        // landing sound is in the list before it is read.
        f.App.Step(30);
        var dropped = Sounds(f);
        Assert.Equal("play CONFIRM_PROFILE_CARD_PICK_UP", dropped.First());
        Assert.Contains("play CONFIRM_PROFILE_CARD_MOVE_TILT", dropped);
        Assert.Equal("play CONFIRM_PROFILE_CARD_LAND", dropped.Last());
        Assert.DoesNotContain("play CONFIRM_SWIPE", dropped);

        f.App.ClearDispatched();
        f.Drag(45f, 6);
        f.App.Step(2);
        Assert.Contains("play CONFIRM_SWIPE", Sounds(f));
    }

    /// <summary>
    /// Lists the sounds in the order they were requested, leaving out the confirm button's sound so
    /// that First and Last refer to the card alone.
    /// </summary>
    private static List<string> Sounds(TextEntryScreenFixture zFixture) =>
        zFixture.App.Requests.OfType<SoundPlayRequest>().Select(PartyScreensRoad.Describe).Where(d => d != "play CONFIRM_BUTTON_CLICKED").ToList();

    [Fact]
    public void BackToWritingReopensTheKeyboardAndClosingItAgainConfirmsWithoutAnotherUpdate()
    {
        using var f = new TextEntryScreenFixture();
        f.App.Type("Owl\n");
        f.App.Step(3);
        Assert.Equal(eTextEntryScreenMode.CONFIRMING, f.Screen.CurrentMode);
        Assert.True(f.Card.IsInteractivityEnabled);

        Assert.Equal(eTutorialType.FLICK_CONFIRM_SEND, f.App.AppState.TutorialState.ActiveTutorialType);
        // the card is ready, so the slide-to-send hint shows over it
        Assert.True(f.App.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM));
        f.App.Tap(f.App.Find<GuiSimpleButtonView>("EditAnswerButton"));
        f.App.Step(2);
        Assert.Equal(eTextEntryScreenMode.WRITING, f.Screen.CurrentMode);
        // writing again takes the flick tutorial and the hint away
        Assert.Equal(eTutorialType.NONE, f.App.AppState.TutorialState.ActiveTutorialType);
        Assert.False(f.App.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM));
        Assert.True(f.Field.isSelected);
        Assert.False(f.Card.IsInteractivityEnabled);

        // Typing "Owl" has already produced updates. They are cleared here, so the empty list
        // checked below speaks only for the second closing.
        f.App.ClearDispatched();
        // the keyboard dismissed without its done key: the field lets go and the screen confirms
        f.Field.RemoveFocus();
        f.Field.EnsureKeyboardClosed();
        f.App.Step(3);
        Assert.Equal(eTextEntryScreenMode.CONFIRMING, f.Screen.CurrentMode);
        Assert.Empty(f.Updates);
        Assert.Equal(eTutorialType.FLICK_CONFIRM_SEND, f.App.AppState.TutorialState.ActiveTutorialType);
    }

    [Fact]
    public void ArabicTypedTextIsStoredAsTypedAndShownShapedRightToLeft()
    {
        using var f = new TextEntryScreenFixture(zArabic: true);
        const string typed = "قطة";
        f.App.Type(typed + "\n");
        f.App.Step(3);
        Assert.Equal(typed, f.App.AppState.PartyGameState.TextEntryAnswer);
        var shown = f.Field.label!.text;
        // Without this check the next one would also pass if the conversion handed the text back
        // unchanged.
        Assert.NotEqual(typed, shown);
        Assert.Equal(RTLHelper.ConvertText(typed), shown);
        Assert.Equal(Brindlecut.Engine.Ui.UILabel.WrapDirection.RightToLeft, f.Field.label.wrapDirection);
    }
}
