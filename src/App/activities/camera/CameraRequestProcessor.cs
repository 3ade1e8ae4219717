namespace Brindlecut.Activities;

/// <summary>The area processor of the requests of the camera.</summary>
public class CameraRequestProcessor : RequestProcessor
{
    public void ProcessRequest(CameraTickRequest zRequest)
    {
    }

    public void ProcessRequest(CameraChangeIntentRequest zRequest) => SystemInterface.CameraController.SetCameraIntent(zRequest.Intent);

    public void ProcessRequest(CameraChangeEffectRequest zRequest) => SystemInterface.CameraController.ChooseCameraEffect(zRequest.CameraEffect);

    public void ProcessRequest(CameraChangeFacingDirectionRequest zRequest) => SystemInterface.CameraController.ChooseCameraSource(zRequest.FacingDirection);

    // The camera pipeline that captures and stores the picture is not in this build yet.
    public void ProcessRequest(CameraTakePictureRequest zRequest) => Dbg.Log("Picture for " + zRequest.PhotoPurpose + " asked; no camera capture in this build.");

    public void ProcessRequest(CameraShutdownTurnOffRequest zRequest) => SystemInterface.CameraController.ChangeCameraAvailability(eCameraAvailability.ON_WITH_SHUTDOWN);

    // the camera's shutdown timing belongs to the camera pipeline, which is not in this build yet
    public void ProcessRequest(CameraShutdownTurnOnRequest zRequest)
    {
    }
}
