using Newtonsoft.Json;

namespace Brindlecut.ChatSound;

/// <summary>The chat log overlay: the latest message only, or the whole log.</summary>
public class ChatLogOverlayState : TransitioningGuiOverlayState
{
    public enum eViewState
    {
        LATEST_ONLY = 1,
        FULL = 2,
    }

    [JsonProperty]
    private eViewState viewState = eViewState.LATEST_ONLY;

    public ChatLogOverlayState()
        : base(eGuiOverlayType.CHAT_LOG_OVERLAY)
    {
    }

    [JsonProperty]
    private bool returnToGameWarningVisible;

    public eViewState ViewState => viewState;

    /// <summary>Whether the overlay tells the player that the game needs them back.</summary>
    public bool ReturnToGameWarningVisible => returnToGameWarningVisible;

    internal void SetReturnToGameWarningVisible(bool zVisible) => returnToGameWarningVisible = zVisible;
}
