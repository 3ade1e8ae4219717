namespace Brindlecut.ChatSound;

/// <summary>The area processor of the requests of the chat log.</summary>
public class ChatLogRequestProcessor : RequestProcessor
{
}
