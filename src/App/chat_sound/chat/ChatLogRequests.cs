namespace Brindlecut.ChatSound;

/// <summary>A chat message the console relayed, to be added to the log.</summary>
public sealed class ChatLogReceiveTextMessageRequest(int zPlayerId, string zMessage, long zTickTimestamp, string zNIMBLID, string zPlayerUUID, string zDisplayName, int zSlotId) : ChatLogRequest
{
    public int PlayerId { get; } = zPlayerId;

    public string Message { get; } = zMessage;

    public long TickTimestamp { get; } = zTickTimestamp;

    public string NIMBLID { get; } = zNIMBLID;

    public string PlayerUUID { get; } = zPlayerUUID;

    public string DisplayName { get; } = zDisplayName;

    public int SlotId { get; } = zSlotId;

    public override void PerformProcessorHandshake(ChatLogRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}

/// <summary>Sends the typed message held in the chat log.</summary>
public sealed class ChatLogSendTextMessageRequest : ChatLogRequest
{
    public override void PerformProcessorHandshake(ChatLogRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}

/// <summary>The input field's new content.</summary>
public sealed class ChatLogUpdateMessageRequest(string zMessage) : ChatLogRequest
{
    public string Message { get; } = zMessage;

    public override void PerformProcessorHandshake(ChatLogRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}

/// <summary>Hands a finished voice message to the console link.</summary>
public sealed class ChatLogSendAudioMessageRequest(SoundRecording zRecording) : ChatLogRequest
{
    public SoundRecording Recording { get; } = zRecording;

    public override void PerformProcessorHandshake(ChatLogRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}

/// <summary>Starts, stops or cancels a voice message.</summary>
public sealed class ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType zType) : ChatLogRequest
{
    public enum eType
    {
        START_RECORDING = 0,
        STOP_RECORDING = 1,
        CANCEL_RECORDING = 2,
    }

    public eType Type { get; } = zType;

    public override void PerformProcessorHandshake(ChatLogRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}

/// <summary>Opens the whole log.</summary>
public sealed class ChatLogShowFullRequest : ChatLogRequest
{
    public override void PerformProcessorHandshake(ChatLogRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}

/// <summary>Back to the bar with the latest message only.</summary>
public sealed class ChatLogShowLatestOnlyRequest : ChatLogRequest
{
    public override void PerformProcessorHandshake(ChatLogRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
