namespace Brindlecut.Party;

/// <summary>Turns the events of the creation picker screen into requests; its events arrive with the screen.</summary>
public class PartyUgcPickerScreenInputHandler : InputHandler
{
}
