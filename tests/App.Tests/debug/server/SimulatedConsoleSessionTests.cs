/*
 * Checks the rules that hold across a whole simulated game rather than inside one round. The tests
 * build a configuration, let ServerDriver play either to the end or up to the first question, and
 * then look at the recorded events, the server's state and its players. How time is advanced
 * matters: the driver's Frames also acts as the phone after each frame, while a direct
 * Server.UpdateTime lets time pass with the phone silent. Tests about timeouts and waiting
 * therefore call UpdateTime themselves. The exception is the last test, which checks the shuffle
 * without a game.
 */
using Brindlecut.Debug;
using static Brindlecut.Debug.DebugPartyGameServer;
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Tests.Debug.Server;

/// <summary>The simulated console's session: players, scenarios, jokers, votes, Continue and the game's end.</summary>
public sealed class SimulatedConsoleSessionTests : IDisposable
{
    /// <summary>
    /// Booted anew for each test case, because xUnit creates a new instance per case; changes one
    /// test makes to AppState or the current screen do not reach the next.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Questions built without a scenario share the same one, so two of them in a row make no
    /// change of scenario.
    /// </summary>
    private static DebugConsoleConnectivityQuestionConfig Q(eRoundType zRound, Scenario.eScenarioType zScenario = Scenario.eScenarioType.INTO_THE_WILD) =>
        new() { RoundType = zRound, Scenario = zScenario };

    [Fact]
    public void The_phone_is_player_1_first_to_join_and_the_invented_players_follow_with_ids_and_uuids_in_configuration_order()
    {
        var driver = new ServerDriver(ServerDriver.Game(3, Q(eRoundType.PLAYER_PORTRAIT)));
        driver.StartFirstQuestion();
        // StartFirstQuestion returns as soon as the round type is set, in the middle of the
        // question's start, so one more frame is played before the events are read.
        driver.Frames(1);

        var joined = driver.Events.OfType<PlayerJoinedGameEventArgs>().ToList();
        Assert.Equal(4, joined.Count);
        Assert.Equal((1, PlayerJoinedGameEventArgs.ePlayerType.LOCAL, "Dezavizu"), (joined[0].PlayerId, joined[0].Type, joined[0].DisplayName));
        Assert.All(joined.Skip(1), j => Assert.Equal(PlayerJoinedGameEventArgs.ePlayerType.NETWORK, j.Type));
        // The ids are sorted first, so the order in which the invented players join is left open;
        // the two checks on OtherPlayers below do fix the order of that list.
        Assert.Equal(new[] { 2, 3, 4 }, joined.Skip(1).Select(j => j.PlayerId).Order());
        Assert.Equal(new[] { "AI_0", "AI_1", "AI_2" }, driver.Server.OtherPlayers.Select(p => p.Name));
        Assert.Equal(new[] { 2, 3, 4 }, driver.Server.OtherPlayers.Select(p => p.ID));
        // An invented player's UUID is the device's own with the player's id added, which keeps it
        // apart from the phone's player, who has the plain device UID.
        Assert.All(driver.Server.OtherPlayers, p => Assert.Equal(DeviceUIDUtil.DeviceUID + p.ID, p.UUID));
        Assert.Equal(DeviceUIDUtil.DeviceUID, joined[0].PlayerUUID);
    }

    /// <summary>
    /// The names are not part of the message: the phone's player details are filled in first, and
    /// the console must pick them up from there when the profile arrives. Only "ugc-1" is passed in
    /// the call.
    /// </summary>
    [Fact]
    public void The_profile_from_the_phone_gives_the_consoles_own_player_the_phones_name_and_network_name()
    {
        var driver = new ServerDriver(ServerDriver.Game(1, Q(eRoundType.PLAYER_PORTRAIT)));
        driver.Server.ReceiveConnection();
        // The console knows the phone as player 1, so the app's local player must have that id and
        // exist before names can be set on it.
        m_app.AppState.WritablePartyGameState.LocalPlayerId = 1;
        m_app.Events.PartyGameController.AddPlayer(1, true);
        m_app.Events.PartyGameController.PlayerDetailsController.SetPlayerName(1, "Ann");
        m_app.Events.PartyGameController.PlayerDetailsController.SetPlayerNimblName(1, "ann-on-the-network");

        driver.Server.ReceivePlayerProfileSetup("ugc-1");

        Assert.Equal(("Ann", "ann-on-the-network"), (driver.Server.LocalPlayer!.Name, driver.Server.LocalPlayer.NimblName));
    }

    [Fact]
    public void A_portrait_question_with_four_players_names_all_four_answers_but_sends_and_offers_only_the_three_other_portraits()
    {
        m_app.AppState.WritablePartyGameState.LocalPlayerId = 1;
        var driver = new ServerDriver(ServerDriver.Game(3, Q(eRoundType.PLAYER_PORTRAIT)));
        driver.StartFirstQuestion();
        driver.Frames(10);

        // The question starts at ClearAnswerImages; portraits received earlier in the session must
        // not be counted below.
        var start = driver.Events.FindIndex(e => e is ClearAnswerImagesEventArgs);
        var question = driver.Events.Skip(start).ToList();
        Assert.Equal(new[] { 1, 2, 3, 4 }, question.OfType<AnswerImageResourceSetEventArgs>().Select(a => a.AnswerIndex).Order());
        // Counting stops at the question itself, so this is what was sent ahead of it: 4 players
        // less the phone's own makes 3.
        Assert.Equal(3, question.TakeWhile(e => e is not AnswerQuestionDirectCommandEventArgs).OfType<ImageResourceReceivedEventArgs>().Count());
        var asked = question.OfType<AnswerQuestionDirectCommandEventArgs>().Single();
        Assert.Equal(driver.Server.OtherPlayers.Select(p => p.PortraitGUID).Order(), asked.ImageGUIDs.Order());
    }

    /// <summary>
    /// The quick draw is the last question in both games, so the last SetScenario event is the one
    /// raised for it: FEAR when it opens the game, HOME when a portrait question comes before it.
    /// </summary>
    [Fact]
    public void A_quick_draw_question_is_played_at_home_unless_it_is_the_first()
    {
        var first = new ServerDriver(ServerDriver.Game(0, Q(eRoundType.QUICK_DRAW, Scenario.eScenarioType.FEAR)));
        Assert.True(first.PlayToEnd());
        Assert.Equal(Scenario.eScenarioType.FEAR, first.Events.OfType<SetScenarioEventArgs>().Last().Scenario);

        var later = new ServerDriver(ServerDriver.Game(0, Q(eRoundType.PLAYER_PORTRAIT), Q(eRoundType.QUICK_DRAW, Scenario.eScenarioType.FEAR)));
        Assert.True(later.PlayToEnd());
        Assert.Equal(Scenario.eScenarioType.HOME, later.Events.OfType<SetScenarioEventArgs>().Last().Scenario);
    }

    /// <summary>
    /// The first question is always set in FEAR, so a second scenario of LOVE is a change and FEAR
    /// is not. The screen needs three things at once: a joker granted per scenario, a change of
    /// scenario, and jokers switched on in the phone.
    /// </summary>
    [Theory]
    [InlineData(0, Scenario.eScenarioType.LOVE, true, false)]
    [InlineData(1, Scenario.eScenarioType.LOVE, true, true)]
    [InlineData(1, Scenario.eScenarioType.FEAR, true, false)]
    [InlineData(1, Scenario.eScenarioType.LOVE, false, false)] // the phone has jokers switched off: no screen, the count still grows
    public void A_change_of_scenario_shows_the_joker_screen_only_with_jokers_per_scenario(int zPerScenario, Scenario.eScenarioType zSecond, bool zPhoneJokers, bool zShown)
    {
        m_app.Issue(new PartyGameSetJokersEnabledRequest(zPhoneJokers));
        var config = ServerDriver.Game(0, Q(eRoundType.PLAYER_PORTRAIT, Scenario.eScenarioType.FEAR), Q(eRoundType.PLAYER_PORTRAIT, zSecond));
        config.JokersConfig = new() { Enabled = true, NumberOfJokersAtStart = 2, NumberOfJokersPerScenario = zPerScenario };
        var driver = new ServerDriver(config);

        Assert.True(driver.PlayToEnd());

        var screen = driver.Events.OfType<JokerScreenDirectCommandEventArgs>().SingleOrDefault();
        Assert.Equal(zShown, screen != null);
        // The player starts with 2 jokers and gains 1 at the change, giving 3. The first
        // question's scenario grants none, and the phone's switch does not enter into the count.
        Assert.Equal(zPerScenario == 1 && zSecond != Scenario.eScenarioType.FEAR ? 3 : 2, driver.Server.LocalPlayer!.JokersRemaining);
        if (screen == null)
            return;
        Assert.Equal((2, 3), (screen.PreviousJokerCount, screen.CurrentJokerCount));
        // The last joker count sent before the screen must still be the old one, 2, so that the
        // screen can show the step from 2 to 3.
        var before = driver.Events.Take(driver.Events.IndexOf(screen)).OfType<PlayerJokerSyncReceivedEventArgs>().Last();
        Assert.Equal(2, before.JokersNum);
        Assert.Equal(3, driver.Server.LocalPlayer!.JokersRemaining);
    }

    [Fact]
    public void Without_loop_the_last_continue_finishes_the_game_once_and_a_second_game_on_the_same_configuration_still_has_its_questions()
    {
        var config = ServerDriver.Game(1, Q(eRoundType.PLAYER_PORTRAIT));
        var driver = new ServerDriver(config);

        Assert.True(driver.PlayToEnd());
        // Ten more simulated seconds with the phone still acting, to show that the finished game
        // neither ends a second time nor starts again.
        driver.Frames(100);

        Assert.Single(driver.Events.OfType<GameFinishedEventArgs>());
        Assert.Equal(eState.AWAITING_PLAYER_CONNECTION, driver.Server.CurrentState);
        Assert.Empty(driver.Server.AllPlayers);
        // The server must not use up the caller's list of questions while playing, or a second
        // game on this configuration would have none left.
        Assert.Single(config.Questions);
        Assert.True(new ServerDriver(config).PlayToEnd(), "a second game on the same configuration");
    }

    [Fact]
    public void With_loop_the_game_starts_again_at_the_first_question()
    {
        var config = ServerDriver.Game(0, Q(eRoundType.PLAYER_PORTRAIT), Q(eRoundType.WOULD_YOU_RATHER));
        config.Loop = true;
        var driver = new ServerDriver(config);

        // False is the wanted result: in 3000 frames, 300 simulated seconds, the game never
        // finished.
        Assert.False(driver.PlayToEnd(3000));

        // The index going back to 0 after 1 is the proof of the restart; later rounds are cut off
        // by Take.
        var indices = driver.Events.OfType<SetQuestionIndexEventArgs>().Select(e => e.QuestionIndex).Take(3);
        Assert.Equal(new[] { 0, 1, 0 }, indices);
    }

    [Fact]
    public void Text_typed_before_the_timer_goes_straight_on_without_the_stop_event()
    {
        var driver = new ServerDriver(ServerDriver.Game(0, Q(eRoundType.TEXT_ENTRY)));
        driver.StartFirstQuestion();
        // The driver does nothing while the console waits for its text timer, so these frames
        // leave the entry open for the test to fill.
        driver.Frames(10);
        Assert.Equal(eState.WAITING_FOR_TEXT_ENTRY_TIMER, driver.Server.CurrentState);

        driver.Server.GrabLocalPlayerTextEntry("quick");

        Assert.Equal(eState.PRETENDING_TO_PROCESS_PLAYER_TEXT_ENTRY_ENTRY, driver.Server.CurrentState);
        // PlayToEnd connects again in the middle of the game. If that restarted the round, the
        // driver would type "typed" and the last check would no longer find "quick".
        Assert.True(driver.PlayToEnd());
        Assert.DoesNotContain("TextEntryFinished", driver.Transcript);
        // Text events for player 1 are also raised before typing starts, so the last one is the
        // one that carries the entry.
        Assert.Equal("quick", driver.Events.OfType<PlayerTextEntryReceivedEventArgs>().Last(e => e.PlayerId == 1).AnswerText);
    }

    [Fact]
    public void A_drawing_sent_before_the_timer_raises_the_stop_drawing_events_at_once()
    {
        var driver = new ServerDriver(ServerDriver.Game(0, new DebugConsoleConnectivityQuestionConfig { RoundType = eRoundType.PLAYER_DRAWING, SkipPhotoForDrawing = true }));
        driver.StartFirstQuestion();
        // Six simulated seconds, enough to reach the drawing timer, during which the driver has
        // nothing to send.
        driver.Frames(60);
        Assert.Equal(eState.WAITING_FOR_DRAWING_TIMER, driver.Server.CurrentState);
        int before = driver.Transcript.Count;

        driver.SendImage(ClientImageResourceContentTransferMessage.ImageType.PlayerDrawing);

        // No time is advanced between the picture and this check, so these three events must come
        // from within the ReceiveImage call itself.
        Assert.Equal(new[] { "DrawingFinished", "LookAtTVHoldingScreen", "ResourceRequirements" }, driver.Transcript.Skip(before));
        Assert.Equal(eState.PRETENDING_TO_PROCESS_PLAYER_DRAWING_ENTRY, driver.Server.CurrentState);
    }

    [Fact]
    public void The_continue_button_is_raised_again_every_pretend_wait_until_continue_arrives()
    {
        var driver = new ServerDriver(ServerDriver.Game(0, new DebugConsoleConnectivityQuestionConfig { RoundType = eRoundType.PLAYER_PORTRAIT, WaitingTime = 1 }));
        driver.StartFirstQuestion();
        driver.Frames(10);
        driver.Server.ReceiveAnswer("1");
        // UpdateTime is called directly because Frames would let the driver press Continue as soon
        // as the button appears.
        for (int i = 0; i < 60; i++)
            driver.Server.UpdateTime(ServerDriver.FRAME);

        Assert.Equal(eState.AWAITING_CONTINUE, driver.Server.CurrentState);
        // The loop covers six simulated seconds, 60 frames of 0.1, and with WaitingTime at 1 the
        // button must have been raised 4 or 5 times by its end.
        Assert.InRange(driver.Transcript.Count(n => n == "ContinueButton"), 4, 5);
        driver.Server.ReceiveContinue();
        Assert.Equal(eState.PRETENDING_TO_PROCESS_CONTINUE, driver.Server.CurrentState);
    }

    /// <summary>
    /// In the first state the console is waiting for a vote; in the second it is still waiting for
    /// text and has asked no question. The answer must move on from both.
    /// </summary>
    [Theory]
    [InlineData(eState.AWAITING_PLAYER_IMAGE_VOTE)]
    [InlineData(eState.WAITING_FOR_TEXT_ENTRY_TIMER)]
    public void An_answer_to_a_question_that_skips_continue_goes_to_the_next_question_from_any_state(eState zAt)
    {
        var round = zAt == eState.AWAITING_PLAYER_IMAGE_VOTE ? eRoundType.PLAYER_PORTRAIT : eRoundType.TEXT_ENTRY;
        var driver = new ServerDriver(ServerDriver.Game(0, new DebugConsoleConnectivityQuestionConfig { RoundType = round, SkipContinue = true }));
        driver.StartFirstQuestion();
        // StartFirstQuestion returns before the driver acts on that frame, so the state is the one
        // the round itself set.
        Assert.Equal(zAt, driver.Server.CurrentState);

        driver.Server.ReceiveAnswer("2");

        Assert.Equal(eState.PRETENDING_TO_PROCESS_CONTINUE, driver.Server.CurrentState);
        // The timer can be compared exactly because no frame is played after the answer.
        Assert.Equal(DebugPartyGameServer.MIN_WAIT_TIME, driver.Server.InternalTimer);
    }

    [ExpectLogged("No answer resources found")]
    [Fact]
    public void A_vote_that_times_out_with_continue_skipped_ends_the_question_once()
    {
        // The app has to be on the answer screen when the vote runs out; the five steps after the
        // request let the change of screen take place.
        m_app.Issue(new GuiChangeScreenRequest(eGuiScreenType.CHOOSE_PLAYER_ANSWER, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
        m_app.Step(5);
        Assert.Equal(eGuiScreenType.CHOOSE_PLAYER_ANSWER, m_app.CurrentScreen?.ScreenType);
        var driver = new ServerDriver(ServerDriver.Game(0, new DebugConsoleConnectivityQuestionConfig { RoundType = eRoundType.PLAYER_PORTRAIT, SkipContinue = true, QuestionTime = 1 }));
        driver.StartFirstQuestion();
        // The driver never acts in this loop, so no answer comes from the phone and the one-second
        // question time has to run out. The 200 frames are a limit of 20 simulated seconds in case
        // the game does not end.
        for (int i = 0; i < 200 && !driver.Events.OfType<GameFinishedEventArgs>().Any(); i++)
            driver.Server.UpdateTime(ServerDriver.FRAME);

        // The timeout and the skipped Continue could each close the question; a single answer
        // command and a single finish show that it was closed once.
        Assert.Single(driver.Events.OfType<SendAnswerDirectCommandEventArgs>());
        Assert.Single(driver.Events.OfType<GameFinishedEventArgs>());
    }

    [Fact]
    public void After_a_quick_draw_round_a_picture_round_still_offers_its_answer_images()
    {
        var driver = new ServerDriver(ServerDriver.Game(1, Q(eRoundType.QUICK_DRAW), Q(eRoundType.PICTURE_ANSWER_IMAGE)));

        Assert.True(driver.PlayToEnd());

        var picture = driver.Events.OfType<AnswerQuestionDirectCommandEventArgs>().Last();
        Assert.Equal(eRoundType.PICTURE_ANSWER_IMAGE, picture.roundType);
        // A picture question has four answers whatever the number of players, while the quick draw
        // before it offers one image per player, 2 here. Were the quick draw's images carried
        // over, the counts would not differ like this.
        Assert.Equal(4, picture.ImageGUIDs.Count);
        var quickDraw = driver.Events.OfType<AnswerQuestionDirectCommandEventArgs>().First();
        Assert.Equal(2, quickDraw.ImageGUIDs.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void An_image_of_an_unknown_type_changes_nothing(int zType)
    {
        var driver = new ServerDriver(ServerDriver.Game(0, Q(eRoundType.QUICK_DRAW)));
        driver.StartFirstQuestion();
        // The driver has not acted in this state yet, so the photo is still outstanding and the
        // image sent below is the first to arrive.
        Assert.Equal(eState.AWAITING_PLAYER_QUICK_DRAW_ENTRY, driver.Server.CurrentState);

        driver.Server.ReceiveImage((ClientImageResourceContentTransferMessage.ImageType)zType, DebugPartyGameServer.NewGuid());

        Assert.Equal(eState.AWAITING_PLAYER_QUICK_DRAW_ENTRY, driver.Server.CurrentState);
        Assert.Null(driver.Server.LocalPlayer!.QuickDrawPhoto);
    }

    [Fact]
    public void A_disconnect_rewinds_to_the_first_question_and_a_new_connection_replays_the_session_start()
    {
        var driver = new ServerDriver(ServerDriver.Game(1, Q(eRoundType.PLAYER_PORTRAIT), Q(eRoundType.WOULD_YOU_RATHER)));
        driver.StartFirstQuestion();
        driver.Frames(10);

        driver.Server.Disconnect();

        // After a disconnect one player remains, the invented one being gone, unlike the end of a
        // game, which leaves the list empty.
        Assert.Equal((eState.AWAITING_PLAYER_CONNECTION, 0, 1), (driver.Server.CurrentState, driver.Server.NextQuestionIndex, driver.Server.AllPlayers.Count));
        // The transcript still holds SetRoundType from the first session, so this call reconnects,
        // plays one frame and returns; the five frames after it carry the new session on.
        driver.StartFirstQuestion();
        driver.Frames(5);
        Assert.Equal(2, driver.Events.OfType<GameSessionEventArgs>().Count());
        Assert.Equal(1, driver.Server.LocalPlayer!.ID);
    }

    [Fact]
    public void The_player_list_is_shuffled_into_every_order_about_equally()
    {
        var counts = new Dictionary<string, int>();
        for (int seed = 0; seed < 6000; seed++)
        {
            // Seeding with the loop's counter makes the 6000 shuffles the same on every run, so
            // the counts below cannot vary by chance.
            GameEngine.Random.Reseed(seed);
            var list = new List<int> { 1, 2, 3 };
            DebugPartyGameServer.Shuffle(list);
            var key = string.Concat(list);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        // Three items have 3 x 2 x 1 = 6 orders, so an even shuffle gives about 1000 of each; the
        // range allows 15 percent either way.
        Assert.Equal(6, counts.Count);
        Assert.All(counts.Values, c => Assert.InRange(c, 850, 1150));
    }
}
