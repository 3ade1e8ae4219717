using Newtonsoft.Json;

namespace Brindlecut.ChatSound;

/// <summary>The chat log overlay: the latest message only, or the whole log; and whether the game wants the player back.</summary>
public class ChatLogOverlayState : TransitioningGuiOverlayState, IWritableChatLogOverlayState
{
    public enum eViewState
    {
        LATEST_ONLY = 1,
        FULL = 2,
    }

    [JsonProperty]
    private eViewState viewState = eViewState.LATEST_ONLY;

    [JsonProperty]
    private bool showReturnToGameWarning;

    public ChatLogOverlayState()
        : base(eGuiOverlayType.CHAT_LOG_OVERLAY)
    {
    }

    public eViewState ViewState => viewState;

    public bool ShowReturnToGameWarning => showReturnToGameWarning;

    /// <summary>The name the party game's tests know it by.</summary>
    public bool ReturnToGameWarningVisible => showReturnToGameWarning;

    eViewState IWritableChatLogOverlayState.ViewState
    {
        get => viewState;
        set => viewState = value;
    }

    bool IWritableChatLogOverlayState.ShowReturnToGameWarning
    {
        get => showReturnToGameWarning;
        set => showReturnToGameWarning = value;
    }
}

/// <summary>The writable side of the chat log overlay's state.</summary>
public interface IWritableChatLogOverlayState
{
    ChatLogOverlayState.eViewState ViewState { get; set; }

    bool ShowReturnToGameWarning { get; set; }
}
