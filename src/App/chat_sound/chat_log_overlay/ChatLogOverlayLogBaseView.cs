/*
 * Keeps track of the last log entry a chat view has taken in and calls the hooks that the views
 * override. RefreshView leads to OnRefreshView, Reset to OnReset, and SetLatestMessage to
 * OnDisplayNewMessage for an entry whose index differs from the last. The position is held per
 * view, so the full log and the bar advance independently.
 */
namespace Brindlecut.ChatSound;

/// <summary>The common part of the full log and the bar: which log entry each has taken in last.</summary>
public abstract class ChatLogOverlayLogBaseView : SceneComponent
{
    /// <summary>
    /// -1 means that nothing has been taken in yet.
    /// </summary>
    protected int currentMessage = -1;
    protected string currentMessageUUID = "";

    protected static ChatLogState ChatLog => StateManager.Instance!.AppState.PartyGameState.ChatLogState;

    protected static PartyGameState Party => StateManager.Instance!.AppState.PartyGameState;

    public virtual void Initialise() => currentMessage = -1;

    public void Reset()
    {
        currentMessage = -1;
        currentMessageUUID = "";
        // Called after the fields are cleared, so an override already sees the empty position.
        OnReset();
    }

    public virtual void RefreshView(ChatLogOverlayState zState) => OnRefreshView(zState);

    public void LastRefresh() => OnLastRefresh();

    public void SetLatestMessage(ChatLogEntryState zEntry, ChatLogOverlayState zState)
    {
        if (zEntry.Index == currentMessage)
            return;
        // Comes before the two assignments so that the override can still compare the new entry
        // with the previous sender.
        OnDisplayNewMessage(zEntry, zState);
        currentMessage = zEntry.Index;
        currentMessageUUID = zEntry.PlayerUUID;
    }

    protected abstract void OnReset();

    protected abstract void OnDisplayNewMessage(ChatLogEntryState zEntry, ChatLogOverlayState zState);

    protected virtual void OnLastRefresh()
    {
    }

    protected virtual void OnRefreshView(ChatLogOverlayState zState)
    {
    }

    protected virtual void OnActivate()
    {
    }

    public static Texture2D? GetPlayerPortrait(string zPlayerUUID, int zSlotId) => ChatLog.GetPlayerPortrait(zPlayerUUID, zSlotId);

    public static bool GetPlayerExists(ChatLogEntryState zEntry) => Party.CurrentPlayerDetailsState.GetPlayerDetailState(zEntry.PlayerId) != null;

    public static string GetPlayerNIMBLName(int zPlayerId) => Party.CurrentPlayerDetailsState.GetPlayerDetailState(zPlayerId)?.NimblName ?? "";
}
