/*
 * Pins down what the iOS variants of the plug-ins do here: queries give fixed defaults, and
 * saving, picking and sharing raise no events. Two parts hold real logic and are tested as such.
 * The permission callback matches an answer to the pending request, and the image loader turns a
 * file into a texture or an error. Tests that listen to the static plug-in events remove their
 * listeners in a finally block, so a failed check does not leave them behind.
 */
namespace Brindlecut.Tests.Platform.Plugins;

/// <summary>The plug-ins' iOS sides, which answer fixed defaults in this system.</summary>
public sealed class IphoneVariantTests
{
    /// <summary>
    /// The rows hold delegates, so a query runs inside the test and not while the data is built.
    /// Queries that return a value type need a lambda to box the result, because a method group
    /// converts to Func&lt;object?&gt; only if it returns a reference type.
    /// </summary>
    public static TheoryData<string, Func<object?>, object?> Defaults => new()
    {
        { "locale", DeviceInfoPluginIphone.GetDeviceLanguageCode, null },
        { "top inset", () => DeviceInfoPluginIphone.GetSafeAreaInsetTop(), 0f },
        { "bottom inset", () => DeviceInfoPluginIphone.GetSafeAreaInsetBottom(), 0f },
        { "wifi address", DeviceConnectivityPluginIphone.GetLocalWifiIPAddress, "" },
        { "on wifi", () => DeviceConnectivityPluginIphone.GetConnectedToWifi(), false },
        { "may read connection info", () => DeviceConnectivityPluginIphone.CanAccessConnectionInfo(), false },
        { "connection info", DeviceConnectivityPluginIphone.ConnectionInfo, null },
        { "granted", () => DevicePermissionsPluginIphone.GetHavePermission(eAppPermissionType.PHONE), true },
        { "asked before", () => DevicePermissionsPluginIphone.GetHaveAskedForPermission(eAppPermissionType.CAMERA), true },
        { "refused for good", () => DevicePermissionsPluginIphone.GetPermaBannedPermission(eAppPermissionType.MIC), false },
        { "runtime permissions", () => DevicePermissionsPluginIphone.GetAppVersionCompatibleWithPermissions(), true },
        { "settings dialog", () => DevicePermissionsPluginIphone.GetVersionCompatibleWithSettingsDialog(), false },
        { "iOS version", () => DevicePermissionsPluginIphone.GetIOSVersion(), -1 },
        { "camera status", () => DevicePermissionsPluginIphone.GetCameraPermissionStatus(), DevicePermissionsPluginIphone.PERMISSION_ALLOWED },
        { "microphone status", () => DevicePermissionsPluginIphone.GetMicPermissionStatus(), DevicePermissionsPluginIphone.PERMISSION_ALLOWED },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void Each_query_answers_its_fixed_default(string zWhat, Func<object?> zQuery, object? zExpected)
    {
        // Equals on boxed values also compares their types, so an inset must be the float 0f and
        // not an int 0. It accepts null on either side, and zWhat names the failing row.
        Assert.True(Equals(zExpected, zQuery()), zWhat);
    }

    [Fact]
    public void Saving_picking_and_sharing_answer_nothing()
    {
        using var harness = AppHarness.Boot(o => o.Device.Platform = RuntimePlatform.IPhonePlayer);
        int answers = 0;
        // All three listeners add to one counter, so a single check for 0 covers abort, pick and
        // share. They are kept in variables so that the same delegates can be removed later.
        Action onAbort = () => answers++;
        Action<Texture2D> onPick = _ => answers++;
        Action<SocialSharePlugin.eCompletionResult> onShare = _ => answers++;
        CameraRollPlugin.OnImagePickAborted.RegisterListener(onAbort);
        CameraRollPlugin.OnImagePicked.RegisterListener(onPick);
        SocialSharePlugin.OnShareCompleted.RegisterListener(onShare);
        try
        {
            CameraRollPluginIphone.SaveImage(new Texture2D(2, 2), "ok", "failed", "folder");
            CameraRollPluginIphone.ShowCameraRollPicker("pick", "failed");
            // The native side's handlers are called directly, once for a finished pick and once
            // for a failed load, and must stay silent too.
            CameraRollPluginIphone.HandleImagePickCompleted("/some/file.png");
            CameraRollPluginIphone.HandlePickedImageLoadFailed("error");
            SocialSharePluginIphone.OpenShareDialogue([1], "caption", "subject", "pick", "failed");
            // Ten frames give an answer that is put off to a later frame the chance to show up.
            harness.Step(10);
        }
        finally
        {
            CameraRollPlugin.OnImagePickAborted.RemoveListener(onAbort);
            CameraRollPlugin.OnImagePicked.RemoveListener(onPick);
            SocialSharePlugin.OnShareCompleted.RemoveListener(onShare);
        }

        Assert.Equal(0, answers);
    }

    /// <summary>
    /// Only the exact text "SUCCESS" grants. The comparison is case-sensitive, so "success" in the
    /// last row ends as a refusal, and a refusal here also sets the ban flag.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS", true, false)]
    [InlineData("FAILED", false, true)] // asked once, a refusal is final
    [InlineData("success", false, true)]
    public void An_answer_is_read_against_the_current_camera_or_microphone_request(string zAnswer, bool zSuccess, bool zPermaBan)
    {
        using var harness = AppHarness.Boot(o => o.Device.Platform = RuntimePlatform.IPhonePlayer);
        var plugin = new SceneObject("IphonePermissions").AddComponent<DevicePermissionsPluginIphone>();
        var results = new List<PermissionRequestResult>();
        DevicePermissionsPluginIphone.OnPermissionRequestResult.RegisterListener(results.Add);
        try
        {
            DevicePermissionsPluginIphone.RequestPermission(eAppPermissionType.CAMERA);
            // This request must not replace the pending one. If it did, the result below would
            // name STORAGE instead of CAMERA.
            DevicePermissionsPluginIphone.RequestPermission(eAppPermissionType.STORAGE); // not asked on iOS
            plugin.OnRequestCallback(zAnswer);
        }
        finally
        {
            DevicePermissionsPluginIphone.OnPermissionRequestResult.RemoveListener(results.Add);
        }

        Assert.Equal([new PermissionRequestResult(eAppPermissionType.CAMERA, zSuccess, zPermaBan)], results);
    }

    [ExpectLogged("Bytes for an image from the phone are not an image")]
    [Theory]
    [InlineData("picture.png", true)]
    [InlineData("not-a-picture.png", false)]
    [InlineData("missing.png", false)]
    public void A_picked_file_loads_into_a_texture_or_gives_one_error(string zFile, bool zLoads)
    {
        using var folder = new DataFolder();
        // The width and height differ from each other, so the size check at the end would also
        // catch swapped dimensions.
        File.WriteAllBytes(Path.Combine(folder.Path, "picture.png"), new Texture2D(6, 4).EncodeToPNG());
        // Three bytes are shorter than a PNG signature and cannot decode. The file of the third
        // row is not written at all, which covers a failed read as well as a failed decode.
        File.WriteAllBytes(Path.Combine(folder.Path, "not-a-picture.png"), [1, 2, 3]);
        using var harness = AppHarness.Boot();
        var loaded = new List<Texture2D>();
        var errors = new List<string>();

        // The loader is a routine and only advances while the engine steps, so it is started on a
        // scene behaviour after the harness has booted.
        var routine = SurrogateSceneBehaviour.Instance.StartRoutine(
            CameraRollPluginIphone.LoadTextureFromFileAsync(Path.Combine(folder.Path, zFile), loaded.Add, errors.Add));
        // the read runs off the main thread, so the wait is bounded by real time
        Assert.True(NetworkWait.StepUntil(harness.Engine, () => routine.IsDone), "the file's load");

        // Exactly one of the two callbacks must run, and only once: (1, 0) for the real picture
        // and (0, 1) for both bad files.
        Assert.Equal((zLoads ? 1 : 0, zLoads ? 0 : 1), (loaded.Count, errors.Count));
        if (zLoads)
            Assert.Equal((6, 4), (loaded[0].Width, loaded[0].Height));
    }
}
