namespace Brindlecut.Shell;

/// <summary>Connects the console the player touched.</summary>
public class ChooseVORNScreenInputHandler : InputHandler
{
    public void HandleEvent(ChooseVORNScreenConsoleConnectButtonClickedEventArgs zEvent)
    {
        var system = SystemInterface;
        var console = FindTouchedConsole(StateManager.Instance!.ConsoleConnectivityState.AvailableConsoles, zEvent);
        if (console != null)
        {
            ShellRequests.ChangeScreen(system, eGuiScreenType.INITIAL);
            system.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, console.IPAddress));
            system.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME, console.ConsoleName));
            system.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.CHOOSE_VORN));
        }
        ShellRequests.PlaySound(system, SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
    }

    /// <summary>
    /// The list may have been replaced between drawing the buttons and the touch: the console at
    /// the index is taken only when it is still the one that was drawn, else the drawn console
    /// wherever it now stands; a console that has gone is not replaced by its neighbour.
    /// </summary>
    public static AvailableConsole? FindTouchedConsole(IReadOnlyList<AvailableConsole> zConsoles, ChooseVORNScreenConsoleConnectButtonClickedEventArgs zEvent)
    {
        var drawn = zEvent.Console;
        bool indexInside = zEvent.ConsoleIdx >= 0 && zEvent.ConsoleIdx < zConsoles.Count;
        if (drawn == null)
            return indexInside ? zConsoles[zEvent.ConsoleIdx] : null;
        if (indexInside && IsSame(zConsoles[zEvent.ConsoleIdx], drawn))
            return zConsoles[zEvent.ConsoleIdx];
        return zConsoles.FirstOrDefault(c => IsSame(c, drawn));
    }

    private static bool IsSame(AvailableConsole zA, AvailableConsole zB) => zA.IPAddress == zB.IPAddress && zA.ConsoleName == zB.ConsoleName;
}
