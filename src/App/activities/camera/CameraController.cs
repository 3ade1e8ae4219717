namespace Brindlecut.Activities;

/// <summary>The only writer of the camera state.</summary>
public class CameraController
{
    public void ChooseCameraEffect(eCameraEffect zCameraEffect)
    {
    }

    public void SetCameraIntent(eCameraIntent zCameraIntent)
    {
    }

    public void ChooseCameraSource(eCameraFacingDirection zSourceDirection)
    {
    }

    public void ChangeCameraAvailability(eCameraAvailability zCameraAvailability)
    {
    }
}
