/*
 * Feeds console command events to a console interpreter over an app booted to its main menu and
 * checks which requests come out. Tests put the app in a state first, mostly with InGame for
 * player, game state and round and OnScreen for the current screen. Run then clears the recorded
 * list, hands the event over and returns the issued requests as one comma-separated string. Tests
 * compare that string, or take the single screen or popup request from Issued and look at its
 * configuration. The app processes recorded requests too, so a second Run starts from the state
 * the first one left.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Party.Game;

/// <summary>The interpreter's choices that hang on the screen the player is on: outros, the arrival sound, no change.</summary>
public sealed class InterpreterScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each theory row boots its
    /// own app and no party state carries over between rows.
    /// </summary>
    private readonly InterpreterRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Attribute arguments must be constants, so the rows name the command here and the test body
    /// builds the matching event object.
    /// </summary>
    public enum eLeavingCommand
    {
        USING_JOKER_FINISHED,
        CONTINUE_BUTTON,
    }

    /// <summary>
    /// Both commands share one rule: a played joker leaves with outro 120, an unplayed one with
    /// 121. Describe writes a transition only when it differs from STANDARD_VANILLA, so the missing
    /// "in" part also pins the standard intro.
    /// </summary>
    [ExpectLogged("No answer resources found")]
    [Theory]
    [InlineData(eLeavingCommand.USING_JOKER_FINISHED, true, "intent PARTY_HOLDING, screen GENERAL_HOLDING out 120")]
    [InlineData(eLeavingCommand.USING_JOKER_FINISHED, false, "intent PARTY_HOLDING, screen GENERAL_HOLDING out 121")]
    [InlineData(eLeavingCommand.CONTINUE_BUTTON, true, "state QUESTION_CONTINUE, ConsoleConnectivityContinueButtonDirectCommand, screen PARTY_CONTINUE out 120")]
    [InlineData(eLeavingCommand.CONTINUE_BUTTON, false, "state QUESTION_CONTINUE, ConsoleConnectivityContinueButtonDirectCommand, screen PARTY_CONTINUE out 121")]
    public void The_answer_screen_leaves_by_whether_the_joker_was_played(eLeavingCommand command, bool jokerUsed, string expected)
    {
        m_rig.InGame();
        m_rig.OnScreen(eGuiScreenType.CHOOSE_PLAYER_ANSWER);
        // Set before Run because the outro is chosen from this flag while the event is being
        // handled.
        m_rig.Controller.SetJokerUsed(jokerUsed);

        Assert.Equal(expected, m_rig.Run(command == eLeavingCommand.CONTINUE_BUTTON ? new ContinueButtonDirectCommandEventArgs() : new UsingJokerFinishedDirectCommandEventArgs()));
        // Issued still holds the requests of the last Run, since only the next Run clears it.
        // Single also fails if the command changed the screen twice.
        var change = m_rig.Issued.OfType<GuiChangeScreenRequest>().Single();
        // Compares references: the command must pass the shared preset object itself, and an equal
        // copy would fail.
        Assert.Same(command == eLeavingCommand.CONTINUE_BUTTON ? PartyContinueScreenInitialConfiguration.ContinueGame : HoldingScreenInitialConfiguration.WithSmallCamera, change.InitialConfiguration);
    }

    /// <summary>
    /// The round decides both halves of the result: PLAYER_DRAWING leaves with outro 165 to the
    /// small-camera preset, QUICK_DRAW with 166 to the one without.
    /// </summary>
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [InlineData(RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING, "out 165", true)]
    [InlineData(RoundTypeEnumUtil.eRoundType.QUICK_DRAW, "out 166", false)]
    public void Look_at_the_TV_from_the_drawing_screen_leaves_by_the_round(RoundTypeEnumUtil.eRoundType round, string outro, bool smallCamera)
    {
        m_rig.InGame(ePartyGameState.WAIT_BETWEEN_QUESTION, round);
        // The drawing screen is opened by the round's own console command instead of OnScreen, so
        // it is reached with the configuration the interpreter gives that round. The request only
        // starts the change, hence the stepping until the screen shows.
        m_rig.Run(round == RoundTypeEnumUtil.eRoundType.QUICK_DRAW ? new QuickDrawStartDrawingDirectCommandEventArgs() : new DrawingGenericDirectCommandEventArgs(""));
        m_rig.App.StepUntil(() => m_rig.App.IsShowing(eGuiScreenType.DRAWING), "the drawing screen");

        // EndsWith leaves the requests before the screen change unchecked, but demands that the
        // change comes last and carries no intro of its own.
        Assert.EndsWith("screen LOOK_AT_TV_HOLDING " + outro, m_rig.Run(new LookAtTVHoldingScreenDirectCommandEventArgs(false)));
        var change = m_rig.Issued.OfType<GuiChangeScreenRequest>().Single();
        Assert.Same(smallCamera ? LookAtTvHoldingScreenInitialConfiguration.WithSmallCamera : LookAtTvHoldingScreenInitialConfiguration.WithoutSmallCamera, change.InitialConfiguration);
    }

    /// <summary>
    /// The flag travels with the text unchanged: true marks a string id to look up, false marks
    /// words to show as they are.
    /// </summary>
    [Theory]
    [InlineData("HoldingRejoinText", true)]
    [InlineData("Bo is thinking", false)]
    public void A_holding_screen_shows_the_consoles_text_as_a_string_id_or_as_it_stands(string text, bool isStringId)
    {
        m_rig.InGame();

        m_rig.Run(new HoldingScreenDirectCommandEventArgs(text, isStringId, NetworkLibrary.eHoldingScreenType.CUSTOM_MESSAGE));

        var shown = Assert.IsType<HoldingScreenInitialConfiguration>(m_rig.Issued.OfType<GuiChangeScreenRequest>().Single().InitialConfiguration);
        Assert.Equal((text, isStringId, eGuiScreenOverlaySupportType.NOT_SUPPORTED), (shown.CustomText, shown.CustomTextIsStringId, shown.SmallCameraSupport));
        // The text belongs to this one command, so it has to sit in a configuration of its own and
        // not in the preset that other holding screens share.
        Assert.NotSame(HoldingScreenInitialConfiguration.WithoutSmallCamera, shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Another_players_photo_or_creation_holding_screen_shows_the_consoles_text(bool creation)
    {
        m_rig.InGame();

        m_rig.Run(creation ? new UGCHoldingScreenDirectCommandEventArgs("Bo picks", 2, false) : new DrawingHoldingScreenDirectCommandEventArgs("Bo picks", 2, false));

        // IsType would demand the exact class and reject the creation row, whose configuration is
        // a subclass of the holding one.
        var shown = Assert.IsAssignableFrom<HoldingScreenInitialConfiguration>(m_rig.Issued.OfType<GuiChangeScreenRequest>().Single().InitialConfiguration);
        Assert.Equal("Bo picks", shown.CustomText);
        // Checks both directions: the creation command must give the subclass, and the drawing
        // command must not.
        Assert.Equal(creation, shown is OtherUgcHoldingScreenInitialConfiguration);
    }

    [Fact]
    public void The_continue_button_arriving_again_within_two_seconds_plays_its_sound_once()
    {
        m_rig.InGame();
        m_rig.OnScreen(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.ContinueGame);
        // Moves real time past the two-second window so that the first command is not taken for a
        // repeat. The step lets the app run once at the new time.
        m_rig.App.Clock.AdvanceReal(3.0);
        m_rig.App.Step();

        string first = m_rig.Run(new ContinueButtonDirectCommandEventArgs());
        // A single step with no clock advance from the test keeps the second command well inside
        // the window.
        m_rig.App.Step();
        string again = m_rig.Run(new ContinueButtonDirectCommandEventArgs());

        Assert.Equal("state QUESTION_CONTINUE, ConsoleConnectivityContinueButtonDirectCommand, sound CONTINUE_BUTTON_ARRIVE, ContinueButtonUpdateLastArrivedTime, screen PARTY_CONTINUE", first);
        // The repeat drops the time update together with the sound, so the window counts from the
        // first arrival and repeats do not prolong it. The state, the direct command and the
        // screen change are still issued.
        Assert.Equal("state QUESTION_CONTINUE, ConsoleConnectivityContinueButtonDirectCommand, screen PARTY_CONTINUE", again);
    }

    [Fact]
    public void A_holding_screen_after_the_text_entry_leaves_it_with_the_submit_outro()
    {
        m_rig.InGame(ePartyGameState.TEXT_ENTRY, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY);
        m_rig.OnScreen(eGuiScreenType.TEXT_ENTRY, TextEntryScreenInitialConfiguration.PartyGameTextEntry);

        // Outro 40 follows from the screen being left, as the command itself names only a text and
        // a holding type.
        Assert.Equal("screen GENERAL_HOLDING out 40", m_rig.Run(new HoldingScreenDirectCommandEventArgs("wait", false, NetworkLibrary.eHoldingScreenType.CUSTOM_MESSAGE)));
    }

    [Fact]
    public void Look_at_the_TV_on_its_own_screen_changes_no_screen()
    {
        m_rig.InGame();
        m_rig.OnScreen(eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.WithSmallCamera);
        // The waiting intent has to be in place before the command, because the exact comparison
        // below leaves no room for an intent request.
        m_rig.App.Issue(new CameraChangeIntentRequest(eCameraIntent.PARTY_HOLDING));

        string issued = m_rig.Run(new LookAtTVHoldingScreenDirectCommandEventArgs(false));

        // the camera already waits with the player: nothing but the state
        Assert.Equal("state WAIT_BETWEEN_QUESTION", issued);
    }

    [Fact]
    public void A_pause_ends_a_stroke_in_progress_first()
    {
        m_rig.InGame(ePartyGameState.DRAWING_DRAWING, RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING);
        // Starts the drawing activity that the pause message has to end; the controller's state
        // and round alone do not start one.
        m_rig.App.Issue(new StartActivityRequest(eActivityType.DRAWING));

        // The order is the point: DrawingActivityDraw must come before the pause request. Even a
        // message of type NONE ends the stroke.
        Assert.Equal("DrawingActivityDraw, pause NONE", m_rig.Run(new PartyGamePauseEventArgs(NetworkLibrary.ePauseMessageType.NONE)));
    }

    /// <summary>
    /// An empty intro stands for the standard one, which Describe leaves out. TEXT_ENTRY is the row
    /// that falls to the challenge intent, while the two drawing rounds get intents of their own
    /// and intro 162.
    /// </summary>
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [InlineData(RoundTypeEnumUtil.eRoundType.CANVAS_OPINION, true, eDrawingScreenIntent.PARTY_GAME_CANVAS_DRAWING, "in 162")]
    [InlineData(RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, true, eDrawingScreenIntent.CHALLENGE_DRAWING, "")]
    [InlineData(RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING, true, eDrawingScreenIntent.PARTY_GAME_TOP_DRAWER_DRAWING, "in 162")]
    public void A_drawing_opens_with_the_preset_of_its_round(RoundTypeEnumUtil.eRoundType round, bool inGame, eDrawingScreenIntent intent, string intro)
    {
        m_rig.InGame(inGame ? ePartyGameState.WAIT_BETWEEN_QUESTION : ePartyGameState.GAME_NOT_STARTED, round);

        string issued = m_rig.Run(new DrawingGenericDirectCommandEventArgs("canvas"));

        var screen = m_rig.Issued.OfType<GuiChangeScreenRequest>().Single();
        Assert.Equal(intent, ((DrawingScreenInitialConfiguration)screen.InitialConfiguration!).Intent);
        // With "in 162" this looks for "screen DRAWING in 162,"; with an empty intro TrimEnd drops
        // the trailing space and it looks for "screen DRAWING,". The comma rules out a further
        // transition after the expected text, and shows that another request follows the screen
        // change.
        Assert.Contains(("screen DRAWING " + intro).TrimEnd() + ",", issued);
        // This row has the challenge intent, yet its configuration must be an object separate from
        // the shared preset.
        if (intro.Length == 0)
            Assert.NotSame(DrawingScreenInitialConfiguration.ChallengeDrawing, screen.InitialConfiguration);
    }

    [Fact]
    public void Creations_switched_off_on_the_confirm_screen_drop_the_attached_one_with_a_popup()
    {
        m_rig.InGame(ePartyGameState.GAME_START_PROFILE_CREATION);
        m_rig.OnScreen(eGuiScreenType.CONFIRM_PROFILE, ConfirmProfileScreenInitialConfiguration.nothing);
        // Attaches a creation first, so that there is something to drop; the null check at the end
        // would otherwise hold from the start.
        m_rig.App.Issue(new PartyGameSetProfileUgcAttachmentRequest("8d6c1f7e-2b1a-4c3d-9e8f-0a1b2c3d4e5f"));

        string issued = m_rig.Run(new PartyGameUgcEnabledEventArgs(eUgcEnabledState.DISABLED_INSTALLING));

        // The new state goes out first, then the attachment is cleared, and the popup opens last,
        // when the selection is already gone.
        Assert.Equal("ugc DISABLED_INSTALLING, PartyGameClearProfileUgcAttachment, open UNARY_POPUP", issued);
        Assert.Null(m_rig.Party.SelectedUGCId);
    }

    /// <summary>
    /// The two rows cast from plain numbers get the same texts as ConnectionRejected, so that pair
    /// also serves as the general answer.
    /// </summary>
    [Theory]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.GameFull, "GameFullPopupMessage", "GameFullPopupDismissButtonLabel")]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.VersionDisparity, "VersionDisparityPopupMessage", "VersionDisparityPopupDismissButtonLabel")]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.OnlyOnePlayer, "OnlyOnePlayerOnlineMessage", "OnlyOnePlayerOnlineButtonLabel")]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.ConnectionNotAllowed, "GameStartedPopupMessage", "GameStartedPopupDismissButtonLabel")]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.ConnectionRejected, "ConnectionFailedPopupMessage", "ConnectionFailedPopupDismissButtonLabel")]
    [InlineData((NetworkLibrary.eDisconnectDisplayMessage)1, "ConnectionFailedPopupMessage", "ConnectionFailedPopupDismissButtonLabel")]
    [InlineData((NetworkLibrary.eDisconnectDisplayMessage)8, "ConnectionFailedPopupMessage", "ConnectionFailedPopupDismissButtonLabel")]
    public void A_disconnection_popup_says_why_the_console_let_the_phone_go(NetworkLibrary.eDisconnectDisplayMessage message, string text, string button)
    {
        // No InGame call comes before this: the popup must open from the main menu as well, with
        // no local player set up.
        m_rig.Run(new DisconnectFromServerEventArgs(false, message));

        var popup = Assert.IsType<UnaryPopupOverlayInitialConfiguration>(m_rig.Issued.OfType<GuiOpenOverlayRequest>().Single().InitialConfiguration);
        Assert.Equal((text, button, eUnaryPopupIntent.DISCONNECTION), (popup.MessageStringId, popup.ButtonLabelStringId, popup.Intent));
    }

    /// <summary>
    /// Each reason has its own message, while the button label and the intent stay the same for all
    /// four.
    /// </summary>
    [Theory]
    [InlineData(eUgcEnabledState.DISABLED_ONLINE, "UgcDisabledOnlineMessage")]
    [InlineData(eUgcEnabledState.DISABLED_INSTALLING, "UgcDisabledInstallingMessage")]
    [InlineData(eUgcEnabledState.DISABLED_FIRST_RUN, "UgcDisabledFirstRunMessage")]
    [InlineData(eUgcEnabledState.DISABLED_UNSPECIFIED_REASON, "UgcDisabledGenericMessage")]
    public void Creations_switched_off_on_the_picker_say_why_in_a_creations_popup(eUgcEnabledState state, string text)
    {
        m_rig.InGame(ePartyGameState.GAME_START_PROFILE_CREATION);
        m_rig.OnScreen(eGuiScreenType.PARTY_UGC_PICKER);

        m_rig.Run(new PartyGameUgcEnabledEventArgs(state));

        var popup = Assert.IsType<UnaryPopupOverlayInitialConfiguration>(m_rig.Issued.OfType<GuiOpenOverlayRequest>().Single().InitialConfiguration);
        Assert.Equal((text, "UgcDisabledPopupButtonLabel", eUnaryPopupIntent.UGC_DISABLED), (popup.MessageStringId, popup.ButtonLabelStringId, popup.Intent));
    }

    [Fact]
    public void A_disconnection_while_the_front_screen_is_leaving_brings_it_back()
    {
        m_rig.OnScreen(eGuiScreenType.INITIAL);
        m_rig.App.Issue(new GuiChangeScreenRequest(eGuiScreenType.JOINED_GAME, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL));
        // Guards the setup: the change was issued without stepping until JOINED_GAME shows, so the
        // front screen must still be on its way out. Had the transition finished, the next check
        // would test another case.
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, Assert.IsAssignableFrom<TransitioningGuiScreenState>(m_rig.App.CurrentScreen).TransitionPhase);

        // The screen change to INITIAL must come before the popup, so the popup opens after the
        // front screen has been called back.
        Assert.Equal("disconnect other, screen INITIAL, open UNARY_POPUP", m_rig.Run(new DisconnectFromServerEventArgs(false, NetworkLibrary.eDisconnectDisplayMessage.GameFull)));
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void A_quick_draw_opens_with_the_holding_commands_description_as_its_instruction()
    {
        m_rig.InGame(ePartyGameState.WAIT_BETWEEN_QUESTION, RoundTypeEnumUtil.eRoundType.QUICK_DRAW);
        // The start command below carries no text, so the instruction can only come from what this
        // command stores in the party state.
        m_rig.Run(new QuickDrawHoldingScreenDirectCommandEventArgs(false, "canvas", "Quick draw", "{0} draws a cat", "Ann"));

        m_rig.Run(new QuickDrawStartDrawingDirectCommandEventArgs());

        var drawing = Assert.IsType<DrawingScreenInitialConfiguration>(m_rig.Issued.OfType<GuiChangeScreenRequest>().Single().InitialConfiguration);
        // The name replaces {0} inside underline tags, so "{0} draws a cat" with "Ann" becomes
        // "[u]Ann[/u] draws a cat". The result is finished text and is therefore not marked as a
        // string id.
        Assert.Equal(("[u]Ann[/u] draws a cat", false, eDrawingScreenIntent.PARTY_GAME_QUICK_DRAW_DRAWING), (drawing.InstructionText, drawing.InstructionTextIsStringId, drawing.Intent));
        Assert.NotSame(DrawingScreenInitialConfiguration.PartyGameQuickDrawDrawing, drawing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_photo_of_paper_or_a_quick_draw_photo_shows_the_consoles_words(bool quickDraw)
    {
        m_rig.InGame(ePartyGameState.WAIT_BETWEEN_QUESTION);

        m_rig.Run(quickDraw ? new QuickDrawTakePhotoDirectCommandEventArgs("Snap your cat") : new TakeDrawingCanvasPhotoDirectCommandEventArgs("Snap your cat"));

        // Both commands must end in this exact configuration class, although only one of them
        // belongs to a quick draw.
        var photo = Assert.IsType<QuickDrawPhotoScreenInitialConfiguration>(m_rig.Issued.OfType<GuiChangeScreenRequest>().Single().InitialConfiguration);
        Assert.Equal("Snap your cat", photo.Description);
    }

    [Fact]
    public void A_new_question_lets_the_answer_and_the_joker_go_again()
    {
        m_rig.InGame();
        // All three flags are raised first, so that finding them false afterwards proves the
        // question command reset them.
        m_rig.Controller.SetAnswerSent(true);
        m_rig.Controller.SetJokerUsed(true);
        m_rig.Controller.SetJokerSent(true);

        m_rig.Run(new AnswerQuestionDirectCommandEventArgs(RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE, "Q", true, []));

        Assert.Equal((false, false, false), (m_rig.Party.AnswerSent, m_rig.Party.JokerUsed, m_rig.Party.JokerSent));
        // With the flags reset, the joker command issues a send again.
        Assert.Equal("ConsoleConnectivitySendJoker", m_rig.Run(new SendJokerDirectCommandEventArgs()));
    }

    [Fact]
    public void The_console_pauses_and_resumes_the_game()
    {
        m_rig.InGame();

        m_rig.Run(new PartyGamePauseEventArgs(NetworkLibrary.ePauseMessageType.PAUSE));
        Assert.True(m_rig.Party.Paused);
        // NONE arrives while the game is paused and must leave it so; only UNPAUSE lifts the
        // pause.
        m_rig.Run(new PartyGamePauseEventArgs(NetworkLibrary.ePauseMessageType.NONE));
        Assert.True(m_rig.Party.Paused);
        m_rig.Run(new PartyGamePauseEventArgs(NetworkLibrary.ePauseMessageType.UNPAUSE));
        Assert.False(m_rig.Party.Paused);
    }

    [Fact]
    public void A_rejoin_is_timed_from_the_rejoin_holding_screen_until_the_continue_button()
    {
        m_rig.InGame();
        var telemetry = m_rig.App.States.AppTelemetryState;

        m_rig.Run(new HoldingScreenDirectCommandEventArgs("back", true, NetworkLibrary.eHoldingScreenType.REJOIN));
        // Checked between the two commands because the final false would also hold if the timing
        // had never begun.
        Assert.True(telemetry.TimingGameRejoin);
        m_rig.Run(new ContinueButtonDirectCommandEventArgs());

        Assert.False(telemetry.TimingGameRejoin);
    }

    [Fact]
    public void The_end_of_a_game_session_keeps_only_the_local_portrait_of_the_stored_images()
    {
        var store = DebugTextureProvider.Instance!;
        m_rig.InGame();
        // This id marks the picture to keep, so it has to be set before the session ends.
        m_rig.Controller.SetLocalPortraitGUID("own-face");
        store.StoreBitmapTexture(new Texture2D(2, 2), "own-face", false);
        store.StoreBitmapTexture(new Texture2D(2, 2), "answer-pic", false);

        m_rig.Run(new EndGameSessionDirectCommandEventArgs());

        Assert.Equal((true, false), (store.HasTexture("own-face"), store.HasTexture("answer-pic")));
        // Ending the session keeps local id 1 and waits for a profile, so the player is still in
        // the game, unlike after the controller's EndGame, which sets the id to -1.
        Assert.Equal((ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE, 1), (m_rig.Party.GameState, m_rig.Party.LocalPlayerId));
    }
}
