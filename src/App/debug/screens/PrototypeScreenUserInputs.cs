namespace Brindlecut.Debug;

/// <summary>Nothing of a prototype screen goes through the input road.</summary>
public class PrototypeScreenSharedUserInputs
{
}

/// <summary>Phone and tablet alike have nothing of their own on a prototype screen.</summary>
public class PrototypeScreenDeviceSpecificUserInputs
{
}
