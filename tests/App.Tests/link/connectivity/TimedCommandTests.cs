/*
 * Feeds JSON commands to a ClientQuizCommandSchedulerHandler and compares the events it raises,
 * written out as text. Receive finds the message class and hands the JSON over; a command that is
 * due runs inside that call, while a later one waits in a slot until Update finds its time
 * reached. The constructor puts a local player in the game and records events in m_events, which
 * Raised turns into one string. Tests of timing step the app's clock and call Update themselves,
 * in that order.
 */
namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>The timed-command scheduler: which commands are taken, when they run, in which order, and what each raises.</summary>
public sealed class TimedCommandTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the app is booted before the scheduler is
    /// constructed. xUnit makes a new instance for each test case, so queued commands and recorded
    /// events don't carry over.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly ClientQuizCommandSchedulerHandler m_scheduler = new();
    private readonly List<ConsoleConnectivityEventArgs> m_events = new();

    public TimedCommandTests()
    {
        m_scheduler.ConsoleConnectivityEvent.RegisterListener(m_events.Add);
        // The local id and its roster entry are both needed: outside a game, a command raises a
        // disconnect in place of its own events.
        m_app.Events.PartyGameController.SetLocalPlayerId(1);
        m_app.Events.PartyGameController.AddPlayer(1, true);
    }

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Returns whether the scheduler took the command, not whether it ran. The message class is
    /// looked up by TypeString, so the JSON must name a type in the table, and the current network
    /// time is passed as the time of receipt.
    /// </summary>
    private bool Receive(string zJson)
    {
        var members = Newtonsoft.Json.Linq.JObject.Parse(zJson);
        var type = WireMessageTable.Find((string)members["TypeString"]!)!;
        return m_scheduler.HandleJSON(type, zJson, ClientQuizCommandSchedulerHandler.NetworkTime);
    }

    /// <summary>
    /// Joins the events in the order raised, so comparing this string checks order as well as
    /// content. It is empty when nothing was raised.
    /// </summary>
    private string Raised() => string.Join("; ", m_events.Select(ConsoleEventTests.Describe));

    /// <summary>
    /// Pairs that differ in one detail show each class's rule. An answer needs a question text and
    /// a round it accepts: 6 passes, 512 does not. A holding screen may omit its type but may not
    /// send 0, and types 2 and 3 are tried with other-player index 0 (refused) and 1 (taken). The
    /// quick-draw class takes type 5 but not 4. A plain command needs an action, yet the unknown
    /// action 40 is still taken.
    /// </summary>
    public static TheoryData<string, bool> Validity => new()
    {
        { "{\"TypeString\":\"ClientAnswerCommandMessage\",\"action\":3,\"roundID\":512,\"questionBarText\":\"Q\"}", false },
        { "{\"TypeString\":\"ClientAnswerCommandMessage\",\"action\":3,\"roundID\":6,\"questionBarText\":\"Q\"}", true },
        { "{\"TypeString\":\"ClientAnswerCommandMessage\",\"action\":3,\"roundID\":4}", false },
        { "{\"TypeString\":\"ClientAnswerCommandMessage\",\"action\":4,\"roundID\":4,\"questionBarText\":\"Q\"}", false },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\"}", true },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\",\"HoldingScreenType\":0}", false },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\",\"HoldingScreenType\":2,\"OtherPlayerIndex\":0}", false },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\",\"HoldingScreenType\":3,\"OtherPlayerIndex\":1}", true },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenType\":4}", false },
        { "{\"TypeString\":\"ClientQuickDrawHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenType\":5}", true },
        { "{\"TypeString\":\"ClientQuickDrawHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenType\":4,\"HoldingScreenText\":\"t\"}", false },
        { "{\"TypeString\":\"ClientTextEntryCommandMessage\",\"action\":8}", false },
        { "{\"TypeString\":\"ClientTextEntryCommandMessage\",\"action\":8,\"TitleText\":\"T\"}", true },
        { "{\"TypeString\":\"ClientScenarioTransitionCommandMessage\",\"action\":9}", true },
        { "{\"TypeString\":\"ClientStartDrawingCommandMessage\",\"action\":1}", false },
        { "{\"TypeString\":\"ClientEndOfGameMessage\"}", true },
        { "{\"TypeString\":\"ClientJokerCommandMessage\",\"action\":2,\"PreNumJokers\":0,\"CurNumJokers\":1}", true },
        { "{\"TypeString\":\"ClientJokerCommandMessage\",\"action\":2,\"PreNumJokers\":-1,\"CurNumJokers\":1}", false },
        { "{\"TypeString\":\"ClientActivityCommandMessage\",\"action\":22,\"ActivityMessage\":{\"action\":14},\"PostActivityMesssage\":{\"action\":5}}", false },
        { "{\"TypeString\":\"ClientMessageCollectionCommandMessage\",\"action\":21,\"Messages\":[{\"action\":14}]}", false },
        { "{\"TypeString\":\"ClientMimicThisCommandMessage\",\"action\":23}", true },
        { "{\"TypeString\":\"ClientQuickDrawTakePhotoCommandMessage\",\"action\":25}", true },
        { "{\"TypeString\":\"ClientTopDrawerTakePhotoCommandMessage\",\"action\":12}", true },
        { "{\"TypeString\":\"ClientSelectedUGCRequestMessage\",\"action\":20,\"UGCCreationId\":\"u\"}", true },
        { "{\"TypeString\":\"ClientQuizCommandMessage\"}", false },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":40}", true },
    };

    [ExpectLogged("Invalid message")]
    [Theory]
    [MemberData(nameof(Validity))]
    public void A_command_is_taken_only_when_its_class_accepts_it(string json, bool accepted)
    {
        // The return value carries the verdict, and a refusal must also leave a line in the log.
        Assert.Equal(accepted, Receive(json));
        if (!accepted)
            Assert.Contains(m_app.LogLines("Invalid message: "), _ => true);
    }

    /// <summary>
    /// Each known round type is a single bit, and only an exact match converts. The value 3, which
    /// is 1 and 2 together, becomes INVALID and is not resolved to either of them; zero, negative
    /// and unlisted bits end the same way.
    /// </summary>
    [Theory]
    [InlineData(1, RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING)]
    [InlineData(2, RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT)]
    [InlineData(4, RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE)]
    [InlineData(8, RoundTypeEnumUtil.eRoundType.CANVAS_OPINION)]
    [InlineData(16, RoundTypeEnumUtil.eRoundType.PICTURE_UGC)]
    [InlineData(32, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY)]
    [InlineData(64, RoundTypeEnumUtil.eRoundType.MIMIC_THIS)]
    [InlineData(128, RoundTypeEnumUtil.eRoundType.WOULD_YOU_RATHER)]
    [InlineData(256, RoundTypeEnumUtil.eRoundType.QUICK_DRAW)]
    [InlineData(512, RoundTypeEnumUtil.eRoundType.INVALID)]
    [InlineData(3, RoundTypeEnumUtil.eRoundType.INVALID)]
    [InlineData(0, RoundTypeEnumUtil.eRoundType.INVALID)]
    [InlineData(-4, RoundTypeEnumUtil.eRoundType.INVALID)]
    public void A_wire_round_type_is_taken_whole(int wire, RoundTypeEnumUtil.eRoundType expected) =>
        Assert.Equal(expected, RoundTypeEnumUtil.ConvertRoundType((NetworkLibrary.RoundType)wire));

    /// <summary>
    /// The second column is the text Raised gives: events separated by "; ", each with its
    /// described values. An empty string means that the command is taken but raises nothing, as
    /// with the unknown action 40. The message class matters as well as the action: action 2 yields
    /// 1 and 2 from the joker class, but 99 and 100 from the plain class, which carries no counts.
    /// Quick draw with 2 drawings remaining first raises an event that sets the count; with 0 it
    /// raises only the screen.
    /// </summary>
    public static TheoryData<string, string> Actions => new()
    {
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":1}", "IdleDirectCommandEventArgs" },
        { "{\"TypeString\":\"ClientJokerCommandMessage\",\"action\":2,\"PreNumJokers\":1,\"CurNumJokers\":2}", "JokerScreenDirectCommandEventArgs 1 2" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":2}", "JokerScreenDirectCommandEventArgs 99 100" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":4}", "ContinueButtonDirectCommandEventArgs" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":17}", "SendJokerDirectCommandEventArgs; UsingJokerFinishedDirectCommandEventArgs" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":19}", "DrawingFinishedDirectCommandEventArgs; LookAtTVHoldingScreenDirectCommandEventArgs True" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":28}", "QuickDrawStopDrawingDirectCommandEventArgs; LookAtTVHoldingScreenDirectCommandEventArgs True" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":29}", "PartyGamePauseEventArgs PAUSE" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":30}", "PartyGamePauseEventArgs UNPAUSE" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":12}", "TakeDrawingCanvasPhotoDirectCommandEventArgs " },
        { "{\"TypeString\":\"ClientTopDrawerTakePhotoCommandMessage\",\"action\":12,\"CommandText\":\"Snap\"}", "TakeDrawingCanvasPhotoDirectCommandEventArgs Snap" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":11}", "" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":26}", "" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":40}", "" },
        { "{\"TypeString\":\"ClientEndOfGameMessage\"}", "" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":3}", "" },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\",\"HoldingScreenType\":1,\"ShowPortraitPhotoControls\":true}", "BlankHoldingScreenDirectCommandEventArgs True" },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\",\"HoldingScreenType\":2,\"OtherPlayerIndex\":3}", "UGCHoldingScreenDirectCommandEventArgs t 3 False" },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\",\"HoldingScreenType\":3,\"OtherPlayerIndex\":2,\"ShowPortraitPhotoControls\":true}", "DrawingHoldingScreenDirectCommandEventArgs t 2 True" },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\",\"HoldingScreenType\":4}", "LookAtTVHoldingScreenDirectCommandEventArgs False" },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\",\"HoldingScreenType\":6}", "HoldingScreenDirectCommandEventArgs t False CUSTOM_MESSAGE" },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\",\"HoldingScreenType\":7}", "DrawingFinishedDirectCommandEventArgs; LookAtTVHoldingScreenDirectCommandEventArgs True; HoldingScreenDirectCommandEventArgs t False QUICK_DRAW_MESSAGE" },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\",\"HoldingScreenType\":8}", "HoldingScreenDirectCommandEventArgs WaitForNextQuestionInstruction True REJOIN" },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\"}", "" },
        { "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\",\"HoldingScreenType\":5}", "" },
        { "{\"TypeString\":\"ClientQuickDrawHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenType\":5,\"NumberOfDrawingsRemaining\":0}", "QuickDrawHoldingScreenDirectCommandEventArgs False    " },
        { "{\"TypeString\":\"ClientQuickDrawHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenType\":5,\"NumberOfDrawingsRemaining\":2,\"ImageGUID\":\"i\",\"Heading\":\"h\",\"Description\":\"d\",\"PlayerName\":\"Bo\",\"ShowPortraitPhotoControls\":true}", "QuickDrawSetRemainingDrawingsEvent 2; QuickDrawHoldingScreenDirectCommandEventArgs True i h d Bo" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":31}", "EditProfileCreationDirectCommandEventArgs" },
        { "{\"TypeString\":\"ClientStartDrawingCommandMessage\",\"action\":7,\"CanvasGUID\":\"cv\"}", "DrawingGenericDirectCommandEventArgs cv" },
        { "{\"TypeString\":\"ClientScenarioTransitionCommandMessage\",\"action\":9,\"Scenario\":6}", "ScenarioTransitionDirectCommandEventArgs 6" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":15}", "EndGameSessionDirectCommandEventArgs" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":16}", "SendAnswerDirectCommandEventArgs" },
        // a time of 0 is due at once, inside the receive call
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":16,\"time\":0}", "SendAnswerDirectCommandEventArgs" },
        { "{\"TypeString\":\"ClientSelectedUGCRequestMessage\",\"action\":20,\"UGCCreationId\":\"u-1\"}", "UgcDataRequestedDirectCommandEventArgs u-1" },
        { "{\"TypeString\":\"ClientMimicThisCommandMessage\",\"action\":23,\"MimicPictureGUID\":\"m-1\"}", "MimicThisDirectCommandEventArgs m-1" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":24}", "MimicThisPhotoRequestedDirectCommandEventArgs" },
        { "{\"TypeString\":\"ClientQuickDrawTakePhotoCommandMessage\",\"action\":25,\"CommandText\":\"Pose\"}", "QuickDrawTakePhotoDirectCommandEventArgs Pose" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":27}", "QuickDrawStartDrawingDirectCommandEventArgs" },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_due_command_raises_the_events_of_its_action_in_order(string json, string expected)
    {
        // No Update follows, so the events compared below must have been raised during the receive
        // call itself.
        Assert.True(Receive(json));

        Assert.Equal(expected, Raised());
        // A command that has run must give up its slot, even when it raised no event.
        Assert.Equal(0, m_scheduler.WaitingCount);
    }

    [Fact]
    public void The_joker_screen_is_not_shown_while_jokers_are_off()
    {
        m_app.Events.PartyGameController.SetJokersEnabled(false);

        // The command is still accepted as valid; the switch is looked at when it runs. The same
        // message shows the joker screen in the Actions rows, where nothing turns jokers off.
        Assert.True(Receive("{\"TypeString\":\"ClientJokerCommandMessage\",\"action\":2,\"PreNumJokers\":1,\"CurNumJokers\":2}"));

        Assert.Empty(m_events);
    }

    [Theory]
    [InlineData(true, "DrawingFinishedDirectCommandEventArgs; LookAtTVHoldingScreenDirectCommandEventArgs True; HoldingScreenDirectCommandEventArgs t False BLANK")]
    [InlineData(false, "HoldingScreenDirectCommandEventArgs t False BLANK")]
    public void A_blank_holding_screen_during_an_activity_finishes_only_a_drawing_first(bool zDrawing, string zExpected)
    {
        // Any activity state makes blank type 1 raise a general holding screen marked BLANK, where
        // the Actions rows, with no activity set, get the dedicated blank event. Only a drawing is
        // finished first, which adds two events ahead of the screen.
        m_app.AppState.WritableActivityStateContainer.ActivityState = zDrawing ? new DrawingActivityState() : new TextEntryActivityState();

        Assert.True(Receive("{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"t\",\"HoldingScreenType\":1}"));

        Assert.Equal(zExpected, Raised());
    }

    [Fact]
    public void The_rejoin_holding_screen_shows_its_string_id_not_the_consoles_text()
    {
        // The text sent is deliberately different from the string id, so the check below would
        // notice if the console's wording were used.
        Receive("{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"console text\",\"HoldingScreenType\":8}");
        var holding = Assert.IsType<HoldingScreenDirectCommandEventArgs>(Assert.Single(m_events));
        // The flag has to go with the id: it tells the listener to look the text up, not to show
        // it as it stands.
        Assert.Equal((ClientQuizCommandSchedulerHandler.REJOIN_TEXT_ID, true), (holding.HoldingScreenText, holding.TextIsStringId));
    }

    /// <summary>
    /// Idle sends answer and joker while answers are in or leaving, and ends the joker once one is
    /// being enabled. Continue differs in two rows: with answers already leaving it only ends the
    /// joker, and during a screen transition it raises the ordinary continue event and closes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(ChoosePlayerAnswerScreenState.eScreenFlowState.IN, false, "SendAnswerDirectCommandEventArgs; SendJokerDirectCommandEventArgs", "SendAnswerDirectCommandEventArgs; SendJokerDirectCommandEventArgs")]
    [InlineData(ChoosePlayerAnswerScreenState.eScreenFlowState.ANSWERS_LEAVING, false, "SendAnswerDirectCommandEventArgs; SendJokerDirectCommandEventArgs", "SendJokerDirectCommandEventArgs; UsingJokerFinishedDirectCommandEventArgs")]
    [InlineData(ChoosePlayerAnswerScreenState.eScreenFlowState.ENABLING_JOKER, false, "SendJokerDirectCommandEventArgs; UsingJokerFinishedDirectCommandEventArgs", "SendJokerDirectCommandEventArgs; UsingJokerFinishedDirectCommandEventArgs")]
    [InlineData(ChoosePlayerAnswerScreenState.eScreenFlowState.IN, true, "SendAnswerDirectCommandEventArgs; SendJokerDirectCommandEventArgs", "ContinueButtonDirectCommandEventArgs")]
    public void Idle_and_continue_on_the_answer_screen_close_the_answer_by_its_flow_state(ChoosePlayerAnswerScreenState.eScreenFlowState flow, bool midTransition, string idle, string continueButton)
    {
        var screen = new ChoosePlayerAnswerScreenState { State = flow };
        // Starting the intro puts the screen in mid-transition while its flow state stays IN, so
        // the first and last rows differ only in this.
        if (midTransition)
            screen.StartIntro(null);
        m_app.AppState.WritableGuiState.CurrentScreen = screen;

        Receive("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":1}");
        Assert.Equal(idle, Raised());
        // Cleared so that the second comparison sees only what continue raised. The listener
        // merely records, so both commands meet the same screen.
        m_events.Clear();
        Receive("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":4}");
        Assert.Equal(continueButton, Raised());
    }

    [Fact]
    public void A_command_runs_at_its_time_on_the_network_clock_and_due_commands_run_in_slot_order()
    {
        // Three commands take the first three slots. At 60 steps a second the first is due after
        // 30 steps and the other two after 120.
        Receive("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":14,\"time\":0.5}");
        Receive("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":15,\"time\":2}");
        Receive("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":16,\"time\":2}");
        // 20 steps are a third of a second, short of 0.5, so this Update must run nothing.
        m_app.Step(20);
        m_scheduler.Update();
        Assert.Empty(m_events);
        // 32 steps in all are about 0.53 seconds: the first command is due, and the two set for 2
        // seconds keep waiting.
        m_app.Step(12);
        m_scheduler.Update();
        Assert.Equal("ShowStartGameButtonDirectCommandEventArgs", Raised());

        // the freed first slot takes the next command, which then runs before the two behind it
        Receive("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":29,\"time\":1.5}");
        // Drops the event already checked, so the final comparison covers only the last Update.
        m_events.Clear();
        // That makes 132 steps, about 2.2 seconds, by which all three waiting commands are due and
        // one Update runs them together.
        m_app.Step(100);
        m_scheduler.Update();

        Assert.Equal("PartyGamePauseEventArgs PAUSE; EndGameSessionDirectCommandEventArgs; SendAnswerDirectCommandEventArgs", Raised());
    }

    [ExpectLogged("Timed command ClientQuizCommandMessage action StartGameButtonPrompt failed", "Timed command queue full")]
    [Fact]
    public void The_queue_is_bounded_and_a_failing_command_stops_none_behind_it()
    {
        // Time 100 lies far enough ahead that nothing runs while the queue is being filled.
        for (int i = 0; i < ClientQuizCommandSchedulerHandler.MaxQueuedCommands; i++)
            Assert.True(Receive("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":14,\"time\":100}"));
        // One command more than fits. It must be dropped with a log line: the waiting count stays
        // at the maximum and none of the queued commands is pushed out.
        Receive("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":15,\"time\":100}");

        Assert.Equal(ClientQuizCommandSchedulerHandler.MaxQueuedCommands, m_scheduler.WaitingCount);
        Assert.Contains(m_app.LogLines("Timed command queue full"), _ => true);

        // Joins the recording listener from the constructor, so each command is still recorded
        // although its handling ends in an exception.
        m_scheduler.ConsoleConnectivityEvent.RegisterListener(e => throw new InvalidOperationException("a handler failed"));
        // 6005 steps are just over 100 seconds, so the whole queue is due in the single Update
        // that follows.
        m_app.Step(100 * 60 + 5);
        m_scheduler.Update();
        // A full count shows that each failure was contained to its own command. The empty queue
        // below shows that failed commands also leave their slots and are not tried again.
        Assert.Equal(ClientQuizCommandSchedulerHandler.MaxQueuedCommands, m_events.Count);
        Assert.Equal(0, m_scheduler.WaitingCount);
    }

    [ExpectLogged("Invalid message")]
    [Fact]
    public void Nested_commands_read_by_the_object_form_run_in_place_of_their_collection()
    {
        var collection = new ClientMessageCollectionCommandMessage();
        // This form takes a dictionary in which the action is a name and each nested message is a
        // JSON string. In the Validity rows a collection whose nested message is a plain object is
        // refused.
        collection.Deserialise(new Dictionary<string, object?>
        {
            ["action"] = "MessageCollection",
            ["Messages"] = new List<object?> { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":29}", "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":30}", "{}" },
        });
        // The "{}" entry names no type and is expected to be logged as invalid, but it must not
        // spoil the collection around it.
        Assert.True(collection.GetIsValid());

        // Runs the collection directly, without the queue or a time. The two readable commands
        // must raise their events in list order, and the collection adds none of its own.
        m_scheduler.ExecuteCommand(collection);

        Assert.Equal("PartyGamePauseEventArgs PAUSE; PartyGamePauseEventArgs UNPAUSE", Raised());
    }
}
