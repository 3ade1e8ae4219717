namespace Brindlecut.Activities;

/// <summary>The area processor of the requests of the camera.</summary>
public class CameraRequestProcessor : RequestProcessor
{
    public void ProcessRequest(CameraTickRequest zRequest)
    {
    }

    public void ProcessRequest(CameraChangeIntentRequest zRequest) => SystemInterface.CameraController.SetCameraIntent(zRequest.Intent);
}
