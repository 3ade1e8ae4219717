using Newtonsoft.Json;

namespace Brindlecut.ChatSound;

/// <summary>
/// The chat log of one session: its text messages, the text being typed, how the last voice
/// message went, and the senders' names and portraits. The party game state makes a new one for
/// every session; only <see cref="ChatLogController"/> writes it.
/// </summary>
public class ChatLogState : SaveableState, IWritableChatLogState
{
    public enum eChatLogAudioMessageResult
    {
        NONE = 0,
        SUCCESS = 1,
        FAILURE = 2,
    }

    public sealed class ChatLogNameData
    {
        [JsonProperty]
        public string playerUUID = "";

        [JsonProperty]
        public string playerName = "";

        [JsonProperty]
        public string playerNimblName = "";
    }

    [JsonProperty]
    private List<ChatLogEntryState> log = new();

    [JsonProperty]
    private int ongoingChatLogIndex = 1;

    [JsonProperty]
    private string currentMessage = "";

    [JsonProperty]
    private eChatLogAudioMessageResult lastMessageResult = eChatLogAudioMessageResult.NONE;

    [JsonProperty]
    private bool recording;

    [JsonProperty]
    private float timeSinceLastRecorded;

    [JsonProperty]
    private float timeOfLastStateChange;

    [JsonProperty]
    private List<ChatLogNameData> nameData = new();

    [JsonProperty]
    private Dictionary<string, string> playerPortraitThumbnails = new();

    public IReadOnlyList<ChatLogEntryState> Log => log;

    public int OngoingChatLogIndex => ongoingChatLogIndex;

    public string CurrentMessage => currentMessage;

    public eChatLogAudioMessageResult LastMessageResult => lastMessageResult;

    public bool Recording => recording;

    /// <summary>The frame-clock time at which the last voice recording stopped (a point in time, whatever the name says).</summary>
    public float TimeSinceLastRecorded => timeSinceLastRecorded;

    public float TimeOfLastStateChange => timeOfLastStateChange;

    List<ChatLogEntryState> IWritableChatLogState.Log
    {
        get => log;
        set => log = value;
    }

    int IWritableChatLogState.OngoingChatLogIndex
    {
        get => ongoingChatLogIndex;
        set => ongoingChatLogIndex = value;
    }

    string IWritableChatLogState.CurrentMessage
    {
        get => currentMessage;
        set => currentMessage = value;
    }

    eChatLogAudioMessageResult IWritableChatLogState.LastMessageResult
    {
        get => lastMessageResult;
        set
        {
            lastMessageResult = value;
            // restamped whatever the value, so the result timer restarts even on the same result
            timeOfLastStateChange = GameEngine.Time.Time;
        }
    }

    bool IWritableChatLogState.Recording
    {
        get => recording;
        set => recording = value;
    }

    float IWritableChatLogState.TimeSinceLastRecorded
    {
        get => timeSinceLastRecorded;
        set => timeSinceLastRecorded = value;
    }

    string? IWritableChatLogState.SetPlayerPortraitGUID(string zPlayerUUID, string zImageId)
    {
        playerPortraitThumbnails.TryGetValue(zPlayerUUID, out var replaced);
        playerPortraitThumbnails[zPlayerUUID] = zImageId;
        return replaced;
    }

    void IWritableChatLogState.SetPlayerNameData(string zPlayerUUID, string zName, string zNimblName)
    {
        var record = nameData.Find(n => string.Equals(n.playerUUID, zPlayerUUID, StringComparison.Ordinal));
        if (record == null)
        {
            nameData.Add(new ChatLogNameData { playerUUID = zPlayerUUID, playerName = zName, playerNimblName = zNimblName });
            return;
        }
        record.playerName = zName;
        record.playerNimblName = zNimblName;
    }

    public string GetPlayerName(string zPlayerUUID) => FindName(zPlayerUUID)?.playerName ?? "";

    public string GetPlayerNimblName(string zPlayerUUID) => FindName(zPlayerUUID)?.playerNimblName ?? "";

    private ChatLogNameData? FindName(string zPlayerUUID) => nameData.Find(n => string.Equals(n.playerUUID, zPlayerUUID, StringComparison.Ordinal));

    /// <summary>The sender's received thumbnail once the local profile is confirmed; otherwise the stock portrait of their slot.</summary>
    public Texture2D? GetPlayerPortrait(string zPlayerUUID, int zSlotId)
    {
        var party = StateManager.Instance!.AppState.PartyGameState;
        if (playerPortraitThumbnails.TryGetValue(zPlayerUUID, out var imageId) && party.HaveConfirmedProfile())
            return DebugTextureProvider.Instance?.GetTexture(imageId)?.Texture as Texture2D;
        if (party.CurrentPlayerDetailsState.GetPlayerDetailStateFromUUID(zPlayerUUID) is { } player)
            zSlotId = player.SlotId;
        return ChatLogDebug.GetPlayerPortrait(zSlotId);
    }
}
