namespace Brindlecut.Shell;

/// <summary>Returns from the replayed intro slides to the main menu, never with its intro animation.</summary>
public class InitialIntroScreenInputHandler : InputHandler
{
    public void HandleEvent(InitialIntroScreenEventArgs zEvent) =>
        ShellRequests.ChangeScreen(SystemInterface, eGuiScreenType.INITIAL, zPriority: GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
}
