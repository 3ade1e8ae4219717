/*
 * Checks the device plugins (network, device info, sharing, camera roll, app control) against a
 * simulated Android phone. A test that needs Java answers scripts them with
 * SimulatedAndroid.PrepareNextRun before AppHarness.Boot, because the next boot takes them over.
 * It then calls a plugin's static facade and reads the recorded Java calls from
 * SimulatedAndroid.Current. Answers that arrive later are sent with SendMessage to a receiver
 * object by name and come out through the plugin's static events. Listeners on those events are
 * removed in a finally block, since the events do not belong to one harness.
 */
using Brindlecut.Engine.Native;

namespace Brindlecut.Tests.Platform.Plugins;

public sealed class PluginTests
{
    /// <summary>
    /// Scripted answers are looked up by Java class and method name, so this must be the same class
    /// name the Android connectivity plugin calls.
    /// </summary>
    private const string NETWORK = DeviceConnectivityPluginAndroid.JAVA_INTERFACE_CLASS;

    [Theory]
    [InlineData("en_GB", "en", "GB")]
    [InlineData("ar-SA", "ar", "SA")]
    [InlineData("fr", "fr", null)]
    [InlineData("_US", null, "US")]
    [InlineData("zh-Hans-CN", "zh", "Hans")]
    [InlineData("-", null, null)]
    [InlineData("", null, null)]
    [InlineData(null, null, null)]
    public void Locale_texts_split_into_language_and_region(string? zText, string? zLanguage, string? zRegion)
    {
        // The text is cut at "_" or "-" and the second piece is taken as the region: "zh-Hans-CN"
        // gives "Hans", and "CN" is dropped. An empty piece comes back as null, not as "", so
        // "_US" has no language and "-" has neither part.
        DeviceInfoPlugin.ExtractLanguageCode(zText, out var language, out var region);

        Assert.Equal((zLanguage, zRegion), (language, region));
    }

    [Fact]
    public void The_wifi_address_is_asked_at_most_every_4_s()
    {
        int asked = 0;
        SimulatedAndroid.PrepareNextRun(phone => phone.Answer(NETWORK, "GetLocalWifiIPAddress", _ => "192.168.1." + ++asked));
        using var harness = AppHarness.Boot();
        harness.Step();
        Assert.Equal(1, asked); // the facade asks once when it is created

        // After 60 steps the first address is still served from the cache. The 180 steps further
        // down bring the total to 240, which is the 4 s of the limit at 60 steps a second, so the
        // next read asks again.
        harness.Step(60);
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out var cached);
        Assert.Equal(("192.168.1.1", 1), (cached, asked));

        harness.Step(180);
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out var fresh);
        Assert.Equal(("192.168.1.2", 2), (fresh, asked));
        Assert.Equal("192.168.1.2", DeviceConnectivityPlugin.GetCachedLocalWifiIpAddress());
    }

    [Fact]
    public void No_address_is_asked_while_a_console_connection_is_made_or_held()
    {
        int asked = 0;
        SimulatedAndroid.PrepareNextRun(phone => phone.Answer(NETWORK, "GetLocalWifiIPAddress", _ => "192.168.1." + ++asked));
        using var harness = AppHarness.Boot();
        var connectivity = harness.States.ConsoleConnectivityState;
        // This call fills ConnectionState, which is why it can be read as non-null on the next
        // line. The test then sets the status by hand, so no console has to answer.
        connectivity.CreateNewConnection(DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY);
        var connection = connectivity.ConnectionState!;

        foreach (var status in new[] { DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT, DebugConsoleConnectionState.eConnectionStatus.CONNECTED })
        {
            connection.Status = status;
            // 300 steps are longer than the 4 s limit, so the limit alone would let a new request
            // through. That the count stays at 1 in both rounds is due to the connection status.
            harness.Step(300);
            DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out var kept);
            Assert.Equal(("192.168.1.1", 1), (kept, asked));
        }

        // A failed connection lifts the block. The last request is more than 600 steps old by now,
        // so the first read asks at once and gets 192.168.1.2. The read 60 steps later falls under
        // the 4 s limit again and repeats that address, leaving the count at 2.
        connection.Status = DebugConsoleConnectionState.eConnectionStatus.FAILED;
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out var afterFailure);
        harness.Step(60);
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out var throttled);
        Assert.Equal(("192.168.1.2", "192.168.1.2", 2), (afterFailure, throttled, asked));
    }

    [Fact]
    public void Off_android_the_address_is_FAILED_and_wifi_counts_as_there()
    {
        using var harness = AppHarness.Boot(o => o.Device.Platform = RuntimePlatform.LinuxPlayer);

        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out var address);

        // The failure is reported as the text "FAILED", not as null or an empty string, so a
        // caller has to compare with that text.
        Assert.Equal("FAILED", address);
        Assert.True(DeviceConnectivityPlugin.GetDeviceWifiAvailable());
        Assert.False(DeviceConnectivityPlugin.GetDeviceWifiSSIDAvailable());
        // The list of calls is empty as a whole, so the request made at creation on Android is
        // left out here too.
        Assert.Empty(SimulatedAndroid.Current.Calls);
    }

    /// <summary>
    /// Quotes around the name are dropped, even a lone opening one, and the last SSID line wins. A
    /// BSSID of zeros, "(null)" or "null" means no network and gives null, whereas an empty name
    /// with a real BSSID gives "". "BSSID:" contains "SSID:", so lines must be matched from their
    /// start: in the "second" case a looser search would return "aa" from the last line.
    /// </summary>
    [Theory]
    [InlineData("DebugInfo\nBSSID: 11:22:33:44:55:66\nSSID: \"Living room\"", "Living room")]
    [InlineData("SSID: \"Half quoted\n BSSID: aa:bb", "Half quoted")]
    [InlineData("SSID: plain\nBSSID: 00:00:00:00:00:00", null)]
    [InlineData("SSID: plain\nBSSID: (null)", null)]
    [InlineData("SSID: plain\nBSSID: null", null)]
    [InlineData("BSSID: aa:bb\nSSID: ", "")]
    [InlineData("SSID: first\nSSID: second\nBSSID: aa", "second")]
    [InlineData("", null)]
    public void The_network_name_is_read_from_the_connection_info(string zInfo, string? zExpected)
    {
        // An address and the right to read the connection info are both granted, so a null result
        // can come only from the info text itself.
        SimulatedAndroid.PrepareNextRun(phone =>
        {
            phone.Answer(NETWORK, "GetLocalWifiIPAddress", "10.0.0.7");
            phone.Answer(NETWORK, "CanAccessConnectionInfo", true);
            phone.Answer(NETWORK, "ConnectionInfo", zInfo);
        });
        using var harness = AppHarness.Boot();

        Assert.Equal(zExpected, DeviceConnectivityPlugin.GetDeviceWifiSSID());
    }

    [Fact]
    public void Without_an_address_there_is_no_network_name_and_the_rebind_flags_are_consumed_once()
    {
        using var harness = AppHarness.Boot();
        Assert.Null(DeviceConnectivityPlugin.GetDeviceWifiSSID());

        DeviceConnectivityPlugin.SetNetworkInterface();

        // The first read of a flag also lowers it, so the second read gives false. Sending and
        // receiving have separate flags: the receive flag is still up after the send flag has been
        // read twice.
        Assert.True(DeviceConnectivityPlugin.ConsumeUdpSendIpChanged());
        Assert.False(DeviceConnectivityPlugin.ConsumeUdpSendIpChanged());
        Assert.True(DeviceConnectivityPlugin.ConsumeUdpReceiveIpChanged());
        Assert.Equal(2, SimulatedAndroid.Current.CallsOf("SetWifiNetInterface").Count()); // at creation and here
    }

    /// <summary>
    /// The answer is read as an enum name or as its number, so "2" counts as SUCCESS. A number
    /// without a member, such as "7", must not slip through as an undefined value and becomes
    /// UNKNOWN. Names are case-sensitive, so "success" is UNKNOWN as well.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS", SocialSharePlugin.eCompletionResult.SUCCESS)]
    [InlineData("2", SocialSharePlugin.eCompletionResult.SUCCESS)]
    [InlineData("ABORT", SocialSharePlugin.eCompletionResult.ABORT)]
    [InlineData("7", SocialSharePlugin.eCompletionResult.UNKNOWN)]
    [InlineData("success", SocialSharePlugin.eCompletionResult.UNKNOWN)]
    [InlineData("whatever", SocialSharePlugin.eCompletionResult.UNKNOWN)]
    public void The_share_answer_names_its_result(string zAnswer, SocialSharePlugin.eCompletionResult zExpected)
    {
        using var harness = AppHarness.Boot();
        var results = new List<SocialSharePlugin.eCompletionResult>();
        Action<SocialSharePlugin.eCompletionResult> listener = results.Add;
        SocialSharePlugin.OnShareCompleted.RegisterListener(listener);
        try
        {
            SocialSharePlugin.OpenShareDialogue([1, 2, 3], "caption", "subject");
            SimulatedAndroid.SendMessage(SocialSharePluginReceiver.OBJECT_NAME, "OnShareCompleted", zAnswer);
            // Gives the app a frame to handle the Java message before the results are compared.
            harness.Step();
        }
        finally
        {
            SocialSharePlugin.OnShareCompleted.RemoveListener(listener);
        }

        Assert.Equal([zExpected], results);
        var call = Assert.Single(SimulatedAndroid.Current.CallsOf("ShareImageWithCaption"));
        Assert.Equal(SocialSharePluginAndroid.JAVA_INTERFACE_CLASS, call.ClassName);
        Assert.Equal(6, call.Args.Count);
        // The caller passed just the caption and the subject; the plugin adds the chooser title
        // and the failure text itself. The two arguments before them are not compared here.
        Assert.Equal(["caption", "subject", "Share your creation with", "Your creation could not be shared."], call.Args.Skip(2));
    }

    [Fact]
    public void Off_android_a_share_and_a_pick_end_at_once_as_aborted()
    {
        using var harness = AppHarness.Boot(o => o.Device.Platform = RuntimePlatform.IPhonePlayer);
        var results = new List<SocialSharePlugin.eCompletionResult>();
        int aborted = 0;
        Action<SocialSharePlugin.eCompletionResult> onShare = results.Add;
        Action onAbort = () => aborted++;
        SocialSharePlugin.OnShareCompleted.RegisterListener(onShare);
        CameraRollPlugin.OnImagePickAborted.RegisterListener(onAbort);
        try
        {
            // No step follows these two calls, so both events have to be raised inside the calls
            // themselves. A caller waiting for an answer is thus released on platforms without the
            // Java side.
            SocialSharePlugin.OpenShareDialogue([1], "c", "s");
            CameraRollPlugin.ShowCameraRollPicker();
        }
        finally
        {
            SocialSharePlugin.OnShareCompleted.RemoveListener(onShare);
            CameraRollPlugin.OnImagePickAborted.RemoveListener(onAbort);
        }

        Assert.Equal([SocialSharePlugin.eCompletionResult.ABORT], results);
        Assert.Equal(1, aborted);
    }

    /// <summary>
    /// Stands in for the picture bytes in the test data: attribute arguments must be compile-time
    /// constants, so the encoded images are built inside the test.
    /// </summary>
    public enum ePickedBytes
    {
        PNG,
        NO_IMAGE,
        OVER_THE_SIDE_CAP,
    }

    [ExpectLogged("Bytes for a picked gallery picture are not an image", "Picked image could not be decoded", "Refused an image of")]
    [Theory]
    [InlineData("SUCCESS", ePickedBytes.PNG, true)]
    [InlineData("SUCCESS", ePickedBytes.NO_IMAGE, false)] // bytes that do not decode are no picked image
    [InlineData("SUCCESS", ePickedBytes.OVER_THE_SIDE_CAP, false)]
    [InlineData("success", ePickedBytes.PNG, false)]
    [InlineData("FAILED", ePickedBytes.PNG, false)]
    public void A_pick_answer_gives_a_clamped_texture_or_an_abort(string zAnswer, ePickedBytes zBytes, bool zPicked)
    {
        // The oversized picture is a valid PNG just one pixel wider than MAX_SIDE, so it is
        // refused for its size and not because it fails to decode.
        var bytes = zBytes switch
        {
            ePickedBytes.PNG => new Texture2D(3, 2).EncodeToPNG(),
            ePickedBytes.OVER_THE_SIDE_CAP => new Texture2D(ImageDecodeGuard.MAX_SIDE + 1, 1).EncodeToPNG(),
            _ => [1, 2, 3],
        };
        SimulatedAndroid.PrepareNextRun(phone => phone.Answer(CameraRollPluginAndroid.JAVA_INTERFACE_CLASS, "GetPickedImage", bytes));
        using var harness = AppHarness.Boot();
        Texture2D? picked = null;
        int aborted = 0;
        Action<Texture2D> onPick = t => picked = t;
        Action onAbort = () => aborted++;
        CameraRollPlugin.OnImagePicked.RegisterListener(onPick);
        CameraRollPlugin.OnImagePickAborted.RegisterListener(onAbort);
        try
        {
            CameraRollPlugin.ShowCameraRollPicker();
            SimulatedAndroid.SendMessage(CameraRollPluginReceiver.OBJECT_NAME, "OnImagePickCompleted", zAnswer);
            harness.Step();
        }
        finally
        {
            CameraRollPlugin.OnImagePicked.RemoveListener(onPick);
            CameraRollPlugin.OnImagePickAborted.RemoveListener(onAbort);
        }

        // A pick ends in exactly one of the two events. Picture and answer must both be good:
        // "success" in lower case aborts although its bytes are a valid PNG.
        Assert.Equal((zPicked, zPicked ? 0 : 1), (picked != null, aborted));
        if (picked != null)
        {
            Assert.Equal((3, 2, TextureWrapMode.Clamp), (picked.Width, picked.Height, picked.WrapMode));
        }
        var call = Assert.Single(SimulatedAndroid.Current.CallsOf("InvokeImageGallery"));
        Assert.Equal([SimulatedAndroid.Current.CurrentActivity, "Choose a photo", "That photo could not be opened."], call.Args);
    }

    [Fact]
    public void Saving_to_the_gallery_sends_a_jpeg_and_the_folder()
    {
        using var harness = AppHarness.Boot();

        CameraRollPlugin.SaveImage(new Texture2D(8, 8));

        var call = Assert.Single(SimulatedAndroid.Current.CallsOf("SaveToGallery"));
        var jpeg = Assert.IsType<byte[]>(call.Args[1]);
        // A JPEG stream starts with the bytes FF D8, which tells it from a PNG without decoding
        // it.
        Assert.Equal([0xFF, 0xD8], jpeg.Take(2));
        Assert.Equal(["Brindlecut/Creations", "Saved to your photos.", "Your creation could not be saved."], call.Args.Skip(2));
    }

    [Fact]
    public void Moving_to_the_background_logs_and_calls_the_app_control_plugin_only_on_android()
    {
        // This block ends the Android run before the second boot, so SimulatedAndroid.Current
        // further down belongs to the Windows run.
        using (var android = AppHarness.Boot())
        {
            android.Events.ProcessRequest(new SendAppToBackgroundRequest());
            var call = Assert.Single(SimulatedAndroid.Current.CallsOf("MoveAppToBackground"));
            Assert.Equal([SimulatedAndroid.Current.CurrentActivity], call.Args);
        }
        using var pc = AppHarness.Boot(o => o.Device.Platform = RuntimePlatform.WindowsPlayer);
        pc.Events.ProcessRequest(new SendAppToBackgroundRequest());
        Assert.Empty(SimulatedAndroid.Current.CallsOf("MoveAppToBackground"));
        // The request is logged even on a platform where no Java call follows.
        Assert.Contains(GameEngine.Log.Entries, e => e.Message == "Android Device move to background requested");
    }

    [Fact]
    public void A_thread_the_java_runtime_will_not_attach_reaches_no_plugin()
    {
        SimulatedAndroid.PrepareNextRun(phone =>
        {
            // A negative result means the thread could not be attached to the Java runtime. An
            // answer is scripted all the same, so the null language below shows that the plugin
            // gave up before calling, not that Java had nothing to say.
            phone.AttachResult = -1;
            phone.Answer(DeviceInfoPluginAndroid.JAVA_INTERFACE_CLASS, "GetDeviceLanguageCode", "de_DE");
        });
        using var harness = AppHarness.Boot();

        DeviceInfoPlugin.GetDeviceLanguageCode(out var language, out var region);

        Assert.Equal((null, null), (language, region));
        Assert.Empty(SimulatedAndroid.Current.CallsOf("GetDeviceLanguageCode"));
    }
}
