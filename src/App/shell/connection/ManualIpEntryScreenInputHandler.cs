namespace Brindlecut.Shell;

/// <summary>Keeps the typed address in the screen, and on connect hands it and its console name to the link.</summary>
public class ManualIpEntryScreenInputHandler : InputHandler
{
    public const string CUSTOM_IP_SERVER_NAME = "VORN_";

    public void HandleEvent(ManualIpEntryScreenSubmitIPEventArgs zEvent) =>
        SystemInterface.ProcessRequest(new ManualIpEntryScreenSetIpRequest(zEvent.IPAddress));

    public void HandleEvent(ManualIpEntryScreenConnectButtonClickedEventArgs zEvent)
    {
        var system = SystemInterface;
        ShellRequests.PlaySound(system, SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED);
        SetConsoleIpAddress();
        if (StateManager.Instance!.ConsoleConnectivityState.IpIsValid)
        {
            ShellRequests.ChangeScreen(system, eGuiScreenType.INITIAL);
            system.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY));
        }
    }

    /// <summary>The link is given the address with Latin digits, the one it can reach; the console's name keeps the digits as typed.</summary>
    private void SetConsoleIpAddress()
    {
        var typed = (AppState.GuiState.CurrentScreen as ManualIpEntryScreenState)?.CurrentIp ?? "";
        var address = IPUtil.ForLocale(typed) ?? typed;
        SystemInterface.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, address));
        SystemInterface.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME, ConsoleName(typed)));
    }

    /// <summary>"VORN_" and what follows the last dot: 192.168.1.23 is VORN_23.</summary>
    public static string ConsoleName(string zIp)
    {
        int dot = zIp.LastIndexOf('.');
        return CUSTOM_IP_SERVER_NAME + (dot < 0 ? zIp : zIp[(dot + 1)..]);
    }
}
