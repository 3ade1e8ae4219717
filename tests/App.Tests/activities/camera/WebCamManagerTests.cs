using Brindlecut.Engine.Media;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The web-cam manager over the simulated phone's cameras: deferred starts, fallbacks, device filters and failures.</summary>
public sealed class WebCamManagerTests
{
    private static AppHarness Boot(Action<SimulatedCameras>? zCameras = null, eWebCamEditorHacks zHacks = eWebCamEditorHacks.NO_HACKS)
    {
        if (zCameras != null)
            SimulatedCameras.PrepareNextRun(zCameras);
        var app = AppHarness.Boot(runFirstFrame: false);
        // scene data, set before the manager starts
        WebCamManager.Instance!.hacks = zHacks;
        app.Step();
        return app;
    }

    [Fact]
    public void A_feed_the_camera_state_asks_for_plays_from_the_next_frame_and_a_stop_in_the_same_frame_withdraws_it()
    {
        using var app = Boot();
        var manager = WebCamManager.Instance!;
        Assert.True(manager.Initialised);
        manager.SetWebCamEnabled(true);
        manager.SetWebCamEnabled(false);
        app.Step();
        Assert.False(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));

        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.Step();
        Assert.False(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));
        app.Step();
        Assert.True(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));
        Assert.False(manager.IsWebCamPlaying(eCameraFacingDirection.REAR_FACING));
    }

    [Fact]
    public void A_phone_with_two_rear_cameras_answers_the_front_with_the_first_rear_one_but_never_switches_to_it()
    {
        using var app = Boot(c =>
        {
            c.Devices.Clear();
            c.Devices.Add(new WebCamDevice("Wide", false));
            c.Devices.Add(new WebCamDevice("Tele", false));
        });
        var manager = WebCamManager.Instance!;
        Assert.Equal(eCameraFacingDirection.REAR_FACING, manager.CurrentFacingDirection);
        Assert.False(manager.DoesWebcamExist(eCameraFacingDirection.FRONT_FACING));
        Assert.Equal(eCameraFacingDirection.REAR_FACING, manager.GetSupportedFacingDirection(eCameraFacingDirection.FRONT_FACING));
        Assert.Equal("Wide", manager.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING)!.deviceName);
        var stamped = app.AppState.CameraState.TimeOfLastCameraSourceChange;
        app.Step(10);
        app.Events.CameraController.ChooseCameraSource(eCameraFacingDirection.FRONT_FACING);
        Assert.Equal(stamped, app.AppState.CameraState.TimeOfLastCameraSourceChange);
    }

    [Theory]
    [InlineData(eWebCamEditorHacks.FORCE_FRONT, "Only", true, false)]
    [InlineData(eWebCamEditorHacks.FRONT_ONLY, null, false, false)]
    [InlineData(eWebCamEditorHacks.NO_PERMISSION, null, false, false)]
    [InlineData(eWebCamEditorHacks.NO_HACKS, null, false, true)]
    public void The_development_filter_shapes_the_camera_list(eWebCamEditorHacks zHacks, string? zFront, bool zFrontExists, bool zRearExists)
    {
        using var app = Boot(c =>
        {
            c.Devices.Clear();
            c.Devices.Add(new WebCamDevice("Only", false));
        }, zHacks);
        var manager = WebCamManager.Instance!;
        Assert.Equal((zFrontExists, zRearExists), (manager.DoesWebcamExist(eCameraFacingDirection.FRONT_FACING), manager.DoesWebcamExist(eCameraFacingDirection.REAR_FACING)));
        Assert.Equal(zFront, zFrontExists ? manager.GetWebCamTexture(eCameraFacingDirection.REAR_FACING)?.deviceName : null);
    }

    [Fact]
    public void A_camera_service_that_throws_leaves_the_feed_stopped_and_the_app_running()
    {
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
        long at = feed.FramesDelivered;
        app.Step(60);
        // a second of game time at 15 frames a second
        Assert.InRange(feed.FramesDelivered - at, 14, 16);
    }
}
