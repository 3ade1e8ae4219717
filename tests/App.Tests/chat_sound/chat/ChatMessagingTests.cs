/*
 * Follows chat lines and voice messages from the request that starts them to the log, the chat
 * statistics and the console. Some tests join a console peer over a real link and wait for
 * messages on both sides, while others issue requests to a booted app or fill a voice rig's
 * recorder directly. For voice, a start and a stop request produce a recording, and the chat
 * worker later picks up the finished one and issues its send request. Timing matters throughout:
 * the recorder refuses a start too soon after a stop, and an outcome is shown only for a limited
 * time.
 */
using Brindlecut.Tests.ChatSound.Voice;
using Brindlecut.Tests.Link.Connectivity;
using Brindlecut.Tests.Party.Resources;

namespace Brindlecut.Tests.ChatSound.Chat;

/// <summary>Chat text both ways and voice messages, from the chat's requests to the console and back.</summary>
public sealed class ChatMessagingTests
{
    private static ChatLogState ChatOf(AppHarness zApp) => zApp.AppState.PartyGameState.ChatLogState;

    /// <summary>
    /// Sets the microphone permission and the game state that the tests start from; the state can
    /// be replaced where a test needs an earlier phase of the game.
    /// </summary>
    private static void InGame(AppHarness zApp, ePartyGameState zState = ePartyGameState.QUESTION_ANSWERS)
    {
        zApp.States.WritablePermissionsState.SetPermissionState(eAppPermissionType.MIC, eAppPermissionState.ALLOWED);
        zApp.AppState.WritablePartyGameState.GameState = zState;
    }

    [Fact]
    public void Chat_text_goes_both_ways_over_the_wire_and_the_log_keeps_the_order_it_happened_in()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.BecomePlayer(4);
        s.App.Events.PartyGameController.SetPlayerDisplayName(4, "Dee");
        // Player 2 joins the roster without a name, so the details checked at the end can only
        // have come with the chat line.
        s.App.Events.PartyGameController.AddPlayer(2, false);
        InGame(s.App, ePartyGameState.GAME_START_PROFILE_CREATION);

        peer.SendJson("{\"TypeString\":\"ClientReceiveChatLogMessage\",\"PlayerId\":2,\"Message\":\"first\",\"TickTimestamp\":99,\"NIMBLID\":\"n2\",\"ClientUID\":\"u2\",\"DisplayName\":\"Bo\",\"SlotID\":5}");
        // The link delivers in its own time. Waiting for each line before causing the next is what
        // makes the order of the log predictable.
        s.WaitFor(() => ChatOf(s.App).Log.Count == 1, "the console's line in the log");
        s.App.Issue(new ChatLogUpdateMessageRequest("hi"));
        s.App.Issue(new ChatLogSendTextMessageRequest());
        var sent = s.WaitForAtConsole(nameof(ClientSendChatLogMessage));
        peer.SendJson("{\"TypeString\":\"ClientReceiveChatLogMessage\",\"PlayerId\":3,\"Message\":\"third\",\"TickTimestamp\":100,\"NIMBLID\":\"n3\",\"ClientUID\":\"u3\",\"DisplayName\":\"Cy\",\"SlotID\":6}");
        s.WaitFor(() => ChatOf(s.App).Log.Count == 3, "the second console line");

        Assert.Equal(("hi", 4), ((string?)sent["Message"], (int)sent["PlayerId"]!));
        var log = ChatOf(s.App).Log;
        // before the profile is confirmed the local entry carries the console's display name
        Assert.Equal([("first", "Bo"), ("hi", "Dee"), ("third", "Cy")], log.Select(e => (e.Message, e.PlayerName)));
        Assert.Equal("", ChatOf(s.App).CurrentMessage);
        // the other players' details came with their lines
        Assert.Equal(("Bo", "n2", "u2"), s.App.AppState.PartyGameState.CurrentPlayerDetailsState.GetPlayerDetailState(2) is { } bo ? (bo.DisplayName, bo.NimblName, bo.PlayerUUID) : default);
    }

    [Fact]
    public void A_console_line_that_carries_the_local_players_id_is_logged_without_touching_the_roster()
    {
        using var app = AppHarness.Boot();
        app.Events.PartyGameController.SetLocalPlayerId(4);
        app.Events.PartyGameController.AddPlayer(4, true, "card-1");
        // The line uses the local id 4 but a foreign uuid and a new name, so a lookup by id that
        // copied the details would show up at once in the roster.
        app.Issue(new ChatLogReceiveTextMessageRequest(4, "me", 1, "NEW_NIMBL", "other-uuid", "Renamed", 1));

        var me = app.AppState.PartyGameState.CurrentPlayerDetailsState.GetPlayerDetailState(4)!;
        Assert.Equal(("", ""), (me.DisplayName, me.NimblName));
        Assert.Equal("me", ChatOf(app).Log.Single().Message);
    }

    [Fact]
    public void The_chat_counts_each_line_received_from_another_player_and_each_line_sent()
    {
        using var app = AppHarness.Boot();
        var party = app.Events.PartyGameController;
        party.SetLocalPlayerId(4);
        party.AddPlayer(4, true, "card-1");
        party.AddPlayer(2, false);

        app.Issue(new ChatLogReceiveTextMessageRequest(2, "hi", 1, "n2", "u2", "Bo", 1));
        // This line carries the local player's own id, so it adds nothing to the statistics. Of
        // the three lines one is counted as received and one as sent.
        app.Issue(new ChatLogReceiveTextMessageRequest(4, "me", 1, "n4", "u4", "Dee", 0));
        app.Issue(new ChatLogUpdateMessageRequest("yo"));
        app.Issue(new ChatLogSendTextMessageRequest());

        Assert.Equal(["Receive Text", "Send Text"], app.States.AppTelemetryState.ChatStats.Select(c => c.SentReceived + " " + c.MessageType));
    }

    [Fact]
    public void A_line_sent_is_in_the_log_before_it_goes_to_the_console_and_the_typed_text_empties_after()
    {
        using var app = AppHarness.Boot();
        // Stands in for the console connection, so that the test can look at the app's state in
        // the middle of a send.
        var worker = new RecordingWorker();
        app.Events.tandemConsoleConnectivityWorker = worker;
        app.Events.PartyGameController.SetLocalPlayerDetails(4, 0, "g4", "u4", "n4", "Dee");
        (int Logged, string Typed, int Counted)? atSend = null;
        // Takes a snapshot at the moment the line is handed over. It starts as null, so the check
        // also fails if nothing was ever handed over.
        worker.OnChatLine = line => atSend = (ChatOf(app).Log.Count, ChatOf(app).CurrentMessage + "|" + line, app.States.AppTelemetryState.ChatStats.Count);

        app.Issue(new ChatLogUpdateMessageRequest("hi"));
        app.Issue(new ChatLogSendTextMessageRequest());

        // At the send the log already has its entry, the typed text is still "hi" and no statistic
        // has been counted. Both the emptying and the counting follow afterwards.
        Assert.Equal((1, "hi|hi", 0), atSend);
        Assert.Equal(("", 1), (ChatOf(app).CurrentMessage, app.States.AppTelemetryState.ChatStats.Count));
    }

    [Fact]
    public void After_a_stop_the_recorder_takes_no_start_until_its_pause_has_passed_since_the_stop()
    {
        using var app = AppHarness.Boot();
        InGame(app);
        app.Step(70);
        var recorder = SoundRecorder.Instance!;
        app.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.START_RECORDING));
        app.Step(10);
        app.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.STOP_RECORDING));
        // Read before another frame runs, so it is exactly the time that the stop recorded.
        float stopped = GameEngine.Time.Time;
        Assert.Equal(stopped, ChatOf(app).TimeSinceLastRecorded);

        app.StepUntil(recorder.CanStartRecording, "the pause over");
        // The recorder is polled once a frame, so the start may become possible slightly after the
        // pause ends. The upper bound allows 1/30 second, two frames at 60 a second.
        Assert.InRange(GameEngine.Time.Time - stopped, ChatSoundScene.RECORDING_DELAY, ChatSoundScene.RECORDING_DELAY + 1f / 30f);

        // at exactly the pause's end it still refuses
        float edge = GameEngine.Time.Time - ChatSoundScene.RECORDING_DELAY;
        // Subtracting and adding floats can round. This makes sure that the sum lands exactly on
        // the current time, so that the check below really tests the boundary.
        Assert.Equal(GameEngine.Time.Time, edge + ChatSoundScene.RECORDING_DELAY);
        ((IWritableChatLogState)ChatOf(app)).TimeSinceLastRecorded = edge;
        Assert.False(recorder.IsDelayed());
    }

    [Fact]
    public void A_voice_message_reaches_the_console_with_the_consoles_number_for_opus_and_is_then_destroyed()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.BecomePlayer(4);
        InGame(s.App);
        s.App.Step(70);

        s.App.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.START_RECORDING));
        Assert.True(ChatOf(s.App).Recording);
        // Sixty frames give about one second of sound, which is what the size range further down
        // is meant for.
        s.App.Step(60);
        s.App.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.STOP_RECORDING));
        Assert.Equal(ChatLogState.eChatLogAudioMessageResult.SUCCESS, ChatOf(s.App).LastMessageResult);
        // the stop ends the microphone there and then, not at the clip's end
        Assert.False(SoundRecorder.Instance!.IsRecording());

        var announcement = s.WaitForAtConsole(nameof(ClientAudioClipContentTransferMessage));
        // Compares with the number from the network library's own codec enum, since that is the
        // value the console reads off the wire.
        Assert.Equal((int)NetworkLibrary.AudioCodec.Opus, (int)announcement["Codec"]!);
        int id = (int)announcement["TransferID"]!;
        // The announcement and the data arrive separately; the transfer id ties the bytes to this
        // message.
        s.WaitFor(() => peer.ReceivedChunks.Any(c => c.TransferID == id), "the voice message's bytes");
        Assert.InRange(peer.ReceivedChunks.First(c => c.TransferID == id).Data.Length, 1_000, 14_000);
        // Once sent, the recording must have left the recorder's list, or finished messages would
        // pile up there.
        Assert.Empty(SoundRecorder.Instance!.Recordings);
        Assert.Contains("Send Audio", s.App.States.AppTelemetryState.ChatStats.Select(c => c.SentReceived + " " + c.MessageType));
    }

    [Fact]
    public void A_start_within_the_pause_after_a_message_fails_and_the_failure_clears_after_its_delay()
    {
        using var app = AppHarness.Boot();
        InGame(app);
        app.Step(70);
        app.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.START_RECORDING));
        app.Step(10);
        app.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.STOP_RECORDING));
        // Issued without a frame after the stop, so it falls inside the pause. It replaces the
        // SUCCESS of the stop with a FAILURE and leaves recording off.
        app.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.START_RECORDING));

        Assert.Equal((false, ChatLogState.eChatLogAudioMessageResult.FAILURE), (ChatOf(app).Recording, ChatOf(app).LastMessageResult));
        // The delay in seconds times 60 gives its length in frames. The two extra frames carry the
        // age past the delay and let the worker clear the outcome.
        app.Step((int)(ChatSoundScene.POST_RECORDING_DELAY * 60) + 2);
        Assert.Equal(ChatLogState.eChatLogAudioMessageResult.NONE, ChatOf(app).LastMessageResult);
    }

    [Fact]
    public void A_recording_started_while_the_last_ones_outcome_still_shows_clears_the_outcome()
    {
        using var app = AppHarness.Boot();
        InGame(app);
        app.Step(70);
        app.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.START_RECORDING));
        app.Step(10);
        app.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.STOP_RECORDING));
        // past the recorder's pause, within the time the outcome shows
        app.Step((int)((ChatSoundScene.RECORDING_DELAY + ChatSoundScene.POST_RECORDING_DELAY) * 30));
        // Makes sure the old outcome is still showing; otherwise its absence after the start would
        // prove nothing.
        Assert.Equal(ChatLogState.eChatLogAudioMessageResult.SUCCESS, ChatOf(app).LastMessageResult);

        app.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.START_RECORDING));

        Assert.Equal((true, ChatLogState.eChatLogAudioMessageResult.NONE), (ChatOf(app).Recording, ChatOf(app).LastMessageResult));
    }

    [Fact]
    public void A_recording_that_runs_to_its_end_is_marked_stopped_and_a_cancelled_one_is_never_sent()
    {
        using var app = AppHarness.Boot();
        InGame(app);
        app.Step(70);
        app.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.START_RECORDING));
        // Two frames past five seconds, with no stop request issued: the recording ends by itself
        // and reports SUCCESS just as a stopped one does.
        app.Step(5 * 60 + 2);
        Assert.Equal((false, ChatLogState.eChatLogAudioMessageResult.SUCCESS), (ChatOf(app).Recording, ChatOf(app).LastMessageResult));
        // The send request does not come at once, so the app is stepped until it appears, for up
        // to twenty seconds.
        NetworkWait.StepUntil(app.Engine, () => app.Requests.OfType<ChatLogSendAudioMessageRequest>().Any(), TimeSpan.FromSeconds(20));
        Assert.Single(app.Requests.OfType<ChatLogSendAudioMessageRequest>());

        // Ninety frames take the recorder past its pause, so the next start is accepted.
        app.Step(90);
        app.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.START_RECORDING));
        app.Step(30);
        app.Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.CANCEL_RECORDING));
        Assert.Equal((false, ChatLogState.eChatLogAudioMessageResult.FAILURE), (ChatOf(app).Recording, ChatOf(app).LastMessageResult));
        // The condition is never met, so this steps for the full 0.3 seconds and gives a wrongly
        // sent message time to appear.
        NetworkWait.StepUntil(app.Engine, () => false, TimeSpan.FromSeconds(0.3));
        // The one request is still that of the first recording.
        Assert.Single(app.Requests.OfType<ChatLogSendAudioMessageRequest>());
        Assert.Empty(SoundRecorder.Instance!.Recordings);
    }

    [Fact]
    public void Two_messages_finished_together_go_on_two_frames_and_one_finished_after_the_game_is_dropped()
    {
        using var rig = new VoiceRig().KeepRecordings();
        rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.IMMEDIATE);
        var first = rig.Record(0.2f);
        rig.App.Step(70);
        var second = rig.Record(0.2f);
        var worker = rig.App.Engine.WorldInstance.FindFirstActive<ChatLogWorker>()!;
        // The worker is switched on only now, with both recordings finished, so that it finds two
        // waiting at once.
        worker.Enabled = true;

        rig.App.Step();
        // One frame sends one message, oldest first; the second has to wait for the next frame.
        Assert.Equal([first], rig.App.Requests.OfType<ChatLogSendAudioMessageRequest>().Select(r => r.Recording));
        rig.App.Step();
        Assert.Equal([first, second], rig.App.Requests.OfType<ChatLogSendAudioMessageRequest>().Select(r => r.Recording));

        worker.Enabled = false;
        rig.App.Step(70);
        rig.Record(0.2f);
        // The game ends before the worker is switched on again, so the third recording is first
        // seen in a state where it must not be sent.
        rig.App.AppState.WritablePartyGameState.GameState = ePartyGameState.GAME_ENDED;
        worker.Enabled = true;
        rig.App.Step(2);
        Assert.Equal(2, rig.App.Requests.OfType<ChatLogSendAudioMessageRequest>().Count());
        // The count above stays at 2 and the list is empty, so the third message was removed and
        // not merely left waiting.
        Assert.Empty(rig.Recorder.Recordings);
    }
}
