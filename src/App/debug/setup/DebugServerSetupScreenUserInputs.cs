namespace Brindlecut.Debug;

/// <summary>The setup screen's shared controls: the area that holds them all.</summary>
public class DebugServerSetupScreenSharedUserInputs
{
    public DebugServerSetupAreaView? setupView;
}

/// <summary>Phone and tablet alike have nothing of their own on the setup screen.</summary>
public class DebugServerSetupScreenDeviceSpecificUserInputs
{
}
