/*
 * Follows permissions through the whole app on a simulated phone, from a feature's request or a
 * missing critical permission to the recorded state. A request makes the permissions worker open
 * an app popup; confirming it leads to the system dialog or, after a refusal for good, to the
 * settings page, and the answer updates PermissionsState and returns the worker to IDLE. Popups
 * wait for a settled screen without intro slides, so the tests first bring the app to such a
 * screen. The phone's answers come from sets that a test can change while it runs.
 */
using Brindlecut.Engine.Native;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Platform.Permissions;

public sealed class PermissionsFlowTests
{
    private const string PLUGIN = DevicePermissionsPluginAndroid.JAVA_INTERFACE_CLASS;

    /// <summary>A phone with runtime permissions: the named ones granted, the microphone and the rest not yet asked.</summary>
    private static void RuntimePhone(SimulatedAndroid zPhone, HashSet<string> zGranted, HashSet<string>? zPermaBanned = null)
    {
        // The lambdas below look names up in the caller's sets at each call, so adding a name
        // during a test is how the user's decision is played. The name is the second argument,
        // except in GetPermissionRequestResult, where it comes first.
        zPhone.Answer(PLUGIN, "AndroidVersionSupportsPermissions", true);
        zPhone.Answer(PLUGIN, "GetPermission", args => zGranted.Contains((string)args[1]!) ? 0 : -1);
        zPhone.Answer(PLUGIN, "GetPermissionRequestResult", args => zGranted.Contains((string)args[0]!) ? 0 : -1);
        // Without a set of banned names, nothing counts as refused for good.
        zPhone.Answer(PLUGIN, "GetHavePermanentlyDismissedPermission", args => zPermaBanned?.Contains((string)args[1]!) ?? false);
    }

    // A first run also opens the intro slides; these tests look at the permission popups.
    private static IEnumerable<GuiOpenOverlayRequest> Popups(PlatformRig zRig) =>
        zRig.Harness.Requests.OfType<GuiOpenOverlayRequest>().Where(r => r.OverlayType is not (eGuiOverlayType.INTRO_SLIDES or eGuiOverlayType.SLIDE_TO_CONFIRM));

    /// <summary>
    /// With these two granted, the worker has no reason to raise its own warning, so a test sees
    /// just the popup it asks for. The test that leaves the camera out gets that warning.
    /// </summary>
    private static readonly string[] CRITICAL = ["android.permission.CAMERA", "android.permission.READ_PHONE_STATE"];

    [Fact]
    public void Off_android_everything_is_granted_and_the_worker_never_acts()
    {
        using var rig = PlatformRig.Boot(zOptions: o => o.Device.Platform = RuntimePlatform.WindowsPlayer);
        rig.Harness.ReachInitialScreen();
        rig.Advance(3);
        // Asking outright for a permission must not wake the worker either, since off Android the
        // microphone already reads as allowed.
        rig.Harness.Events.ProcessRequest(new EnsureDevicePermissionRequest(eAppPermissionType.MIC));
        rig.Advance(1);

        var state = rig.States.PermissionsState;
        Assert.True(state.IsCameraAllowed && state.IsMicAllowed && state.IsPhoneAllowed && state.IsStorageAllowed);
        Assert.Empty(Popups(rig));
        Assert.Equal(PermissionsWorkerState.eState.IDLE, rig.PermissionsWorker.State);
    }

    [Fact]
    public void A_feature_needing_the_microphone_gets_the_popup_the_system_dialog_the_record_the_event_and_the_telemetry()
    {
        var granted = new HashSet<string>(CRITICAL);
        using var rig = PlatformRig.Boot(phone => RuntimePhone(phone, granted));
        rig.ObtainConsent();
        rig.Harness.ReachInitialScreen();
        // Two seconds give the worker time to act on its own. It must not, because the microphone
        // is not critical and is asked for only when a feature needs it.
        rig.Advance(2);
        Assert.Equal(eAppPermissionState.NEVER_ASKED, rig.States.PermissionsState.GetPermissionState(eAppPermissionType.MIC));
        Assert.Empty(Popups(rig));

        rig.Harness.Events.ProcessRequest(new EnsureDevicePermissionRequest(eAppPermissionType.MIC));
        rig.Harness.Step();
        var popup = Assert.Single(Popups(rig));
        Assert.Equal(eGuiOverlayType.BINARY_POPUP, popup.OverlayType);
        Assert.Equal(eBinaryPopupIntent.MIC_PERMISSION, ((BinaryPopupOverlayInitialConfiguration)popup.InitialConfiguration!).Intent);
        Assert.Equal(1, rig.States.PermissionsState.NumTimesSeenAppPopup);

        rig.Harness.AnswerPopup(eGuiOverlayType.BINARY_POPUP, new EnsureDevicePermissionsRequest()); // the popup's confirm
        rig.Harness.Step();
        // The system dialog is requested only now, after the app's own popup was confirmed.
        var ask = Assert.Single(rig.Phone.CallsOf("RequestPermission"));
        // The last two arguments name the object and the method that will receive the answer. The
        // message sent below must use the same pair, or it would not reach the plug-in.
        Assert.Equal([rig.Phone.CurrentActivity, "android.permission.RECORD_AUDIO", 2, "AndroidPermissionsPlugin", "OnRequestCallback"], ask.Args);
        // The key is a fixed prefix plus the Android permission name, and the value 1 records that
        // the permission was asked. Other tests write the same key to stand for a request made in
        // an earlier run.
        Assert.Equal(1, GameEngine.Settings.GetInt("ANDROID_PERMISSIONS_PLAYER_PREFS_android.permission.RECORD_AUDIO"));

        // The grant must come before the message, because "SUCCESS" counts only when the system
        // also reports the permission as granted.
        granted.Add("android.permission.RECORD_AUDIO");
        SimulatedAndroid.SendMessage("AndroidPermissionsPlugin", "OnRequestCallback", "SUCCESS");
        rig.Harness.Step();

        Assert.True(rig.States.PermissionsState.IsMicAllowed);
        Assert.Equal(PermissionsWorkerState.eState.IDLE, rig.PermissionsWorker.State);
        // One answer gives one event and one telemetry request. Both carry the state as it was
        // read after the answer.
        var done = Assert.Single(rig.Harness.Dispatched.OfType<PermissionRequestCompleteEvent>());
        Assert.Equal((eAppPermissionType.MIC, eAppPermissionState.ALLOWED), (done.Type, done.State));
        Assert.Single(rig.Harness.Requests.OfType<TelemetryRecordPermissionResultRequest>());
        // The telemetry is sent in the background, so the test waits for the server to receive it
        // before reading the body.
        rig.WaitFor(() => rig.Telemetry.RequestCount == 1, "the telemetry");
        Assert.Contains("\"permission\":\"MIC\",\"result\":\"ALLOWED\",\"custom_data_type\":\"ClientPermissionRequestResult\"", rig.Telemetry.Requests[0].BodyText);

        // Harness.Requests keeps the history of the whole test, so a popup count still at 1 means
        // that this second request opened nothing.
        rig.Harness.Events.ProcessRequest(new EnsureDevicePermissionRequest(eAppPermissionType.MIC));
        rig.Harness.Step();
        Assert.Single(Popups(rig)); // allowed now: no popup
    }

    [Fact]
    public void Cancelling_the_popup_leaves_the_permission_as_it_was()
    {
        using var rig = PlatformRig.Boot(phone => RuntimePhone(phone, new HashSet<string>(CRITICAL)));
        rig.Harness.CloseIntroSlides();
        // asked within the start-up screen's short wait once the slides are gone
        rig.Harness.Events.ProcessRequest(new EnsureDevicePermissionRequest(eAppPermissionType.STORAGE));
        rig.Harness.Step();
        Assert.Empty(Popups(rig)); // not on the start-up screen: the popup waits for the next one
        // Moving to another screen is enough to release the waiting popup. The request is not
        // repeated.
        rig.Harness.GoTo(eGuiScreenType.INITIAL);
        rig.Harness.Step();
        Assert.Single(Popups(rig));

        // Cancelling ends the worker's run without the system dialog, so the permission is still
        // NEVER_ASKED and can be asked for again later.
        rig.Harness.AnswerPopup(eGuiOverlayType.BINARY_POPUP, new CancelDevicePermissionRequest());
        rig.Advance(2);

        Assert.Equal(PermissionsWorkerState.eState.IDLE, rig.PermissionsWorker.State);
        Assert.Equal(eAppPermissionState.NEVER_ASKED, rig.States.PermissionsState.GetPermissionState(eAppPermissionType.STORAGE));
        Assert.Empty(rig.Phone.CallsOf("RequestPermission"));
        // Storage is presented to the player as a photo permission, so the popup's intent carries
        // a different name from the permission type.
        Assert.Equal(eBinaryPopupIntent.PHOTO_PERMISSION,
            ((BinaryPopupOverlayInitialConfiguration)Popups(rig).Single().InitialConfiguration!).Intent);
    }

    [Fact]
    public void A_missing_critical_permission_brings_the_first_time_popup_then_the_repeat_one()
    {
        // Only the phone permission is granted, which leaves the camera as the missing critical
        // one. The scene gives the initial screen an intro of one second, so that the test can
        // stop in the middle of a transition.
        using var rig = PlatformRig.Boot(phone => RuntimePhone(phone, ["android.permission.READ_PHONE_STATE"]),
            zScene: scene => PlatformGui.AddLastingIntro(scene, eGuiScreenType.INITIAL, 1f));
        rig.Harness.GoTo(eGuiScreenType.MARKETING); // the first run's intro slides stay open over it
        rig.Advance(2);
        Assert.Empty(Popups(rig)); // nothing over the intro slides

        rig.Harness.CloseIntroSlides();
        rig.Harness.Change(eGuiScreenType.INITIAL);
        // Half of the one second intro has passed, so the screen is still coming in when the
        // popups are checked.
        rig.Advance(0.5);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, rig.Harness.Screen().TransitionPhase);
        Assert.Empty(Popups(rig)); // nor during a transition
        rig.Harness.StepUntil(() => rig.Harness.IsShowing(eGuiScreenType.INITIAL), "the initial screen's intro to end");
        // The intro has just ended. This short wait lets the worker notice and open the popup that
        // is answered next.
        rig.Advance(0.1);

        // A critical permission gets a popup with a single button, where the microphone's has two.
        // The player can confirm but not cancel.
        rig.Harness.AnswerPopup(eGuiOverlayType.UNARY_POPUP, new EnsureDevicePermissionsRequest());
        rig.Harness.Step();
        // The refusal leaves a critical permission missing, so the worker opens its popup again
        // within the next two seconds, this time with the repeat text.
        SimulatedAndroid.SendMessage("AndroidPermissionsPlugin", "OnRequestCallback", "FAILED");
        rig.Advance(2);

        var popups = Popups(rig).Select(r => (UnaryPopupOverlayInitialConfiguration)r.InitialConfiguration!).ToArray();
        Assert.Equal(["AppPermissionsPopupMessageAndroidFirstTime", "AppPermissionsPopupMessageAndroidRepeat"], popups.Select(p => p.MessageStringId));
        Assert.All(popups, p => Assert.Equal(eUnaryPopupIntent.PERMISSIONS_WARNING, p.Intent));
        Assert.Equal(eAppPermissionState.DENIED, rig.States.PermissionsState.GetPermissionState(eAppPermissionType.CAMERA));
        // There was one system request for two popups, because the repeat popup has not been
        // answered.
        Assert.Equal("android.permission.CAMERA", rig.Phone.CallsOf("RequestPermission").Single().Args[1]);
    }

    [Fact]
    public void A_permission_refused_for_good_leads_to_the_settings_page_and_coming_back_refreshes_it()
    {
        var granted = new HashSet<string>(CRITICAL);
        // The saved value 1 says that the microphone was asked in an earlier run. Together with
        // the phone's refusal for good, this makes the start-up check record PERMA_BAN.
        using var rig = PlatformRig.Boot(phone => RuntimePhone(phone, granted, ["android.permission.RECORD_AUDIO"]),
            zSettings: s => s.SetInt("ANDROID_PERMISSIONS_PLAYER_PREFS_android.permission.RECORD_AUDIO", 1));
        rig.Harness.ReachInitialScreen();
        rig.Advance(2);
        Assert.Equal(eAppPermissionState.PERMA_BAN, rig.States.PermissionsState.GetPermissionState(eAppPermissionType.MIC));

        rig.Harness.Events.ProcessRequest(new EnsureDevicePermissionRequest(eAppPermissionType.MIC));
        rig.Harness.Step();
        Assert.Single(Popups(rig));
        // The popup and its confirm are the same as for a first request, but with a ban recorded
        // the confirm opens the settings page.
        rig.Harness.AnswerPopup(eGuiOverlayType.BINARY_POPUP, new EnsureDevicePermissionsRequest());
        rig.Harness.Step();
        Assert.Single(rig.Phone.CallsOf("OpenAppSettingsPage"));
        Assert.True(DevicePermissionsPluginAndroid.InSettings);

        // Plays the user switching the microphone on while the settings page is open.
        granted.Add("android.permission.RECORD_AUDIO");
        // The plug-in reports the visit after one second. Going just past that lets the worker
        // read the phone again and find the new grant.
        rig.Advance(1.1);

        Assert.False(DevicePermissionsPluginAndroid.InSettings);
        Assert.True(rig.States.PermissionsState.IsMicAllowed);
        Assert.Equal(PermissionsWorkerState.eState.IDLE, rig.PermissionsWorker.State);
    }

    [Fact]
    public void A_new_record_lists_every_permission_and_a_loaded_one_gains_only_what_it_lacks()
    {
        using var rig = PlatformRig.Boot(phone => RuntimePhone(phone, []));
        var fresh = new PermissionsState();
        // PostLoad fills an empty record with one entry for each real permission, in this order.
        // NONE gets no entry.
        fresh.PostLoad();
        Assert.Equal([eAppPermissionType.CAMERA, eAppPermissionType.MIC, eAppPermissionType.PHONE, eAppPermissionType.STORAGE], fresh.Permissions.Select(p => p.Type));
        Assert.All(fresh.Permissions, p => Assert.Equal(eAppPermissionState.NEVER_ASKED, p.State));

        fresh.SetPermissionState(eAppPermissionType.MIC, eAppPermissionState.DENIED);
        // There is no entry for NONE, so this write adds nothing: the count stays at 4 and the
        // lookup below still gives NONE.
        fresh.SetPermissionState(eAppPermissionType.NONE, eAppPermissionState.ALLOWED);
        // The second PostLoad stands for loading a saved record. It must keep the DENIED entry and
        // add no duplicates.
        fresh.PostLoad();
        Assert.Equal(4, fresh.Permissions.Count);
        Assert.Equal(eAppPermissionState.DENIED, fresh.GetPermissionState(eAppPermissionType.MIC));
        Assert.Equal(eAppPermissionState.NONE, fresh.GetPermissionState(eAppPermissionType.NONE));
    }

    /// <summary>
    /// A permission needs something only if it is critical or the override is set, which is why the
    /// fifth row is NORMAL although denied. If it is needed and not allowed, a recorded ban or the
    /// phone's refusal for good leads to the settings, and otherwise the system popup will do. For
    /// example, DENIED gives NEED_SYSTEM_POPUP in the first row and NEED_APP_SETTINGS in the
    /// second, where only the phone's answer differs.
    /// </summary>
    [Theory]
    [InlineData(true, false, eAppPermissionState.DENIED, false, AppPermission.eState.NEED_SYSTEM_POPUP)]
    [InlineData(true, false, eAppPermissionState.DENIED, true, AppPermission.eState.NEED_APP_SETTINGS)]
    [InlineData(true, false, eAppPermissionState.PERMA_BAN, false, AppPermission.eState.NEED_APP_SETTINGS)]
    [InlineData(true, false, eAppPermissionState.ALLOWED, false, AppPermission.eState.NORMAL)]
    [InlineData(false, false, eAppPermissionState.DENIED, false, AppPermission.eState.NORMAL)]
    [InlineData(false, true, eAppPermissionState.NEVER_ASKED, false, AppPermission.eState.NEED_SYSTEM_POPUP)]
    public void What_a_permission_needs_next(bool zCritical, bool zOverride, eAppPermissionState zRecorded, bool zRefusedForGood, AppPermission.eState zExpected)
    {
        using var rig = PlatformRig.Boot(phone => RuntimePhone(phone, [], zRefusedForGood ? ["android.permission.CAMERA"] : []));
        GameEngine.Settings.SetInt("ANDROID_PERMISSIONS_PLAYER_PREFS_android.permission.CAMERA", 1);
        // The state is written after boot and no frame runs before GetState, so the worker gets no
        // turn to replace it with what the phone says.
        rig.States.WritablePermissionsState.SetPermissionState(eAppPermissionType.CAMERA, zRecorded);
        var entry = new AppPermission { type = eAppPermissionType.CAMERA, criticalAndroid = zCritical };

        Assert.Equal(zExpected, entry.GetState(false, zOverride));
    }
}
