/*
 * Drives the camera controller of a freshly booted app and checks what ends up in the camera
 * state. An operation is called through Controller, and the results are read back through State.
 * For the three times, a test first writes LONG_AGO through Writable, runs the operation, then
 * calls Stamped without stepping a frame in between. The feed test also asks WebCamManager which
 * feed is playing, and there frames are stepped on purpose.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>What each camera controller operation stores and which of the camera's times it stamps.</summary>
public sealed class CameraControllerTests : IDisposable
{
    /// <summary>
    /// Far from the engine's present time, so the exact comparison in Stamped tells a time that was
    /// written from one left alone.
    /// </summary>
    private const float LONG_AGO = -50f;

    /// <summary>
    /// xUnit makes a new instance of the class for each test and each data row, so no camera state
    /// carries over from one to the next.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot();

    public CameraControllerTests() => m_app.Step(30);

    public void Dispose() => m_app.Dispose();

    private CameraController Controller => m_app.Events.CameraController;

    private CameraState State => m_app.AppState.CameraState;

    private IWritableCameraState Writable => m_app.AppState.WritableCameraState;

    // the three times, each either stamped now or left long ago
    private (bool Interaction, bool Capture, bool SourceChange) Stamped()
    {
        // Exact equality works because the operation and this reading fall in the same frame; a
        // Step between them would move the clock and make a fresh stamp read as false.
        float now = GameEngine.Time.Time;
        return (State.TimeOfLastCameraInteraction == now, State.TimeOfLastPhotoCapture == now, State.TimeOfLastCameraSourceChange == now);
    }

    [Theory]
    [InlineData("capture", true, true, false)]
    [InlineData("same effect", true, false, false)]
    [InlineData("same availability", true, false, false)]
    [InlineData("same shutdown setting", true, false, false)]
    [InlineData("intent", false, false, false)]
    [InlineData("source changed", false, false, true)]
    [InlineData("photo captured", false, true, false)]
    // the camera is off, so choosing the facing it has still switches and restarts the change wait
    [InlineData("same facing while off", true, false, true)]
    public void Each_operation_stamps_its_own_times_and_no_others(string zOperation, bool zInteraction, bool zCapture, bool zSourceChange)
    {
        // Must come after the constructor's frames and before the operation, or a stamp left by
        // the start-up could pass for the operation's own.
        Writable.TimeOfLastCameraInteraction = Writable.TimeOfLastPhotoCapture = Writable.TimeOfLastCameraSourceChange = LONG_AGO;
        // The last data row depends on this: with the camera on, choosing the same facing stamps
        // nothing, as a later test shows.
        Assert.False(State.CameraIsOn);

        // A name without a case here runs nothing, so a new data row needs its own case.
        switch (zOperation)
        {
            case "capture":
                Controller.CaptureImage();
                break;
            case "same effect":
                // Passing the value already held shows that the call itself stamps the
                // interaction, even when the setting does not change.
                Controller.ChooseCameraEffect(State.CurrentCameraEffect);
                break;
            case "same availability":
                Controller.ChangeCameraAvailability(State.CameraAvailability);
                break;
            case "same shutdown setting":
                Controller.ChangeShutdownSetting(State.ShutdownSetting);
                break;
            case "intent":
                Controller.SetCameraIntent(eCameraIntent.PARTY_HOLDING);
                break;
            case "source changed":
                Controller.MarkCameraSourceAsChanged();
                break;
            case "photo captured":
                Controller.MarkPhotoCaptured();
                break;
            case "same facing while off":
                Controller.ChooseCameraSource(State.CurrentCameraDirection);
                break;
        }

        Assert.Equal((zInteraction, zCapture, zSourceChange), Stamped());
    }

    [Fact]
    public void The_intent_effect_availability_and_setting_are_stored_as_asked()
    {
        Controller.SetCameraIntent(eCameraIntent.UGC);
        Controller.ChooseCameraEffect(eCameraEffect.TWIST);
        Controller.ChangeCameraAvailability(eCameraAvailability.ON_WITH_SHUTDOWN);
        Controller.ChangeShutdownSetting(eCameraShutdownSetting.ON_CANNOT_TIMEOUT);

        Assert.Equal((eCameraIntent.UGC, eCameraEffect.TWIST, eCameraAvailability.ON_WITH_SHUTDOWN, eCameraShutdownSetting.ON_CANNOT_TIMEOUT),
            (State.CameraIntent, State.CurrentCameraEffect, State.CameraAvailability, State.ShutdownSetting));
    }

    [Fact]
    public void Choosing_the_facing_the_camera_already_shows_while_on_changes_and_stamps_nothing()
    {
        Controller.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        // Reset only after the camera is turned on, since changing the availability stamps the
        // interaction time itself.
        Writable.TimeOfLastCameraInteraction = Writable.TimeOfLastCameraSourceChange = LONG_AGO;

        Controller.ChooseCameraSource(State.CurrentCameraDirection);

        Assert.Equal((false, false, false), Stamped());
    }

    [Fact]
    public void Switching_a_running_camera_stops_the_old_feed_at_once_and_the_new_one_plays_from_the_next_frame()
    {
        var manager = WebCamManager.Instance!;
        m_app.GoTo(eGuiScreenType.MIMIC_PHOTO);
        m_app.Step(3);
        // Makes sure the front feed really runs, so that finding it stopped below is the work of
        // the switch.
        Assert.True(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));

        Controller.ChooseCameraSource(eCameraFacingDirection.REAR_FACING);

        Assert.Equal(eCameraFacingDirection.REAR_FACING, State.CurrentCameraDirection);
        Assert.False(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));
        // Read before any frame is stepped: in the frame of the switch neither feed plays.
        Assert.False(manager.IsWebCamPlaying(eCameraFacingDirection.REAR_FACING));
        m_app.Step();
        Assert.True(manager.IsWebCamPlaying(eCameraFacingDirection.REAR_FACING));
        Assert.False(manager.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));
    }

    [Theory]
    [InlineData(eCameraFacingDirection.FRONT_FACING, eCameraFacingDirection.REAR_FACING)]
    [InlineData(eCameraFacingDirection.REAR_FACING, eCameraFacingDirection.FRONT_FACING)]
    public void Toggling_the_camera_switches_to_the_other_facing(eCameraFacingDirection zFrom, eCameraFacingDirection zTo)
    {
        // Sets the starting facing explicitly, so both rows hold whatever facing the app boots
        // with.
        Controller.ChooseCameraSource(zFrom);
        Controller.ToggleCameraSource();
        Assert.Equal(zTo, State.CurrentCameraDirection);
    }
}
