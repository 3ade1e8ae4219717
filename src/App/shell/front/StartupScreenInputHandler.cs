namespace Brindlecut.Shell;

/// <summary>Leaves the start-up screen for the main menu, with its intro animation on the app's first screen change.</summary>
public class StartupScreenInputHandler : InputHandler
{
    public void HandleEvent(StartupScreenLeaveEventArgs zEvent)
    {
        if (zEvent.Type != StartupScreenLeaveEventArgs.eType.LEAVE)
            return;
        var intro = zEvent.PlayIntroAnimation ? eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION : eGuiScreenTransitionType.STANDARD_VANILLA;
        ShellRequests.ChangeScreen(SystemInterface, eGuiScreenType.INITIAL, zIntro: intro, zPriority: GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
    }
}
