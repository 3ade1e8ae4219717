namespace Brindlecut.Party;

/// <summary>Turns the events of the party continue screen into requests; its events arrive with the screen.</summary>
public class PartyContinueScreenInputHandler : InputHandler
{
}
