namespace Brindlecut.ChatSound;

/// <summary>Changes the chat log overlay's view and warning; each does nothing while the overlay is closed.</summary>
public class ChatLogOverlayController : GuiOverlayController
{
    public ChatLogOverlayState? State => RetrieveOverlayState(eGuiOverlayType.CHAT_LOG_OVERLAY) as ChatLogOverlayState;

    public IWritableChatLogOverlayState? WritableState => State;

    public void ShowFullLog()
    {
        if (WritableState is { } state)
            state.ViewState = ChatLogOverlayState.eViewState.FULL;
    }

    public void ShowLatestOnly()
    {
        if (WritableState is { } state)
            state.ViewState = ChatLogOverlayState.eViewState.LATEST_ONLY;
    }

    public void SetReturnToGameWarningVisibility(bool zVisible)
    {
        if (WritableState is { } state)
            state.ShowReturnToGameWarning = zVisible;
    }
}
