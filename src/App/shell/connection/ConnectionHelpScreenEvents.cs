namespace Brindlecut.Shell;

/// <summary>The help page's way on by typing the console's address.</summary>
public class ConnectionHelpScreenIpAddressEventArgs : ConnectionHelpScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(ConnectionHelpScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The help page's way on through Wi-Fi Direct.</summary>
public class ConnectionHelpScreenWiFiDirectEventArgs : ConnectionHelpScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(ConnectionHelpScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
