/*
 * Writes the battery text and charge state into the overlay's state. Each write looks the overlay
 * up again, and if no battery state is found the value is dropped, not kept for later.
 */
namespace Brindlecut.Shell;

public class BatteryDisplayOverlayController : GuiOverlayController
{
    public void SetDisplayText(string zText)
    {
        if (RetrieveOverlayState(eGuiOverlayType.BATTERY_DISPLAY) is BatteryDisplayOverlayState state)
            state.DisplayText = zText;
    }

    public void SetBatteryToShow(string zText) => SetDisplayText(zText);

    public void SetChargingState(DebugBatteryLevel.eBatteryChargeState zState)
    {
        if (RetrieveOverlayState(eGuiOverlayType.BATTERY_DISPLAY) is BatteryDisplayOverlayState state)
            state.ChargingState = zState;
    }
}
