using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>
/// The camera model: which camera faces the player, the live effect, whether the GUI wants the
/// camera (availability) and whether the small camera may run or time out, why the camera is in
/// use, and when it was last touched, captured with and switched. Times are seconds of game time.
/// </summary>
public class CameraState : SaveableState, IWritableCameraState
{
    [JsonProperty]
    private eCameraFacingDirection currentCameraDirection = eCameraFacingDirection.FRONT_FACING;

    [JsonProperty]
    private eCameraEffect currentCameraEffect = eCameraEffect.NONE;

    // field names the other areas read
    [JsonProperty]
    public eCameraAvailability cameraAvailability = eCameraAvailability.STAY_OFF;

    [JsonProperty]
    private float timeOfLastCameraInteraction;

    // the most negative float, so the first capture is never held back by the take-photo wait
    [JsonProperty]
    private float timeOfLastPhotoCapture = float.MinValue;

    [JsonProperty]
    private float timeOfLastCameraSourceChange;

    [JsonProperty]
    public eCameraShutdownSetting shutdownSetting = eCameraShutdownSetting.ON_CAN_TIMEOUT;

    [JsonProperty]
    private eCameraIntent cameraIntent = eCameraIntent.NONE;

    public eCameraFacingDirection CurrentCameraDirection => currentCameraDirection;

    public eCameraEffect CurrentCameraEffect => currentCameraEffect;

    public eCameraAvailability CameraAvailability => cameraAvailability;

    public eCameraShutdownSetting ShutdownSetting => shutdownSetting;

    public eCameraIntent CameraIntent => cameraIntent;

    public float TimeOfLastCameraInteraction => timeOfLastCameraInteraction;

    public float TimeOfLastPhotoCapture => timeOfLastPhotoCapture;

    public float TimeOfLastCameraSourceChange => timeOfLastCameraSourceChange;

    public bool CameraIsOn => CameraHelper.AvailabilityEquatesToOn(cameraAvailability, shutdownSetting);

    public bool ShutdownStateIsOn => CameraHelper.AvailabilityEquatesToOn(eCameraAvailability.ON_WITH_SHUTDOWN, shutdownSetting);

    eCameraFacingDirection IWritableCameraState.CurrentCameraDirection { get => currentCameraDirection; set => currentCameraDirection = value; }

    eCameraEffect IWritableCameraState.CurrentCameraEffect { get => currentCameraEffect; set => currentCameraEffect = value; }

    float IWritableCameraState.TimeOfLastCameraInteraction { get => timeOfLastCameraInteraction; set => timeOfLastCameraInteraction = value; }

    float IWritableCameraState.TimeOfLastPhotoCapture { get => timeOfLastPhotoCapture; set => timeOfLastPhotoCapture = value; }

    float IWritableCameraState.TimeOfLastCameraSourceChange { get => timeOfLastCameraSourceChange; set => timeOfLastCameraSourceChange = value; }

    eCameraAvailability IWritableCameraState.CameraAvailability { get => cameraAvailability; set => cameraAvailability = value; }

    eCameraShutdownSetting IWritableCameraState.ShutdownSetting { get => shutdownSetting; set => shutdownSetting = value; }

    eCameraIntent IWritableCameraState.CameraIntent { get => cameraIntent; set => cameraIntent = value; }
}
