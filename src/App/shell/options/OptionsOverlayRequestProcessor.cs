/*
 * Turns a presentation request into a mode change. The controller writes the mode into the
 * overlay's state, and the view picks it up from there at its next refresh, so nothing is drawn
 * from here.
 */
namespace Brindlecut.Shell;

/// <summary>Changes the options overlay between full screen and its top bar.</summary>
public class OptionsOverlayRequestProcessor : RequestProcessor
{
    public void ProcessRequest(OptionsOverlayRequest zRequest)
    {
        var options = SystemInterface.GuiController.Overlays.OptionsController;
        switch (zRequest.Type)
        {
            case OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY:
                options.ChangeMode(OptionsOverlayState.eMode.TOP_BAR_ONLY);
                break;
            case OptionsOverlayRequest.eType.GO_FULL_SCREEN:
                options.ChangeMode(OptionsOverlayState.eMode.FULL_SCREEN);
                break;
        }
    }
}
