/*
 * Connects the chat overlay's widgets to the events that ChatLogOverlayInputHandler acts on. Start
 * registers the listeners on the widget set of the current device, and each listener builds its
 * event and passes it to Raise, which triggers userInputEvent. View and Voice do this for the
 * buttons, with the kind of event fixed per button.
 */
namespace Brindlecut.ChatSound;

/// <summary>The chat overlay's widgets, one set per device type.</summary>
public class ChatLogOverlayDeviceSpecificUserInputs
{
    /// <summary>
    /// Raises TOGGLE, so the same button also closes the full log, while the recent-message button
    /// raises SHOW_FULL.
    /// </summary>
    public GuiSimpleButtonView? topBarOpenFullTextChatLogButton;
    public GuiSimpleButtonView? topBarRecentMessageOpenChatButton;
    public GuiSimpleButtonView? topBarFullChatBackButton;
    public GuiSimpleButtonView? topBarStartAudioRecordingButton;
    public GuiSimpleButtonView? topBarStopAudioRecordingButton;
    public GuiSimpleButtonView? topBarCancelAudioRecordingButton;
    public GuiSimpleButtonView? returnToGameTextAsButton;
    public DebugTextInputField? textInputField;
}

/// <summary>The chat overlay has no inputs shared by phone and tablet.</summary>
public class ChatLogOverlaySharedUserInputs
{
}

/// <summary>Each widget raises its event; a submitted text shorter than a chat message's minimum raises nothing.</summary>
public class ChatLogOverlayUserInputRelayer : GuiUserInputRelayer<ChatLogOverlayDeviceSpecificUserInputs, ChatLogOverlaySharedUserInputs>
{
    protected override void Start()
    {
        base.Start();
        var inputs = DeviceSpecificInputs;
        // Without a widget set for the device there is nothing to listen to.
        if (inputs == null)
            return;
        if (inputs.textInputField is { } field)
        {
            field.FieldSubmittedEvent.RegisterListener(e =>
            {
                // A text of exactly MIN_CHAT_LENGTH characters passes. This is the length check on
                // the way to the handler, which sends on any CONFIRM_MESSAGE it receives.
                if (e.EnteredText.Length >= PartyGameState.MIN_CHAT_LENGTH)
                    Raise(new ChatLogOverlayTextMessageInputEventArgs(ChatLogOverlayTextMessageInputEventArgs.eType.CONFIRM_MESSAGE, e.EnteredText));
            });
            field.FieldSelectedEvent.RegisterListener(_ => Raise(new ChatLogOverlayTextMessageInputEventArgs(ChatLogOverlayTextMessageInputEventArgs.eType.KEYBOARD_OPEN, "")));
            // Selecting the field raises two events: the one above reports the keyboard, and this
            // one lets the handler issue its sound request.
            field.FieldSelectedEvent.RegisterListener(_ => Raise(new ChatLogOverlayFieldSelectionChangeEventArgs(eChatLogInputSelectedState.SELECTED)));
            // Raised for any length, so emptying the field passes on an empty text and the chat
            // state does not keep the old one.
            field.FieldChangedEvent.RegisterListener(e => Raise(new ChatLogOverlayTextMessageInputEventArgs(ChatLogOverlayTextMessageInputEventArgs.eType.MESSAGE_CHANGED, e.EnteredText ?? "")));
            field.FieldDeselectedEvent.RegisterListener(() => Raise(new ChatLogOverlayFieldSelectionChangeEventArgs(eChatLogInputSelectedState.DESELECTED)));
        }
        View(inputs.topBarRecentMessageOpenChatButton, ChatLogOverlayInputEventArgs.eType.SHOW_FULL);
        View(inputs.topBarOpenFullTextChatLogButton, ChatLogOverlayInputEventArgs.eType.TOGGLE);
        View(inputs.topBarFullChatBackButton, ChatLogOverlayInputEventArgs.eType.SHOW_LATEST_ONLY);
        // Tapping the return-to-game text does the same as the back button: both go back to the
        // latest-message view.
        View(inputs.returnToGameTextAsButton, ChatLogOverlayInputEventArgs.eType.SHOW_LATEST_ONLY);
        Voice(inputs.topBarStartAudioRecordingButton, ChatLogOverlayAudioMessageInputEventArgs.eType.START_RECORDING_AUDIO_MESSAGE);
        Voice(inputs.topBarStopAudioRecordingButton, ChatLogOverlayAudioMessageInputEventArgs.eType.STOP_RECORDING_AUDIO_MESSAGE);
        Voice(inputs.topBarCancelAudioRecordingButton, ChatLogOverlayAudioMessageInputEventArgs.eType.CANCEL_RECORDING_AUDIO_MESSAGE);
    }

    private void Raise(ChatLogOverlayUserInputEventArgs zEvent) => userInputEvent.Trigger(zEvent);

    /// <summary>
    /// A null button is skipped, so a device layout may leave some out. The kind is captured when
    /// the listener is registered.
    /// </summary>
    private void View(GuiSimpleButtonView? zButton, ChatLogOverlayInputEventArgs.eType zType) =>
        zButton?.ButtonClickedEvent.RegisterListener(() => Raise(new ChatLogOverlayInputEventArgs(zType)));

    /// <summary>
    /// Buttons are wired whether or not a recording is running; the handler ignores a press that
    /// does not fit the recorder's state.
    /// </summary>
    private void Voice(GuiSimpleButtonView? zButton, ChatLogOverlayAudioMessageInputEventArgs.eType zType) =>
        zButton?.ButtonClickedEvent.RegisterListener(() => Raise(new ChatLogOverlayAudioMessageInputEventArgs(zType)));
}
