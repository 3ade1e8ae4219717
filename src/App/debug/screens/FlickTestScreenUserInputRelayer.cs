namespace Brindlecut.Debug;

/// <summary>The flick test screen raises no input events: its views act on the cards directly.</summary>
public class FlickTestScreenUserInputRelayer : GuiUserInputRelayer<FlickTestScreenDeviceSpecificUserInputs, FlickTestScreenSharedUserInputs>
{
}
