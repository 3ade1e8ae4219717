/*
 * Joins the app to a console peer through LinkScenario, triggers a send, and checks the JSON that
 * the peer received. Sends start either as requests issued to the app or as direct calls on the
 * connectivity worker, and WaitForAtConsole picks the arrived message by its type name. Tests that
 * expect nothing to be sent issue a Continue afterwards and wait for that, so an empty or single
 * result is read only after later traffic has arrived. A few tests need no peer: they check the
 * codec mapping directly, or run against the simulated console inside the app.
 */
using Newtonsoft.Json.Linq;

namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>Every phone-to-console message the worker sends, as the console receives it.</summary>
public class SendTests
{
    /// <summary>
    /// The first column selects a case in Send, the second is the type name awaited at the console,
    /// and the third lists only the fields that matter. A new row needs a matching case in Send,
    /// otherwise nothing goes out and the wait has nothing to find.
    /// </summary>
    public static TheoryData<string, string, string> Sends => new()
    {
        // operation, TypeString, the fields the console must see (JSON)
        { "answer", nameof(AnswerIndexResponseMessage), "{\"AnswerIndex\":2}" },
        { "text", nameof(TextAnswerReponseMessage), "{\"Response\":5,\"Text\":\"a cat\"}" },
        { "joker", nameof(JokerConsumedResponseMessage), "{\"Response\":2,\"jokerConsumed\":false}" },
        { "continue", nameof(ContinuePressedResponseMessage), "{\"Response\":3}" },
        { "start", nameof(StartGameButtonPressedResponseMessage), "{\"Response\":9}" },
        { "usepic", nameof(UsePicPressedResponseMessage), "{\"Response\":4}" },
        { "topdrawer", nameof(TopDrawerPhotoTakenResponseMessage), "{\"Response\":11}" },
        { "join", nameof(ClientRequestPlayerIDMessage), "{\"UID\":\"5f1d2c3b4a596877\"}" },
        { "chat", nameof(ClientSendChatLogMessage), "{\"PlayerId\":4,\"Message\":\"hello\"}" },
        { "resource", nameof(RequestResourceMessage), "{\"ResourceGUID\":\"g-1\"}" },
        { "allresources", nameof(AllResourcesReceivedMessage), "{\"Requirements\":[{\"GUID\":\"r\",\"Rqrmnt\":1}]}" },
        { "photofx", nameof(TrophyPhotoFXInfoMessage), "{\"ImageGUID\":\"p-1\",\"usesFX\":true}" },
        { "colouring", nameof(TrophyDrawingColouringInfoMessage), "{\"ColoursAvailable\":8,\"ColoursUsed\":3,\"ImageGUID\":\"d-1\"}" },
        { "device", nameof(DeviceInfoMessage), "{\"Response\":10,\"DeviceModel\":\"Brindlecut Simulated Phone\",\"DeviceType\":\"Handheld\",\"DeviceUID\":\"5f1d2c3b4a596877\"}" },
        { "profile", nameof(ClientPlayerProfileMessage), "{\"isGuest\":0,\"playerName\":\"Ann\",\"uppercasePlayerName\":\"ANN\",\"playerCardId\":\"card-1\",\"ugcInfo\":{\"set\":false}}" },
        { "leave", nameof(ClientDisconnectMessage), "{}" },
    };

    /// <summary>
    /// Triggers exactly one kind of message. The arguments here and the expected JSON in Sends have
    /// to be changed together, for example the answer "2" and its AnswerIndex of 2.
    /// </summary>
    private static void Send(LinkScenario s, string zOperation)
    {
        var worker = s.Worker;
        switch (zOperation)
        {
            case "answer":
                // The answer is handed over as text but must reach the console as a JSON number; a
                // string "2" would not equal the expected 2.
                s.App.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.ANSWER, "2"));
                break;
            case "text":
                worker.SendTextEntryAnswer("a cat");
                break;
            case "joker":
                // No joker has been marked as used at this point, which is why the row expects
                // jokerConsumed to be false. The joker test further down marks one first and gets
                // true.
                s.App.Issue(new ConsoleConnectivitySendJokerRequest());
                break;
            case "continue":
                s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONTINUE, DebugConsoleConnectionState.eStartedConnection.NONE));
                break;
            case "start":
                s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_GAME, DebugConsoleConnectionState.eStartedConnection.NONE));
                break;
            case "usepic":
                worker.SendBackImageUsePic();
                break;
            case "topdrawer":
                worker.TopDrawerPhotoTaken();
                break;
            case "join":
                worker.SendJoinRequest(77);
                break;
            case "chat":
                worker.SendChatLogMessage("hello");
                break;
            case "resource":
                worker.SendResourceRequest("g-1");
                break;
            case "allresources":
                // One requirement of each kind goes in, and the row expects an array holding just
                // the Required one, so "s" must be left out of the message.
                worker.SendAllResourcesReceivedMessage([
                    new ResourceRequirement { GUID = "r", Rqrmnt = ResourceRequirements.Requirement.Required },
                    new ResourceRequirement { GUID = "s", Rqrmnt = ResourceRequirements.Requirement.SafeToUnload },
                ]);
                break;
            case "photofx":
                worker.SendTrophyPhotoFXInfoMessage("p-1", true);
                break;
            case "colouring":
                worker.SendTrophyDrawingColouringInfoMessage(8, 3, "d-1");
                break;
            case "device":
                s.App.Issue(new ConsoleConnectivitySendDeviceInfoDirectCommandRequest());
                break;
            case "profile":
                // The name has to be given first, because SendPlayerSetupInfo takes no arguments
                // and sends the name the app already holds.
                s.App.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.SEND_PLAYER_NAME, "Ann"));
                worker.SendPlayerSetupInfo();
                break;
            case "leave":
                // The matching row expects an empty object, so for this message only the arrival
                // is checked.
                s.App.Issue(new ConsoleConnectivityDisconnectRequest(true));
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Sends))]
    public void Each_send_reaches_the_console_with_its_fields(string operation, string typeString, string expected)
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        // The id 4 given here is the PlayerId that the chat row expects back.
        s.BecomePlayer(4);
        // what the join sent is acknowledged first: the goodbye has the link's one second to reach the
        // console, and a loaded machine may spend it on an earlier send's re-send
        s.WaitFor(() => !s.Controller.HasUnacknowledgedSends, "the join's own sends, acknowledged");

        Send(s, operation);

        var received = s.WaitForAtConsole(typeString);
        AssertHolds(JObject.Parse(expected), received, typeString);
        // The timestamp differs on each run, so it can't stand in the table; it is checked to be
        // local-time ticks no older than a minute.
        if (operation == "chat")
            Assert.True((long)received["TickTimestamp"]! > DateTime.Now.AddMinutes(-1).Ticks);
        if (operation == "allresources")
            Assert.Single((JArray)received["Requirements"]!);
    }

    // Every field named in the expectation, nested records field by field; other fields may be anything.
    private static void AssertHolds(JObject zExpected, JToken? zReceived, string zPath)
    {
        // Walks the expected fields and descends into nested objects, extending the path so that a
        // failure names the exact field, such as ClientPlayerProfileMessage.ugcInfo.set. A field
        // missing at the console arrives here as null and fails the comparison. Arrays are
        // compared whole, so an extra element fails too, while an empty expected object accepts
        // anything.
        foreach (var (name, value) in zExpected)
        {
            var got = zReceived?[name];
            if (value is JObject nested)
                AssertHolds(nested, got, zPath + "." + name);
            else
                Assert.True(JToken.DeepEquals(value, got), zPath + "." + name + ": expected " + value + ", the console got " + got);
        }
    }

    /// <summary>
    /// Covers a word, an empty answer and a number that is not whole. Each must be refused before
    /// the link is used, since the console expects an integer index.
    /// </summary>
    [ExpectLogged("The answer \"", "The answer \"\" is not an answer index", "The answer \"two\" is not an answer index")]
    [Theory]
    [InlineData("two")]
    [InlineData("")]
    [InlineData("1.5")]
    public void An_answer_that_is_no_index_sends_nothing_is_not_marked_sent_and_is_logged(string answer)
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();

        s.App.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.ANSWER, answer));
        // Serves as a marker: it is issued after the answer, so once it has arrived, a wrongly
        // sent answer should have shown up as well.
        s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONTINUE, DebugConsoleConnectionState.eStartedConnection.NONE));
        s.WaitForAtConsole(nameof(ContinuePressedResponseMessage));

        Assert.Empty(s.ReceivedAtConsole(nameof(AnswerIndexResponseMessage)));
        // The flag has to stay false, because an answer that counts as sent blocks the ones after
        // it.
        Assert.False(s.App.AppState.PartyGameState.AnswerSent);
        Assert.Contains(s.App.LogLines("is not an answer index"), _ => true);
    }

    [Fact]
    public void An_address_typed_during_a_session_does_not_move_the_link_off_the_joined_console()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        // an address of this test's own that nothing answers on
        using var elsewhere = LinkAddresses.Claim();

        // The address is typed after the join. If it took effect at once, the answer below would
        // go to the unanswered address and the wait on the joined peer would fail.
        s.App.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, elsewhere.ConsoleIP));
        s.App.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.ANSWER, "2"));

        Assert.Equal(2, s.WaitForAtConsole(nameof(AnswerIndexResponseMessage)).Value<int>("AnswerIndex"));
    }

    [Fact]
    public void A_used_joker_is_spent_and_counted_once_however_often_it_is_sent()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.BecomePlayer(2);
        var party = s.App.Events.PartyGameController;
        party.SetJokersEnabled(true);
        // Jokers must be enabled and one marked as used before the request, so that the send has a
        // joker to spend.
        party.SetJokerUsed(true);
        var state = s.App.AppState.PartyGameState;
        // Read before the sends, so the check holds whatever number of jokers the player starts
        // with.
        int remaining = state.CurrentPlayerDetailsState.GetLocalPlayer()!.JokersRemaining;

        // The second request must change nothing: the player's stock falls by one, not two, and
        // the party's count stays at 1.
        for (int i = 0; i < 2; i++)
            s.App.Issue(new ConsoleConnectivitySendJokerRequest());

        Assert.Equal(remaining - 1, state.CurrentPlayerDetailsState.GetLocalPlayer()!.JokersRemaining);
        Assert.Equal(1, state.NumJokerUsedInPartyGame);
        Assert.True(s.WaitForAtConsole(nameof(JokerConsumedResponseMessage)).Value<bool>("jokerConsumed"));
    }

    [Fact]
    public void A_second_answer_and_a_second_joker_send_nothing_more()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();

        // Issues answer, joker, answer, joker. The repeat comes after both have been sent once, so
        // each second request meets state that already records the first.
        for (int i = 0; i < 2; i++)
        {
            s.App.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.ANSWER, "1"));
            s.App.Issue(new ConsoleConnectivitySendJokerRequest());
        }
        // Marks the end of the sequence, so the single-message checks below run only after the
        // repeats have had their chance to arrive.
        s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONTINUE, DebugConsoleConnectionState.eStartedConnection.NONE));
        s.WaitForAtConsole(nameof(ContinuePressedResponseMessage));

        Assert.Single(s.ReceivedAtConsole(nameof(AnswerIndexResponseMessage)));
        Assert.Single(s.ReceivedAtConsole(nameof(JokerConsumedResponseMessage)));
        Assert.True(s.App.AppState.PartyGameState.JokerSent);
    }

    [Fact]
    public void The_profile_upper_cases_the_name_by_the_apps_locale_and_names_its_culture()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.BecomePlayer(4);
        // Turkish shows whether the app's locale is used: its capital of "i" is the dotted "İ",
        // where invariant casing would give "IRIS". The language changes after the join, so the
        // profile has to take the culture in force when it is sent.
        LocalisationManager.Instance!.SetLanguage("tr", "TR");

        s.App.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.SEND_PLAYER_NAME, "iris"));
        s.Worker.SendPlayerSetupInfo();

        var profile = s.WaitForAtConsole(nameof(ClientPlayerProfileMessage));
        Assert.Equal(("iris", "İRİS", "tr-TR"), ((string?)profile["playerName"], (string?)profile["uppercasePlayerName"], (string?)profile["deviceCultureName"]));
    }

    [Fact]
    public async Task Joining_a_console_prepares_the_casing_of_the_apps_culture_ahead_and_a_new_culture_is_prepared_anew()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        var localisation = LocalisationManager.Instance!;

        // Keeps the task that the join started, before the language changes below. A null here
        // would mean that joining prepared nothing.
        var joined = localisation.CasingPreparedAhead;
        Assert.NotNull(joined);
        // made on an encoder thread
        Assert.Equal("I", await joined.WaitAsync(TimeSpan.FromSeconds(10)));

        localisation.SetLanguage("tr", "TR");
        // Asking again after the language change must give the Turkish capital; a result reused
        // from the earlier culture would still be "I". The ten-second limit turns a stuck task
        // into a failure instead of a hang.
        Assert.Equal("İ", await localisation.PrepareCasing()!.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// Only 1 and 2 have a codec of their own. Both 0 and the unknown 5 become NotSet, so an
    /// unrecognised number is not passed through to the console.
    /// </summary>
    [Theory]
    [InlineData(0, NetworkLibrary.AudioCodec.NotSet)]
    [InlineData(1, NetworkLibrary.AudioCodec.Opus)]
    [InlineData(2, NetworkLibrary.AudioCodec.Speex)]
    [InlineData(5, NetworkLibrary.AudioCodec.NotSet)]
    public void A_recordings_codec_is_sent_as_the_consoles_number_for_it(int recording, NetworkLibrary.AudioCodec sent) =>
        Assert.Equal(sent, TandemConsoleConnectivityController.GetAudioCodecType(recording));

    [Fact]
    public void A_cancelled_content_transfer_is_reported_but_a_json_one_is_not()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();

        // JSON messages share one reserved transfer id, and cancelling that one must not be
        // reported. The cancel for 41 must be, so exactly one message is expected and its id shows
        // which call produced it.
        s.Controller.HandleSendCancelMessage(DataComms.s_JSONMessageTransferID);
        s.Controller.HandleSendCancelMessage(41);
        s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONTINUE, DebugConsoleConnectionState.eStartedConnection.NONE));
        s.WaitForAtConsole(nameof(ContinuePressedResponseMessage));

        var cancel = Assert.Single(s.ReceivedAtConsole(nameof(CancelContentSendMessage)));
        Assert.Equal(41, (int)cancel["TransferID"]!);
    }
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_simulated_console_hears_of_a_joker_only_while_jokers_are_on(bool zJokersOn)
    {
        using var app = AppHarness.Boot();
        // Selects the simulated console, so no peer or network scenario is needed; the CONNECT
        // request below then starts it.
        app.States.WritableConsoleConnectivityState.activeServer = DebugConsoleConnectivityState.GameServer.DEBUG_SERVER;
        // Skipping the profile entry and the start button lets the game come up without input, and
        // two starting jokers leave one to lose.
        app.Issue(new ConsoleConnectivityDebugConfigRequest(new DebugConsoleConnectivityConfig
        {
            SkipPlayerProfileEntry = true,
            SkipStartGameButton = true,
            JokersConfig = new() { Enabled = true, NumberOfJokersAtStart = 2 },
            Questions = [new() { RoundType = RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT, QuestionTime = 3600 }],
        }));
        app.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.NONE));
        var console = app.Engine.WorldInstance.FindFirstActive<DebugConsoleConnectivityWorker>()!.Server!;
        // The simulated console creates its player some steps after connecting, so reading its
        // jokers straight away would meet a null.
        app.StepUntil(() => console.LocalPlayer != null, "the simulated console's own player");
        app.Events.PartyGameController.SetJokersEnabled(zJokersOn);
        // A joker is marked as used in both rows, so the enabled switch is the only difference
        // between them.
        app.Events.PartyGameController.SetJokerUsed(true);
        int remaining = console.LocalPlayer!.JokersRemaining;

        app.Issue(new ConsoleConnectivitySendJokerRequest());

        // With jokers on, the console takes one and moves to its joker state; with jokers off, the
        // request leaves both its count and its state alone.
        Assert.Equal(zJokersOn ? remaining - 1 : remaining, console.LocalPlayer.JokersRemaining);
        Assert.Equal(zJokersOn, console.CurrentState == Brindlecut.Debug.DebugPartyGameServer.eState.PRETENDING_TO_PROCESS_PLAYER_JOKER);
    }
    [Fact]
    public void A_profile_of_no_known_kind_goes_out_neither_as_a_guest_nor_as_an_existing_player()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();

        // a kind read from an old or damaged record: the console's own check refuses the not-set -1
        s.Controller.SendPlayerProfileData((PlayerDetailState.eProfileType)7, "Ann", "ANN", "en-GB", "card-1", new ClientPlayerProfileMessage.UGCInfo());

        Assert.Equal(-1, (int)s.WaitForAtConsole(nameof(ClientPlayerProfileMessage))["isGuest"]!);
    }
}
