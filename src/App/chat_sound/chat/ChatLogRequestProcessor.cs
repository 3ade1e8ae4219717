/*
 * Carries out the chat log's requests by driving the chat controller, the console link, the sound
 * recorder, the overlay and telemetry. Each request's handshake calls back with its own concrete
 * type, and that type selects the ProcessRequest overload. A text send carries no text of its own
 * but takes what the chat state holds at that moment. A voice message needs separate requests: one
 * to start recording, one to stop, and a later one to pass the finished recording to the console
 * link.
 */
namespace Brindlecut.ChatSound;

/// <summary>The area processor of the requests of the chat log.</summary>
public class ChatLogRequestProcessor : RequestProcessor
{
    private ChatLogController Chat => SystemInterface.ChatLogWorker.Controller;

    private PartyGameState Party => AppState.PartyGameState;

    public void ProcessRequest(ChatLogReceiveTextMessageRequest zRequest)
    {
        // A message under the local player's id skips the roster update and the "Receive" count,
        // but is still logged below.
        if (zRequest.PlayerId != Party.LocalPlayerId)
        {
            var party = SystemInterface.PartyGameController;
            party.SetPlayerDisplayName(zRequest.PlayerId, zRequest.DisplayName);
            party.SetPlayerNimblName(zRequest.PlayerId, zRequest.NIMBLID);
            party.SetPlayerUUID(zRequest.PlayerId, zRequest.PlayerUUID);
            SystemInterface.TelemetryWorker.SendChatMessageEvent("Receive", "Text");
        }
        Chat.MessageReceived(zRequest.PlayerId, zRequest.Message, zRequest.TickTimestamp, zRequest.NIMBLID, zRequest.PlayerUUID, zRequest.DisplayName, zRequest.SlotId);
    }

    public void ProcessRequest(ChatLogSendTextMessageRequest zRequest)
    {
        string text = Chat.State.CurrentMessage;
        long now = GameEngine.Time.Now.Ticks;
        var local = Party.CurrentPlayerDetailsState.GetLocalPlayer();
        if (local == null)
        {
            // the overlay that sends only exists in a game with a local player; anything else is dropped, not sent nameless
            Dbg.LogWarning("A chat message was sent with no local player; it is dropped.");
            // Returning here leaves the typed text in the chat state, since only a completed send
            // clears it.
            return;
        }
        string name = Party.HaveConfirmedProfile() ? local.Name : local.DisplayName;
        // The sender's own line is logged directly, stamped with the local clock, without waiting
        // for the console.
        Chat.MessageReceived(local.PlayerId, text, now, local.NimblName, local.PlayerUUID, name, local.SlotId);
        SystemInterface.ConsoleConnectivityWorker.SendChatLogMessage(text);
        Chat.ClearMessage();
        SystemInterface.TelemetryWorker.SendChatMessageEvent("Send", "Text");
    }

    public void ProcessRequest(ChatLogUpdateMessageRequest zRequest) => Chat.UpdateMessage(zRequest.Message);

    public void ProcessRequest(ChatLogSendAudioMessageRequest zRequest)
    {
        // The recording is not released here; ChatLogWorker removes it from the recorder, after
        // the replay's decoding if that is on.
        SystemInterface.ConsoleConnectivityWorker.SendChatLogAudioMessage(zRequest.Recording);
        SystemInterface.TelemetryWorker.SendChatMessageEvent("Send", "Audio");
    }

    public void ProcessRequest(ChatLogAudioMessageRequest zRequest)
    {
        var recorder = SoundRecorder.Instance;
        switch (zRequest.Type)
        {
            case ChatLogAudioMessageRequest.eType.START_RECORDING:
                if (recorder != null && recorder.CanStartRecording())
                {
                    recorder.StartNewRecording();
                    Chat.RecordingStarted();
                }
                else
                {
                    // With no recorder, or one that cannot start, the controller still gets a
                    // start followed by a cancel, so the attempt ends as cancelled.
                    Chat.RecordingStarted();
                    Chat.RecordingCancelled();
                }
                break;
            case ChatLogAudioMessageRequest.eType.STOP_RECORDING:
                // Stopping sends nothing by itself: ChatLogWorker polls for the recording until it
                // is ready, then raises the event that offers it for sending.
                recorder?.StopCurrentRecording();
                Chat.RecordingStopped();
                break;
            case ChatLogAudioMessageRequest.eType.CANCEL_RECORDING:
                recorder?.CancelCurrentRecording();
                Chat.RecordingCancelled();
                break;
        }
    }

    public void ProcessRequest(ChatLogShowFullRequest zRequest)
    {
        var overlay = SystemInterface.GuiController.Overlays.ChatLogController;
        overlay.ShowFullLog();
        overlay.SetReturnToGameWarningVisibility(false);
    }

    public void ProcessRequest(ChatLogShowLatestOnlyRequest zRequest) => SystemInterface.GuiController.Overlays.ChatLogController.ShowLatestOnly();
}
