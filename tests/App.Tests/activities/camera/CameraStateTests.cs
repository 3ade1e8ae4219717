/*
 * Checks the camera state's starting values and derived flags, and the two waits that can hold
 * back a capture. The wait tests write times into the running app's state and waits into
 * WebCamManager, then ask CameraHelper for its verdict. They read the game clock several times and
 * rely on no frame being stepped in between.
 */
namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The camera state as it starts, its derived flags, and the waits a capture must keep, to the moment.</summary>
public sealed class CameraStateTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    /// <summary>
    /// Moves the clock on from the start, so that times such as Now - 1f lie within the run.
    /// </summary>
    public CameraStateTests() => m_app.Step(150);

    public void Dispose() => m_app.Dispose();

    private IWritableCameraState Writable => m_app.AppState.WritableCameraState;

    private static float Now => GameEngine.Time.Time;

    [Fact]
    public void A_fresh_state_faces_front_with_no_effect_is_off_and_may_time_out()
    {
        var state = new CameraState();

        Assert.Equal((eCameraFacingDirection.FRONT_FACING, eCameraEffect.NONE, eCameraAvailability.STAY_OFF, eCameraShutdownSetting.ON_CAN_TIMEOUT, eCameraIntent.NONE),
            (state.CurrentCameraDirection, state.CurrentCameraEffect, state.CameraAvailability, state.ShutdownSetting, state.CameraIntent));
        Assert.False(state.CameraIsOn);
        Assert.True(state.ShutdownStateIsOn);
    }

    [Theory]
    [InlineData(eCameraShutdownSetting.NONE, false)]
    [InlineData(eCameraShutdownSetting.TURNED_OFF, false)]
    [InlineData(eCameraShutdownSetting.ON_CAN_TIMEOUT, true)]
    [InlineData(eCameraShutdownSetting.ON_CANNOT_TIMEOUT, true)]
    public void The_small_cameras_switch_is_on_for_the_two_on_settings_whatever_the_screen_wants(eCameraShutdownSetting zSetting, bool zOn)
    {
        // The values are set through the writable interface, while the derived flag is read
        // through the class, hence the cast below.
        IWritableCameraState state = new CameraState();
        state.ShutdownSetting = zSetting;
        foreach (var availability in new[] { eCameraAvailability.STAY_ON, eCameraAvailability.STAY_OFF, eCameraAvailability.ON_WITH_SHUTDOWN })
        {
            state.CameraAvailability = availability;
            Assert.Equal(zOn, ((CameraState)state).ShutdownStateIsOn);
        }
    }

    // the first capture's time is the most negative float, so however long the take-photo wait, it holds nothing back
    [Fact]
    public void The_first_capture_of_a_run_waits_only_for_the_camera_change_wait()
    {
        var manager = WebCamManager.Instance!;
        manager.cameraTakePhotoWait = 1000f;
        manager.cameraChangeWait = 0.5f;
        // A switch one second ago is past the half-second change wait, so the 1000-second photo
        // wait is the one left that could refuse. Measured from float.MinValue, the time elapsed
        // dwarfs even that.
        Writable.TimeOfLastCameraSourceChange = Now - 1f;

        Assert.True(CameraHelper.CheckIfCaptureIsAllowed());
        Assert.Equal(float.MinValue, m_app.AppState.CameraState.TimeOfLastPhotoCapture);
    }

    [Fact]
    public void A_capture_is_allowed_at_exactly_the_take_photo_wait_after_the_last_and_not_a_moment_before()
    {
        var manager = WebCamManager.Instance!;
        manager.cameraTakePhotoWait = 0.5f;
        manager.cameraChangeWait = 0f;
        float taken = Now - 0.5f;
        // Confirms in double precision that the float subtraction lost nothing; otherwise the
        // boundary tested below would not be exactly 0.5.
        Assert.Equal(0.5, (double)Now - taken);

        Writable.TimeOfLastPhotoCapture = taken;
        Assert.True(CameraHelper.CheckIfCaptureIsAllowed());
        // The next float up makes the last photo the smallest possible step more recent, so the
        // elapsed time falls just short of 0.5. Together the two checks pin the comparison as "at
        // least the wait".
        Writable.TimeOfLastPhotoCapture = MathF.BitIncrement(taken);
        Assert.False(CameraHelper.CheckIfCaptureIsAllowed());
    }

    [Fact]
    public void A_capture_is_allowed_at_exactly_the_camera_change_wait_after_a_switch_and_not_a_moment_before()
    {
        var manager = WebCamManager.Instance!;
        // With the photo wait at zero, the change wait is the one that decides.
        manager.cameraTakePhotoWait = 0f;
        manager.cameraChangeWait = 0.5f;
        float switched = Now - 0.5f;
        Assert.Equal(0.5f, Now - switched);

        Writable.TimeOfLastCameraSourceChange = switched;
        Assert.True(CameraHelper.CheckIfCaptureIsAllowed());
        Writable.TimeOfLastCameraSourceChange = MathF.BitIncrement(switched);
        Assert.False(CameraHelper.CheckIfCaptureIsAllowed());
    }
}
