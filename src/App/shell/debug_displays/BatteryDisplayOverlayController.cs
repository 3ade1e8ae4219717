namespace Brindlecut.Shell;

public class BatteryDisplayOverlayController : GuiOverlayController
{
    public void SetDisplayText(string zText)
    {
        if (RetrieveOverlayState(eGuiOverlayType.BATTERY_DISPLAY) is BatteryDisplayOverlayState state)
            state.DisplayText = zText;
    }
}
