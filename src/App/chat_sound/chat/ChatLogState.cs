namespace Brindlecut.ChatSound;

/// <summary>The chat log of one game; the party game state makes a new one for every game.</summary>
public class ChatLogState : SaveableState
{
}
