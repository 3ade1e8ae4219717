namespace Brindlecut.Gui;

/// <summary>
/// Base of the relayers of screens and overlays: a phone and a tablet holder of widget references
/// and a shared one; subclasses listen to those widgets and raise their own user-input events.
/// </summary>
public abstract class GuiUserInputRelayer<DeviceSpecificUserInputCollection, SharedUserInputsCollection> : GuiUserInputBroadcaster
    where DeviceSpecificUserInputCollection : class
    where SharedUserInputsCollection : class
{
    public DeviceSpecificUserInputCollection? tabletInputs;
    public DeviceSpecificUserInputCollection? mobileInputs;
    public SharedUserInputsCollection? sharedInputs;

    /// <summary>The tablet holder on a tablet; the phone holder otherwise, an unknown device included.</summary>
    public DeviceSpecificUserInputCollection? DeviceSpecificInputs => DeviceInformation.DeviceType == eDeviceType.TABLET ? tabletInputs : mobileInputs;

    public SharedUserInputsCollection? SharedInputs => sharedInputs;
}
