/*
 * Boots the app through AppHarness on a data folder, then checks which requests and events were
 * dispatched and what the state files hold. BootSequenceTests turns the dispatched items into
 * short texts with Describe, cuts them at the first frame with BootDispatch, and compares them
 * with s_firstRun or parts of it. The telemetry and permissions files are written on pause or
 * quit, so a test of a later boot first pauses and disposes one app, then boots another on the
 * same folder. HostileStateFileTests does the same but damages one of the written files in
 * between. Bad contents have to be on disk before Boot, because the files are read at start.
 */
using System.Text;
using Brindlecut.Engine.Storage;

namespace Brindlecut.Tests.core.boot;

/// <summary>
/// The data folder is declared before the app in these tests, so disposal in reverse order shuts
/// the app down while its folder still exists.
/// </summary>
public class BootSequenceTests
{
    /// <summary>
    /// Members the tests care about go into the text, so a GuiOpenOverlayRequest for the intro
    /// slides reads "Open INTRO_SLIDES"; other items give just their type name. A screen's
    /// configuration shows only as "none" or "config", so its content has to be asserted
    /// separately.
    /// </summary>
    private static string Describe(object item) => item switch
    {
        GuiChangeScreenRequest r => $"ChangeScreen {r.ScreenType} {r.OutroTransitionType} {r.SubsequentIntroTransitionType} {(r.InitialConfiguration == null ? "none" : "config")} {r.ChangePriority}",
        GuiCloseOverlayRequest r => "Close " + r.OverlayType,
        GuiOpenOverlayRequest r => "Open " + r.OverlayType,
        PostLoadAppRequest r => "PostLoad " + r.IsInPartyGame,
        SoundSetMuteRequest r => "Mute " + r.Mute,
        _ => item.GetType().Name,
    };

    /// <summary>
    /// The exact order for a boot with no usable telemetry: the intro opens because it has not been
    /// seen, and the sound is not muted. Boots on an unreadable telemetry or permissions file are
    /// held to the same list.
    /// </summary>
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

    /// <summary>
    /// This cuts rather than filters: the first tick, camera tick or transition request ends the
    /// list, and a boot request dispatched after it would be lost from the comparison.
    /// </summary>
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
        // A missing file is an ordinary first run, so it must not be logged as a failed load.
        Assert.Empty(app.LogLines("Exception loading state: "));
        // Single also fails if a second overlay was opened. Describe leaves the configuration out,
        // so the next line checks by reference that the overlay got one other than the shared
        // VanillaIn.
        var overlay = app.Requests.OfType<GuiOpenOverlayRequest>().Single();
        Assert.NotSame(IntroSlidesOverlayInitialConfiguration.VanillaIn, overlay.InitialConfiguration);
    }

    [Fact]
    public void The_app_state_file_holds_the_fresh_state_stamped_with_this_launch()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var text = File.ReadAllText(data.File("/Brindlecut.json"));

        // Carriage returns are dropped so that the check holds with either kind of line ending.
        Assert.StartsWith("{\n  \"$type\": \"Brindlecut.Core.AppState, Brindlecut\"", text.Replace("\r", ""));
        Assert.Contains("\"appBootNumber\": 1", text);
        // The session id and the sound state belong to the running app; neither may reach the
        // file.
        Assert.DoesNotContain(app.AppState.ClientSessionId, text);
        Assert.DoesNotContain("soundState", text);
    }

    [Fact]
    public void A_later_boot_reads_back_what_the_pause_wrote()
    {
        using var data = new DataFolder();
        // The first app must be gone before the second boots on the folder, hence the block
        // instead of a using declaration.
        using (var first = AppHarness.Boot(data: data))
        {
            // Each value set here has a visible effect on the second boot: no intro slides, "Mute
            // True" instead of "Mute False", and a failed-event count of 1.
            var telemetry = first.States.WritableAppTelemetryState;
            telemetry.HaveSeenIntro = true;
            telemetry.IsAudioMuted = true;
            telemetry.StoreFailedEvent();
            // the permission records themselves are refreshed from the phone at start; the popup count is not
            first.States.WritablePermissionsState.NumTimesSeenAppPopup = 3;
            // The pause is what puts telemetry and permissions on disk; without it the second boot
            // would find neither file and start fresh.
            first.Engine.SetPaused(true);
        }

        // offline, so the telemetry worker keeps the failed-event count it read instead of reporting it
        using var second = AppHarness.Boot(o => o.Device.InternetReachability = NetworkReachability.NotReachable, data: data);

        Assert.DoesNotContain("Open INTRO_SLIDES", BootDispatch(second));
        Assert.Equal("Mute True", BootDispatch(second).Last());
        Assert.Equal(1, second.States.AppTelemetryState.FailedEventsSinceLastSuccess);
        Assert.Equal(3, second.States.PermissionsState.NumTimesSeenAppPopup);
        // The first launch on this folder was stamped 1, so this one counts 2.
        Assert.Equal(2, VersionUtil.BootNumber);
    }

    [Fact]
    public void Pausing_writes_the_two_files_then_runs_the_pre_save_step_and_leaves_the_app_state_file_alone()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var appFile = data.File("/Brindlecut.json");
        // The bytes are taken before the pause, so any rewrite that changes the app state file
        // shows up in the comparison below.
        var before = File.ReadAllBytes(appFile);
        bool filesWrittenFirst = false;
        // The listener looks at the disk at the moment the pre-save request is registered; a check
        // after the pause could not tell which came first. If the request never comes, the flag
        // stays false and the test fails.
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
        // Cleared again so that the exact list below holds only what resuming dispatched.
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
        // Kept to compare by reference: the quit must put a different GuiState object in place
        // before the pre-save step. guiAtPreSave stays null if that step never runs, which the
        // NotNull check catches.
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
        // Everything but these two requests is filtered out, so the check is about their relative
        // order and that each occurs once; other requests may lie between them.
        var order = app.Dispatched.Select(Describe).Where(d => d is "SerialiseStateAppRequest" or "QuitAppRequest").ToList();
        Assert.Equal(["SerialiseStateAppRequest", "QuitAppRequest"], order);
        Assert.True(File.Exists(data.File("/BrindlecutTelemetry.json")));
        Assert.True(File.Exists(data.File("/BrindlecutPermissions.json")));
    }

    /// <summary>
    /// A directory at the telemetry path makes that one write fail. The permissions file and the
    /// QuitAppRequest then prove that the failure did not end the quit early.
    /// </summary>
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
        // Each call changes the telemetry from its fresh values, so the comparison has real
        // content to go through and could not pass on two empty states.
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

        // The counter-check: one more chat entry in the live state must make the same comparison
        // fail, which shows that CompareStates does notice a difference.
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

    /// <summary>
    /// Each name must have an arm in HostileTelemetryFile, which throws on an unknown one; an arm
    /// added there is not run until it is named here.
    /// </summary>
    public static TheoryData<string> HostileTelemetryFiles => new("empty", "blank", "not JSON", "truncated", "foreign type", "foreign type inside", "another state type", "wrong kind of member", "JSON null", "not UTF-8", "oversized");

    /// <summary>
    /// GetBytes writes no byte-order mark, so the file starts with the text itself.
    /// </summary>
    private static byte[] Text(string zText) => Encoding.UTF8.GetBytes(zText);

    [ExpectLogged("Exception loading state")]
    [Theory]
    [MemberData(nameof(HostileTelemetryFiles))]
    public void A_bad_telemetry_file_gives_a_fresh_state_is_kept_aside_and_the_boot_goes_on(string zCase)
    {
        // Some of these contents, such as "not UTF-8" and "oversized", say that the intro was
        // seen. The state must still come up with HaveSeenIntro false: nothing is taken over from
        // a file that is refused. The oversized one has padding of MaxBytes alone, so the JSON
        // around it carries it past that size.
        var file = HostileTelemetryFile(zCase);
        using var data = new DataFolder();
        var path = data.File("/BrindlecutTelemetry.json");
        File.WriteAllBytes(path, file);

        using (var app = AppHarness.Boot(data: data))
        {
            Assert.Single(app.LogLines("Exception loading state: ", LogType.Error));
            Assert.False(app.States.AppTelemetryState.HaveSeenIntro, zCase);
            Assert.Equal(s_firstRun, BootDispatch(app));
            // The pause writes a good file at the original path. The checks below then show that
            // this save left the set-aside copy byte for byte as it was, and that the new file
            // loads.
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
        // Only the first name is tested, so any other gives the UTF-16 text. In that encoding each
        // of these characters is followed by a zero byte, and no mark at the front tells the
        // reader so.
        var bad = zCase == "foreign module"
            ? Text("{ \"$type\": \"Brindlecut.Core.AppState, Other\" }")
            : new UnicodeEncoding(bigEndian: false, byteOrderMark: false).GetBytes("{ \"$type\": \"Brindlecut.Platform.PermissionsState, Brindlecut\", \"numTimesSeenAppPopup\": 2 }");
        File.WriteAllBytes(data.File("/BrindlecutPermissions.json"), bad);

        using var app = AppHarness.Boot(data: data);

        Assert.Single(app.LogLines("Exception loading state: ", LogType.Error));
        // The fresh record must already hold all four permissions, not an empty list.
        Assert.Equal(4, app.States.PermissionsState.Permissions.Count);
        Assert.Equal(s_firstRun, BootDispatch(app));
        Assert.Equal(bad, File.ReadAllBytes(data.File("/BrindlecutPermissions.json" + StoredFile.UnreadableSuffix)));
        // No pause has happened yet, so nothing has written a new file: the bad one was moved
        // away, not copied.
        Assert.False(File.Exists(data.File("/BrindlecutPermissions.json")));
    }
}

/// <summary>The two state files read at start, as the app writes them and then damaged every way a text can be.</summary>
public class HostileStateFileTests
{
    /// <summary>
    /// Two files times ten kinds of damage make twenty cases. "a null member" stands outside both
    /// arrays because its outcome depends on the file, which Unusable decides.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var file in new[] { "/BrindlecutTelemetry.json", "/BrindlecutPermissions.json" })
        {
            foreach (var damage in s_unreadable.Concat(s_repaired).Append("a null member"))
                data.Add(file, damage);
        }
        return data;
    }

    /// <summary>
    /// With these the load must fail, be logged once and set the file aside.
    /// </summary>
    private static readonly string[] s_unreadable = ["a null class", "a null list class", "a null entry class", "an object where the list stands", "a list at the root", "cut short", "nested past the limit"];
    /// <summary>
    /// With these the file must still load, with no failure logged and nothing set aside.
    /// </summary>
    private static readonly string[] s_repaired = ["a null list", "a null entry"];

    // a null where a permission's kind stands is no permission at all; a null text of a telemetry record is read as none
    private static bool Unusable(string zFile, string zDamage) => s_unreadable.Contains(zDamage) || (zDamage == "a null member" && zFile.Contains("Permissions", StringComparison.Ordinal));

    /// <summary>
    /// Takes the text the app wrote and returns it with one kind of damage. Some cases return a
    /// text of their own at once; the rest change the parsed tree and fall through to the ToString
    /// at the end.
    /// </summary>
    private static string Damaged(string zWritten, string zDamage)
    {
        var root = (Newtonsoft.Json.Linq.JObject)Newtonsoft.Json.Linq.JToken.Parse(zWritten);
        // A list is written as an object with its class in "$type" and its entries in "$values",
        // which is how the lists are told from other members.
        var lists = root.Properties().Where(p => p.Value is Newtonsoft.Json.Linq.JObject o && o["$values"] != null).ToList();
        // A list with entries is preferred, so that the entry damages hit something the app really
        // wrote.
        var list = lists.FirstOrDefault(p => p.Value["$values"]!.HasValues) ?? lists[0];
        var values = (Newtonsoft.Json.Linq.JArray)list.Value["$values"]!;
        if (values.Count == 0)
            values.Add(Newtonsoft.Json.Linq.JObject.Parse("{ \"$type\": \"Brindlecut.Platform.AppTelemetryChatMessageStats, Brindlecut\", \"messageType\": \"Send\", \"messageContent\": \"Text\" }"));
        var entry = (Newtonsoft.Json.Linq.JObject)values[0];
        switch (zDamage)
        {
            case "a null class": return "{ \"$type\": null }";
            case "a list at the root": return "[ 1, 2, 3 ]";
            // Half the text, so 400 characters become the first 200 and the root object is left
            // unclosed.
            case "cut short": return zWritten[..(zWritten.Length / 2)];
            // The brackets balance, so the depth of 10,000 is the only thing wrong with the
            // syntax.
            case "nested past the limit": return new string('[', 10_000) + new string(']', 10_000);
            case "a null list class": list.Value["$type"] = null; break;
            case "a null entry class": entry["$type"] = null; break;
            case "an object where the list stands": list.Value = new Newtonsoft.Json.Linq.JObject(); break;
            case "a null list": list.Value = Newtonsoft.Json.Linq.JValue.CreateNull(); break;
            // Inserted in front, so the real entries still follow the null.
            case "a null entry": values.Insert(0, Newtonsoft.Json.Linq.JValue.CreateNull()); break;
            case "a null member":
                // "$type" is left alone so that the entry's class can still be found and only its
                // values are null.
                foreach (var member in entry.Properties().Where(p => p.Name != "$type").ToList())
                    member.Value = Newtonsoft.Json.Linq.JValue.CreateNull();
                break;
            default: throw new ArgumentException(zDamage);
        }
        return root.ToString();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    [ExpectLogged(DebugAppStateSerialisationHelper.LOAD_FAILURE_PREFIX)]
    public void A_damaged_state_file_never_stops_the_boot_and_one_it_cannot_use_is_kept_aside(string zFile, string zDamage)
    {
        using var data = new DataFolder();
        using (var first = AppHarness.Boot(data: data))
        {
            // Gives the telemetry file a list entry to damage; the pause then writes both files,
            // whichever this case is about.
            first.States.WritableAppTelemetryState.AddChatStats(new AppTelemetryChatMessageStats("Send", "Text"));
            first.Engine.SetPaused(true);
        }
        string path = data.File(zFile);
        var damaged = Damaged(File.ReadAllText(path), zDamage);
        File.WriteAllText(path, damaged);
        string what = zFile + " " + zDamage;

        using (var app = AppHarness.Boot(data: data))
        {
            FirstScreen.AssertReached(app, what);
            // what the states are asked during play
            var telemetry = app.States.WritableAppTelemetryState;
            // These calls use the loaded lists and records, so a null that slipped through the
            // load would surface here instead of later in play.
            telemetry.TutorialActivated(eTutorialType.DRAWING);
            telemetry.DrawingToolUsed(eDrawingToolType.BRUSH, eDrawingToolSize.SMALL);
            Assert.Equal(0, app.States.AppTelemetryState.NumPhotosTakenInContext("PARTY_PORTRAIT"));
            // How many messages survive depends on the damage, so the check is only that the
            // question can be answered.
            Assert.True(app.States.AppTelemetryState.NumChatMessagesSent("Send") >= 0);
            Assert.Equal(4, app.States.PermissionsState.Permissions.Count);
            app.States.PermissionsState.GetPermissionState(eAppPermissionType.CAMERA);
            // Saving again shows that a state loaded from a damaged file can also be written.
            app.Engine.SetPaused(true);
            app.Step(2);
            Assert.Empty(app.Log.Where(e => e.Type == Brindlecut.Engine.Diagnostics.LogType.Exception).Select(e => e.Message));
            bool unusable = Unusable(zFile, zDamage);
            // The other file is intact, so it adds no line: one failure is expected for an
            // unusable file and none for a repaired one.
            Assert.True(app.LogLines(DebugAppStateSerialisationHelper.LOAD_FAILURE_PREFIX).Count() == (unusable ? 1 : 0), what + string.Join(" ", app.LogLines(DebugAppStateSerialisationHelper.LOAD_FAILURE_PREFIX).Select(l => l.Message)));
        }
        // Checked both ways: an unusable file must be kept aside, and a repaired one must not be.
        Assert.True(File.Exists(path + StoredFile.UnreadableSuffix) == Unusable(zFile, zDamage), what);
        if (Unusable(zFile, zDamage))
            Assert.Equal(damaged, File.ReadAllText(path + StoredFile.UnreadableSuffix));
    }
}
