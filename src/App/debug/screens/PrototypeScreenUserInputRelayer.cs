namespace Brindlecut.Debug;

/// <summary>The prototype screens raise no input events: their views act on the camera directly.</summary>
public class PrototypeScreenUserInputRelayer : GuiUserInputRelayer<PrototypeScreenDeviceSpecificUserInputs, PrototypeScreenSharedUserInputs>
{
}
