namespace Brindlecut.Debug;

/// <summary>Shows the frame rate on the frame-rate display, without decimals.</summary>
public class FramerateDisplayOverlayRequestProcessor : RequestProcessor
{
    public void ProcessRequest(UpdateFramerateDisplayValueRequest zRequest) =>
        SystemInterface.GuiController.Overlays.FramerateDisplayController.SetDisplayText(zRequest.FramerateToShow.ToString("0", System.Globalization.CultureInfo.InvariantCulture));
}
