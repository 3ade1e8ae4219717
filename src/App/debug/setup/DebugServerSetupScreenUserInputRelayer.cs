namespace Brindlecut.Debug;

/// <summary>Start on the setup screen becomes the configuration event, then the connect event.</summary>
public class DebugServerSetupScreenUserInputRelayer : GuiUserInputRelayer<DebugServerSetupScreenDeviceSpecificUserInputs, DebugServerSetupScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        SharedInputs?.setupView?.StartButtonClicked.RegisterListener(config =>
        {
            userInputEvent.Trigger(new DebugConsoleConnectivityConfigEventArgs(config));
            userInputEvent.Trigger(new DebugServerSetupConnectEventArgs());
        });
    }
}
