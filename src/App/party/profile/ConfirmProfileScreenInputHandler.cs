namespace Brindlecut.Party;

/// <summary>Turns the events of the confirm-profile screen into requests; its events arrive with the screen.</summary>
public class ConfirmProfileScreenInputHandler : InputHandler
{
}
