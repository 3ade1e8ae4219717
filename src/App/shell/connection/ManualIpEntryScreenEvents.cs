namespace Brindlecut.Shell;

/// <summary>The address field changed or was submitted, with the field's text.</summary>
public class ManualIpEntryScreenSubmitIPEventArgs(string zIPAddress) : ManualIpEntryScreenUserInputEventArgs
{
    public string IPAddress { get; } = zIPAddress;

    public override void PerformInputHandlerHandshake(ManualIpEntryScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The connect button under a valid address was pressed.</summary>
public class ManualIpEntryScreenConnectButtonClickedEventArgs : ManualIpEntryScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(ManualIpEntryScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
