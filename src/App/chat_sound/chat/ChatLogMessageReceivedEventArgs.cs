/*
 * Carries one chat line and its sender's details, fixed at construction, to ChatLogInputHandler,
 * which copies them into a request.
 */
namespace Brindlecut.ChatSound;

/// <summary>A chat line from the console, with who sent it.</summary>
public class ChatLogMessageReceivedEventArgs : ChatLogEventArgs
{
    public ChatLogMessageReceivedEventArgs(int zPlayerId, string zMessage, long zTickTimestamp, string zNIMBLID, string zPlayerUUID, string zDisplayName, int zSlotId)
    {
        PlayerId = zPlayerId;
        Message = zMessage;
        TickTimestamp = zTickTimestamp;
        NIMBLID = zNIMBLID;
        PlayerUUID = zPlayerUUID;
        DisplayName = zDisplayName;
        SlotId = zSlotId;
    }

    public int PlayerId { get; }

    public string Message { get; }

    /// <summary>
    /// Handed on as the message's own time; ChatLogController reads the time of receipt from the
    /// game clock.
    /// </summary>
    public long TickTimestamp { get; }

    public string NIMBLID { get; }

    public string PlayerUUID { get; }

    public string DisplayName { get; }

    public int SlotId { get; }

    /// <summary>
    /// Repeated in each concrete event because the static type of this selects the HandleEvent
    /// overload.
    /// </summary>
    public override void PerformInputHandlerHandshake(ChatLogInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
