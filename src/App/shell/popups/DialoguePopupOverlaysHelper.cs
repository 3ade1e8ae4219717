namespace Brindlecut.Shell;

/// <summary>Where a player goes after dismissing a popup about a failed connection: back by the way the attempt was started.</summary>
public static class DialoguePopupOverlaysHelper
{
    public static void CheckConnectionIntent(IInputHandlerEventProcessorProvider zSystem)
    {
        var state = StateManager.Instance?.ConsoleConnectivityState;
        var record = state?.ConnectionState;
        if (state == null || record == null)
            return;
        if (record.ConnectionFrom != DebugConsoleConnectionState.eStartedConnection.NONE)
        {
            switch (record.ConnectionFrom)
            {
                case DebugConsoleConnectionState.eStartedConnection.AUTO_CONNECT:
                case DebugConsoleConnectionState.eStartedConnection.CHOOSE_VORN:
                    ShellRequests.ChangeScreen(zSystem, eGuiScreenType.INITIAL);
                    break;
                case DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY:
                    ShellRequests.OpenManualIpEntry(zSystem);
                    break;
            }
            ClearConnection();
            return;
        }
        ClearConnection();
        if (StateManager.Instance!.AppState.GuiState.CurrentScreen?.ScreenType != eGuiScreenType.INITIAL)
            ShellRequests.ChangeScreen(zSystem, eGuiScreenType.INITIAL);
    }

    /// <summary>The popups drop the failed attempt's record themselves; the next attempt makes a new one.</summary>
    public static void ClearConnection() => StateManager.Instance?.WritableConsoleConnectivityState.ClearConnection();
}
