namespace Brindlecut.Debug;

/// <summary>The setup screen's Start, after the configuration: join the simulated console.</summary>
public class DebugServerSetupConnectEventArgs : DebugServerUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(DebugServerInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
