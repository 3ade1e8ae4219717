namespace Brindlecut.Debug;

/// <summary>Nothing of the flick test screen goes through the input road.</summary>
public class FlickTestScreenSharedUserInputs
{
}

/// <summary>Phone and tablet alike have nothing of their own on the flick test screen.</summary>
public class FlickTestScreenDeviceSpecificUserInputs
{
}
