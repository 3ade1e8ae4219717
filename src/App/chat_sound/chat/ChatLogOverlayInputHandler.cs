namespace Brindlecut.ChatSound;

/// <summary>Turns the events of the chat log overlay into requests; its events arrive with the overlay.</summary>
public class ChatLogOverlayInputHandler : InputHandler
{
}
