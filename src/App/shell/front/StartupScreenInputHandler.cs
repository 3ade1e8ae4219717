namespace Brindlecut.Shell;

/// <summary>Turns the events of the start-up screen into requests; its events arrive with the screen.</summary>
public class StartupScreenInputHandler : InputHandler
{
}
