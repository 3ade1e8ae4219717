namespace Brindlecut.Gui;

/// <summary>Opens, closes and completes overlays through the overlay system controller.</summary>
public class GuiOverlayRequestProcessor : RequestProcessor
{
    public void ProcessRequest(GuiOpenOverlayRequest zRequest)
    {
    }

    public void ProcessRequest(GuiCloseOverlayRequest zRequest)
    {
    }

    public void ProcessRequest(GuiForceOverlayInitialiseRequest zRequest)
    {
    }

    public void ProcessRequest(OptionsOverlayRequest zRequest)
    {
    }
}
