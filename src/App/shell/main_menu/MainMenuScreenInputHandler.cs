namespace Brindlecut.Shell;

/// <summary>The main menu's events: quitting from the menu sends the app to the background.</summary>
public class MainMenuScreenInputHandler : InputHandler
{
    public void HandleEvent(MainMenuScreenInputEvent zEvent)
    {
        if (zEvent.Type == MainMenuScreenInputEvent.eType.QUIT_GAME)
            SystemInterface.ProcessRequest(new SendAppToBackgroundRequest());
    }
}
