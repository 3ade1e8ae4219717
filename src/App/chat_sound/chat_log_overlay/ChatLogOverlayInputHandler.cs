/*
 * Decides which requests each chat overlay event leads to and issues them in order through
 * SystemInterface. An event arrives through its handshake at the HandleEvent overload for its
 * type. Where the outcome depends on the current situation, the overload reads the view state or
 * the recorder first and then picks a case; a combination without a case issues nothing.
 */
namespace Brindlecut.ChatSound;

/// <summary>Turns the chat overlay's input into chat, sound, tutorial, camera and permission requests, each carried out before the next.</summary>
public class ChatLogOverlayInputHandler : InputHandler
{
    /// <summary>
    /// Null when there is no state manager, no such overlay, or a state of another type;
    /// HandleEvent then treats the log as not full, so TOGGLE opens it.
    /// </summary>
    private static ChatLogOverlayState? Overlay =>
        StateManager.Instance?.AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.CHAT_LOG_OVERLAY) as ChatLogOverlayState;

    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    private void Click() => Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED));

    public virtual void HandleEvent(ChatLogOverlayInputEventArgs zEvent)
    {
        // Read before any request goes out, because the requests below change the view.
        bool full = Overlay?.ViewState == ChatLogOverlayState.eViewState.FULL;
        switch (zEvent.Type)
        {
            case ChatLogOverlayInputEventArgs.eType.SHOW_FULL:
                Click();
                Issue(new ChatLogShowFullRequest());
                Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.CHAT_OPEN));
                Issue(new CameraShutdownTurnOffRequest());
                break;
            case ChatLogOverlayInputEventArgs.eType.TOGGLE when !full:
                Click();
                Issue(new ChatLogShowFullRequest());
                Issue(new CameraShutdownTurnOffRequest());
                Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.CHAT_OPEN));
                break;
            case ChatLogOverlayInputEventArgs.eType.SHOW_LATEST_ONLY:
            // TOGGLE gets here only with the full log open, since the guarded case above takes it
            // otherwise.
            case ChatLogOverlayInputEventArgs.eType.TOGGLE:
                Click();
                Issue(new ChatLogShowLatestOnlyRequest());
                Issue(new ChangeActiveTutorialTypeToPreviousRequest());
                break;
        }
    }

    public virtual void HandleEvent(ChatLogOverlayTextMessageInputEventArgs zEvent)
    {
        switch (zEvent.Type)
        {
            case ChatLogOverlayTextMessageInputEventArgs.eType.MESSAGE_CHANGED:
                Issue(new ChatLogUpdateMessageRequest(zEvent.Message));
                break;
            case ChatLogOverlayTextMessageInputEventArgs.eType.CONFIRM_MESSAGE:
                // There is no length check here: the relayer has already held back texts that are
                // too short.
                Issue(new ChatLogSendTextMessageRequest());
                Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED));
                break;
        }
    }

    public virtual void HandleEvent(ChatLogOverlayAudioMessageInputEventArgs zEvent)
    {
        // Read once and used as a guard: a start during a recording, or a stop or cancel without
        // one, matches no case. Without a recorder this is false, so only a start can go on.
        bool recording = SoundRecorder.Instance?.IsRecording() == true;
        switch (zEvent.Type)
        {
            case ChatLogOverlayAudioMessageInputEventArgs.eType.START_RECORDING_AUDIO_MESSAGE when !recording:
                Issue(new EnsureDevicePermissionRequest(eAppPermissionType.MIC));
                // the permission step may only have shown the system's dialog: then this press starts nothing
                if (StateManager.Instance?.PermissionsState.IsMicAllowed == true)
                    Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.START_RECORDING));
                break;
            case ChatLogOverlayAudioMessageInputEventArgs.eType.STOP_RECORDING_AUDIO_MESSAGE when recording:
                Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.STOP_RECORDING));
                break;
            case ChatLogOverlayAudioMessageInputEventArgs.eType.CANCEL_RECORDING_AUDIO_MESSAGE when recording:
                Issue(new ChatLogAudioMessageRequest(ChatLogAudioMessageRequest.eType.CANCEL_RECORDING));
                break;
        }
    }

    public virtual void HandleEvent(ChatLogOverlayFieldSelectionChangeEventArgs zEvent)
    {
        // The relayer raises SELECTED when the field gains focus and DESELECTED when it loses it.
        // The second request, without a list, is the counterpart of the first, so a change to one
        // must be weighed against the other.
        if (zEvent.State == eChatLogInputSelectedState.SELECTED)
            Issue(new SoundSetPartialMuteRequest([SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME]));
        else
            Issue(new SoundSetPartialMuteRequest());
    }
}
