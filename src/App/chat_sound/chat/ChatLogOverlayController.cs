namespace Brindlecut.ChatSound;

/// <summary>The chat log overlay's own changes arrive with the chat log.</summary>
public class ChatLogOverlayController : GuiOverlayController
{
    /// <summary>Shows or hides the warning that the game needs the player; nothing while the overlay is closed.</summary>
    public void SetReturnToGameWarningVisibility(bool zVisible)
    {
        if (RetrieveOverlayState(eGuiOverlayType.CHAT_LOG_OVERLAY) is ChatLogOverlayState chat)
            chat.SetReturnToGameWarningVisible(zVisible);
    }
}
