/*
 * Follows telemetry from the worker's Send methods through its queue to a fake service, and checks
 * what arrives, when, and what happens after a failure. Each test boots a PlatformRig and most
 * obtain consent first, since without it events are not queued. Time moves only as the rig is
 * stepped or advanced, so cooldowns of minutes pass quickly, while WaitFor covers the real network
 * exchange. Replies scripted with Telemetry.Reply are used up in order, after which the fake gives
 * its normal answer. Some tests change static settings and must put them back.
 */
using Brindlecut.Tests.Support.Fakes;

namespace Brindlecut.Tests.Platform.Telemetry;

public sealed class TelemetrySendingTests
{
    /// <summary>
    /// Subtracted from the local time, not UTC: the event carries local wall-clock milliseconds,
    /// with the offset sent separately as client_timezone. DateTime subtraction ignores the kind,
    /// so no conversion slips in.
    /// </summary>
    private static readonly DateTime EPOCH = new(1970, 1, 1);

    [Fact]
    public void The_client_started_event_goes_out_as_one_signed_batch_of_the_expected_text()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        // Read before the event is sent, because the waiting below moves the clock on.
        long timestamp = (long)(rig.Clock.LocalNow - EPOCH).TotalMilliseconds;
        // The offset is in whole minutes, so one hour ahead of UTC gives 60.
        int timezone = (int)Math.Round(TimeZoneInfo.Local.GetUtcOffset(rig.Clock.LocalNow).TotalMinutes);
        string session = rig.States.AppState.ClientSessionId;

        rig.Worker.SendClientStartedEvent();
        rig.Harness.Step();
        rig.WaitFor(() => rig.Telemetry.RequestCount == 1, "the batch");

        string expected = "{ \"count\": 1, \"events\": [{\"header\":{\"user_id\":\"5f1d2c3b4a596877\",\"title_id\":\"ZRTE40517\",\"session_id\":\"" + session
            + "\",\"client_timestamp\":" + timestamp + ",\"build_version\":\"2017_02_08\",\"client_timezone\":" + timezone + "},"
            + "\"data\":{\"event_type\":\"VOSK_CLIENT_KestrineEventClientStart\"},"
            + "\"custom_data\":{\"device_size\":\"SMALL\",\"device_os\":\"Android OS 13 / API-33 (SIM)\",\"device_model\":\"Brindlecut Simulated Phone\","
            + "\"device_type\":\"MOBILE\",\"app_version\":\"1.0.0\",\"network_type\":\"INVALID\",\"custom_data_type\":\"ClientStart\",\"device_uuid\":\"5f1d2c3b4a596877\","
            + "\"client_session_id\":\"" + session + "\",\"vorn_session_id\":\"invalid_id\",\"vorn_game_id\":\"invalid_id\",\"client_app_version\":\"1.0.0\"}}] }";
        var batch = rig.Telemetry.Requests[0];
        Assert.Equal(expected, batch.BodyText);
        // Computed from the expected text, so it also proves that the signature covers exactly the
        // body that was sent.
        Assert.Equal(FakeTelemetryService.ExpectedAuthorization(expected), batch.Header("Authorization"));
        Assert.Empty(rig.Telemetry.Faults);
        // The session id begins with the device id and an underscore; the rest varies, which is
        // why the expected text takes it from the app state.
        Assert.StartsWith("5f1d2c3b4a596877_", session);
    }

    [Fact]
    public void Offline_events_are_counted_and_one_count_event_follows_when_back_online()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        // Must come before the events, since being offline is what turns them into a count instead
        // of a queued batch.
        GameEngine.Device.InternetReachability = NetworkReachability.NotReachable;

        for (int i = 0; i < 3; i++)
            rig.Worker.SendChatMessageEvent(TelemetryWorker.CHAT_SEND, TelemetryWorker.CHAT_MESSAGE_TEXT);
        rig.Advance(1);
        Assert.Equal(3, rig.States.AppTelemetryState.FailedEventsSinceLastSuccess);
        Assert.Equal(0, rig.Telemetry.RequestCount);

        GameEngine.Device.InternetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        rig.Harness.Step(2);
        rig.WaitFor(() => rig.Telemetry.RequestCount == 1, "the count event");

        Assert.Equal(0, rig.States.AppTelemetryState.FailedEventsSinceLastSuccess);
        // The three chat events themselves are lost; a single event carrying their number replaces
        // them, alone in its batch.
        Assert.Contains("\"failed_events_count\":3,\"custom_data_type\":\"ClientFailedEventCount\"", rig.Telemetry.Requests[0].BodyText);
        Assert.Contains("\"count\": 1,", rig.Telemetry.Requests[0].BodyText);
    }

    /// <summary>
    /// The device is online here, so only the missing consent holds the event back. The count must
    /// also return to 0 without a count event being sent, as that would itself be telemetry without
    /// consent.
    /// </summary>
    [Fact]
    public void Without_consent_nothing_is_queued_and_the_count_is_dropped_once_online()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent(zConsentValue: 0);

        rig.Worker.SendPermissionRequestResultEvent(eAppPermissionType.MIC, eAppPermissionState.ALLOWED);
        rig.Advance(2);

        Assert.Equal(0, rig.Telemetry.RequestCount);
        Assert.Equal(0, rig.Worker.Queue.WaitingCount);
        Assert.Equal(0, rig.States.AppTelemetryState.FailedEventsSinceLastSuccess);
    }

    [ExpectLogged("Telemetry response")]
    [Fact]
    public void A_503_backs_off_60_then_120_seconds()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        rig.Telemetry.Reply(FakeHttpResponse.Empty(503), FakeHttpResponse.Empty(503));

        rig.Worker.SendPassAndPlayCompleteEvent("challenge", 3);
        rig.Harness.Step();
        rig.WaitFor(() => rig.Telemetry.RequestCount == 1, "the first send");
        // The server sees the request before the app has handled the reply. Waiting for the
        // prepared batch makes sure the cooldown has been set before the clock is advanced.
        rig.WaitFor(() => rig.Worker.Queue.HasPreparedBatch, "the retry to be set up");
        Assert.Equal(60f, rig.Worker.Queue.CooldownTimeMax);

        // Stops just short of the 60 seconds to show that nothing goes out early; the next second
        // crosses the limit. The 120-second cooldown is bracketed the same way.
        rig.Advance(59.5);
        Assert.Equal(1, rig.Telemetry.RequestCount);
        rig.Advance(1);
        rig.WaitFor(() => rig.Telemetry.RequestCount == 2, "the first retry");
        rig.WaitFor(() => rig.Worker.Queue.HasPreparedBatch, "the second retry to be set up");
        Assert.Equal(120f, rig.Worker.Queue.CooldownTimeMax);

        rig.Advance(119.5);
        Assert.Equal(2, rig.Telemetry.RequestCount);
        rig.Advance(1);
        rig.WaitFor(() => rig.Telemetry.RequestCount == 3, "the second retry");

        var bodies = rig.Telemetry.Requests.Select(r => r.BodyText).ToArray();
        // A retry resends the same text, with its original timestamps, rather than building the
        // batch again.
        Assert.Equal(bodies[0], bodies[1]);
        Assert.Equal(bodies[0], bodies[2]);
        Assert.Contains(GameEngine.Log.Entries, e => e.Message == "Telemetry response: 503");
    }

    [ExpectLogged("Telemetry response")]
    [Fact]
    public void A_failed_batch_is_sent_again_before_a_newer_batch_that_was_prepared_while_it_was_in_flight()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        rig.Telemetry.Reply(FakeHttpResponse.Empty(500));

        rig.Worker.SendChatMessageEvent(TelemetryWorker.CHAT_SEND, TelemetryWorker.CHAT_MESSAGE_TEXT);
        rig.Harness.Step(); // the first batch is now in flight
        // Sent while the first batch awaits its reply, so it has to go into a batch of its own.
        rig.Worker.SendChatMessageEvent(TelemetryWorker.CHAT_RECEIVE, TelemetryWorker.CHAT_MESSAGE_AUDIO);
        // The request count alone says only that the server was reached; Sending turning false
        // shows that the app has also dealt with the 500.
        rig.WaitFor(() => rig.Telemetry.RequestCount == 1 && !rig.Worker.Queue.Sending, "the failure");
        // Just longer than the first cooldown after a 500, which is shorter than the one after a
        // 503.
        rig.Advance(31);
        rig.WaitFor(() => rig.Telemetry.RequestCount == 3, "the retry and the newer batch");

        var bodies = rig.Telemetry.Requests.Select(r => r.BodyText).ToArray();
        Assert.Equal(bodies[0], bodies[1]);
        Assert.Contains("\"send_receive\":\"Send\"", bodies[1]);
        Assert.Contains("\"send_receive\":\"Receive\"", bodies[2]);
    }

    /// <summary>
    /// 404 and 400 are logged and their batch is dropped. 204 is the success row for comparison:
    /// also one send, but no log entry.
    /// </summary>
    [ExpectLogged("Telemetry response")]
    [Theory]
    [InlineData(404, 1, true)]
    [InlineData(400, 1, true)]
    [InlineData(204, 1, false)]
    public void A_failure_that_may_not_be_retried_drops_its_batch(int zStatus, int zExpectedSends, bool zLogged)
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        rig.Telemetry.Reply(FakeHttpResponse.Empty(zStatus));

        rig.Worker.SendGameStartedEvent();
        rig.Harness.Step();
        rig.WaitFor(() => rig.Telemetry.RequestCount == 1, "the send");
        // Longer than the 30, 60 and 120-second cooldowns, so a retry wrongly set up would have
        // shown by now.
        rig.Advance(200);

        Assert.Equal(zExpectedSends, rig.Telemetry.RequestCount);
        Assert.Equal(zLogged, GameEngine.Log.Entries.Any(e => e.Message == "Telemetry response: " + zStatus));
        Assert.False(rig.Worker.Queue.HasPreparedBatch);
    }

    [ExpectLogged("Telemetry response")]
    [Fact]
    public void A_reply_without_a_status_line_is_retried_after_the_cooldown()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        // The connection closes without a reply, so there is no status line and the code becomes
        // -1, which counts as retryable.
        rig.Telemetry.Reply(FakeHttpResponse.Hangup());

        rig.Worker.SendGameStartedEvent();
        rig.Harness.Step();
        rig.WaitFor(() => rig.Worker.Queue.HasPreparedBatch, "the failure");
        Assert.Contains(GameEngine.Log.Entries, e => e.Message == "Telemetry response: -1");
        // 29 seconds are too few and 31 enough, which places this cooldown at about 30 seconds.
        rig.Advance(29);
        Assert.Equal(1, rig.Telemetry.RequestCount);
        rig.Advance(2);
        rig.WaitFor(() => rig.Telemetry.RequestCount == 2, "the retry");
    }

    /// <summary>
    /// Three ways to fail without a usable status. The large body is sent without announcing its
    /// length, so it can be refused only while it is being read.
    /// </summary>
    public static TheoryData<string, FakeHttpResponse> BrokenServers => new()
    {
        { "accepts and never answers", FakeHttpResponse.Stall() },
        { "redirects to a file address", FakeHttpResponse.Redirect("file:///etc/passwd") },
        { "answers a body far too large", FakeHttpResponse.Oversized(64L * 1024 * 1024, false) },
    };

    [ExpectLogged("Telemetry response")]
    [Theory]
    [MemberData(nameof(BrokenServers))]
    public void A_server_that_misbehaves_fails_the_send_and_the_batch_waits_for_its_retry(string zCase, FakeHttpResponse zReply)
    {
        // The shorter time-out lets the server that never answers fail while WaitFor is still
        // waiting.
        using var rig = PlatformRig.Boot(zOptions: o => o.DefaultWebTimeoutSeconds = 1);
        rig.ObtainConsent();
        rig.Telemetry.Reply(zReply);

        rig.Worker.SendGameStartedEvent();
        rig.Harness.Step();
        rig.WaitFor(() => rig.Worker.Queue.HasPreparedBatch, "the failure (" + zCase + ")");

        // All three cases end with the same code as a dropped connection, and so take the same
        // retry path.
        Assert.Contains(GameEngine.Log.Entries, e => e.Message == "Telemetry response: -1");
        rig.Advance(31);
        rig.WaitFor(() => rig.Telemetry.RequestCount == 2, "the retry");
    }

    [ExpectLogged("Telemetry response")]
    [Fact]
    public void Queued_telemetry_is_dropped_when_consent_is_withdrawn()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        rig.Telemetry.Reply(FakeHttpResponse.Empty(500));
        rig.Worker.SendGameStartedEvent();
        rig.Harness.Step();
        rig.WaitFor(() => rig.Worker.Queue.HasPreparedBatch, "the failed batch waiting for its retry");

        rig.Privacy.ConsentValue = 0;
        // Changing the value on the fake service does nothing by itself; the app learns of the
        // withdrawal only by asking for the status again.
        rig.Consent.RetrieveStatus();
        rig.WaitFor(() => rig.Consent.Status == AppPrivacyPermissionController.ePrivacyPermissionStatus.DECLINED, "the withdrawal");
        // Well past the cooldown, so a batch that had survived the withdrawal would have been
        // sent.
        rig.Advance(60);

        Assert.Equal(1, rig.Telemetry.RequestCount);
        Assert.False(rig.Worker.Queue.HasPreparedBatch);
    }

    [Fact]
    public void Verbose_logging_never_writes_the_authorisation_or_the_secret()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        // A static setting shared with other tests, hence the reset in the finally block.
        ProjectTelemetryConfig.logVerbose = true;
        try
        {
            rig.Worker.SendGameStartedEvent();
            rig.Harness.Step();
            rig.WaitFor(() => rig.Telemetry.RequestCount == 1, "the send");
            rig.Harness.Step();
        }
        finally
        {
            ProjectTelemetryConfig.logVerbose = false;
        }

        var authorisation = rig.Telemetry.Requests[0].Header("Authorization")!;
        // Proves that verbose logging did run and reached the authorisation line; without this the
        // next check could pass on an empty log.
        Assert.Contains(GameEngine.Log.Entries, e => e.Message.StartsWith("Authorization : ", StringComparison.Ordinal));
        // Takes the part after the first colon, which is the signature, since the header is
        // key:signature. Were there no colon, IndexOf would give -1 and the whole header would be
        // searched for.
        Assert.DoesNotContain(GameEngine.Log.Entries, e => e.Message.Contains(authorisation[(authorisation.IndexOf(':') + 1)..]) || e.Message.Contains(FakeTelemetryService.SECRET));
    }

    [Fact]
    public void Events_too_large_for_a_batch_are_refused_and_waiting_events_are_split_to_fit()
    {
        using var rig = PlatformRig.Boot();
        int previous = ProjectTelemetryConfig.maxUncompressedSizeBytes;
        try
        {
            // A separate queue that no one steps, so what Enqueue prepares stays in place to be
            // inspected.
            var queue = new TelemetryQueue(new TelemetrySender(rig.Worker));
            string one = "{\"e\":\"" + new string('x', 20) + "\"}";
            // Each event is 28 characters. Two of them, the separator and 28 characters of
            // wrapping make 86, which becomes the limit; three would need 116.
            int twoFit = KestrineBatchEvent.Serialize([one, one]).Length;
            ProjectTelemetryConfig.maxUncompressedSizeBytes = twoFit;
            // 86 characters would fit alone, but wrapped as a batch they come to 114. Such an
            // event could never be sent, so it is refused at once instead of blocking the queue.
            var error = Assert.Throws<TelemetryQueue.TelemetryEventSizeException>(() => queue.Enqueue(new string('y', twoFit), true));
            Assert.StartsWith("Telemetry event is too large: ", error.Message);

            queue.Enqueue(one, false);
            queue.Enqueue(one, false);
            queue.Enqueue(one, false); // three no longer fit: the first two become one batch

            // The third event is the one still waiting; the prepared batch holds the first two,
            // exactly at the limit.
            Assert.Equal(1, queue.WaitingCount);
            Assert.True(queue.HasPreparedBatch);
        }
        finally
        {
            ProjectTelemetryConfig.maxUncompressedSizeBytes = previous;
        }
    }
}
