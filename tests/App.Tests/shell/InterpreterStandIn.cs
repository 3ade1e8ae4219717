namespace Brindlecut.Tests.Shell;

/// <summary>
/// What the console-command interpreter does with the link's outcomes that the shell's screens
/// answer: the discovered list is stored, a failed search opens its warning, several consoles
/// open the chooser, a failed connection the disconnected popup. It stands in until the
/// interpreter takes these events over.
/// </summary>
internal static class InterpreterStandIn
{
    public static void Install(AppHarness zApp) => zApp.Events.OnEventRegistered.RegisterListener(e =>
    {
        switch (e)
        {
            case ConsolesDiscoveredEventArgs found:
                zApp.Issue(new ConsolesDiscoveredUpdateRequest(found.AvailableConsoles));
                break;
            case ConsoleConnectivityConnectionErrorEvent error:
                zApp.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CONNECTION_WARNING, ConnectionWarningPopupOverlayInitialConfiguration.Clone(error.PopupType)));
                break;
            case ConsoleConnectivityFoundManyVORNEventArgs when zApp.CurrentScreen?.ScreenType != eGuiScreenType.CHOOSE_VORN:
                zApp.Issue(new GuiChangeScreenRequest(eGuiScreenType.CHOOSE_VORN, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                    ChooseVORNScreenInitialConfiguration.ShowOnlyVOSK, GuiChangeScreenRequest.eChangePriority.NORMAL));
                break;
            case ConsoleConnectivityFailedConnectionEvent:
                zApp.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.DISCONNECTED_POPUP));
                break;
        }
    });
}
