using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>Joining, refusals, time-outs, the watchdog, the quality indicator, leaving and rejoining, through the app's own road against the console peer.</summary>
public class ConnectionScenarioTests
{
    private const float DeathTime = NetworkConfig.ConnectionDeathTime;

    [Theory]
    [InlineData(0.0, false)]
    [InlineData(0.2, false)]
    [InlineData(0.0, true)]
    public void A_connect_request_joins_the_console_and_stores_its_address(double loss, bool typedWithLeadingZeros)
    {
        using var peer = new ConsolePeer(loss, seed: 5);
        using var s = new LinkScenario(peer);

        // "127.000.000.002": the join answer and the console's datagrams come from 127.0.0.2 all the same
        string? typed = typedWithLeadingZeros ? string.Join('.', s.Addresses.ConsoleIP.Split('.').Select(p => p.PadLeft(3, '0'))) : null;
        if (loss == 0)
        {
            // game time stands still while the join and its answer cross, so a slow machine sends no
            // repeat and one join is all a console without loss may see
            s.Connect(typed);
            Assert.True(NetworkWait.StepUntil(s.App.Engine, s.App.Clock, () => s.Status == DebugConsoleConnectionState.eConnectionStatus.CONNECTED, TimeSpan.FromSeconds(20)),
                "the console's answer to the join");
        }
        else
            s.Join(typed);

        Assert.Single(s.Dispatched<ConsoleConnectivitySuccessfulConnectionEvent>());
        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING, s.Link.ServerObservanceState);
        Assert.Equal(s.Addresses.ConsoleIP, s.App.Engine.SettingsInstance.GetString(DebugConsoleConnectivityState.s_ipSettingsKey));
        Assert.Equal(s.Addresses.ConsoleIP, s.App.Engine.SettingsInstance.GetString(DebugGameDataSaveAndLoad.OLD_SERVER_IP));
        Assert.Equal(s.App.Engine.DeviceInstance.DeviceUniqueIdentifier, peer.LastJoinUID);
        s.WaitFor(() => peer.HeartbeatsFromPhone >= 2, "the phone's heartbeats");
        if (loss == 0)
            Assert.Equal(1, peer.Joins);
        s.App.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.ANSWER, "1"));
        s.WaitForAtConsole(nameof(AnswerIndexResponseMessage));
    }

    [Theory]
    [InlineData(1, NetworkLibrary.eDisconnectDisplayMessage.ConnectionNotAllowed)]
    [InlineData(2, NetworkLibrary.eDisconnectDisplayMessage.GameFull)]
    [InlineData(3, NetworkLibrary.eDisconnectDisplayMessage.OnlyOnePlayer)]
    [InlineData(9, NetworkLibrary.eDisconnectDisplayMessage.ConnectionRejected)]
    public void A_refused_join_reports_the_reason_and_the_interpreter_disconnects(byte reason, NetworkLibrary.eDisconnectDisplayMessage expected)
    {
        using var peer = new ConsolePeer { RefuseWith = reason };
        using var s = new LinkScenario(peer);

        s.Connect();
        s.WaitFor(() => s.Dispatched<DisconnectFromServerEventArgs>().Any(), "the refusal");

        var refusal = Assert.Single(s.Dispatched<DisconnectFromServerEventArgs>());
        Assert.Equal((true, expected), (refusal.DisconnectSelf, refusal.Message));
        Assert.True(Assert.Single(s.Dispatched<ConsoleConnectivityDisconnectRequest>()).DisconnectSelf);
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.DISCONNECTING, s.Status);
        Assert.Empty(s.Dispatched<ConsoleConnectivitySuccessfulConnectionEvent>());
    }

    [Fact]
    public void A_refusal_after_the_player_cancelled_ends_the_attempt_without_a_popup()
    {
        using var peer = new ConsolePeer { Silent = true, RefuseWith = 2 };
        using var s = new LinkScenario(peer);
        s.Connect();
        s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.REJECT_CONNECTION, s.Status);

        peer.Silent = false;
        s.WaitFor(() => s.Dispatched<DisconnectWithoutPopupsEventArgs>().Any() || s.Status == null, "the refusal or the 1 s close");

        Assert.Empty(s.Dispatched<DisconnectFromServerEventArgs>());
        Assert.Null(s.Link.ConnectionState);
    }

    [Fact]
    public void A_join_answer_after_the_player_cancelled_closes_the_link_without_a_success()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Connect();
        // the join leaves once the receive socket is bound, which a busy machine may take a while to do
        Assert.True(NetworkWait.StepUntil(s.App.Engine, s.App.Clock, () => s.Controller.CommsProvider.IsReceiveSocketBound), "the receive socket bound");
        s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));

        // the cancelled link closes after a second; paced in real time, as on a phone, so that second is
        // the join's and its answer's to cross the sockets however busy the machine is
        Assert.True(NetworkWait.StepUntilInRealTime(s.App.Engine, s.App.Clock, () => peer.Joins > 0 && s.Status == null, TimeSpan.FromSeconds(20)),
            "the join to reach the console and the cancelled link to close");
        s.App.Step(5);

        Assert.Empty(s.Dispatched<ConsoleConnectivitySuccessfulConnectionEvent>());
        Assert.False(s.Controller.HeartBeatsEnabled);
    }

    [Fact]
    public void A_second_connect_keeps_the_retry_countdown_so_joins_stay_1_5_s_apart()
    {
        using var peer = new ConsolePeer { JoinAnswersToDrop = int.MaxValue };
        using var rig = PhoneLinkRig.Boot(peer);
        rig.Controller.Connect(rig.ConsoleIP, 0, "", DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY);
        Assert.True(NetworkWait.StepUntil(rig.Engine, () => rig.Provider.IsReceiveSocketBound), "the receive socket bound");
        // the first join leaves in the next frame; game time then stands still while it crosses, so a
        // slow machine cannot use up the countdown before the second connect
        rig.Engine.Step();
        rig.Engine.Step();
        Assert.True(NetworkWait.StepUntil(rig.Engine, rig.Clock, () => peer.Joins == 1), "the first join");

        rig.Connector.Connect(rig.ConsoleIP, 0, "");
        // a second of frames, each given time for a datagram to arrive
        for (int frame = 0; frame < 60; frame++)
        {
            rig.Engine.Step();
            Thread.Sleep(2);
        }
        // a join sent in those frames may still be crossing
        NetworkWait.StepUntil(rig.Engine, rig.Clock, () => peer.Joins > 1, TimeSpan.FromMilliseconds(300));
        Assert.Equal(1, peer.Joins);

        rig.WaitFor(() => peer.Joins == 2, "the repeat once the 1.5 s have passed");
    }

    [Fact]
    public void A_console_that_never_answers_gives_no_console_warnings_and_a_failed_record()
    {
        using var s = new LinkScenario();

        s.Connect();
        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.CONNECTING, s.Link.ServerObservanceState);
        s.App.Step((int)(10.1 * 60));
        var first = Assert.Single(s.Dispatched<ConsoleConnectivityConnectionErrorEvent>());
        Assert.Equal(eConnectionWarningPopupType.NO_VORN, first.PopupType);
        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING, s.Link.ServerObservanceState);
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT, s.Status);

        // the watchdog counts from the readied sockets; a busy receive may restart it a moment
        s.App.Engine.RunUntil(() => s.Status == DebugConsoleConnectionState.eConnectionStatus.FAILED, (int)(DeathTime * 60));

        Assert.True(s.App.Engine.TimeInstance.Time >= DeathTime);
        Assert.Equal(2, s.Dispatched<ConsoleConnectivityConnectionErrorEvent>().Count(e => e.PopupType == eConnectionWarningPopupType.NO_VORN));
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.FAILED, s.Status);
        Assert.False(s.Controller.HeartBeatsEnabled);
        Assert.False(s.Controller.CommsProvider.GetReadyForSockets());
    }

    [Fact]
    public void A_silent_console_turns_the_quality_bad_and_after_17_s_drops_the_link_then_a_rejoin_succeeds()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.App.Step();
        Assert.Equal(ePartyGameConnectionStatus.GOOD, s.Dispatched<PartyGameChangeConnectionStatusEvent>().Last().Status);

        s.SilenceConsole();
        float left = s.Controller.TimeUntilDisconnect;
        s.App.Step((int)((left - TandemConsoleConnectivityController.BadConnectionIndicatorThresholdSec) * 60) + 2);
        Assert.Equal(ePartyGameConnectionStatus.BAD, s.Dispatched<PartyGameChangeConnectionStatusEvent>().Last().Status);
        Assert.Empty(s.Dispatched<DisconnectFromServerEventArgs>());

        s.App.Step((int)(TandemConsoleConnectivityController.BadConnectionIndicatorThresholdSec * 60) + 2);

        var dropped = Assert.Single(s.Dispatched<DisconnectFromServerEventArgs>());
        Assert.Equal((false, NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed), (dropped.DisconnectSelf, dropped.Message));
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.FAILED, s.Status);
        Assert.False(s.Controller.CommsProvider.GetReadyForSockets());

        // the interpreter answers a dead link with a disconnect request; then the player joins again
        Assert.False(Assert.Single(s.Dispatched<ConsoleConnectivityDisconnectRequest>()).DisconnectSelf);
        peer.Silent = false;
        s.Join();
        Assert.Equal(2, s.Dispatched<ConsoleConnectivitySuccessfulConnectionEvent>().Count());
    }

    [Fact]
    public void With_the_simulated_console_selected_the_watchdog_still_runs_but_no_quality_is_reported()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.App.Step();
        int reported = s.Dispatched<PartyGameChangeConnectionStatusEvent>().Count();
        Assert.True(reported > 0);

        s.Link.activeServer = DebugConsoleConnectivityState.GameServer.DEBUG_SERVER;
        s.SilenceConsole();
        s.App.Step(60);

        Assert.Equal(reported, s.Dispatched<PartyGameChangeConnectionStatusEvent>().Count());
        Assert.True(s.Controller.TimeUntilDisconnect < DeathTime - 0.5f);
    }

    [Fact]
    public void Leaving_tells_the_console_and_closes_the_link_a_second_later()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();

        s.App.Issue(new ConsoleConnectivityDisconnectRequest(true));
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.DISCONNECTING, s.Status);
        // the leaving link waits about a second for the goodbye: a second of real time, however loaded the machine
        Assert.True(NetworkWait.StepUntilInRealTime(s.App.Engine, s.App.Clock, () => s.ReceivedAtConsole(nameof(ClientDisconnectMessage)).Count > 0, TimeSpan.FromSeconds(20)),
            "the goodbye at the console");
        Assert.True(s.Controller.HeartBeatsEnabled);

        s.App.Step(62);

        Assert.Null(s.Link.ConnectionState);
        Assert.False(s.Controller.HeartBeatsEnabled);
        Assert.False(s.Controller.CommsProvider.GetReadyForSockets());
    }

    [Fact]
    public void The_game_starting_ends_a_search_still_running_so_no_console_warning_follows()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.Controller.SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.SEARCHING);

        s.App.Issue(new PartyGameStartRequest());

        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING, s.Link.ServerObservanceState);
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.CONNECTED, s.Status);
    }

    [Fact]
    public void A_leave_cut_short_by_a_new_join_gives_the_next_leave_its_whole_second()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.App.Issue(new ConsoleConnectivityDisconnectRequest(true));
        s.App.Step(40);
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.DISCONNECTING, s.Status);

        // the player joins again before the leaving link was closed, then leaves again
        s.Join();
        s.App.Issue(new ConsoleConnectivityDisconnectRequest(true));
        s.App.Step(45);
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.DISCONNECTING, s.Status);
        s.App.Step(17);

        Assert.Null(s.Link.ConnectionState);
    }

    [Fact]
    public void Leaving_with_no_link_sends_nothing_so_the_next_join_is_not_followed_by_a_stale_leave()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);

        // what the end of the intro slides asks on a first run, long before any console
        s.App.Issue(new ConsoleConnectivityDisconnectRequest(true));
        s.Join();
        s.App.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.ANSWER, "2"));
        s.WaitForAtConsole(nameof(AnswerIndexResponseMessage));

        Assert.Empty(s.ReceivedAtConsole(nameof(ClientDisconnectMessage)));
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.CONNECTED, s.Status);
    }

    [Fact]
    public void On_the_initial_screen_a_new_search_closes_the_old_link_at_once()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.App.GoTo(eGuiScreenType.INITIAL);
        s.Join();
        s.App.Step();
        Assert.True(s.Controller.HeartBeatsEnabled);

        s.Worker.StartSearchingForConnections();
        s.App.Step(2);

        Assert.False(s.Controller.HeartBeatsEnabled);
        Assert.False(s.Controller.CommsProvider.GetReadyForSockets());
        // the record itself is left to the next join
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.CONNECTED, s.Status);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_initial_screen_a_leaving_link_closes_once_its_goodbye_is_acknowledged_or_a_second_has_passed(bool consoleSilent)
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.App.GoTo(eGuiScreenType.INITIAL);
        s.Join();
        s.App.Step();
        peer.Silent = consoleSilent;

        // what the end of a session does: the goodbye, then the initial screen
        s.Worker.SendClientDisconnectFromServerMessage();
        s.App.Step(2);
        Assert.True(s.Controller.HeartBeatsEnabled);

        if (consoleSilent)
        {
            s.App.Step(62);
        }
        else
        {
            // in real time, so the goodbye has its second to cross however loaded the machine
            Assert.True(NetworkWait.StepUntilInRealTime(s.App.Engine, s.App.Clock, () => !s.Controller.HeartBeatsEnabled, TimeSpan.FromSeconds(20)),
                "the link to close after the goodbye");
            Assert.Single(s.ReceivedAtConsole(nameof(ClientDisconnectMessage)));
        }

        Assert.False(s.Controller.HeartBeatsEnabled);
        Assert.False(s.Controller.CommsProvider.GetReadyForSockets());
    }

    [Fact]
    public void The_assigned_port_offset_moves_the_link_and_traffic_follows_it()
    {
        using var peer = new ConsolePeer(0, 1, 2);
        using var s = new LinkScenario(peer);
        s.Join();
        peer.SendJson("{\"TypeString\":\"AssignPlayerIDAndSlotMessage\",\"PlayerID\":3,\"SlotID\":1,\"UDPPortOffset\":2,\"DisplayName\":\"Ann\",\"NIMBLID\":\"n3\"}");
        s.WaitFor(() => s.Dispatched<PlayerJoinedGameEventArgs>().Any(), "the local player's join");
        var joined = s.Dispatched<PlayerJoinedGameEventArgs>().Single();
        Assert.Equal((PlayerJoinedGameEventArgs.ePlayerType.LOCAL, 3, 2), (joined.Type, joined.PlayerId, joined.UDPPortOffset));

        s.Worker.ConnectDataTransit(joined.UDPPortOffset);
        peer.CurrentOffset = 2;
        s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONTINUE, DebugConsoleConnectionState.eStartedConnection.NONE));

        s.WaitForAtConsole(nameof(ContinuePressedResponseMessage));
        Assert.Equal(2, ProjectNetworkHelpers.GetOwnPortOffset());
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.CONNECTED, s.Status);
    }

    [ExpectLogged("The console assigned the port offset")]
    [Theory]
    [InlineData(-1)]
    [InlineData(TandemConsoleConnectivityController.MaxUDPPortOffset + 1)]
    public void A_port_offset_that_puts_a_port_out_of_range_ends_the_link_cleanly(int offset)
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();

        s.Worker.ConnectDataTransit(offset);
        s.App.Step();

        var failed = Assert.Single(s.Dispatched<DisconnectFromServerEventArgs>());
        Assert.Equal(NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed, failed.Message);
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.FAILED, s.Status);
        Assert.False(s.Controller.CommsProvider.GetReadyForSockets());
        Assert.Contains(s.App.Log, e => e.Message.Contains("port offset", StringComparison.Ordinal));
    }
}
