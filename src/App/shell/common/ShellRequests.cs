namespace Brindlecut.Shell;

/// <summary>The requests the shell's handlers issue most: plain screen changes, sounds, and the search cancel.</summary>
public static class ShellRequests
{
    /// <summary>A screen change with the standard outro and intro, normal priority unless told otherwise.</summary>
    public static void ChangeScreen(IInputHandlerEventProcessorProvider zSystem, eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfiguration = null,
        eGuiScreenTransitionType zOutro = eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType zIntro = eGuiScreenTransitionType.STANDARD_VANILLA,
        GuiChangeScreenRequest.eChangePriority zPriority = GuiChangeScreenRequest.eChangePriority.NORMAL) =>
        zSystem.ProcessRequest(new GuiChangeScreenRequest(zScreen, zOutro, zIntro, zConfiguration, zPriority));

    /// <summary>A sound with no fade and no delay.</summary>
    public static void PlaySound(IInputHandlerEventProcessorProvider zSystem, SoundEvent.eSoundEvent zSound) =>
        zSystem.ProcessRequest(new SoundPlayRequest(zSound));

    /// <summary>Cancels the console search or connection attempt, only when one runs.</summary>
    public static void CancelConnection(IInputHandlerEventProcessorProvider zSystem)
    {
        if (StateManager.Instance?.ConsoleConnectivityState.IsSearchingOrTryingToConnect == true)
            zSystem.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
    }

    /// <summary>Manual address entry with the held console address filled in, then its tutorial.</summary>
    public static void OpenManualIpEntry(IInputHandlerEventProcessorProvider zSystem)
    {
        var ip = StateManager.Instance?.ConsoleConnectivityState.Ip ?? "";
        ChangeScreen(zSystem, eGuiScreenType.MANUAL_IP_ENTRY, new ManualIpEntryScreenInitialConfiguration(ip));
        zSystem.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.MANUAL_IP));
    }

    /// <summary>Whether a console was ever joined, so there is an address to reconnect to.</summary>
    public static bool HasLastConsole => !string.IsNullOrEmpty(DebugGameDataSaveAndLoad.Instance?.LoadOldServerIP());

    /// <summary>
    /// Back to the console of the last connection attempt; when none was ever made there is no
    /// address to go back to, and a search for consoles starts instead.
    /// </summary>
    public static void ReconnectToLastConsole(IInputHandlerEventProcessorProvider zSystem)
    {
        var record = DebugGameDataSaveAndLoad.Instance;
        var ip = record?.LoadOldServerIP() ?? "";
        if (ip.Length == 0)
        {
            zSystem.ProcessRequest(new GUIFindGameRequest());
            zSystem.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
            return;
        }
        zSystem.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, ip));
        zSystem.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME, record!.LoadOldServerName()));
        zSystem.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.NONE));
    }
}
