namespace Brindlecut.Activities;

/// <summary>The side of the camera state that its controller writes; the setters store without checks.</summary>
public interface IWritableCameraState
{
    eCameraFacingDirection CurrentCameraDirection { get; set; }

    eCameraEffect CurrentCameraEffect { get; set; }

    float TimeOfLastCameraInteraction { get; set; }

    float TimeOfLastPhotoCapture { get; set; }

    float TimeOfLastCameraSourceChange { get; set; }

    eCameraAvailability CameraAvailability { get; set; }

    eCameraShutdownSetting ShutdownSetting { get; set; }

    eCameraIntent CameraIntent { get; set; }
}
