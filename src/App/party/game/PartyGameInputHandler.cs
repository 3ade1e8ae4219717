namespace Brindlecut.Party;

/// <summary>Turns the GUI events of the party game controls into requests; its events arrive with their area.</summary>
public class PartyGameInputHandler : InputHandler
{
}
