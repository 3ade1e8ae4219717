/*
 * Drives the making of a player's profile through card, portrait, name and confirmation, and
 * checks the screens, the stored step and the requests along the way. The first test walks the
 * whole flow by touches with a console peer connected. The others boot to the main menu, put the
 * app in a game and feed in single events or keyboard input. The stored step and the screen shown
 * are separate: requests such as PartyGameCardEntryEndRequest move the step, while
 * GuiChangeScreenRequest moves the screen. Where the later tests count what an action issued,
 * ClearDispatched comes just before it so that set-up traffic stays out.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Link.Connectivity;
using Brindlecut.Tests.Shell;
using ControlType = Brindlecut.Party.PartyGameProfileFlowControlEventArgs.eProfileFlowEventType;

namespace Brindlecut.Tests.Party;

public sealed class ProfileFlowTests
{
    /// <summary>
    /// True only once the screen has settled: one of the right type that is still coming in or
    /// going out does not count, so callers can touch it without racing its transition.
    /// </summary>
    private static bool IsIn(AppHarness zApp, eGuiScreenType zScreen) =>
        zApp.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: false } s && s.ScreenType == zScreen;

    private static void WaitForScreen(AppHarness zApp, eGuiScreenType zScreen) => zApp.StepUntil(() => IsIn(zApp, zScreen), zScreen + " in");

    /// <summary>The console starts the profile: the step and the card screen, as the interpreter issues them.</summary>
    private static void StartProfile(AppHarness zApp)
    {
        // The first request sets the stored step to SET_CARD. The screen is asked for separately,
        // from the START step, whose next screen is the card entry.
        zApp.Issue(new PartyGameProfileCreationStartRequest());
        zApp.Issue(ProfileFlowHelper.GetNextScreenRequest(ePartyGameProfileCreationState.START));
        WaitForScreen(zApp, eGuiScreenType.CARD_ENTRY);
    }

    /// <summary>Opens the name screen and waits for the keyboard it opens with.</summary>
    private static GuiInputFieldView OpenNameScreen(AppHarness zApp)
    {
        // Typing needs an open keyboard, so waiting for it here lets callers type as soon as the
        // field is returned.
        zApp.GoTo(eGuiScreenType.NAME_ENTRY, NameEntryScreenInitialConfiguration.nothing);
        var field = zApp.Find<GuiInputFieldView>("NameField");
        zApp.StepUntil(() => field.KeyboardIsOpen(), "the keyboard");
        return field;
    }

    [Fact]
    public void APlayerWalksTheProfileByTouchesAndTheConsoleReceivesTheProfileOnceTheConfirmingOutroEnds()
    {
        // The peer is declared first so that it is disposed last, after the scenario that was
        // built on it.
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        var app = s.App;
        app.StepUntil(() => app.IsShowing(eGuiScreenType.STARTUP) || app.IsShowing(eGuiScreenType.INITIAL), "the front end");
        // the content store loads later in a real start; the profile message describes the attached creation from it
        app.States.WritableUGCState ??= new UGCState();
        s.Join();
        peer.SendJson("{\"TypeString\":\"AssignPlayerIDAndSlotMessage\",\"PlayerID\":3,\"SlotID\":1,\"UDPPortOffset\":0,\"DisplayName\":\"Ann\",\"NIMBLID\":\"n3\"}");
        // The card, portrait and name are all read back from or stored for the local player, so
        // the flow cannot begin until the console's assignment has put that player in the roster.
        s.WaitFor(() => app.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer() != null, "the local player in the roster");
        // The intro may or may not be up at this point, since the earlier wait accepts either
        // front-end screen. It is closed if present so that it does not lie over the card screen.
        if (app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES))
            app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        StartProfile(app);
        var party = app.AppState.PartyGameState;
        Assert.Equal(ePartyGameProfileCreationState.SET_CARD, party.ProfileCreationState);

        // the card: tapped, then confirmed; the step moves on to the portrait
        var cards = app.Find<CardEntryScreenView>("Screen_CARD_ENTRY");
        app.Step(30);
        var card = cards.CardButtons[1];
        app.Tap(card);
        var confirmCard = app.Find<GuiSimpleButtonView>("ConfirmCardButton");
        // The confirm button has its own transition, which is waited out before the tap.
        app.StepUntil(() => cards.confirmationView.Value!.Transition!.Timeline.TransitionState == TransitionState.eState.IN, "the confirm button in");
        app.Tap(confirmCard);
        WaitForScreen(app, eGuiScreenType.PROFILE_PORTRAIT_PHOTO);
        // The confirming tap has two effects to check: the chosen card is stored on the local
        // player, and the step moves on.
        Assert.Equal(card.CardId, party.CurrentPlayerDetailsState.GetLocalPlayer()!.CardId);
        Assert.Equal(ePartyGameProfileCreationState.SET_PHOTO, party.ProfileCreationState);

        // the portrait: taken with the front camera once the camera's switch wait has passed, sent at once, then used
        app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "a capture allowed");
        app.TapButton("CaptureButton");
        app.StepUntil(() => app.CurrentScreen is ProfilePortraitPhotoScreenState { Mode: eProfilePortraitPhotoScreenState.PHOTO_CONFIRM }, "the portrait to confirm");
        // The portrait is already stored on the player while it still waits to be confirmed. Its
        // texture exists and its ID is kept in the settings before the use button is touched.
        string portrait = party.CurrentPlayerDetailsState.GetLocalPlayer()!.PortraitTextureId;
        Assert.True(DebugTextureProvider.Instance!.HasTexture(portrait));
        Assert.Equal(portrait, app.Engine.SettingsInstance.GetString(DebugGameDataSaveAndLoad.OLD_PORTRAIT_ID, ""));
        // The console must hear of the photo here, ahead of the tap on the use button, because the
        // send does not depend on that tap.
        s.WaitForAtConsole("TrophyPhotoFXInfoMessage");
        // The button may exist before it accepts input, so the wait is on its interaction flag and
        // not on finding it.
        app.StepUntil(() => app.Find<GuiSimpleButtonView>("UsePortraitButton").IsInteractionAllowed, "the use button");
        app.TapButton("UsePortraitButton");
        WaitForScreen(app, eGuiScreenType.NAME_ENTRY);
        Assert.Equal(ePartyGameProfileCreationState.SET_NAME, party.ProfileCreationState);

        // the name: typed on the keyboard that opened with the screen, closed with its done key
        var field = app.Find<GuiInputFieldView>("NameField");
        app.StepUntil(() => field.KeyboardIsOpen(), "the keyboard");
        app.Type("Sam");
        // The newline stands for the keyboard's done key. It submits the name, which stores it,
        // moves the step to COMPLETE and opens the confirm screen without another tap.
        app.Type("\n");
        WaitForScreen(app, eGuiScreenType.CONFIRM_PROFILE);
        Assert.Equal("Sam", party.LocalPlayerName);
        Assert.Equal(ePartyGameProfileCreationState.COMPLETE, party.ProfileCreationState);

        // confirm: the card flicked off the top; the profile goes once the outro has ended
        var profileCard = app.Find<GuiFlickSoundConfirmView>("ProfileCard");
        // The console assigned the player another display name, so "Sam" on the card shows that
        // the typed name replaced it.
        Assert.Equal("Sam", app.Find<ConfirmProfileScreenView>("Screen_CONFIRM_PROFILE").flickableProfileCard!.nameLabel!.text);
        var at = app.ScreenOf(profileCard);
        app.Touch(0, at, TouchPhase.Began);
        // Six moves of 45 carry the finger up by 45, 90 and so on to 270. The release is at 270 as
        // well, so the whole distance is covered by moves and the end adds no jump.
        for (int i = 1; i <= 6; i++)
            app.Touch(0, at + new Vector2(0f, 45f * i), TouchPhase.Moved);
        app.Touch(0, at + new Vector2(0f, 270f), TouchPhase.Ended);
        WaitForScreen(app, eGuiScreenType.GENERAL_HOLDING);
        // Takes the latest request for the holding screen, so an earlier one in the same run
        // cannot be mistaken for the one that followed the flick.
        var change = app.Requests.OfType<GuiChangeScreenRequest>().Last(r => r.ScreenType == eGuiScreenType.GENERAL_HOLDING);
        Assert.Equal(eGuiScreenTransitionType.CONFIRM_PROFILE_OUTRO_PROFILE_FLOW, change.OutroTransitionType);
        Assert.Equal(ePartyGameState.GAME_START_PROFILE_CONFIRMED, party.GameState);
        // This test does not clear the recorded requests, so a single match means the profile was
        // sent once in the whole walk.
        Assert.Single(app.Requests.OfType<PartyGameProfileSendToServerRequest>());
        s.WaitForAtConsole("ClientPlayerProfileMessage");
        // The message is found by its type name in the raw JSON, and the name and card are then
        // looked for as plain text within it.
        var profile = peer.ReceivedJson.Last(j => j.Contains("ClientPlayerProfileMessage", StringComparison.Ordinal));
        Assert.Contains("Sam", profile, StringComparison.Ordinal);
        Assert.Contains(card.CardId, profile, StringComparison.Ordinal);
    }

    // the portrait's camera is turned to the player and set for the activity before the screen is asked for
    public static TheoryData<ControlType, eGuiScreenType, string[]> EditButtons => new()
    {
        { ControlType.EDIT_CARD, eGuiScreenType.CARD_ENTRY, ["screen CARD_ENTRY"] },
        { ControlType.EDIT_PHOTO, eGuiScreenType.PROFILE_PORTRAIT_PHOTO, ["facing FRONT_FACING", "intent PARTY_GAME_ACTIVITY", "screen PROFILE_PORTRAIT_PHOTO"] },
        { ControlType.EDIT_NAME, eGuiScreenType.NAME_ENTRY, ["screen NAME_ENTRY"] },
        { ControlType.EDIT_GO_TO_CONFIRM_SCREEN, eGuiScreenType.CONFIRM_PROFILE, ["screen CONFIRM_PROFILE"] },
    };

    /// <summary>
    /// Each case names the first camera and screen requests expected, in order. The photo button is
    /// the one with more than a screen change: facing, then intent, then screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(EditButtons))]
    public void AnEditButtonJumpsToItsStepsScreenAndLeavesTheStoredStepWhereItWas(ControlType zType, eGuiScreenType zScreen, string[] zFirstRequests)
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        StartProfile(app);
        // Moves the step to SET_PHOTO, so the cases cover jumps back to the card as well as
        // forward to the name and confirm screens.
        app.Issue(new PartyGameCardEntryEndRequest(CardTextureProvider.Instance!.GetCardFromIndex(0).CardId));
        var step = app.AppState.PartyGameState.ProfileCreationState;
        app.ClearDispatched();
        app.Events.HandleReceivedEvent(new PartyGameProfileFlowControlEventArgs(zType));
        // Requests of other kinds become empty strings and drop out. Take then cuts the list to
        // the expected length, so a camera or screen request ahead of the expected ones fails the
        // test, while later ones are ignored.
        var first = app.Requests.Select(r => r switch
        {
            CameraChangeFacingDirectionRequest f => "facing " + f.FacingDirection,
            CameraChangeIntentRequest i => "intent " + i.Intent,
            GuiChangeScreenRequest c => "screen " + c.ScreenType,
            _ => "",
        }).Where(r => r.Length > 0).Take(zFirstRequests.Length).ToArray();
        Assert.Equal(zFirstRequests, first);
        WaitForScreen(app, zScreen);
        // Compared after the screen has settled, so a step changed during the transition would be
        // caught too.
        Assert.Equal(step, app.AppState.PartyGameState.ProfileCreationState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDisconnectButtonLeavesTheGameForTheMainMenuClosingThePauseOverlayOnlyWhenItIsThere(bool zPaused)
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        StartProfile(app);
        if (zPaused)
        {
            // Opening the overlay happens before the clear, so the requests counted below come
            // from the disconnect alone.
            app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE, null));
            app.Step(30);
            Assert.True(app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE));
        }
        app.ClearDispatched();
        app.Events.HandleReceivedEvent(new PartyGameProfileFlowControlEventArgs(ControlType.DISCONNECT));
        Assert.Contains(app.Requests, r => r is ConsoleConnectivityDisconnectRequest);
        // Without a pause overlay there must be no request to close one; with it there must be
        // exactly one.
        Assert.Equal(zPaused ? 1 : 0, app.Requests.Count(r => r is GuiCloseOverlayRequest { OverlayType: eGuiOverlayType.PAUSE }));
        app.StepUntil(() => app.IsShowing(eGuiScreenType.INITIAL) && !app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE), "the main menu with no pause over it");
    }

    /// <summary>
    /// An empty name closed with the done key is stored but does not move on. At COMPLETE, closing
    /// the keyboard only stores the name, whereas the confirm button stores it, moves on and plays
    /// a sound. Typing and cancelling only update the input, and opening the keyboard issues none
    /// of the requests watched here.
    /// </summary>
    [Theory]
    [InlineData(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CONFIRM, "", ePartyGameProfileCreationState.SET_NAME, new[] { "PartyGameUpdatePlayerNameRequest" })]
    [InlineData(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CONFIRM, "Sam", ePartyGameProfileCreationState.SET_NAME,
        new[] { "PartyGameUpdatePlayerNameRequest", "PartyGameNameEntryEndRequest", "GuiChangeScreenRequest", "ChangeActiveTutorialTypeRequest" })]
    [InlineData(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CONFIRM, "Sam", ePartyGameProfileCreationState.COMPLETE, new[] { "PartyGameUpdatePlayerNameRequest" })]
    [InlineData(NameEntryScreenUserInputEventArgs.eType.CONFIRM_NAME, "Sam", ePartyGameProfileCreationState.COMPLETE,
        new[] { "PartyGameUpdatePlayerNameRequest", "PartyGameNameEntryEndRequest", "GuiChangeScreenRequest", "ChangeActiveTutorialTypeRequest", "SoundPlayRequest" })]
    [InlineData(NameEntryScreenUserInputEventArgs.eType.NAME_CHANGED, "Sa", ePartyGameProfileCreationState.SET_NAME, new[] { "GUINameInputUpdateRequest" })]
    [InlineData(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CANCEL, "", ePartyGameProfileCreationState.SET_NAME, new[] { "GUINameInputUpdateRequest" })]
    [InlineData(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_OPEN, "", ePartyGameProfileCreationState.SET_NAME, new string[0])]
    public void EachNameEventIssuesItsRequestsAndOnlyAValidNameAtTheNameStepMovesOn(NameEntryScreenUserInputEventArgs.eType zType, string zName,
        ePartyGameProfileCreationState zStep, string[] zExpected)
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        app.Issue(new PartyGameProfileCreationStartRequest());
        app.Issue(new PartyGameCardEntryEndRequest(CardTextureProvider.Instance!.GetCardFromIndex(0).CardId));
        app.Issue(new PartyGameInitialPortraitEndRequest());
        // The requests above leave the step at SET_NAME, and this one takes it to COMPLETE, as
        // when a player comes back to edit a finished name.
        if (zStep == ePartyGameProfileCreationState.COMPLETE)
            app.Issue(new PartyGameNameEntryEndRequest());
        Assert.Equal(zStep, app.AppState.PartyGameState.ProfileCreationState);
        app.GoTo(eGuiScreenType.NAME_ENTRY, NameEntryScreenInitialConfiguration.nothing);
        app.ClearDispatched();
        app.Events.HandleReceivedEvent(new NameEntryScreenUserInputEventArgs(zType, zName));
        // the event is recorded once its requests are done, so what comes before it is what it issued
        int handled = app.Dispatched.ToList().FindIndex(d => d is NameEntryScreenUserInputEventArgs);
        // Keeps the expected requests plus those whose names start with PartyGame or GUIName, so
        // an unlisted flow request fails the case. For instance, moving on by mistake at COMPLETE
        // would show as PartyGameNameEntryEndRequest. Sounds and other side traffic count only
        // where a case lists them.
        var names = app.Dispatched.Take(handled).OfType<Request>().Select(r => r.GetType().Name).Where(n => zExpected.Contains(n) || n.StartsWith("PartyGame", StringComparison.Ordinal) || n.StartsWith("GUIName", StringComparison.Ordinal)).ToArray();
        // The player-details update is left out of the comparison; the rest must match in order
        // and number.
        Assert.Equal(zExpected, names.Where(n => n != "PartyGameUpdatePlayerDetailsRequest").ToArray());
    }

    [Fact]
    public void AKeyboardDismissedWithoutItsDoneKeySubmitsTheNameOneSecondLaterAndReopeningCancelsIt()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        var field = OpenNameScreen(app);
        var view = app.Find<NameEntryScreenView>("Screen_NAME_ENTRY");
        app.Type("Jo");
        // The typed text reaches the screen's state at once, before anything is submitted.
        Assert.Equal("Jo", ((NameEntryScreenState)app.CurrentScreen!).Name);
        app.ClearDispatched();
        // dismissed another way: the shared keyboard goes without a submit or a cancel
        field.EnsureKeyboardClosed();
        // Thirty steps are about half the one-second delay, so the timer is running but has not
        // fired.
        app.Step(30);
        Assert.True(view.RunSubmitTimer);
        field.RemoveFocus();
        app.TapButton("NameField");
        Assert.True(field.KeyboardIsOpen());
        Assert.False(view.RunSubmitTimer);
        // Ninety steps outlast the delay even if it were counted afresh from the reopening, so
        // silence here means the timer was cancelled and not merely restarted.
        app.Step(90);
        Assert.DoesNotContain(app.Dispatched.OfType<NameEntryScreenUserInputEventArgs>(), e => e.Type == NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CONFIRM);

        field.EnsureKeyboardClosed();
        // One second is about sixty steps. After 59 nothing may have been submitted; the three
        // more below bring it to 62, which leaves a little room for rounding of the frame time.
        app.Step(59);
        Assert.DoesNotContain(app.Dispatched.OfType<NameEntryScreenUserInputEventArgs>(), e => e.Type == NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CONFIRM);
        app.Step(3);
        var submit = Assert.Single(app.Dispatched.OfType<NameEntryScreenUserInputEventArgs>(), e => e.Type == NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CONFIRM);
        Assert.Equal("Jo", submit.Name);
        // The delayed submit also stores the name, just as the done key does.
        Assert.Equal("Jo", app.AppState.PartyGameState.LocalPlayerName);
    }

    [Fact]
    public void ANameClosedWithTheKeyboardsDoneKeyIsSubmittedOnceAndNotAgainASecondLater()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        OpenNameScreen(app);
        app.Type("Jo");
        // Cleared after the typing and before the done key, so the count starts with the submit
        // itself.
        app.ClearDispatched();
        app.Type("\n");
        // Ninety steps run well past the one-second delay, so a timer left running by the closing
        // keyboard would add a second submit and break the single match.
        app.Step(90);
        var submit = Assert.Single(app.Dispatched.OfType<NameEntryScreenUserInputEventArgs>(), e => e.Type == NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CONFIRM);
        Assert.Equal("Jo", submit.Name);
    }

    [Fact]
    public void TheConfirmControlDoesNotStartComingInWhileTheNameScreenLeaves()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        app.Issue(new PartyGameProfileCreationStartRequest());
        app.Issue(new PartyGameCardEntryEndRequest(CardTextureProvider.Instance!.GetCardFromIndex(0).CardId));
        app.Issue(new PartyGameInitialPortraitEndRequest());
        // The stored name is emptied so that the done key is what fills it. From then on the
        // keyboard is closed and a name is stored, which would normally bring the confirm control
        // in, just as the screen starts to leave.
        app.Events.PartyGameController.SetLocalPlayerName("");
        OpenNameScreen(app);
        var view = app.Find<NameEntryScreenView>("Screen_NAME_ENTRY");
        app.Type("Sam");
        app.Type("\n");
        int leaving = 0;
        // The control is checked before each step until the confirm screen has settled. The limit
        // of 300 keeps a stuck transition from looping for ever.
        for (int i = 0; i < 300 && !IsIn(app, eGuiScreenType.CONFIRM_PROFILE); i++)
        {
            if (app.CurrentScreen is NameEntryScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_OUT })
                leaving++;
            Assert.False(view.IsConfirmShown);
            app.Step();
        }
        // Proves that the loop really saw the name screen leaving; without this, the checks on the
        // control could pass without covering the case. The next line tells arrival apart from
        // running into the limit.
        Assert.True(leaving > 0);
        Assert.True(IsIn(app, eGuiScreenType.CONFIRM_PROFILE));
    }

    [Fact]
    public void TheConfirmControlComesInOnlyWithTheKeyboardClosedAndANameStoredAndConfirmsTheStoredName()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        // Starts with no stored name, so closing the keyboard alone must not be enough to show the
        // control.
        app.Events.PartyGameController.SetLocalPlayerName("");
        app.GoTo(eGuiScreenType.NAME_ENTRY, NameEntryScreenInitialConfiguration.nothing);
        var view = app.Find<NameEntryScreenView>("Screen_NAME_ENTRY");
        var field = app.Find<GuiInputFieldView>("NameField");
        var confirm = view.GetComponent<NameEntryScreenUserInputRelayer>()!.mobileInputs!.confirmationButton!;
        field.RemoveFocus();
        app.Step(10);
        Assert.False(confirm.SceneObject.ActiveSelf);

        // typed but not stored: still nothing to confirm
        app.TapButton("NameField");
        app.Type("Jo");
        field.RemoveFocus();
        // Ten steps are far fewer than the sixty or so of the delayed submit, so "Jo" is still
        // only typed and the stored name is still empty.
        app.Step(10);
        Assert.False(confirm.SceneObject.ActiveSelf);

        // Stores a name directly, different from the typed one. The keyboard is already closed, so
        // both conditions now hold and the control comes in.
        app.Events.PartyGameController.SetLocalPlayerName("Ann");
        app.Step(10);
        Assert.True(view.IsConfirmShown);
        Assert.True(confirm.SceneObject.ActiveSelf);
        app.ClearDispatched();
        app.Tap(confirm);
        // The match has no filter, so the tap must raise this one name event and no other. It
        // carries "Ann", the stored name, and not the "Jo" left in the field.
        var confirmed = Assert.Single(app.Dispatched.OfType<NameEntryScreenUserInputEventArgs>());
        Assert.Equal((NameEntryScreenUserInputEventArgs.eType.CONFIRM_NAME, "Ann"), (confirmed.Type, confirmed.Name));
    }
}
