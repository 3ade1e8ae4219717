/*
 * Translates each slide request into one call on the intro slides' controller, which writes the
 * state. The index is not bounded here: the scroll view checks that the neighbour exists before it
 * asks for a move.
 */
namespace Brindlecut.Shell;

/// <summary>Moves through the intro slides and records that the intro was seen.</summary>
public class IntroSlidesOverlayRequestProcessor : RequestProcessor
{
    public void ProcessRequest(IntroSlidesOverlayRequest zRequest)
    {
        var slides = SystemInterface.GuiController.Overlays.IntroSlidesController;
        switch (zRequest.Type)
        {
            case IntroSlidesOverlayRequest.eType.NEXT:
                slides.UpCurrentSlideIndex();
                break;
            case IntroSlidesOverlayRequest.eType.PREVIOUS:
                slides.DownCurrentSlideIndex();
                break;
            // Writes to the app's telemetry state, not the overlay's, so it still works after the
            // input handler has closed the slides.
            case IntroSlidesOverlayRequest.eType.CLOSE:
                slides.RecordIntroHasBeenSeen();
                break;
            default:
                zRequest.Type.LogUnhandledError();
                break;
        }
    }
}
