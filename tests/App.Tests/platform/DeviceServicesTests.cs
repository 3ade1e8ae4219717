/*
 * Checks battery readings, the frame rate, usage records, telemetry events and the saved states.
 * The simpler tests boot an engine or a harness and read the results directly. The event tests use
 * PlatformRig: they obtain consent, call the telemetry worker, step a frame and wait until the
 * fake service has received the requests, then search the JSON bodies for fragments. Waiting steps
 * frames without game time, so it does not add to measured durations.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Platform;

public sealed class DeviceServicesTests
{
    /// <summary>
    /// White space around either value is ignored, and a capacity that is missing or not a number
    /// reads as 0. The status is matched with its case, so "full" is UNDEFINED where "Full" is
    /// FULL, and a missing status file is UNDEFINED as well.
    /// </summary>
    [Theory]
    [InlineData("85\n", null, 85f, DebugBatteryLevel.eBatteryChargeState.UNDEFINED)]
    [InlineData(" 7 ", "Charging\n", 7f, DebugBatteryLevel.eBatteryChargeState.CHARGING)]
    [InlineData("abc", "Not charging", 0f, DebugBatteryLevel.eBatteryChargeState.DISCHARGING)]
    [InlineData(null, "Discharging", 0f, DebugBatteryLevel.eBatteryChargeState.DISCHARGING)]
    [InlineData("100", "Full", 100f, DebugBatteryLevel.eBatteryChargeState.FULL)]
    [InlineData("50", "full", 50f, DebugBatteryLevel.eBatteryChargeState.UNDEFINED)]
    public void The_battery_is_read_from_the_power_supply_files(string? zCapacity, string? zStatus, float zLevel, DebugBatteryLevel.eBatteryChargeState zState)
    {
        using var engine = GameEngine.Boot();
        // A folder under the data path plays the root of the file system, so the battery of the
        // machine running the tests is not read.
        var root = Path.Combine(GameEngine.PersistentDataPath, "root");
        Directory.CreateDirectory(Path.Combine(root, "sys/class/power_supply/battery"));
        // Null leaves the file out altogether, which is a different case from a file with
        // unreadable text.
        if (zCapacity != null)
            File.WriteAllText(Path.Combine(root, "sys/class/power_supply/battery/capacity"), zCapacity);
        if (zStatus != null)
            File.WriteAllText(Path.Combine(root, "sys/class/power_supply/battery/status"), zStatus);
        BatteryFiles.Current.Root = root;

        Assert.Equal(zLevel, DebugBatteryLevel.GetBatteryLevel());
        Assert.Equal(zState, DebugBatteryLevel.GetBatteryChargeState());
    }

    /// <summary>
    /// Requests are wrapped in functions, so each is built only when its test runs, and the row
    /// without a request takes the same path as the others.
    /// </summary>
    public static TheoryData<string, Func<Request?>, DebugBatteryLevelRequestHelper.eBatteryRequestCheckType> BatteryRequestTypes => new()
    {
        { "screen change", () => new GUIEndOutroTransitionRequest(eGuiScreenTransitionType.STANDARD_VANILLA), DebugBatteryLevelRequestHelper.eBatteryRequestCheckType.CHANGE_SCREEN },
        { "console action", () => new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY),
            DebugBatteryLevelRequestHelper.eBatteryRequestCheckType.RECEIVE_MESSAGE_FROM_SERVER },
        // a console request is taken by the first rule it matches, before the sending rules
        { "console send", () => new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.ANSWER, "a"),
            DebugBatteryLevelRequestHelper.eBatteryRequestCheckType.RECEIVE_MESSAGE_FROM_SERVER },
        { "other request", () => new DebugSetLocalisationRequest("en"), DebugBatteryLevelRequestHelper.eBatteryRequestCheckType.NONE },
        { "no request", () => null, DebugBatteryLevelRequestHelper.eBatteryRequestCheckType.NONE },
    };

    [Theory]
    [MemberData(nameof(BatteryRequestTypes))]
    public void Requests_are_classed_by_their_battery_cost(string zWhat, Func<Request?> zRequest, DebugBatteryLevelRequestHelper.eBatteryRequestCheckType zExpected)
    {
        // The label stands on both sides of the comparison only so that a failure names its row.
        Assert.Equal((zWhat, zExpected), (zWhat, DebugBatteryLevelRequestHelper.CheckRequestType(zRequest())));
    }

    [Fact]
    public void The_frame_rate_is_high_while_touched_and_after_a_screen_change_then_the_screens_own()
    {
        // The first frame is held back so that the target rate can be read before the governor has
        // acted.
        using var harness = AppHarness.Boot(runFirstFrame: false);
        var governor = GameEngine.World.FindFirstActive<DebugScreenStateFrameRate>()!;
        // Two entries for the same screen show which one counts: the later, with 50 frames and
        // half a second.
        governor.list =
        [
            new DebugScreenStateFrameRate.StateRate { screenType = eGuiScreenType.DRAWING, frameRate = 45, inputRebound = 2f },
            new DebugScreenStateFrameRate.StateRate { screenType = eGuiScreenType.DRAWING, frameRate = 50, inputRebound = 0.5f },
        ];
        Assert.Equal(-1, GameEngine.Time.TargetFrameRate); // the engine's own until the governor sees a screen

        harness.Step(); // the boot brings in the start-up screen before any frame's update
        Assert.Equal(0, GameEngine.Time.VSyncCount);
        Assert.Equal(eGuiScreenType.STARTUP, harness.CurrentScreen!.ScreenType);
        Assert.Equal(60, GameEngine.Time.TargetFrameRate); // the first screen counts as a change
        // STARTUP is not in the list, so the 30 it falls to is the governor's own default.
        harness.Step(62);
        Assert.Equal(30, GameEngine.Time.TargetFrameRate);

        // each wait ends on the frame the new screen became current, the frame the governor saw the change
        ChangeScreen(harness, eGuiScreenType.INITIAL);
        Assert.Equal(60, GameEngine.Time.TargetFrameRate);
        harness.Step(62);
        Assert.Equal(30, GameEngine.Time.TargetFrameRate);

        // The rate had already fallen back to 30, so the 60 after the next frame is the touch's
        // doing.
        GameEngine.Input.InjectTouch(new Brindlecut.Engine.Input.Touch());
        harness.Step();
        Assert.Equal(60, GameEngine.Time.TargetFrameRate);

        ChangeScreen(harness, eGuiScreenType.DRAWING);
        harness.Step(29); // the later entry's rebound of 0.5 s
        Assert.Equal(60, GameEngine.Time.TargetFrameRate);
        // The drop comes between frames 29 and 31. Under the first entry the rate would still be
        // 60 here, as its rebound lasts 2 seconds.
        harness.Step(2);
        Assert.Equal(50, GameEngine.Time.TargetFrameRate);

        // The rate is kept as a whole number, so 72.5 reads back as 72.
        governor.SetHighFrameRate(72.5f);
        Assert.Equal(72f, governor.GetHighFrameRate());
    }

    /// <summary>
    /// Returns on the frame the screen becomes current, so callers can count the frames of the
    /// rebound from there. The text names the awaited screen if the wait fails.
    /// </summary>
    private static void ChangeScreen(AppHarness zApp, eGuiScreenType zScreen)
    {
        zApp.Change(zScreen);
        zApp.StepUntil(() => zApp.CurrentScreen?.ScreenType == zScreen, zScreen + " current");
    }

    [Fact]
    public void Drawing_statistics_count_tools_by_size_and_panning_as_zoom()
    {
        using var harness = AppHarness.Boot();
        // ToolUsed adds the current frame's time, so a frame has to pass first to give it a
        // length.
        harness.Step();
        var stats = new AppTelemetryDrawingStats();

        // Of these four calls, the first adds a frame to medium spray and the second to the zoom
        // time. A call without a tool, or a brush without a size, adds nothing to the durations
        // checked below.
        stats.ToolUsed(eDrawingToolType.SPRAY, eDrawingToolSize.MEDIUM);
        stats.ToolUsed(eDrawingToolType.PAN, eDrawingToolSize.NONE);
        stats.ToolUsed(eDrawingToolType.NONE, eDrawingToolSize.SMALL);
        stats.ToolUsed(eDrawingToolType.BRUSH, eDrawingToolSize.NONE);

        float frame = GameEngine.Time.DeltaTime;
        Assert.Equal(TelemetryNumberFormat.Seconds(frame), stats.GetToolUsageDuration(eDrawingToolType.SPRAY, eDrawingToolSize.MEDIUM));
        Assert.Equal("0", stats.GetToolUsageDuration(eDrawingToolType.BRUSH, eDrawingToolSize.SMALL));
        // Panning has no entry by size, so the answer is empty text, whereas a known pair that was
        // not used gives "0".
        Assert.Equal("", stats.GetToolUsageDuration(eDrawingToolType.PAN, eDrawingToolSize.SMALL));
        Assert.Equal(frame, stats.ZoomDuration);
        Assert.Equal(9, stats.stats.Count);
        // Clearing sets the durations back to zero but keeps the entries, hence "0" and not empty
        // text.
        stats.Clear();
        Assert.Equal("0", stats.GetToolUsageDuration(eDrawingToolType.SPRAY, eDrawingToolSize.MEDIUM));
    }

    [Fact]
    public void Tutorial_and_history_records_keep_one_entry_per_tutorial_and_count_by_type()
    {
        using var harness = AppHarness.Boot();
        IWritableAppTelemetryState state = new AppTelemetryState();
        state.TutorialActivated(eTutorialType.DRAWING);
        // Taken before the 60 frames, so that the second activation has a visibly later time to
        // compare with.
        var first = ((AppTelemetryState)state).TutorialStats[0].LastTimeTutorialActivated;
        harness.Step(60);
        state.TutorialActivated(eTutorialType.DRAWING);
        state.TutorialActivated(eTutorialType.CHAT_BAR);
        state.AddChatStats(new AppTelemetryChatMessageStats("Send", "Text"));
        state.AddChatStats(new AppTelemetryChatMessageStats("Receive", "Text"));
        state.AddChatStats(new AppTelemetryChatMessageStats("Send", "Audio"));

        var read = (AppTelemetryState)state;
        // The second DRAWING activation renews the existing record, so there are two entries, in
        // the order they were first activated.
        Assert.Equal([eTutorialType.DRAWING, eTutorialType.CHAT_BAR], read.TutorialStats.Select(t => t.TutorialType));
        Assert.True(read.TutorialStats[0].LastTimeTutorialActivated > first);
        Assert.False(read.TutorialStats[1].ForceShow);
        // Only the message type is compared: the sent and the received "Text" both count, and the
        // "Audio" one does not.
        Assert.Equal(2, read.NumChatMessagesSent("Text"));
    }

    [Fact]
    public void A_reused_payload_does_not_carry_the_last_games_ids_outside_a_game()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        var party = rig.States.AppState.WritablePartyGameState;
        (party.GameState, party.SessionId, party.GameId) = (ePartyGameState.QUESTION_ANSWERS, "vorn-session", "vorn-game");
        rig.Worker.SendGameStartedEvent();
        // Only the game state changes and the ids stay set, so the "invalid_id" values in the
        // second event come from the state, not from cleared ids.
        party.GameState = ePartyGameState.GAME_ENDED;
        rig.Worker.SendGameStartedEvent();
        rig.Harness.Step();
        rig.WaitFor(() => rig.Telemetry.RequestCount == 2, "both events");

        var body = rig.Telemetry.Requests[0].BodyText;
        var second = rig.Telemetry.Requests[1].BodyText;
        Assert.Contains("\"session_id\":\"vorn-session\"", body);
        Assert.Contains("\"vorn_session_id\":\"invalid_id\",\"vorn_game_id\":\"invalid_id\"", second);
        // Outside a game the session falls back to the client's own id. The opening quote in the
        // searched text keeps it from matching "vorn_session_id".
        Assert.Contains("\"session_id\":\"" + rig.States.AppState.ClientSessionId + "\"", second);
    }

    [Fact]
    public void A_rejoin_is_timed_until_the_continue_button_and_pass_and_play_games_are_counted()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        rig.Worker.ShownContinueButton(); // no rejoin: nothing
        // Starts the timing; the next ShownContinueButton ends it and sends the event.
        rig.Worker.RejoinedGame();
        rig.Advance(2.5);
        rig.Worker.ShownContinueButton();
        rig.Worker.SendPassAndPlayCompleteEvent("c1", 2);
        rig.Worker.SendPassAndPlayCompleteEvent("c2", 4);
        rig.Worker.SendPassAndPlayCompleteEvent("c3", 3);
        rig.Harness.Step();
        // Several events may share one request, so they are counted by their "header" fields;
        // splitting gives one piece more than there are matches. The four are one rejoin and three
        // pass-and-play games, as the first button call sends nothing.
        rig.WaitFor(() => rig.Telemetry.Requests.Sum(r => r.BodyText.Split("\"header\"").Length - 1) == 4, "four events");

        var all = string.Concat(rig.Telemetry.Requests.Select(r => r.BodyText));
        // The closing quote is left out of the searched text, so further digits may follow 2.5.
        Assert.Contains("\"wait_duration\":\"2.5", all);
        // The total of 3 counts the games c1, c2 and c3, including the one being reported; the
        // players are those passed for c3 alone.
        Assert.Contains("\"challenge_id\":\"c3\",\"num_players_involved\":3,\"total_pp_games_completed\":3", all);
        Assert.False(rig.States.AppTelemetryState.TimingGameRejoin);
    }

    [Fact]
    public void Counts_in_an_event_include_the_event_itself_and_a_finished_drawing_starts_the_next_from_nothing()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        // The two photos differ in effect and camera but share a context, and both counts reach 2
        // in the second event.
        rig.Worker.SendPhotoTakenEvent("PARTY_MIMIC", eCameraEffect.NONE, eCameraFacingDirection.FRONT_FACING);
        rig.Worker.SendPhotoTakenEvent("PARTY_MIMIC", eCameraEffect.MIRROR, eCameraFacingDirection.REAR_FACING);
        rig.Worker.SendChatMessageEvent(TelemetryWorker.CHAT_SEND, TelemetryWorker.CHAT_MESSAGE_TEXT);
        // a frame with game time in it, as the tool's use is counted in frame time
        rig.Harness.Step();
        rig.Worker.DrawingToolUsed(eDrawingToolType.BRUSH, eDrawingToolSize.SMALL);
        rig.Worker.SendDrawingFinishedEvent();
        // No tool is used between the two calls, so this event shows whether the first one cleared
        // the durations.
        rig.Worker.SendDrawingFinishedEvent();
        rig.Harness.Step();
        // Two photos, one chat message and two drawings; using the tool sends no event of its own.
        rig.WaitFor(() => rig.Telemetry.Requests.Sum(r => r.BodyText.Split("\"header\"").Length - 1) == 5, "five events");

        var all = string.Concat(rig.Telemetry.Requests.Select(r => r.BodyText));
        Assert.Contains("\"photo_context_count\":2", all);
        Assert.Contains("\"photo_total_count\":2", all);
        Assert.Contains("\"count_similar_messages_sent\":1", all);
        // Each piece after the first starts with the field's value, and cutting at the comma
        // leaves it with its JSON quotes, which is why zero is compared as "\"0\"". The field must
        // be followed by another, or no comma would be found.
        var drawings = all.Split("\"tool_duration_brush_small\":").Skip(1).Select(t => t[..t.IndexOf(',')]).ToArray();
        Assert.Equal(2, drawings.Length);
        Assert.NotEqual("\"0\"", drawings[0]);
        Assert.Equal("\"0\"", drawings[1]);
    }

    [Fact]
    public void A_game_that_drained_the_battery_reports_the_use_as_current_minus_start()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        var capacity = Path.Combine(GameEngine.PersistentDataPath, "root/sys/class/power_supply/battery/capacity");
        Directory.CreateDirectory(Path.GetDirectoryName(capacity)!);
        BatteryFiles.Current.Root = Path.Combine(GameEngine.PersistentDataPath, "root");
        // The level has to be on disk before GameStarted, which takes it as the start value, and
        // is overwritten before the game ends.
        File.WriteAllText(capacity, "80");
        rig.Worker.GameStarted();
        File.WriteAllText(capacity, "70");
        rig.Worker.SendGameEndedEvent();
        rig.Harness.Step();
        // Waits for the field itself and not for a number of requests, so other events on their
        // way do not matter.
        rig.WaitFor(() => string.Concat(rig.Telemetry.Requests.Select(r => r.BodyText)).Contains("battery_percent_used", StringComparison.Ordinal), "the game-ended event");

        // 70 - 80 = -10: a drained battery gives a negative number.
        Assert.Contains("\"battery_percent_used\":\"-10\"", string.Concat(rig.Telemetry.Requests.Select(r => r.BodyText)));
    }

    [Fact]
    public void The_telemetry_and_permissions_states_round_trip_through_their_files()
    {
        using var data = new DataFolder();
        using var harness = AppHarness.Boot(data: data);
        // The values set below differ from those of a fresh state, so one that was not saved or
        // loaded shows up in the comparisons.
        var writable = harness.States.WritableAppTelemetryState;
        writable.TutorialActivated(eTutorialType.CREATE_HUB);
        writable.SetForceShowAllTutorialStats(true);
        writable.AddPassPlayStats(new AppTelemetryPassAndPlayStats("ch", 3));
        writable.AddPhotoStats(new AppTelemetryPhotoTakenStats("PARTY_PORTRAIT", eCameraEffect.TWIST));
        writable.AddChatStats(new AppTelemetryChatMessageStats("Send", "Audio"));
        writable.AddUgcStats(new AppTelemetryUgcUsedStats("creation"));
        writable.HaveSeenIntro = true;
        writable.IsAudioMuted = true;
        writable.StoreFailedEvent();
        writable.StoreFailedEvent();
        writable.GameStartBatteryLevel = 40f;
        harness.States.WritablePermissionsState.SetPermissionState(eAppPermissionType.MIC, eAppPermissionState.PERMA_BAN);
        harness.States.WritablePermissionsState.NumTimesSeenAppPopup = 4;
        var telemetry = harness.States.AppTelemetryState;

        harness.Engine.SetPaused(true); // the boot driver writes both files

        var telemetryPath = DebugAppStateSerialiser.PathOf(DebugAppStateSerialiser.TELEMETRY_STATE_FILE);
        var permissionsPath = DebugAppStateSerialiser.PathOf(DebugAppStateSerialiser.PERMISSIONS_STATE_FILE);
        Assert.Equal((data.File("/BrindlecutTelemetry.json"), data.File("/BrindlecutPermissions.json")), (telemetryPath, permissionsPath));
        // Loaded into new objects straight after the pause, without another frame, so both files
        // must be complete by the time SetPaused returns.
        var loadedTelemetry = DebugAppStateSerialisationHelper.LoadState<AppTelemetryState>(telemetryPath)!;
        var loadedPermissions = DebugAppStateSerialisationHelper.LoadState<PermissionsState>(permissionsPath)!;

        var text = File.ReadAllText(telemetryPath);
        // The type name is written into the file, so renaming or moving the class changes the
        // saved format.
        Assert.Contains("\"$type\": \"Brindlecut.Platform.AppTelemetryState, Brindlecut\"", text);
        // Names and order are both checked, with the type entry left out. A new saved field has to
        // be added here, and the battery level at game start must stay absent.
        Assert.Equal(["tutorialStats", "passplayStats", "photoStats", "chatStats", "ugcStats", "haveSeenIntro", "isAudioMuted", "failedEventsSinceLastSuccess"],
            Newtonsoft.Json.Linq.JObject.Parse(text).Properties().Select(p => p.Name).Where(n => n != "$type"));
        Assert.Equal(("CREATE_HUB", true, 0), (loadedTelemetry.TutorialStats[0].TutorialType.ToString(), loadedTelemetry.TutorialStats[0].ForceShow, loadedTelemetry.TutorialStats[0].TutorialVersion));
        Assert.Equal(telemetry.TutorialStats[0].LastTimeTutorialActivated, loadedTelemetry.TutorialStats[0].LastTimeTutorialActivated);
        Assert.Equal(("ch", 3), (loadedTelemetry.PassPlayStats[0].ChallengeId, loadedTelemetry.PassPlayStats[0].NumPlayersInvolved));
        Assert.Equal(eCameraEffect.TWIST, loadedTelemetry.PhotoStats[0].EffectUsed);
        Assert.Equal(("Send", "Audio"), (loadedTelemetry.ChatStats[0].SentReceived, loadedTelemetry.ChatStats[0].MessageType));
        Assert.Equal("creation", loadedTelemetry.UgcStats[0].ChallengeId);
        Assert.True(loadedTelemetry.HaveSeenIntro && loadedTelemetry.IsAudioMuted);
        Assert.Equal(2, loadedTelemetry.FailedEventsSinceLastSuccess);
        Assert.Equal(0f, loadedTelemetry.GameStartBatteryLevel); // not saved
        // The permission state is saved as a number, 5 for PERMA_BAN, so renumbering the enum
        // would change the meaning of files already written.
        Assert.Contains("\"state\": 5", File.ReadAllText(permissionsPath));
        Assert.Equal(eAppPermissionState.PERMA_BAN, loadedPermissions.GetPermissionState(eAppPermissionType.MIC));
        Assert.Equal(4, loadedPermissions.NumTimesSeenAppPopup);
        Assert.Equal(["permissions", "numTimesSeenAppPopup"],
            Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(permissionsPath)).Properties().Select(p => p.Name).Where(n => n != "$type"));
    }
}
