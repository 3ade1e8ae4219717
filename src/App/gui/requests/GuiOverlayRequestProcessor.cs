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

    public void ProcessRequest(UpdateFramerateDisplayValueRequest zRequest)
    {
    }

    // the display's text waits for the battery display overlay; the timer restarts either way
    public void ProcessRequest(UpdateBatteryDisplayValueRequest zRequest) => SystemInterface.DebugAppController.ResetBatteryQueryTimer();
}
