/*
 * Checks the Android permissions plug-in against a simulated phone, through the facade that the
 * game calls. Boot scripts the phone's answers from sets of permission names, and a test may add
 * names later to play the user changing something. A request stays pending until an answer message
 * reaches the callback object, and listeners then get one result. The settings page works on game
 * time instead, so its test advances the rig in fractions of a second.
 */
using Brindlecut.Engine.Native;

namespace Brindlecut.Tests.Platform.Permissions;

/// <summary>The permissions plug-in on the simulated phone: its answers, the dialog's answer and the settings page.</summary>
public sealed class PermissionPluginTests
{
    private const string PLUGIN = DevicePermissionsPluginAndroid.JAVA_INTERFACE_CLASS;

    /// <summary>A phone with runtime permissions whose system answers are the given sets.</summary>
    private static PlatformRig Boot(bool zRuntime, HashSet<string> zGranted, HashSet<string> zRefusedForGood) =>
        PlatformRig.Boot(phone =>
        {
            // The answers are lambdas over the caller's sets and look the name up at each call, so
            // a name added after Boot changes what the phone says next.
            phone.Answer(PLUGIN, "AndroidVersionSupportsPermissions", zRuntime);
            phone.Answer(PLUGIN, "GetPermission", args => zGranted.Contains((string)args[1]!) ? 0 : -1);
            // The permission name is the first argument here but the second in the two other
            // queries. As there, 0 means granted and -1 not granted.
            phone.Answer(PLUGIN, "GetPermissionRequestResult", args => zGranted.Contains((string)args[0]!) ? 0 : -1);
            phone.Answer(PLUGIN, "GetHavePermanentlyDismissedPermission", args => zRefusedForGood.Contains((string)args[1]!));
        });

    [Fact]
    public void Without_runtime_permissions_every_permission_is_granted_and_the_system_is_asked_that_once()
    {
        using var rig = Boot(false, [], []);
        rig.Harness.ReachInitialScreen();
        rig.Advance(2);

        Assert.All(new[] { eAppPermissionType.CAMERA, eAppPermissionType.MIC, eAppPermissionType.PHONE, eAppPermissionType.STORAGE },
            type => Assert.True(DevicePermissionsPlugin.GetHavePermission(type)));
        // Four permissions were queried, yet the version question reached the phone once, so its
        // answer is kept. With runtime permissions off, GetPermission is not needed at all.
        Assert.Single(rig.Phone.CallsOf("AndroidVersionSupportsPermissions"));
        Assert.Empty(rig.Phone.CallsOf("GetPermission"));
    }

    [Theory]
    [InlineData(eAppPermissionType.MIC, "SUCCESS", true, false, true, false)]
    [InlineData(eAppPermissionType.MIC, "SUCCESS", false, false, false, false)] // the dialog closed, but the system did not grant it
    [InlineData(eAppPermissionType.CAMERA, "FAILED", true, false, false, false)] // "FAILED" is a refusal whatever the system says
    [InlineData(eAppPermissionType.STORAGE, "FAILED", false, true, false, true)] // refused for good: the plug-in's own query
    [InlineData(eAppPermissionType.NONE, "SUCCESS", false, false, false, false)] // an answer with no request pending
    public void The_dialogs_answer_reports_the_pending_permission(eAppPermissionType zAsked, string zAnswer, bool zGranted, bool zForGood,
        bool zSuccess, bool zPermaBan)
    {
        // Both sets start empty, so the permission is missing when the request is made. They are
        // filled only afterwards, as if the user had decided in the dialog.
        var granted = new HashSet<string>();
        var refused = new HashSet<string>();
        using var rig = Boot(true, granted, refused);
        var results = new List<PermissionRequestResult>();
        DevicePermissionsPlugin.OnPermissionRequestResult.RegisterListener(results.Add);

        DevicePermissionsPlugin.RequestPermission(zAsked);
        Assert.Equal(zAsked != eAppPermissionType.NONE, DevicePermissionsPluginAndroid.PendingResult);
        // A type without an entry gives an empty name. The NONE row sets neither flag, so there
        // the name goes into no set.
        string name = DevicePermissionsPluginAndroid.permissions.FirstOrDefault(m => m.permission == zAsked)?.androidPermissionName ?? "";
        if (zGranted)
            granted.Add(name);
        if (zForGood)
            refused.Add(name);
        // The answer arrives as the phone would send it, as a message to a named object and
        // method. The sets must be filled before this, because a "SUCCESS" is checked against the
        // system's own answer.
        SimulatedAndroid.SendMessage(DevicePermissionsPluginAndroid.CALLBACK_OBJECT_NAME, DevicePermissionsPluginAndroid.CALLBACK_METHOD, zAnswer);
        rig.Harness.Step();

        Assert.Equal(new PermissionRequestResult(zAsked, zSuccess, zPermaBan), Assert.Single(results));
        Assert.False(DevicePermissionsPluginAndroid.PendingResult);
    }

    [Fact]
    public void The_settings_page_opens_once_while_open_and_its_visit_is_reported_a_second_of_game_time_later()
    {
        using var rig = Boot(true, [], []);
        int visits = 0;
        DevicePermissionsPlugin.OnAppSettingsVisited.RegisterListener(() => visits++);

        DevicePermissionsPlugin.OpenDeviceSettings();
        rig.Advance(0.5);
        // This second call comes at 0.5 s, while the page is still open, and must neither open
        // another page nor restart the wait.
        DevicePermissionsPlugin.OpenDeviceSettings();
        Assert.True(DevicePermissionsPluginAndroid.InSettings);
        rig.Advance(0.4);
        Assert.Equal(0, visits);
        // The checks fall at 0.9 s and 1.1 s after the first call, on either side of the one
        // second wait. Had the second call restarted it, the visit would come at 1.5 s and the
        // count here would still be 0.
        rig.Advance(0.2);
        Assert.Equal(1, visits);
        // Runs on to 2.1 s, long enough for a visit caused by the second call to show up as a
        // count of 2.
        rig.Advance(1);

        Assert.Equal(1, visits);
        Assert.Single(rig.Phone.CallsOf("OpenAppSettingsPage"));
        Assert.False(DevicePermissionsPluginAndroid.InSettings);
    }
}
