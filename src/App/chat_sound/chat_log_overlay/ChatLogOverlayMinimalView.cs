/*
 * Drives the chat bar by working out on each refresh what its text, audio and chat button parts
 * should show. RefreshView calls DetermineViewState, which also takes in the newest log entry and
 * so may reach OnDisplayNewMessage. A message stays up until its time runs out or a newer one
 * replaces it; its index then goes into messagesShownAndDismissed, which keeps it from coming
 * back. DetermineRecordingViewState picks the voice part separately.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.ChatSound;

/// <summary>
/// The bar over every screen of an online game: the chat button, the newest message for a few
/// seconds, the voice-message controls with their progress and outcome, and the way back from
/// the full log.
/// </summary>
public class ChatLogOverlayMinimalView : ChatLogOverlayLogBaseView
{
    public enum eMinimalBarViewState
    {
        INVALID = 0,
        SHOW_ONLY_CHAT_BUTTON = 1,
        SHOW_LATEST_MESSAGE = 2,
        SHOW_LEAVE_CHAT_BUTTON = 3,
        SHOW_LATEST_MESSAGE_REDUX = 4,
        SHOW_LEAVE_CHAT_PLUS_RETURN_MESSAGE = 5,
    }

    public enum eMinimalBarRecordingViewState
    {
        INVALID = 0,
        SHOW_RECORDING = 1,
        SHOW_RECORDING_SUCCESS = 2,
        SHOW_RECORDING_FAILED = 3,
        HIDE_RECORDING = 4,
        SHOW_DISABLED = 5,
    }

    public enum eBackButtonViewingMode
    {
        /// <summary>
        /// Holds until the first RefreshView sets one of the other modes.
        /// </summary>
        NONE = 0,
        BACK_BUTTON_VISIBLE = 1,
        BACK_BUTTON_NOT_VISIBLE = 2,
        DISREGARD_AND_HIDE_CHAT_BUTTON = 3,
    }

    /// <summary>
    /// Log index of the message on the bar, or -1 for none.
    /// </summary>
    private int showingMessage = -1;
    private List<int> messagesShownAndDismissed = new();
    private eBackButtonViewingMode backButtonMode;
    public UIWidget? background;
    public ChatLogOverlayTextChatButtonView? chatButton;
    public DebugChatLogOverlayMinimalAudioView? audioView;
    public ChatLogOverlayMinimalTextView? textView;
    /// <summary>
    /// Set when a message arrives outside the full log, and cleared once DetermineViewState runs
    /// with the full log open.
    /// </summary>
    private bool showPendingMessages;
    public float showLatestDuration = 5f;
    private float latestMessageShownAt;

    public eBackButtonViewingMode BackButtonViewingMode => backButtonMode;

    public int ShowingMessage => showingMessage;

    public bool ShowPendingMessages => showPendingMessages;

    public override void Initialise()
    {
        base.Initialise();
        // A reference that is already set is kept; otherwise the search includes inactive
        // children, so a part that starts hidden is found too.
        textView ??= SceneObject.GetComponentInChildren<ChatLogOverlayMinimalTextView>(includeInactive: true);
        audioView ??= SceneObject.GetComponentInChildren<DebugChatLogOverlayMinimalAudioView>(includeInactive: true);
    }

    protected override void OnReset()
    {
        messagesShownAndDismissed = new List<int>();
        latestMessageShownAt = GameEngine.Time.RealtimeSinceStartup;
        audioView?.Reset();
        textView?.Reset();
        chatButton?.Reset();
    }

    public override void RefreshView(ChatLogOverlayState zState)
    {
        var overlays = StateManager.Instance!.AppState.GuiState.OverlayStateContainer;
        background?.SceneObject.SetActive(overlays.GetOverlayState(eGuiOverlayType.NAVIGATION_BAR) == null);
        textView?.RefreshView(DetermineViewState(zState));
        // Checked after the text view has refreshed, so an expired message goes one refresh later.
        // With a duration of 5, message 7 shown at 10 is dismissed at the first refresh past 15,
        // and the next refresh finds it in the list and shows just the chat button.
        if (GameEngine.Time.RealtimeSinceStartup - latestMessageShownAt > showLatestDuration)
        {
            if (showingMessage != -1)
                messagesShownAndDismissed.Add(showingMessage);
            showingMessage = -1;
        }
        audioView?.RefreshView(DetermineRecordingViewState());
        var screen = StateManager.Instance.AppState.GuiState.CurrentScreen;
        // The full log takes precedence over whatever the current screen says about its back
        // button.
        backButtonMode = zState.ViewState == ChatLogOverlayState.eViewState.FULL ? eBackButtonViewingMode.DISREGARD_AND_HIDE_CHAT_BUTTON
            : NavigationBarOverlayVisibilityHelper.IsBackButtonOnCurrentScreen(screen) ? eBackButtonViewingMode.BACK_BUTTON_VISIBLE
            : eBackButtonViewingMode.BACK_BUTTON_NOT_VISIBLE;
        chatButton?.RefreshView(backButtonMode, showPendingMessages);
    }

    /// <summary>
    /// Not a pure query: it moves currentMessage, showingMessage and the pending flag, so an extra
    /// call can change what the bar shows.
    /// </summary>
    public eMinimalBarViewState DetermineViewState(ChatLogOverlayState zState)
    {
        var log = ChatLog.Log;
        var latest = log.Count > 0 ? log[^1] : null;
        if (zState.ViewState == ChatLogOverlayState.eViewState.FULL)
        {
            showPendingMessages = false;
            // Taking the entry in while the log is full marks it as dismissed, so it does not pop
            // up on the bar after closing.
            if (latest != null)
                SetLatestMessage(latest, zState);
            return zState.ShowReturnToGameWarning ? eMinimalBarViewState.SHOW_LEAVE_CHAT_PLUS_RETURN_MESSAGE : eMinimalBarViewState.SHOW_LEAVE_CHAT_BUTTON;
        }
        bool recording = SoundRecorder.Instance?.IsRecording() == true;
        var result = ChatLog.LastMessageResult;
        if (latest == null)
        {
            showingMessage = -1;
            return eMinimalBarViewState.SHOW_ONLY_CHAT_BUTTON;
        }
        // Only the newest entry is offered: if 5, 6 and 7 arrive between two refreshes, the bar
        // shows 7 alone.
        SetLatestMessage(latest, zState);
        if (latest.Index != showingMessage)
        {
            // Reached when the newest message has timed out or was read in the full log.
            if (messagesShownAndDismissed.Contains(latest.Index))
                return eMinimalBarViewState.SHOW_ONLY_CHAT_BUTTON;
            showingMessage = latest.Index;
        }
        // A running recording or a voice result that is still set selects the REDUX variant of the
        // message display.
        return result != ChatLogState.eChatLogAudioMessageResult.NONE || recording ? eMinimalBarViewState.SHOW_LATEST_MESSAGE_REDUX : eMinimalBarViewState.SHOW_LATEST_MESSAGE;
    }

    protected override void OnDisplayNewMessage(ChatLogEntryState zEntry, ChatLogOverlayState zState)
    {
        // The message being replaced counts as dismissed even if its time was not up.
        if (showingMessage != -1)
            messagesShownAndDismissed.Add(showingMessage);
        if (zState.ViewState == ChatLogOverlayState.eViewState.FULL)
        {
            // read in the full log: never shown on the bar
            messagesShownAndDismissed.Add(zEntry.Index);
            showingMessage = -1;
            return;
        }
        latestMessageShownAt = GameEngine.Time.RealtimeSinceStartup;
        showingMessage = zEntry.Index;
        textView?.RecentMessageView?.UpdateMessage(zEntry.PlayerName, zEntry.Message, GetPlayerPortrait(zEntry.PlayerUUID, zEntry.SlotId));
        showPendingMessages = true;
    }

    public static eMinimalBarRecordingViewState DetermineRecordingViewState()
    {
        // The order sets the priority: a missing or failing microphone hides even a running
        // recording, and a running recording hides the result of the last one.
        if (MicrophoneUtil.MicrophoneDetectionState is MicrophoneUtil.eMicrophoneDetection.NO_MIC or MicrophoneUtil.eMicrophoneDetection.ERROR)
            return eMinimalBarRecordingViewState.SHOW_DISABLED;
        if (ChatLog.Recording)
            return eMinimalBarRecordingViewState.SHOW_RECORDING;
        return ChatLog.LastMessageResult switch
        {
            ChatLogState.eChatLogAudioMessageResult.SUCCESS => eMinimalBarRecordingViewState.SHOW_RECORDING_SUCCESS,
            ChatLogState.eChatLogAudioMessageResult.FAILURE => eMinimalBarRecordingViewState.SHOW_RECORDING_FAILED,
            _ => eMinimalBarRecordingViewState.HIDE_RECORDING,
        };
    }
}
