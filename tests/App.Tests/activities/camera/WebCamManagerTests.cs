/*
 * Drives the web-cam manager, and the effect materials and frame-rate observer that depend on it,
 * against simulated cameras whose device list and failures each test chooses. Most tests go
 * through the local Boot helper, which puts the devices and scene settings in place and then runs
 * one frame so that the manager sets itself up. After that they raise camera events, change
 * permissions or call the manager directly. Starts are deferred, so a test has to step frames
 * between a request and the check of its result.
 */
using Brindlecut.Engine.Media;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The web-cam manager over the simulated phone's cameras: deferred starts, fallbacks, device filters and failures.</summary>
public sealed class WebCamManagerTests
{
    /// <summary>
    /// Boots in the order the manager needs: the cameras are prepared before the app exists, the
    /// scene data is set while no frame has run, and the single step at the end lets the manager
    /// build its device list from both. Settings applied after this returns come too late for that
    /// first set-up.
    /// </summary>
    private static AppHarness Boot(Action<SimulatedCameras>? zCameras = null, eWebCamEditorHacks zHacks = eWebCamEditorHacks.NO_HACKS, Action<WebCamManager>? zScene = null)
    {
        // With no camera set-up given, the simulated phone keeps its own devices, one front and
        // one rear camera.
        if (zCameras != null)
            SimulatedCameras.PrepareNextRun(zCameras);
        var app = AppHarness.Boot(runFirstFrame: false);
        // scene data, set before the manager starts
        WebCamManager.Instance!.hacks = zHacks;
        zScene?.Invoke(WebCamManager.Instance);
        app.Step();
        return app;
    }

    [Fact]
    public void A_feed_the_camera_state_asks_for_plays_from_the_next_frame_and_a_stop_in_the_same_frame_withdraws_it()
    {
        using var app = Boot();
        var manager = WebCamManager.Instance!;
        Assert.True(manager.Initialised);
        // Both calls land in the same frame, so the stop cancels the pending start before it is
        // carried out.
        manager.SetWebCamEnabled(true);
        manager.SetWebCamEnabled(false);
        app.Step();
        Assert.False(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));

        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.Step();
        // The event only changes the camera state. One step after it the feed is still stopped,
        // and it plays after the second step, which is why later tests step at least twice before
        // they expect a picture.
        Assert.False(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));
        app.Step();
        Assert.True(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));
        Assert.False(manager.IsWebCamPlaying(eCameraFacingDirection.REAR_FACING));
    }

    [Fact]
    public void A_start_withdrawn_in_its_own_frame_never_reaches_the_camera_service()
    {
        using var app = Boot();
        var manager = WebCamManager.Instance!;
        manager.SetWebCamEnabled(true);
        manager.SetWebCamEnabled(false);
        // a start that still went out would now fail, and say so
        SimulatedCameras.Current.FailStart = true;
        // Two steps go past the frame in which a deferred start would be carried out, so the empty
        // log shows that no start was attempted and not merely that it was still pending.
        app.Step(2);
        Assert.Empty(app.LogLines("The camera could not start"));
    }

    [Fact]
    public void A_phone_with_two_rear_cameras_answers_the_front_with_the_first_rear_one_but_never_switches_to_it()
    {
        using var app = Boot(c =>
        {
            // The second argument says whether the device faces front, so this phone has two rear
            // cameras and no front one.
            c.Devices.Clear();
            c.Devices.Add(new WebCamDevice("Wide", false));
            c.Devices.Add(new WebCamDevice("Tele", false));
        });
        var manager = WebCamManager.Instance!;
        Assert.Equal(eCameraFacingDirection.REAR_FACING, manager.CurrentFacingDirection);
        Assert.False(manager.DoesWebcamExist(eCameraFacingDirection.FRONT_FACING));
        Assert.Equal(eCameraFacingDirection.REAR_FACING, manager.GetSupportedFacingDirection(eCameraFacingDirection.FRONT_FACING));
        // Asking for the missing front gives the rear feed, and with two rear cameras the first in
        // the list is taken, so Wide and not Tele.
        Assert.Equal("Wide", manager.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING)!.deviceName);
        // The time stamp shows whether a switch took place. The ten steps that follow move the
        // clock on, so an accepted switch would leave a different time.
        var stamped = app.AppState.CameraState.TimeOfLastCameraSourceChange;
        app.Step(10);
        app.Events.CameraController.ChooseCameraSource(eCameraFacingDirection.FRONT_FACING);
        Assert.Equal(stamped, app.AppState.CameraState.TimeOfLastCameraSourceChange);
    }

    /// <summary>
    /// The phone has one rear camera. FORCE_FRONT relabels it as the front one, so a front exists
    /// and no rear does. FRONT_ONLY drops it because it faces the rear, which leaves nothing, while
    /// NO_HACKS, REAR_ONLY and FORCE_REAR all leave a rear camera.
    /// </summary>
    [Theory]
    [InlineData(eWebCamEditorHacks.FORCE_FRONT, "Only", true, false)]
    [InlineData(eWebCamEditorHacks.FRONT_ONLY, null, false, false)]
    [InlineData(eWebCamEditorHacks.NO_PERMISSION, null, false, false)]
    [InlineData(eWebCamEditorHacks.NO_HACKS, null, false, true)]
    [InlineData(eWebCamEditorHacks.REAR_ONLY, null, false, true)]
    [InlineData(eWebCamEditorHacks.FORCE_REAR, null, false, true)]
    [InlineData(eWebCamEditorHacks.NO_CAMERAS, null, false, false)]
    public void The_development_filter_shapes_the_camera_list(eWebCamEditorHacks zHacks, string? zFront, bool zFrontExists, bool zRearExists)
    {
        using var app = Boot(c =>
        {
            c.Devices.Clear();
            c.Devices.Add(new WebCamDevice("Only", false));
        }, zHacks);
        var manager = WebCamManager.Instance!;
        Assert.Equal((zFrontExists, zRearExists), (manager.DoesWebcamExist(eCameraFacingDirection.FRONT_FACING), manager.DoesWebcamExist(eCameraFacingDirection.REAR_FACING)));
        // The rear is asked for on purpose: when only a front camera exists, the feed must come
        // from the fallback to it. Rows without a front camera compare null with null, so the feed
        // name is checked for FORCE_FRONT alone.
        Assert.Equal(zFront, zFrontExists ? manager.GetWebCamTexture(eCameraFacingDirection.REAR_FACING)?.deviceName : null);
    }

    /// <summary>
    /// The two FORCE rows keep just the first device and give it the forced direction, so Back is
    /// listed as FRONT_FACING. The ONLY rows filter by the real direction and keep the order, so
    /// REAR_ONLY gives Back and then Tele.
    /// </summary>
    [Theory]
    [InlineData(eWebCamEditorHacks.NO_HACKS, "Back REAR_FACING,Selfie FRONT_FACING,Tele REAR_FACING")]
    [InlineData(eWebCamEditorHacks.REAR_ONLY, "Back REAR_FACING,Tele REAR_FACING")]
    [InlineData(eWebCamEditorHacks.FRONT_ONLY, "Selfie FRONT_FACING")]
    [InlineData(eWebCamEditorHacks.NO_CAMERAS, "")]
    [InlineData(eWebCamEditorHacks.FORCE_REAR, "Back REAR_FACING")]
    [InlineData(eWebCamEditorHacks.FORCE_FRONT, "Back FRONT_FACING")]
    public void The_development_filter_keeps_the_devices_it_lets_through_in_order(eWebCamEditorHacks zHacks, string zDevices)
    {
        using var app = Boot(c =>
        {
            c.Devices.Clear();
            c.Devices.Add(new WebCamDevice("Back", false));
            c.Devices.Add(new WebCamDevice("Selfie", true));
            c.Devices.Add(new WebCamDevice("Tele", false));
        }, zHacks);
        // Joining the list into one string checks names, directions, order and count in a single
        // comparison, and an empty list becomes an empty string.
        Assert.Equal(zDevices, string.Join(",", WebCamManager.Instance!.Devices.Select(d => d.device.name + " " + d.direction)));
    }

    [Fact]
    public void Forcing_the_rear_camera_takes_the_first_camera_as_the_rear_one_whichever_way_it_faces()
    {
        using var app = Boot(c =>
        {
            c.Devices.Clear();
            c.Devices.Add(new WebCamDevice("Selfie", true));
            c.Devices.Add(new WebCamDevice("Back", false));
        }, eWebCamEditorHacks.FORCE_REAR);
        // Selfie really faces front, yet it is reported as the rear camera, and Back is dropped
        // although it does face the rear. Position in the list decides, not direction.
        Assert.Equal("Selfie REAR_FACING", string.Join(",", WebCamManager.Instance!.Devices.Select(d => d.device.name + " " + d.direction)));
    }

    [Fact]
    public void Each_camera_opens_with_its_own_settings_and_a_repeating_edge()
    {
        // The two configurations go in through the scene callback because the manager has to find
        // them when it sets up its feeds in the first frame.
        using var app = Boot(zScene: m =>
        {
            m.frontWebCamConfig = new WebCamConfig { width = 320, height = 240 };
            m.rearWebCamConfig = new WebCamConfig { width = 1280, height = 720 };
        });
        var front = WebCamManager.Instance!.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING)!;
        var rear = WebCamManager.Instance.GetWebCamTexture(eCameraFacingDirection.REAR_FACING)!;
        // The sizes differ between the cameras, so a feed opened with the other camera's
        // configuration would fail here.
        Assert.Equal(("Front Camera", 320, 240), (front.deviceName, front.requestedWidth, front.requestedHeight));
        Assert.Equal(("Back Camera", 1280, 720), (rear.deviceName, rear.requestedWidth, rear.requestedHeight));
        Assert.Equal((TextureWrapMode.Repeat, TextureWrapMode.Repeat), (front.wrapMode, rear.wrapMode));
    }

    [Fact]
    public void A_camera_that_cannot_be_opened_leaves_no_feed_and_the_app_running()
    {
        using var app = Boot(c => c.FailCreate = true);
        var manager = WebCamManager.Instance!;
        // A camera that fails to open does not hold back the set-up. The manager counts as
        // initialised and simply has no feed to give out.
        Assert.True(manager.Initialised);
        Assert.Null(manager.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING));
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        // A start normally takes two steps, so after three the feed is known to have stayed
        // stopped rather than to be still on its way.
        app.Step(3);
        Assert.False(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));
    }

    [Fact]
    public void Once_the_camera_is_refused_no_camera_exists_and_none_is_offered()
    {
        using var app = Boot();
        var manager = WebCamManager.Instance!;
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.Step(3);
        // The feed must be seen playing first, otherwise the checks after the refusal would also
        // hold for a camera that never started.
        Assert.True(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));

        app.States.WritablePermissionsState.SetPermissionState(eAppPermissionType.CAMERA, eAppPermissionState.DENIED);
        app.Step();
        // Both directions are checked because the fallback from one to the other must not bring a
        // camera back once permission is gone.
        foreach (var facing in new[] { eCameraFacingDirection.FRONT_FACING, eCameraFacingDirection.REAR_FACING })
        {
            Assert.False(manager.DoesWebcamExist(facing));
            Assert.Null(manager.GetSupportedFacingDirection(facing));
            Assert.Null(manager.GetWebCamTexture(facing));
            Assert.False(manager.IsWebCamPlaying(facing));
        }
    }

    [Fact]
    public void A_phone_with_only_a_front_camera_offers_it_for_the_rear_and_one_with_none_offers_nothing()
    {
        // The first app is disposed at the end of its own block, before the second one boots with
        // different devices.
        using (var app = Boot(c =>
        {
            c.Devices.Clear();
            c.Devices.Add(new WebCamDevice("Selfie", true));
        }))
        {
            // The lookup answers with the front camera in place of the missing rear one. The
            // direct start further down does not use that fallback: it returns false, and the
            // front feed stays stopped too.
            Assert.Equal(eCameraFacingDirection.FRONT_FACING, WebCamManager.Instance!.GetSupportedFacingDirection(eCameraFacingDirection.REAR_FACING));
            // but a start asked of the missing camera itself starts nothing
            Assert.False(WebCamManager.Instance.EnsureWebCamIsPlaying(eCameraFacingDirection.REAR_FACING));
            app.Step(2);
            Assert.False(WebCamManager.Instance.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));
        }
        using (var app = Boot(c => c.Devices.Clear()))
        {
            Assert.Null(WebCamManager.Instance!.GetSupportedFacingDirection(eCameraFacingDirection.REAR_FACING));
            Assert.Null(WebCamManager.Instance.GetSupportedFacingDirection(eCameraFacingDirection.FRONT_FACING));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_effect_materials_show_a_feed_only_while_the_camera_is_on_and_its_feed_plays(bool zServiceFailsToStart)
    {
        // a camera service that will not stop leaves its feed playing after the camera is off
        using var app = Boot(c => (c.FailStart, c.FailStop) = (zServiceFailsToStart, true));
        // Lets the start-up overlays settle first, since a GUI change during them could turn the
        // camera off again.
        app.Step(120);
        var plain = CameraFeedMaterialManager.Instance!.GetMaterial(eCameraEffect.NONE)!;
        var feed = WebCamManager.Instance!.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING)!;
        // Compares by reference, so the material must hold the very texture of the feed and not
        // one with equal pixels.
        bool ShowsFeed() => ReferenceEquals(plain.GetTexture(CameraEffectShader.MAIN_TEXTURE), feed.Texture);

        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.Step(10);
        // In the row where starting fails, the camera state is on but the feed does not play, so
        // the materials must not show it. Being switched on is not enough.
        Assert.Equal(!zServiceFailsToStart, feed.isPlaying);
        Assert.Equal(!zServiceFailsToStart, ShowsFeed());

        // Because stopping fails as well, a feed that had started goes on playing after this. The
        // picture must then leave the materials because the camera is off, whatever the feed
        // reports.
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_OFF);
        app.Step(10);
        Assert.False(ShowsFeed());
    }

    [Fact]
    public void The_materials_show_no_feed_for_a_facing_the_phone_does_not_have()
    {
        using var app = Boot(c =>
        {
            c.Devices.Clear();
            c.Devices.Add(new WebCamDevice("Wide", false));
        });
        app.Step(120);
        var plain = CameraFeedMaterialManager.Instance!.GetMaterial(eCameraEffect.NONE)!;
        var rear = WebCamManager.Instance!.GetWebCamTexture(eCameraFacingDirection.REAR_FACING)!;
        // The direction is written straight into the state, because ChooseCameraSource leaves the
        // state alone when the phone has no camera facing that way.
        var camera = (IWritableCameraState)app.AppState.CameraState;
        camera.CurrentCameraDirection = eCameraFacingDirection.FRONT_FACING;
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.Step(10);
        // the manager plays the camera there is, but it is not the one asked for
        Assert.True(rear.isPlaying);
        Assert.Same(CameraFeedMaterialManager.Instance.noWebCamTexture, plain.GetTexture(CameraEffectShader.MAIN_TEXTURE));

        // The rear feed is already playing, so only the direction asked for changes here, and that
        // alone brings the picture onto the materials.
        camera.CurrentCameraDirection = eCameraFacingDirection.REAR_FACING;
        app.Step(2);
        Assert.Same(rear.Texture, plain.GetTexture(CameraEffectShader.MAIN_TEXTURE));
    }

    [Fact]
    public void A_camera_service_that_throws_leaves_the_feed_stopped_and_the_app_running()
    {
        // Unlike a camera that cannot be opened, the feed exists here and fails only when it is
        // started.
        using var app = Boot(c => c.FailStart = true);
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.Step(3);
        Assert.False(WebCamManager.Instance!.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));
        Assert.Empty(app.LogLines("", LogType.Exception));
    }

    [Fact]
    public void A_feed_delivers_frames_at_its_rate_in_game_time_and_reports_16_pixels_before_the_first()
    {
        using var app = Boot();
        var feed = WebCamManager.Instance!.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING)!;
        Assert.Equal((16, 16), (feed.width, feed.height));
        Assert.Equal((15, 640, 480), (feed.requestedFPS, feed.requestedWidth, feed.requestedHeight));
        // the start-up's overlays have settled, so no GUI change turns the camera off again
        app.Step(120);
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.Step(2);
        Assert.Equal((640, 480), (feed.width, feed.height));
        // Counting from here leaves out the frames delivered during the start. The sixty steps
        // need not line up with the feed's own frame times, so one frame more or less than fifteen
        // is accepted.
        long at = feed.FramesDelivered;
        app.Step(60);
        // a second of game time at 15 frames a second
        Assert.InRange(feed.FramesDelivered - at, 14, 16);
    }
    [Fact]
    public void The_observer_measures_the_rate_between_two_frames_of_the_feed_in_use()
    {
        using var app = Boot();
        app.Step(120);
        var observer = app.Engine.WorldInstance.FindFirstActive<CameraFrameRateObserver>()!;
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        // Sixty steps are a second of game time, enough for several feed frames, and the observer
        // needs two of them to measure the time between.
        app.Step(60);
        Assert.Equal(WebCamManager.FIXED_CAMERA_FRONT_FRAME_RATE, observer.CurrentMeasuredCameraFrameRate, 0.5f);

        // After the switch the measured rate must come from the rear feed's frames, so it is
        // compared with the rear camera's own constant.
        app.Events.CameraController.ChooseCameraSource(eCameraFacingDirection.REAR_FACING);
        app.Step(60);
        Assert.Equal(WebCamManager.FIXED_CAMERA_REAR_FRAME_RATE, observer.CurrentMeasuredCameraFrameRate, 0.5f);
    }

    [Fact]
    public void A_feed_frame_is_announced_only_while_the_camera_may_be_used()
    {
        using var app = Boot();
        app.Step(120);
        var manager = WebCamManager.Instance!;
        int announced = 0;
        manager.CameraDidUpdateThisFrame.RegisterListener(() => announced++);
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.Step(30);
        // Thirty steps are half a second, which at 15 frames a second gives about 7.5 feed frames.
        // The range also allows for the steps the feed needs to start.
        Assert.InRange(announced, 6, 9);

        app.States.WritablePermissionsState.SetPermissionState(eAppPermissionType.CAMERA, eAppPermissionState.DENIED);
        app.Step();
        // The count is cleared only after the step that takes in the refusal, so an announcement
        // made during that step does not count against the test.
        announced = 0;
        app.Step(30);
        Assert.Equal(0, announced);
    }

    [Fact]
    public void An_enable_request_is_kept_while_the_camera_may_not_be_used_and_starts_no_feed()
    {
        using var app = Boot(zHacks: eWebCamEditorHacks.NO_PERMISSION);
        var manager = WebCamManager.Instance!;
        // The manager records the latest request even when it cannot act on it, so EnabledIntent
        // follows each call while no feed exists at all.
        manager.SetWebCamEnabled(true);
        Assert.True(manager.EnabledIntent);
        manager.SetWebCamEnabled(false);
        Assert.False(manager.EnabledIntent);
        manager.SetWebCamEnabled(true);
        Assert.True(manager.EnabledIntent);
        Assert.Null(manager.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING));
        app.Step();
        Assert.False(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));
    }

    [Fact]
    public void A_facing_change_while_the_camera_is_on_stops_the_old_feed_and_plays_the_new_one()
    {
        using var app = Boot();
        var manager = WebCamManager.Instance!;
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.Step(2);
        Assert.True(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));

        app.Events.CameraController.ChooseCameraSource(eCameraFacingDirection.REAR_FACING);
        // Two steps cover both halves of the change: the front feed stops and the deferred start
        // of the rear one is carried out.
        app.Step(2);
        Assert.False(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));
        Assert.True(manager.IsWebCamPlaying(eCameraFacingDirection.REAR_FACING));
    }

    [Fact]
    public void A_camera_allowed_only_later_is_set_up_in_the_first_frame_it_is_allowed()
    {
        // the development filter that refuses the camera as a missing permission would
        using var app = Boot(zHacks: eWebCamEditorHacks.NO_PERMISSION);
        app.Step(2);
        var manager = WebCamManager.Instance!;
        // Three frames have run by now, one in Boot and two here, and the set-up is still waiting
        // for permission.
        Assert.False(manager.Initialised);
        Assert.Null(manager.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING));

        manager.hacks = eWebCamEditorHacks.NO_HACKS;
        // One step is enough, which shows that the manager looks at the permission again in later
        // frames and not only when it starts.
        app.Step();
        Assert.True(manager.Initialised);
        Assert.NotNull(manager.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING));
    }

    [Theory]
    [InlineData(RuntimePlatform.IPhonePlayer, 640, 480)]
    [InlineData(RuntimePlatform.Android, 16, 16)]
    public void Before_its_first_frame_a_feed_of_16_pixels_counts_as_its_requested_size_on_iphone_only(RuntimePlatform zPlatform, int zWidth, int zHeight)
    {
        using var app = AppHarness.Boot(o => o.Device.Platform = zPlatform);
        var feed = WebCamManager.Instance!.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING)!;
        // The plain size is 16 by 16 on both platforms, since no frame has been delivered. Only
        // the hacked size differs: on iPhone it gives the requested 640 by 480, on Android it
        // passes the 16 through.
        Assert.Equal((16, 16), (feed.width, feed.height));
        Assert.Equal((zWidth, zHeight), (feed.GetHackedWidth(), feed.GetHackedHeight()));
    }

    [Fact]
    public void The_front_feed_is_mirrored_the_rear_is_not_and_the_feed_comes_back_after_the_camera_was_off()
    {
        using var app = Boot();
        app.Step(120);
        var camera = app.Events.CameraController;
        var materials = CameraFeedMaterialManager.Instance!;
        var plain = materials.GetMaterial(eCameraEffect.NONE)!;
        var manager = WebCamManager.Instance!;
        // Reads the mirroring from the coordinates given to the shader: when X is greater than Z,
        // the bottom edge of the feed is sampled from high to low, so the picture is flipped left
        // to right.
        bool Mirrored()
        {
            var bottom = plain.GetVector(CameraEffectShader.FEED_UV_BOTTOM);
            return bottom.X > bottom.Z;
        }
        bool ShowsFeed(eCameraFacingDirection zFacing) => ReferenceEquals(plain.GetTexture(CameraEffectShader.MAIN_TEXTURE), manager.GetWebCamTexture(zFacing)!.Texture);

        camera.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.StepUntil(() => ShowsFeed(eCameraFacingDirection.FRONT_FACING), "the front feed on the materials", 10);
        Assert.True(Mirrored(), "the front camera's picture is mirrored");
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, materials.CameraDisplayedOnMaterials);

        camera.ChooseCameraSource(eCameraFacingDirection.REAR_FACING);
        app.StepUntil(() => ShowsFeed(eCameraFacingDirection.REAR_FACING), "the rear feed on the materials", 10);
        Assert.False(Mirrored(), "the rear camera's picture is not mirrored");
        Assert.Equal(eCameraFacingDirection.REAR_FACING, materials.CameraDisplayedOnMaterials);

        camera.ChangeCameraAvailability(eCameraAvailability.STAY_OFF);
        app.Step(2);
        // Turning the camera off must both put the placeholder texture back and clear the
        // displayed direction, so nothing still claims to show a feed.
        Assert.Same(materials.noWebCamTexture, plain.GetTexture(CameraEffectShader.MAIN_TEXTURE));
        Assert.Null(materials.CameraDisplayedOnMaterials);
        // No direction is chosen again, so the rear feed coming back shows that the earlier choice
        // outlives the camera being off.
        camera.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.StepUntil(() => ShowsFeed(eCameraFacingDirection.REAR_FACING), "the same feed back on the materials", 10);
    }
}
