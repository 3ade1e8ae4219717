using System.Text;
using Brindlecut.Engine.Storage;

namespace Brindlecut.Tests.core.boot;

public class BootSequenceTests
{
    private static string Describe(object item) => item switch
    {
        GuiChangeScreenRequest r => $"ChangeScreen {r.ScreenType} {r.OutroTransitionType} {r.SubsequentIntroTransitionType} {(r.InitialConfiguration == null ? "none" : "config")} {r.ChangePriority}",
        GuiCloseOverlayRequest r => "Close " + r.OverlayType,
        GuiOpenOverlayRequest r => "Open " + r.OverlayType,
        PostLoadAppRequest r => "PostLoad " + r.IsInPartyGame,
        SoundSetMuteRequest r => "Mute " + r.Mute,
        _ => item.GetType().Name,
    };

    private static readonly string[] s_firstRun =
    [
        "LoadUGCAppRequest",
        "PostLoad False",
        "ChangeScreen STARTUP STANDARD_VANILLA STANDARD_VANILLA none IMMEDIATE",
        "Close PAUSE", "Close CHAT_LOG_OVERLAY", "Close CONNECTION_WARNING", "Close UNARY_POPUP",
        "Close BINARY_POPUP", "Close BINARY_OBJECT_POPUP", "Close CAMERA_EFFECTS_PANEL", "Close TUTORIAL",
        "StartAppRequest", "StartAppEvent",
        "ChangeScreen STARTUP STANDARD_VANILLA STANDARD_VANILLA none IMMEDIATE",
        "Open INTRO_SLIDES",
        "Mute False",
    ];

    private static List<string> BootDispatch(AppHarness app) =>
        app.Dispatched.Select(Describe).TakeWhile(d => !d.StartsWith("Tick", StringComparison.Ordinal) && d != "CameraTickRequest" && d != "GUIEndIntroTransitionRequest"
            && d != "MarkGuiOverlayTransitionCompleteRequest").ToList();

    [Fact]
    public void A_first_boot_issues_the_boot_requests_in_order_and_writes_only_the_app_state_file()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);

        Assert.Equal(s_firstRun, BootDispatch(app));
        Assert.True(File.Exists(data.File("/Brindlecut.json")));
        Assert.False(File.Exists(data.File("/BrindlecutTelemetry.json")));
        Assert.False(File.Exists(data.File("/BrindlecutPermissions.json")));
        Assert.Empty(app.LogLines("Exception loading state: "));
        var overlay = app.Requests.OfType<GuiOpenOverlayRequest>().Single();
        Assert.NotSame(IntroSlidesOverlayInitialConfiguration.VanillaIn, overlay.InitialConfiguration);
    }

    [Fact]
    public void The_app_state_file_holds_the_fresh_state_stamped_with_this_launch()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var text = File.ReadAllText(data.File("/Brindlecut.json"));

        Assert.StartsWith("{\n  \"$type\": \"Brindlecut.Core.AppState, Brindlecut\"", text.Replace("\r", ""));
        Assert.Contains("\"appBootNumber\": 1", text);
        Assert.DoesNotContain(app.AppState.ClientSessionId, text);
        Assert.DoesNotContain("soundState", text);
    }

    [Fact]
    public void A_later_boot_reads_back_what_the_pause_wrote()
    {
        using var data = new DataFolder();
        using (var first = AppHarness.Boot(data: data))
        {
            var telemetry = first.States.WritableAppTelemetryState;
            telemetry.HaveSeenIntro = true;
            telemetry.IsAudioMuted = true;
            telemetry.StoreFailedEvent();
            // the permission records themselves are refreshed from the phone at start; the popup count is not
            first.States.WritablePermissionsState.NumTimesSeenAppPopup = 3;
            first.Engine.SetPaused(true);
        }

        // offline, so the telemetry worker keeps the failed-event count it read instead of reporting it
        using var second = AppHarness.Boot(o => o.Device.InternetReachability = NetworkReachability.NotReachable, data: data);

        Assert.DoesNotContain("Open INTRO_SLIDES", BootDispatch(second));
        Assert.Equal("Mute True", BootDispatch(second).Last());
        Assert.Equal(1, second.States.AppTelemetryState.FailedEventsSinceLastSuccess);
        Assert.Equal(3, second.States.PermissionsState.NumTimesSeenAppPopup);
        Assert.Equal(2, VersionUtil.BootNumber);
    }

    [Fact]
    public void Pausing_writes_the_two_files_then_runs_the_pre_save_step_and_leaves_the_app_state_file_alone()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var appFile = data.File("/Brindlecut.json");
        var before = File.ReadAllBytes(appFile);
        bool filesWrittenFirst = false;
        app.Events.OnRequestRegistered.RegisterListener(r =>
        {
            if (r is SerialiseStateAppRequest)
                filesWrittenFirst = File.Exists(data.File("/BrindlecutTelemetry.json")) && File.Exists(data.File("/BrindlecutPermissions.json"));
        });
        app.ClearDispatched();

        app.Engine.SetPaused(true);

        Assert.True(filesWrittenFirst);
        Assert.Equal(before, File.ReadAllBytes(appFile));
        Assert.Contains(app.Dispatched, d => d is SerialiseStateAppRequest);
        Assert.Contains(app.Dispatched, d => d is PauseAppEvent);
        app.ClearDispatched();
        app.Engine.SetPaused(false);
        Assert.Equal(["ResumeAppRequest", "ResumeAppEvent"], app.Dispatched.Select(Describe));
    }

    [Fact]
    public void Quitting_during_a_party_game_empties_the_gui_state_before_the_pre_save_step_and_closes_the_link_last()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        app.AppState.WritablePartyGameState.GameState = ePartyGameState.QUESTION_ANSWERS;
        var oldGui = app.AppState.GuiState;
        GuiState? guiAtPreSave = null;
        app.Events.OnRequestRegistered.RegisterListener(r =>
        {
            if (r is SerialiseStateAppRequest)
                guiAtPreSave = app.AppState.GuiState;
        });
        app.ClearDispatched();

        app.Engine.Quit();

        Assert.NotNull(guiAtPreSave);
        Assert.NotSame(oldGui, guiAtPreSave);
        var order = app.Dispatched.Select(Describe).Where(d => d is "SerialiseStateAppRequest" or "QuitAppRequest").ToList();
        Assert.Equal(["SerialiseStateAppRequest", "QuitAppRequest"], order);
        Assert.True(File.Exists(data.File("/BrindlecutTelemetry.json")));
        Assert.True(File.Exists(data.File("/BrindlecutPermissions.json")));
    }

    [ExpectLogged("Exception saving state to /BrindlecutTelemetry.json")]
    [Fact]
    public void A_failed_write_is_logged_and_the_steps_after_it_still_run()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        Directory.CreateDirectory(data.File("/BrindlecutTelemetry.json")); // a folder where the file should go
        app.ClearDispatched();

        app.Engine.Quit();

        Assert.Single(app.LogLines("Exception saving state to /BrindlecutTelemetry.json", Engine.Diagnostics.LogType.Error));
        Assert.True(File.Exists(data.File("/BrindlecutPermissions.json")));
        Assert.Contains(app.Dispatched, d => d is QuitAppRequest);
    }

    [Fact]
    public void The_three_files_read_back_equal_to_the_live_states()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var telemetry = app.States.WritableAppTelemetryState;
        telemetry.TutorialActivated(eTutorialType.DRAWING);
        telemetry.AddChatStats(new AppTelemetryChatMessageStats("Send", "Text"));
        telemetry.AddPhotoStats(new AppTelemetryPhotoTakenStats("PARTY_PORTRAIT", eCameraEffect.TWIST));
        app.States.WritablePermissionsState.NumTimesSeenAppPopup = 3;
        app.Engine.SetPaused(true);

        var serialiser = DebugAppStateSerialiser.Instance!;
        // the app state file is a snapshot of the start; the GUI has moved on since, so write the state as it is now
        DebugAppStateSerialisationHelper.SaveState(app.AppState, data.File("/Brindlecut.json"));
        Assert.True(serialiser.CompareViaLoad());
        var loadedTelemetry = DebugAppStateSerialisationHelper.LoadState<AppTelemetryState>(data.File("/BrindlecutTelemetry.json"));
        Assert.True(DebugJSONHelper.CompareStates(app.States.AppTelemetryState, loadedTelemetry, null));
        var loadedPermissions = DebugAppStateSerialisationHelper.LoadState<PermissionsState>(data.File("/BrindlecutPermissions.json"));
        Assert.True(DebugJSONHelper.CompareStates(app.States.PermissionsState, loadedPermissions, null));

        telemetry.AddChatStats(new AppTelemetryChatMessageStats("Receive", "Audio"));
        Assert.False(DebugJSONHelper.CompareStates(app.States.AppTelemetryState, loadedTelemetry, null));
    }

    // The files are made in the test, not carried in the theory's data, which the runner copies around.
    private static byte[] HostileTelemetryFile(string zCase) => zCase switch
    {
        "empty" => [],
        "blank" => Text("  \n "),
        "not JSON" => Text("this is not a state file"),
        "truncated" => Text("{\n  \"$type\": \"Brindlecut.Platform.AppTelemetryState, Brindlecut\",\n  \"haveSeenIntro\": tr"),
        "foreign type" => Text("{ \"$type\": \"System.IO.FileInfo, System.IO.FileSystem\", \"fileName\": \"/etc/passwd\" }"),
        "foreign type inside" => Text("{ \"$type\": \"Brindlecut.Platform.AppTelemetryState, Brindlecut\", \"tutorialStats\": { \"$type\": \"System.Collections.Generic.List`1[[System.Diagnostics.Process, System]], Brindlecut\", \"$values\": [] } }"),
        "another state type" => Text("{ \"$type\": \"Brindlecut.Platform.PermissionsState, Brindlecut\", \"numTimesSeenAppPopup\": 2 }"),
        "wrong kind of member" => Text("{ \"$type\": \"Brindlecut.Platform.AppTelemetryState, Brindlecut\", \"haveSeenIntro\": { \"x\": 1 } }"),
        "JSON null" => Text("null"),
        "not UTF-8" => [.. Text("{ \"$type\": \"Brindlecut.Platform.AppTelemetryState, Brindlecut\", \"haveSeenIntro\": true, \"x\": \""), 0xFF, 0xFE, .. Text("\" }")],
        "oversized" => Text("{ \"$type\": \"Brindlecut.Platform.AppTelemetryState, Brindlecut\", \"haveSeenIntro\": true, \"pad\": \"" + new string(' ', StoredFile.MaxBytes) + "\" }"),
        _ => throw new ArgumentException(zCase),
    };

    public static TheoryData<string> HostileTelemetryFiles => new("empty", "blank", "not JSON", "truncated", "foreign type", "foreign type inside", "another state type", "wrong kind of member", "JSON null", "not UTF-8", "oversized");

    private static byte[] Text(string zText) => Encoding.UTF8.GetBytes(zText);

    [ExpectLogged("Exception loading state")]
    [Theory]
    [MemberData(nameof(HostileTelemetryFiles))]
    public void A_bad_telemetry_file_gives_a_fresh_state_is_kept_aside_and_the_boot_goes_on(string zCase)
    {
        var file = HostileTelemetryFile(zCase);
        using var data = new DataFolder();
        var path = data.File("/BrindlecutTelemetry.json");
        File.WriteAllBytes(path, file);

        using (var app = AppHarness.Boot(data: data))
        {
            Assert.Single(app.LogLines("Exception loading state: ", LogType.Error));
            Assert.False(app.States.AppTelemetryState.HaveSeenIntro, zCase);
            Assert.Equal(s_firstRun, BootDispatch(app));
            app.Engine.SetPaused(true);
        }

        Assert.Equal(file, File.ReadAllBytes(path + StoredFile.UnreadableSuffix));
        Assert.NotNull(DebugAppStateSerialisationHelper.LoadState<AppTelemetryState>(path));
    }

    public static TheoryData<string> BadPermissionsFiles => new("foreign module", "UTF-16 without a byte-order mark");

    [ExpectLogged("Exception loading state")]
    [Theory]
    [MemberData(nameof(BadPermissionsFiles))]
    public void A_bad_permissions_file_gives_a_fresh_completed_record_and_is_kept_aside(string zCase)
    {
        using var data = new DataFolder();
        var bad = zCase == "foreign module"
            ? Text("{ \"$type\": \"Brindlecut.Core.AppState, Other\" }")
            : new UnicodeEncoding(bigEndian: false, byteOrderMark: false).GetBytes("{ \"$type\": \"Brindlecut.Platform.PermissionsState, Brindlecut\", \"numTimesSeenAppPopup\": 2 }");
        File.WriteAllBytes(data.File("/BrindlecutPermissions.json"), bad);

        using var app = AppHarness.Boot(data: data);

        Assert.Single(app.LogLines("Exception loading state: ", LogType.Error));
        Assert.Equal(4, app.States.PermissionsState.Permissions.Count);
        Assert.Equal(s_firstRun, BootDispatch(app));
        Assert.Equal(bad, File.ReadAllBytes(data.File("/BrindlecutPermissions.json" + StoredFile.UnreadableSuffix)));
        Assert.False(File.Exists(data.File("/BrindlecutPermissions.json")));
    }
}
