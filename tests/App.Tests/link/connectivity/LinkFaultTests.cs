/*
 * Replays awkward moments of the link and checks what is kept, dropped or reported. The join,
 * cancel and queue tests run the whole app against a ConsolePeer that can withhold its join
 * answers, while others call a receiver or handler directly in a booted app, or select the
 * simulated console through activeServer. Several tests first prove that a message is really held
 * or queued, since their final check that nothing happened would otherwise pass for the wrong
 * reason.
 */
namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>The faults mended in the link: lost join answers, stale queues, reused transfer ids, given-up sends, the simulated console and telemetry.</summary>
public class LinkFaultTests
{
    [Fact]
    public void Session_messages_sent_before_a_lost_join_answer_are_kept_until_the_phone_has_joined()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        // the console takes the join, but its answer is lost; it starts the session at once
        peer.JoinAnswersToDrop = 1;
        s.Connect();
        // Waiting with the app's clock passed in lets real time go by without game time, so the
        // phone's timers stand still while the peer takes the join.
        Assert.True(NetworkWait.StepUntil(s.App.Engine, s.App.Clock, () => peer.Joins == 1));
        peer.SendJson("{\"TypeString\":\"SessionStateMessage\",\"SessionID\":42}");
        Assert.True(NetworkWait.StepUntil(s.App.Engine, s.App.Clock, () => JsonReceiver(s).EarlyMessageCount > 0));
        // The message is already held while the phone is still trying, which is the situation
        // under test.
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT, s.Status);

        // longer than two seconds: a message that comes before the join is kept until the join claims it
        s.App.Step(3 * 60);
        // The peer drops a single answer, so a later join attempt gets through and releases the
        // held message.
        s.WaitFor(() => s.Dispatched<GameSessionEventArgs>().Any(), "the kept session message, once joined");

        Assert.Equal("42", s.Dispatched<GameSessionEventArgs>().Single().SessionId);
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.CONNECTED, s.Status);
    }

    [Fact]
    public void Session_messages_held_for_a_join_the_player_cancelled_are_not_replayed_on_the_next_join()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        // Withholds the answer to each join, so the attempt stays open until the player cancels
        // it.
        peer.JoinAnswersToDrop = int.MaxValue;
        s.Connect();
        Assert.True(NetworkWait.StepUntil(s.App.Engine, s.App.Clock, () => peer.Joins == 1));
        peer.SendJson("{\"TypeString\":\"SessionStateMessage\",\"SessionID\":42}");
        // held, and acknowledged: a loaded peer that has not yet heard the acknowledgement re-sends the
        // message, and a copy that lands after the phone's sockets are rebuilt is a new message to them
        Assert.True(NetworkWait.StepUntil(s.App.Engine, s.App.Clock, () => JsonReceiver(s).EarlyMessageCount > 0 && peer.SendsDone));

        s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
        s.WaitFor(() => s.Status == null, "the cancelled attempt to close");
        // Has to be reset before Join, which waits for an answer and would otherwise time out.
        peer.JoinAnswersToDrop = 0;
        s.Join();
        // Half a second of frames gives a wrongly kept message time to be replayed.
        s.App.Step(30);

        Assert.Empty(s.Dispatched<GameSessionEventArgs>());
    }

    /// <summary>
    /// Looks the receiver up afresh at each call, because the sockets may be rebuilt between
    /// attempts. One must be active, or the caller's use of the result throws.
    /// </summary>
    private static JSONSocketReceive JsonReceiver(LinkScenario s) => s.App.Engine.WorldInstance.FindFirstActive<JSONSocketReceive>()!;

    [Fact]
    public void Closing_the_link_empties_the_timed_command_queue_so_nothing_old_runs_in_a_later_game()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.BecomePlayer(2);
        peer.SendJson("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":14,\"time\":30}");
        // Held from before the disconnect, so the same queue can be examined after the link has
        // closed.
        var scheduler = JsonReceiver(s).Handlers.OfType<ClientQuizCommandSchedulerHandler>().Single();
        s.WaitFor(() => scheduler.WaitingCount == 1, "the queued command");

        s.App.Issue(new ConsoleConnectivityDisconnectRequest(false));
        // One second more than the command's 30, so an entry left in the queue would have come
        // due.
        s.App.Step(31 * 60);

        Assert.Equal(0, scheduler.WaitingCount);
        Assert.Empty(s.Dispatched<ShowStartGameButtonDirectCommandEventArgs>());
    }

    [ExpectLogged("ContentReceive")]
    [Fact]
    public void A_later_announcement_under_a_reused_id_replaces_the_older_and_unanswered_ones_expire()
    {
        using var app = AppHarness.Boot();
        var receive = new ContentReceive();
        receive.HandleImageTransferEvent(new ContentReceiveTransfer_ImageResource { DataTransferID = 5, SenderID = 0, GUID = "old" });
        // Same transfer id and sender as the line above; only the GUID tells the two announcements
        // apart.
        receive.HandleImageTransferEvent(new ContentReceiveTransfer_ImageResource { DataTransferID = 5, SenderID = 0, GUID = "new" });
        var pending = Assert.Single(receive.PendingTransfers);
        Assert.Equal("new", ((ContentReceiveTransfer_ImageResource)pending).GUID);

        app.Step((int)(NetworkConfig.contentReceiveTimeoutSec * 60) + 5);
        // Expiry happens in Update, so it is called once the clock is 5 frames past the timeout.
        receive.Update();

        Assert.Empty(receive.PendingTransfers);
        Assert.Contains(app.LogLines("got no data within"), _ => true);
    }

    [ExpectLogged("ClientUGCStateMessage")]
    [Theory]
    [InlineData(16)]
    [InlineData(32)]
    public void A_creation_state_with_no_known_reason_changes_nothing_and_says_so(int state)
    {
        using var app = AppHarness.Boot();
        var handler = new ClientGameSessionHandler();
        var raised = new List<ConsoleConnectivityEventArgs>();
        handler.ConsoleConnectivityEvent.RegisterListener(raised.Add);

        // The result is true although no event is raised: the message counts as handled, and the
        // log tells of the unknown state.
        Assert.True(handler.HandleJSON(typeof(ClientUGCStateMessage), "{\"TypeString\":\"ClientUGCStateMessage\",\"ugcState\":" + state + "}", 0));

        Assert.Empty(raised);
        Assert.Contains(app.LogLines("no known creation state"), _ => true);
    }

    /// <summary>
    /// The state is a set of bits, and the lowest known one wins. 5 is 4 + 1 and gives the reason
    /// of 1, 6 is 4 + 2 and gives that of 2, and 12 is 8 + 4 and gives that of 4. In 24, which is
    /// 16 + 8, the 8 decides. 0 means no reason, so creations are enabled.
    /// </summary>
    [Theory]
    [InlineData(0, eUgcEnabledState.ENABLED)]
    [InlineData(5, eUgcEnabledState.DISABLED_ONLINE)]
    [InlineData(6, eUgcEnabledState.DISABLED_INSTALLING)]
    [InlineData(12, eUgcEnabledState.DISABLED_FIRST_RUN)]
    [InlineData(8, eUgcEnabledState.DISABLED_UNSPECIFIED_REASON)]
    [InlineData(24, eUgcEnabledState.DISABLED_UNSPECIFIED_REASON)]
    public void The_lowest_known_reason_decides_the_creation_state(int state, eUgcEnabledState expected) =>
        Assert.Equal(expected, ClientGameSessionHandler.ConvertState(state));

    [Fact]
    public void A_disconnect_while_the_simulated_console_is_selected_finishes_its_clean_up()
    {
        using var s = new LinkScenario();
        s.Link.activeServer = DebugConsoleConnectivityState.GameServer.DEBUG_SERVER;

        s.App.Issue(new ConsoleConnectivityDisconnectRequest(false));

        Assert.IsType<ConsoleConnectivityDisconnectRequest>(s.App.Requests.Last());
        Assert.Contains(s.App.LogLines("no simulated console yet"), _ => true);
        // Unlike the disconnect, starting a connection to the simulated console is refused with an
        // exception.
        Assert.Throws<NotImplementedException>(() => s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disconnect_request_ends_the_game_and_drops_the_stored_pictures_with_no_link_and_whichever_console(bool simulated)
    {
        using var s = new LinkScenario();
        if (simulated)
            s.Link.activeServer = DebugConsoleConnectivityState.GameServer.DEBUG_SERVER;
        s.App.Events.PartyGameController.StartGame();
        var picture = new Texture2D(4, 4, TextureFormat.ARGB32);
        string id = DebugTextureProvider.Instance!.StoreBitmapTexture(picture, false);
        // Confirms that a game is running, so the check after the disconnect shows a real change.
        Assert.True(s.App.AppState.PartyGameState.IsInPartyGame());

        s.App.Issue(new ConsoleConnectivityDisconnectRequest(false));
        s.App.Step();

        Assert.False(s.App.AppState.PartyGameState.IsInPartyGame());
        Assert.False(DebugTextureProvider.Instance.HasTexture(id));
    }

    [Fact]
    public void The_simulated_console_is_chosen_at_every_call_and_events_of_both_workers_reach_the_app()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Link.activeServer = DebugConsoleConnectivityState.GameServer.DEBUG_SERVER;
        s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.NONE));
        // The connect request went to the simulated console, so the real link has not begun an
        // attempt.
        Assert.Null(s.Link.ConnectionState);

        s.Link.activeServer = DebugConsoleConnectivityState.GameServer.VORN_SERVER;
        s.Join();
        // Exactly one event: none would mean the real worker is not heard after the switch, two
        // that it is heard twice.
        Assert.Single(s.Dispatched<ConsoleConnectivitySuccessfulConnectionEvent>());
    }
}
