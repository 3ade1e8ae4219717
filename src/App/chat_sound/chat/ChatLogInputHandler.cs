/*
 * Forwards chat log events as requests: a received line is unpacked value by value into a text
 * message request, and an audio event hands over its recording.
 */
namespace Brindlecut.ChatSound;

/// <summary>The top-level handler of the events of the chat log.</summary>
public class ChatLogInputHandler : InputHandler
{
    public virtual void HandleEvent(ChatLogMessageReceivedEventArgs zEvent) =>
        SystemInterface.ProcessRequest(new ChatLogReceiveTextMessageRequest(zEvent.PlayerId, zEvent.Message, zEvent.TickTimestamp, zEvent.NIMBLID, zEvent.PlayerUUID, zEvent.DisplayName, zEvent.SlotId));

    public virtual void HandleEvent(ChatLogSendAudioMessageEventArgs zEvent) => SystemInterface.ProcessRequest(new ChatLogSendAudioMessageRequest(zEvent.Recording));
}
