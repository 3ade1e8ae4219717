/*
 * Carries out the take-photo requests by calling the screen's controller, which writes the state;
 * a request reaches its overload through its own handshake.
 */
namespace Brindlecut.Activities;

/// <summary>The requests of the take-photo screen.</summary>
public class TakePhotoScreenRequestProcessor : RequestProcessor
{
    private TakePhotoScreenController Screen => SystemInterface.GuiController.Screens.TakePhotoScreenController;

    public void ProcessRequest(TakePhotoScreenChangeProposedCropRectRequest zRequest) => Screen.SetProposedCropRect(zRequest.UVRect);

    public void ProcessRequest(TakePhotoScreenToggleEditImageRequest zRequest)
    {
        // START_EDITING and STOP_EDITING set the flag outright, and NONE matches no case, so it
        // changes nothing.
        switch (zRequest.Type)
        {
            case TakePhotoScreenToggleEditImageRequest.eType.START_EDITING:
                Screen.StartEditingImage();
                break;
            case TakePhotoScreenToggleEditImageRequest.eType.STOP_EDITING:
                Screen.StopEditingImage();
                break;
        }
    }
}
