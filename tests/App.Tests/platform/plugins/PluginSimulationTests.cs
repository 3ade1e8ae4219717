/*
 * Covers the editor versions of the camera roll, sharing, network and permission plug-ins, which
 * need no phone. A simulated pick or share puts up the screen blocker, and its result arrives
 * through the facade's static event after three seconds of game time, so the tests step frames up
 * to just before and just after that moment. The network simulation answers at once from a static
 * flag. The last test shows that the facades do not turn to a simulation in the scene when the
 * platform is iOS.
 */
using System.Net;
using Brindlecut.Engine.Native;

namespace Brindlecut.Tests.Platform.Plugins;

/// <summary>The plug-ins' editor simulations, which answer on the game clock instead of a phone.</summary>
public sealed class PluginSimulationTests
{
    /// <summary>
    /// Turns seconds into harness steps, with one step taken as a sixtieth of a second of game
    /// time.
    /// </summary>
    private const int FRAMES_PER_SECOND = 60;

    [Fact]
    public void A_simulated_pick_shows_the_blocker_and_gives_a_made_up_picture_after_3_s()
    {
        using var harness = AppHarness.Boot();
        var picked = new List<Texture2D>();
        Action<Texture2D> onPick = picked.Add;
        CameraRollPlugin.OnImagePicked.RegisterListener(onPick);
        try
        {
            // The time is read before the call and no frame runs in between, so the blocker's end
            // can be compared exactly.
            float start = GameEngine.Time.Time;
            CameraRollPluginDummy.ShowCameraRollPicker();
            Assert.Equal(start + 3f, DebugPluginScreenBlocker.ShowUntilTime);

            // The product is taken first, so integer division loses nothing: 60 * 29 / 10 is 174
            // frames, or 2.9 s, just short of the answer.
            harness.Step(FRAMES_PER_SECOND * 29 / 10);
            Assert.Empty(picked);
            Assert.True(DebugPluginScreenBlocker.Showing);

            // Another 12 frames make 186 in all, or 3.1 s, which is past the three seconds without
            // depending on the exact frame.
            harness.Step(FRAMES_PER_SECOND / 5);
        }
        finally
        {
            CameraRollPlugin.OnImagePicked.RemoveListener(onPick);
        }

        // The picture is made up by the simulation, so its size, format and wrap mode are fixed
        // and can be checked exactly.
        var image = Assert.Single(picked);
        Assert.Equal((1024, 576, TextureFormat.ARGB32, TextureWrapMode.Clamp), (image.Width, image.Height, image.Format, image.WrapMode));
        Assert.NotEqual(image.GetPixel(0, 0), image.GetPixel(512, 288)); // a circle on a background of another colour
        Assert.False(DebugPluginScreenBlocker.Showing);
    }

    [Fact]
    public void A_simulated_share_shows_what_would_be_shared_and_succeeds_after_3_s()
    {
        using var harness = AppHarness.Boot();
        var results = new List<SocialSharePlugin.eCompletionResult>();
        Action<SocialSharePlugin.eCompletionResult> onShare = results.Add;
        SocialSharePlugin.OnShareCompleted.RegisterListener(onShare);
        try
        {
            // The share takes encoded bytes, not a texture. The blocker's image has to be decoded
            // from them, so the test compares its size; JPEG is lossy and the pixels may differ.
            SocialSharePluginDummy.OpenShareDialogue(new Texture2D(40, 30).EncodeToJPG(), "my drawing");

            // Only the end of the title is compared, which leaves room for text in front of it.
            Assert.EndsWith(SocialSharePluginDummy.DUMMY_TITLE, DebugPluginScreenBlocker.Title);
            Assert.Equal("my drawing", DebugPluginScreenBlocker.Caption);
            Assert.Equal((40, 30), (DebugPluginScreenBlocker.Image!.Width, DebugPluginScreenBlocker.Image.Height));

            // The same split as for the pick: nothing after 2.9 s, one result by 3.1 s.
            harness.Step(FRAMES_PER_SECOND * 29 / 10);
            Assert.Empty(results);

            harness.Step(FRAMES_PER_SECOND / 5);
        }
        finally
        {
            SocialSharePlugin.OnShareCompleted.RemoveListener(onShare);
        }

        Assert.Equal([SocialSharePlugin.eCompletionResult.SUCCESS], results);
    }

    [Fact]
    public void The_popover_rectangle_of_either_simulation_reaches_the_blocker()
    {
        using var harness = AppHarness.Boot();

        CameraRollPluginDummy.SetPopoverRect(new Rect(1f, 2f, 3f, 4f));
        Assert.Equal(new Rect(1f, 2f, 3f, 4f), DebugPluginScreenBlocker.PopoverRect);

        // The rectangle arrives unchanged even with the origin given as the top. Different numbers
        // from the first call show that it replaced the earlier one.
        SocialSharePluginDummy.SetPopoverRect(new Rect(5f, 6f, 7f, 8f), zOriginIsAtTop: true);
        Assert.Equal(new Rect(5f, 6f, 7f, 8f), DebugPluginScreenBlocker.PopoverRect);
    }

    [Fact]
    public void The_simulated_network_names_its_test_network_only_while_connected()
    {
        using var harness = AppHarness.Boot();

        // The address itself is not fixed by the test. It only has to parse as an IP address.
        Assert.True(IPAddress.TryParse(DeviceConnectivityPluginDummy.GetLocalWifiIPAddress(), out _));
        Assert.Equal("DebugInfo\nBSSID: testBSSID\nSSID: test", DeviceConnectivityPluginDummy.ConnectionInfo());

        DeviceConnectivityPluginDummy.connected = false;

        Assert.Null(DeviceConnectivityPluginDummy.ConnectionInfo());
        // The flag affects the connection info alone. The wifi and access queries still answer
        // true after it is cleared.
        Assert.True(DeviceConnectivityPluginDummy.GetConnectedToWifi() && DeviceConnectivityPluginDummy.CanAccessConnectionInfo());
    }

    [Fact]
    public void Off_android_the_facades_answer_the_android_way_even_with_a_simulation_in_the_scene()
    {
        using var harness = AppHarness.Boot(o => o.Device.Platform = RuntimePlatform.IPhonePlayer);
        var simulation = new SceneObject("PermissionsSimulation").AddComponent<DevicePermissionsPluginDummy>();
        simulation.permissionCompatible = true;
        // The entry is added without a grant, so the simulation would refuse the microphone. The
        // facade's "granted" below can therefore not have come from it.
        simulation.permissions.Add(new DummyPermission { type = eAppPermissionType.MIC, popupMode = DebugFullScreenPermissionsPopup.eMode.MIC_PERMISSION });
        harness.Step();

        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out var address);
        DeviceInfoPlugin.GetDeviceLanguageCode(out var language, out _);
        DevicePermissionsPlugin.RequestPermission(eAppPermissionType.MIC);

        // With no Android phone to ask, the address query gives the text "FAILED" and the language
        // query gives null. Callers have to expect these values and not an exception.
        Assert.Equal("FAILED", address);
        Assert.True(DeviceConnectivityPlugin.GetDeviceWifiAvailable());
        Assert.Null(language);
        Assert.False(DevicePermissionsPlugin.GetAppVersionCompatibleWithPermissions());
        Assert.True(DevicePermissionsPlugin.GetHavePermission(eAppPermissionType.MIC));
        // The request went through the facade and left the simulated dialog closed, although the
        // scene has a simulation with an entry for the microphone.
        Assert.Equal(DebugFullScreenPermissionsPopup.eMode.CLOSED, DebugFullScreenPermissionsPopup.Mode);
        Assert.True(DevicePermissionsPluginAndroid.GetHaveAskedForPermission(eAppPermissionType.MIC)); // the Android side's record
        // The Android code path was taken, but it stopped before making a single call to the
        // simulated phone.
        Assert.Empty(SimulatedAndroid.Current.Calls);
    }
}
