namespace Brindlecut.Debug;

/// <summary>Shows the battery level and charge state on the battery display and restarts the battery query timer.</summary>
public class BatteryDisplayOverlayRequestProcessor : RequestProcessor
{
    public void ProcessRequest(UpdateBatteryDisplayValueRequest zRequest)
    {
        string level = zRequest.BatteryToShow.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        SystemInterface.GuiController.Overlays.BatteryDisplayController.SetBatteryToShow(level);
        SystemInterface.GuiController.Overlays.BatteryDisplayController.SetChargingState(zRequest.ChargingState);
        SystemInterface.DebugAppController.ResetBatteryQueryTimer();
    }
}
