namespace Brindlecut.ChatSound;

/// <summary>The chat log overlay's own changes arrive with the chat log.</summary>
public class ChatLogOverlayController : GuiOverlayController
{
}
