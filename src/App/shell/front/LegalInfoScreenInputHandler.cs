namespace Brindlecut.Shell;

/// <summary>Turns the events of the legal information screen into requests; its events arrive with the screen.</summary>
public class LegalInfoScreenInputHandler : InputHandler
{
}
