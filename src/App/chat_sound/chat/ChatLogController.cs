namespace Brindlecut.ChatSound;

/// <summary>
/// The only writer of the chat log. It holds no reference to the state: the party game replaces
/// it every session, so each call fetches the current one.
/// </summary>
public class ChatLogController
{
    public ChatLogState State => StateManager.Instance!.AppState.PartyGameState.ChatLogState;

    public IWritableChatLogState WritableState => State;

    public void MessageReceived(int zPlayerId, string zMessage, long zTimestamp, string zNimblName, string zPlayerUUID, string zName, int zSlotId)
    {
        var state = WritableState;
        int index = state.OngoingChatLogIndex;
        state.OngoingChatLogIndex = index + 1;
        long received = GameEngine.Time.Now.Ticks;
        state.Log.Add(new ChatLogEntryState(index, zPlayerId, zMessage, zTimestamp, received, zNimblName, zPlayerUUID, zName, zSlotId));
        state.SetPlayerNameData(zPlayerUUID, zName, zNimblName);
    }

    public void UpdateMessage(string zText) => WritableState.CurrentMessage = zText;

    public void ClearMessage() => WritableState.CurrentMessage = "";

    public void RecordingStarted()
    {
        WritableState.Recording = true;
        WritableState.LastMessageResult = ChatLogState.eChatLogAudioMessageResult.NONE;
    }

    public void RecordingStopped()
    {
        WritableState.Recording = false;
        WritableState.LastMessageResult = ChatLogState.eChatLogAudioMessageResult.SUCCESS;
        SetTimeSinceLastRecorded();
    }

    public void SetTimeSinceLastRecorded() => WritableState.TimeSinceLastRecorded = GameEngine.Time.Time;

    /// <summary>The stop time stays, so the delay before the next recording does not apply.</summary>
    public void RecordingCancelled()
    {
        WritableState.Recording = false;
        WritableState.LastMessageResult = ChatLogState.eChatLogAudioMessageResult.FAILURE;
    }

    public void ResetLastRecordingResult() => WritableState.LastMessageResult = ChatLogState.eChatLogAudioMessageResult.NONE;
}
