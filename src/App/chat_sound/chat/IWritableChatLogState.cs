namespace Brindlecut.ChatSound;

/// <summary>The writable side of the chat log; setting the last result also restamps its change time.</summary>
public interface IWritableChatLogState
{
    List<ChatLogEntryState> Log { get; set; }

    int OngoingChatLogIndex { get; set; }

    string CurrentMessage { get; set; }

    ChatLogState.eChatLogAudioMessageResult LastMessageResult { get; set; }

    bool Recording { get; set; }

    float TimeSinceLastRecorded { get; set; }

    /// <summary>Stores the player's portrait image id; the one it replaced, or none for a new player.</summary>
    string? SetPlayerPortraitGUID(string zPlayerUUID, string zImageId);

    void SetPlayerNameData(string zPlayerUUID, string zName, string zNimblName);
}
