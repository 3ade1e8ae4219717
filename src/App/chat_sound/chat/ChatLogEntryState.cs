/*
 * Keeps one received message with its sender's details and two times. ChatLogController creates
 * the entry and adds it to the log, and the get-only properties expose the private fields that
 * Json.NET saves and restores.
 */
using Newtonsoft.Json;

namespace Brindlecut.ChatSound;

/// <summary>One text message of the chat log; it never changes once made.</summary>
public sealed class ChatLogEntryState
{
    /// <summary>
    /// Taken from the log's running counter before it is raised: with the counter at 4, the entry
    /// gets 4 and the next one 5.
    /// </summary>
    [JsonProperty]
    private int index;

    [JsonProperty]
    private string message = "";

    [JsonProperty]
    private int playerid;

    [JsonProperty]
    private long senttimestamp;

    /// <summary>
    /// Ticks of the local game clock when the controller added the entry, whereas senttimestamp is
    /// handed in with the message.
    /// </summary>
    [JsonProperty]
    private long receivedtimestamp;

    [JsonProperty]
    private string playerNIMBLID = "";

    [JsonProperty]
    private string playerUUID = "";

    [JsonProperty]
    private string playerName = "";

    [JsonProperty]
    private int slotId;

    [JsonConstructor]
    private ChatLogEntryState()
    {
    }

    public ChatLogEntryState(int zIndex, int zPlayerId, string zMessage, long zSentTimestamp, long zReceivedTimestamp, string zPlayerNIMBLID, string zPlayerUUID, string zPlayerName, int zSlotId)
    {
        index = zIndex;
        playerid = zPlayerId;
        message = zMessage;
        senttimestamp = zSentTimestamp;
        receivedtimestamp = zReceivedTimestamp;
        playerNIMBLID = zPlayerNIMBLID;
        playerUUID = zPlayerUUID;
        playerName = zPlayerName;
        slotId = zSlotId;
    }

    public int Index => index;

    public string Message => message;

    public int PlayerId => playerid;

    public long SentTimestamp => senttimestamp;

    public long ReceivedTimestamp => receivedtimestamp;

    public string PlayerNIMBLID => playerNIMBLID;

    public string PlayerUUID => playerUUID;

    public string PlayerName => playerName;

    public int SlotId => slotId;
}
