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

    public eViewState ViewState => viewState;
}
