namespace Brindlecut.Shell;

/// <summary>Turns the events of the manual address screen into requests; its events arrive with the screen.</summary>
public class ManualIpEntryScreenInputHandler : InputHandler
{
}
