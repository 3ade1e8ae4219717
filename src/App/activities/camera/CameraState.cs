using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>The camera: effect, facing direction, intent, availability and shutdown setting.</summary>
public class CameraState : SaveableState, IWritableCameraState
{
    [JsonProperty]
    private eCameraEffect currentCameraEffect = eCameraEffect.NONE;

    [JsonProperty]
    private eCameraFacingDirection currentCameraDirection = eCameraFacingDirection.FRONT_FACING;

    [JsonProperty]
    private eCameraIntent cameraIntent = eCameraIntent.NONE;

#pragma warning disable IDE1006 // field names the other areas read
    [JsonProperty]
    public eCameraAvailability cameraAvailability = eCameraAvailability.STAY_OFF;

    [JsonProperty]
    public eCameraShutdownSetting shutdownSetting = eCameraShutdownSetting.NONE;
#pragma warning restore IDE1006

    public eCameraEffect CurrentCameraEffect => currentCameraEffect;

    public eCameraFacingDirection CurrentCameraDirection => currentCameraDirection;

    public eCameraIntent CameraIntent => cameraIntent;
}
