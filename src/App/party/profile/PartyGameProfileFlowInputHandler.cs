namespace Brindlecut.Party;

/// <summary>Turns the GUI events of the profile flow into requests; its events arrive with their area.</summary>
public class PartyGameProfileFlowInputHandler : InputHandler
{
}
