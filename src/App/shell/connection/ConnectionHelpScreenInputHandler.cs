namespace Brindlecut.Shell;

/// <summary>Turns the events of the connection help screen into requests; its events arrive with the screen.</summary>
public class ConnectionHelpScreenInputHandler : InputHandler
{
}
