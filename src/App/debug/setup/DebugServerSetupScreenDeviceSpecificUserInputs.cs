namespace Brindlecut.Debug;

/// <summary>Phone and tablet alike have nothing of their own on the setup screen.</summary>
public class DebugServerSetupScreenDeviceSpecificUserInputs
{
}
