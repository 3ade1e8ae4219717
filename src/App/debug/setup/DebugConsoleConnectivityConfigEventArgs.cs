namespace Brindlecut.Debug;

/// <summary>The setup screen's Start: the game the simulated console is to play.</summary>
public class DebugConsoleConnectivityConfigEventArgs(DebugConsoleConnectivityConfig zSetupConfig) : DebugServerUserInputEventArgs
{
    // the name the handlers know it by
    public readonly DebugConsoleConnectivityConfig setupConfig = zSetupConfig;

    public override void PerformInputHandlerHandshake(DebugServerInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
