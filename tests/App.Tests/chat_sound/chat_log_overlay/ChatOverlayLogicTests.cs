/*
 * Drives the chat overlay of a fully booted, simulated app and checks the requests, view states
 * and widgets that result. A test usually puts input in through the rig, with Raise for a player's
 * input event or Say for a received message, then steps frames so that the views catch up with the
 * state. Results are read from the overlay's state, from the bar and full log views, or from the
 * log of dispatched requests, which Asked turns into one string. That log keeps growing until
 * ClearDispatched is called, so tests that compare it clear it just before the action they are
 * about. Timing is counted in frames, with sixty to the second.
 */
namespace Brindlecut.Tests.ChatSound.ChatLogOverlay;

/// <summary>When the overlay is there, what the bar shows, and what each of its inputs asks for.</summary>
public sealed class ChatOverlayLogicTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case boots its own app
    /// here and Dispose shuts it down again. No case sees messages or view states left in the rig
    /// by another.
    /// </summary>
    private readonly ChatOverlayRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private AppHarness App => m_rig.App;

    /// <summary>
    /// Turns the requests logged since the last ClearDispatched into one space-separated string, in
    /// the order they were issued. Four kinds carry their detail, so a mute with one exception
    /// reads "partial-mute:MUTE[CHAT_RETURN_TO_GAME]"; the others appear as their type name. An
    /// empty string means that nothing but the filtered requests was issued.
    /// </summary>
    private string Asked()
    {
        var names = App.Requests.Select(r => r switch
        {
            SoundPlayRequest s => "sound:" + s.SoundEvent,
            ChangeActiveTutorialTypeRequest t => "tutorial:" + t.TutorialType,
            SoundSetPartialMuteRequest m => "partial-mute:" + m.Type + (m.Exceptions.Count > 0 ? "[" + string.Join(",", m.Exceptions) + "]" : ""),
            ChatLogAudioMessageRequest a => "voice:" + a.Type,
            _ => r.GetType().Name,
        });
        // Ticks, battery updates and camera ticks are dropped, as they would otherwise sit between
        // the requests a test compares. A new periodic request has to be added here, or the exact
        // comparisons fail.
        return string.Join(" ", names.Where(n => !n.StartsWith("Tick", StringComparison.Ordinal) && !n.StartsWith("UpdateBattery", StringComparison.Ordinal) && !n.StartsWith("Camera Tick", StringComparison.Ordinal) && n != "CameraTickRequest"));
    }

    /// <summary>
    /// An online game alone is not enough: the overlay must also be gone once the game has ended or
    /// while it has not started. The rig begins with the overlay open, so the false cases prove
    /// that it is taken away, not merely that it was never opened.
    /// </summary>
    [Theory]
    [InlineData(ePartyGameState.QUESTION_ANSWERS, true, true)]
    [InlineData(ePartyGameState.GAME_ENDED, true, false)]
    [InlineData(ePartyGameState.QUESTION_ANSWERS, false, false)]
    [InlineData(ePartyGameState.GAME_NOT_STARTED, true, false)]
    public void The_overlay_is_there_on_every_screen_of_an_online_game_and_nowhere_else(ePartyGameState zState, bool zOnline, bool zThere)
    {
        // The state is written before the screen change because the change of screen is the moment
        // at which the overlay is opened or removed. The three frames let that change take effect
        // before the check.
        App.AppState.WritablePartyGameState.GameState = zState;
        App.AppState.WritablePartyGameState.Online = zOnline;
        App.Issue(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
        App.Step(3);
        Assert.Equal(zThere, m_rig.Overlay != null);
    }

    /// <summary>
    /// From the bar, SHOW_FULL and TOGGLE lead to the same four requests, but the tutorial and
    /// camera requests swap places, and the order is part of what is checked. No frame is stepped,
    /// because the event is handled before Raise returns. StartsWith leaves room for further
    /// requests after the expected ones.
    /// </summary>
    [Theory]
    [InlineData(ChatLogOverlayInputEventArgs.eType.SHOW_FULL, "sound:GENERIC_BUTTON_CLICKED ChatLogShowFullRequest tutorial:CHAT_OPEN CameraShutdownTurnOffRequest")]
    [InlineData(ChatLogOverlayInputEventArgs.eType.TOGGLE, "sound:GENERIC_BUTTON_CLICKED ChatLogShowFullRequest CameraShutdownTurnOffRequest tutorial:CHAT_OPEN")]
    [InlineData(ChatLogOverlayInputEventArgs.eType.SHOW_LATEST_ONLY, "sound:GENERIC_BUTTON_CLICKED ChatLogShowLatestOnlyRequest ChangeActiveTutorialTypeToPreviousRequest")]
    public void Each_view_change_asks_in_its_own_order(ChatLogOverlayInputEventArgs.eType zType, string zExpected)
    {
        App.ClearDispatched();
        m_rig.Raise(new ChatLogOverlayInputEventArgs(zType));
        Assert.StartsWith(zExpected, Asked(), StringComparison.Ordinal);
    }

    /// <summary>
    /// TOGGLE works from the present view state: from the bar it opens the full log, from the full
    /// log it returns to LATEST_ONLY. Opening resets the warning flag, while going back leaves it
    /// as it was, so the flag ends as true here.
    /// </summary>
    [Fact]
    public void Toggle_goes_back_from_the_full_log_and_the_warning_clears_only_on_opening_it()
    {
        App.Events.GuiController.Overlays.ChatLogController.SetReturnToGameWarningVisibility(true);
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.TOGGLE));
        Assert.Equal((ChatLogOverlayState.eViewState.FULL, false), (m_rig.Overlay!.ViewState, m_rig.Overlay.ShowReturnToGameWarning));

        // The first toggle has just cleared the warning, so it is set again with the log open. The
        // bar's text view picks its form during a frame, hence the step before reading
        // CurrentChatLogState, whereas ViewState can be read straight after Raise.
        App.Events.GuiController.Overlays.ChatLogController.SetReturnToGameWarningVisibility(true);
        App.Step();
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LEAVE_CHAT_PLUS_RETURN_MESSAGE, m_rig.Bar.textView!.CurrentChatLogState);
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.TOGGLE));
        Assert.Equal((ChatLogOverlayState.eViewState.LATEST_ONLY, true), (m_rig.Overlay.ViewState, m_rig.Overlay.ShowReturnToGameWarning));
    }

    /// <summary>
    /// CanPlay needs both conditions at once. It is checked in three stages: bar only, full log
    /// without the warning, and full log with it, where just the last gives true. Single also
    /// requires that the world holds exactly one such condition.
    /// </summary>
    [Fact]
    public void The_return_message_may_play_only_while_the_full_log_shows_it()
    {
        var returnMessage = App.Engine.WorldInstance.FindAll<ChatLogShouldShowReturnToGameActorCondition>(true).Single();
        Assert.False(returnMessage.CanPlay());

        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_FULL));
        App.Step();
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LEAVE_CHAT_BUTTON, m_rig.Bar.textView!.CurrentChatLogState);
        Assert.False(returnMessage.CanPlay());

        App.Events.GuiController.Overlays.ChatLogController.SetReturnToGameWarningVisibility(true);
        App.Step();
        Assert.True(returnMessage.CanPlay());
    }

    [Fact]
    public void Typing_stores_the_text_submitting_sends_it_and_selecting_the_field_mutes_all_but_the_return_sound()
    {
        var field = m_rig.Full.inputField!;
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_FULL));
        App.Step();
        // Opening the log has already selected the field, so it is deselected first; otherwise
        // setting isSelected to true would be no change. Clearing comes after that, which keeps
        // the un-mute of the deselection out of the compared string.
        field.isSelected = false;
        App.ClearDispatched();
        field.isSelected = true;
        Assert.Equal("partial-mute:MUTE[CHAT_RETURN_TO_GAME]", Asked());
        Assert.IsType<ChatLogOverlayTextMessageInputEventArgs>(App.Dispatched.OfType<ChatLogOverlayUserInputEventArgs>().First());

        // Submitting an empty field must issue no send request. With "a" in the field the text
        // reaches the end of the log within Submit, with no frame stepped, and the confirm sound
        // directly follows the send request.
        App.ClearDispatched();
        field.value = "";
        field.Submit();
        Assert.Empty(App.Requests.OfType<ChatLogSendTextMessageRequest>());
        field.value = "a";
        field.Submit();
        Assert.Equal("a", m_rig.App.AppState.PartyGameState.ChatLogState.Log[^1].Message);
        Assert.Contains("ChatLogSendTextMessageRequest sound:CONFIRM_BUTTON_CLICKED", Asked(), StringComparison.Ordinal);

        // Selecting again issues its own mute, so the log is cleared between the two assignments
        // and just the un-mute of leaving the field remains. It has no exceptions, so no bracketed
        // list follows it.
        field.isSelected = true;
        App.ClearDispatched();
        field.isSelected = false;
        Assert.Equal("partial-mute:UN_MUTE", Asked());
    }

    /// <summary>
    /// What a recording event does depends on whether a recording is running. When idle, stop and
    /// cancel yield an empty string; the first start asks for the device permission and then for
    /// the recording, in that order; a second start during that recording yields an empty string
    /// again. The rig has already set the microphone permission to ALLOWED.
    /// </summary>
    [Fact]
    public void Stop_and_cancel_ask_nothing_unless_recording_and_a_start_while_recording_asks_nothing()
    {
        App.ClearDispatched();
        m_rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.STOP_RECORDING_AUDIO_MESSAGE));
        m_rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.CANCEL_RECORDING_AUDIO_MESSAGE));
        Assert.Equal("", Asked());

        m_rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.START_RECORDING_AUDIO_MESSAGE));
        Assert.Equal("EnsureDevicePermissionRequest voice:START_RECORDING", Asked());
        App.ClearDispatched();
        m_rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.START_RECORDING_AUDIO_MESSAGE));
        Assert.Equal("", Asked());
    }

    // the widgets of this device's holder, each with the event its tap raises
    [Theory]
    [InlineData("topBarRecentMessageOpenChatButton", "view SHOW_FULL")]
    [InlineData("topBarOpenFullTextChatLogButton", "view TOGGLE")]
    [InlineData("topBarFullChatBackButton", "view SHOW_LATEST_ONLY")]
    [InlineData("returnToGameTextAsButton", "view SHOW_LATEST_ONLY")]
    [InlineData("topBarStartAudioRecordingButton", "voice START_RECORDING_AUDIO_MESSAGE")]
    [InlineData("topBarStopAudioRecordingButton", "voice STOP_RECORDING_AUDIO_MESSAGE")]
    [InlineData("topBarCancelAudioRecordingButton", "voice CANCEL_RECORDING_AUDIO_MESSAGE")]
    public void Each_button_of_the_bar_and_the_log_raises_its_own_event(string zButton, string zRaised)
    {
        // The button is looked up by the field name given in the test data. GetField with a name
        // alone finds public fields, so renaming one of them or making it private breaks its case
        // at run time, not when compiling.
        var inputs = App.Engine.WorldInstance.FindFirstActive<ChatLogOverlayUserInputRelayer>()!.DeviceSpecificInputs!;
        var button = (GuiSimpleButtonView)typeof(ChatLogOverlayDeviceSpecificUserInputs).GetField(zButton)!.GetValue(inputs)!;
        // Several of these buttons have no use in the bar's opening state, such as going back or
        // stopping a recording. Interactivity is therefore switched on by hand, and the click
        // tests the wiring from button to event whatever the view shows.
        button.EnableInteractivity();
        App.ClearDispatched();

        button.ExternalOnClick();

        // The first chat input event after the click is the one compared. Handling it may dispatch
        // more events, which do not matter here, while a click that raises none makes First throw.
        string raised = App.Dispatched.OfType<ChatLogOverlayUserInputEventArgs>().Select(e => e switch
        {
            ChatLogOverlayInputEventArgs v => "view " + v.Type,
            ChatLogOverlayAudioMessageInputEventArgs a => "voice " + a.Type,
            _ => e.GetType().Name,
        }).First();
        Assert.Equal(zRaised, raised);
    }

    /// <summary>
    /// Five seconds are 300 frames. When "second" has been up for 250 frames, "first" would be 371
    /// frames old, so the bar can still be showing a message only if the newer one restarted the
    /// time. Sixty frames more make 310, past the limit, and the bar falls back to its chat button.
    /// The message still counts as pending, since the full log was not opened.
    /// </summary>
    [Fact]
    public void A_new_message_shows_on_the_bar_for_five_seconds_and_a_newer_one_takes_its_place_at_once()
    {
        m_rig.Say(2, "first");
        App.Step();
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE, m_rig.Bar.textView!.CurrentChatLogState);
        App.Step(120);
        m_rig.Say(3, "second");
        App.Step(250);
        Assert.Equal((ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE, "second"), (m_rig.Bar.textView.CurrentChatLogState, m_rig.Bar.textView.recentMessageView!.messageLabel!.text));
        Assert.Equal("Cy:", m_rig.Bar.textView.recentMessageView.nameLabel!.text);
        App.Step(60);
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_ONLY_CHAT_BUTTON, m_rig.Bar.textView.CurrentChatLogState);
        Assert.True(m_rig.Bar.ShowPendingMessages);
    }

    /// <summary>
    /// A message that arrives while the full log is open counts as seen. Back on the bar it neither
    /// takes the message form nor sets the pending flag, although its five seconds have hardly
    /// begun.
    /// </summary>
    [Fact]
    public void A_message_that_comes_while_the_full_log_is_open_never_shows_on_the_bar()
    {
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_FULL));
        App.Step();
        m_rig.Say(2, "read in the log");
        App.Step();
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_LATEST_ONLY));
        App.Step();
        Assert.Equal((ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_ONLY_CHAT_BUTTON, false), (m_rig.Bar.textView!.CurrentChatLogState, m_rig.Bar.ShowPendingMessages));
    }

    /// <summary>
    /// The long message has 30 characters. The bar keeps the first 18, "a message of thirt", and
    /// adds three dots, which makes 21. The 11 characters of the short one pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("", "a short one", "a short one")]
    [InlineData("", "a message of thirty characters", "a message of thirt...")]
    public void The_bar_cuts_a_long_message_to_its_limit(string zUnused, string zMessage, string zShown)
    {
        _ = zUnused;
        m_rig.Say(2, zMessage);
        App.Step();
        Assert.Equal(zShown, m_rig.Bar.textView!.recentMessageView!.messageLabel!.text);
    }

    /// <summary>
    /// The text and audio parts of the bar hold separate states that must change together: the
    /// shown message moves to its REDUX form while the audio part shows the recording. Half a
    /// second is recorded before the stop, and one frame after it the audio part already reports
    /// success.
    /// </summary>
    [Fact]
    public void Pressing_record_while_a_message_shows_turns_the_bar_to_its_recording_form()
    {
        m_rig.Say(2, "hello");
        App.Step();
        m_rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.START_RECORDING_AUDIO_MESSAGE));
        App.Step(30);
        Assert.Equal((ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE_REDUX, ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.SHOW_RECORDING),
            (m_rig.Bar.textView!.CurrentChatLogState, m_rig.Bar.audioView!.currentState));
        // The picture is taken before the stop event, while the bar is still in its recording
        // form.
        ChatOverlayRig.Shot("chat-bar-recording");
        m_rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.STOP_RECORDING_AUDIO_MESSAGE));
        App.Step();
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.SHOW_RECORDING_SUCCESS, m_rig.Bar.audioView.currentState);
    }

    // the showing time is set to the age the message will have on the next frame, so that frame meets it exactly
    [Fact]
    public void A_message_still_shows_when_its_age_is_exactly_the_showing_time_and_goes_on_the_frame_after()
    {
        m_rig.Say(2, "hi");
        App.Step();
        // ShowingMessage is -1 when the bar shows no message, so this first makes sure that one is
        // up. The same value must still be there on the frame that meets the limit.
        int shown = m_rig.Bar.ShowingMessage;
        Assert.NotEqual(-1, shown);
        // The message went up on the frame just stepped, so its age is counted from this clock
        // reading. One fixed step later the age equals showLatestDuration and the message must
        // stay, which makes the limit inclusive; the second step exceeds it.
        float since = GameEngine.Time.RealtimeSinceStartup;
        float next = (float)(App.Clock.RealSeconds + App.Clock.FixedDelta);
        m_rig.Bar.showLatestDuration = next - since;

        App.Step();
        Assert.Equal(shown, m_rig.Bar.ShowingMessage);
        App.Step();
        Assert.Equal(-1, m_rig.Bar.ShowingMessage);
    }

    /// <summary>
    /// Follows the chat button through four situations: unread message, open log, log closed again,
    /// and a screen with a back button. Both the mode the bar works out and the mode the button has
    /// taken over are compared, with two frames allowed for the value to pass from one to the
    /// other.
    /// </summary>
    [Fact]
    public void The_chat_button_hides_while_the_full_log_is_open_and_marks_messages_the_full_log_has_not_shown()
    {
        var button = m_rig.Bar.chatButton!;
        m_rig.Say(2, "hi");
        App.Step(2);
        Assert.NotEqual(ChatLogOverlayMinimalView.eBackButtonViewingMode.DISREGARD_AND_HIDE_CHAT_BUTTON, m_rig.Bar.BackButtonViewingMode);
        Assert.True(button.pendingVisuals!.ActiveSelf);

        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_FULL));
        App.Step(2);
        Assert.Equal((ChatLogOverlayMinimalView.eBackButtonViewingMode.DISREGARD_AND_HIDE_CHAT_BUTTON, ChatLogOverlayMinimalView.eBackButtonViewingMode.DISREGARD_AND_HIDE_CHAT_BUTTON), (m_rig.Bar.BackButtonViewingMode, button.Mode));
        Assert.False(button.pendingVisuals.ActiveSelf);

        // read in the full log: back on the bar the marker stays off
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_LATEST_ONLY));
        App.Step(2);
        Assert.False(button.pendingVisuals.ActiveSelf);
        Assert.Equal(ChatLogOverlayMinimalView.eBackButtonViewingMode.BACK_BUTTON_NOT_VISIBLE, button.Mode);

        // a screen with a back button moves the chat button aside for it
        App.Issue(new GuiChangeScreenRequest(eGuiScreenType.PROFILE_PORTRAIT_PHOTO, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE,
            ProfilePortraitPhotoScreenInitialConfiguration.PortraitDoesNotExist, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
        App.Step(3);
        Assert.Equal(ChatLogOverlayMinimalView.eBackButtonViewingMode.BACK_BUTTON_VISIBLE, button.Mode);
    }

    /// <summary>
    /// The bar remembers which message it shows, and that must not outlive the log it came from.
    /// The message is still well within its five seconds when the session changes, so its removal
    /// cannot be put down to its time running out.
    /// </summary>
    [Fact]
    public void A_new_session_with_an_empty_log_leaves_the_bar_showing_no_message()
    {
        m_rig.Say(2, "hi");
        App.Step();
        Assert.NotEqual(-1, m_rig.Bar.ShowingMessage);

        App.AppState.WritablePartyGameState.NextSession();
        // The game state is set again after NextSession so that the bar is judged in the same
        // question round the rig started in.
        App.AppState.WritablePartyGameState.GameState = ePartyGameState.QUESTION_ANSWERS;
        App.Step();

        Assert.Equal(-1, m_rig.Bar.ShowingMessage);
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_ONLY_CHAT_BUTTON, m_rig.Bar.textView!.CurrentChatLogState);
    }

    [Fact]
    public void A_recordings_outcome_on_show_turns_a_shown_message_to_its_recording_form()
    {
        m_rig.Say(2, "hi");
        App.Step();
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE, m_rig.Bar.textView!.CurrentChatLogState);

        // The result is written straight into the chat log worker's state, so no recording takes
        // place. This shows that an outcome alone, without a running recording, is enough to move
        // the message to its REDUX form.
        App.Events.ChatLogWorker.Writable.LastMessageResult = ChatLogState.eChatLogAudioMessageResult.FAILURE;
        App.Step();

        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE_REDUX, m_rig.Bar.textView.CurrentChatLogState);
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.SHOW_RECORDING_FAILED, m_rig.Bar.audioView!.currentState);
    }

    [Fact]
    public void Without_a_microphone_the_recording_part_shows_itself_disabled()
    {
        // The simulated device list is emptied first and detection run after it, so the detection
        // state already reads NO_MIC when the next frame refreshes the bar.
        Microphone.Simulation.Devices.Clear();
        MicrophoneUtil.DetectMicrophone();
        App.Step();
        Assert.Equal(MicrophoneUtil.eMicrophoneDetection.NO_MIC, MicrophoneUtil.MicrophoneDetectionState);
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.SHOW_DISABLED, m_rig.Bar.audioView!.currentState);
    }

    [Fact]
    public void The_bar_has_its_own_background_only_while_no_navigation_bar_is_open()
    {
        App.Step();
        var background = m_rig.Bar.background!;
        var overlays = App.Gui.OverlayStateContainer;
        Assert.True(overlays.DoesOverlayStateExist(eGuiOverlayType.NAVIGATION_BAR));
        Assert.False(background.SceneObject.ActiveSelf);

        App.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.NAVIGATION_BAR));
        // Closing the navigation bar may take several frames, so the test waits for its state to
        // disappear and then steps once more for the bar to react. After opening it again, a
        // single frame is enough.
        App.StepUntil(() => !overlays.DoesOverlayStateExist(eGuiOverlayType.NAVIGATION_BAR), "the navigation bar gone");
        App.Step();
        Assert.True(background.SceneObject.ActiveSelf);

        App.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.NAVIGATION_BAR, null));
        App.Step();
        Assert.False(background.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A group is an unbroken run of messages from one sender. Senders 2, 2, 2, 3, 2 give groups of
    /// 3, 1 and 1: the last message does not rejoin the first group, because sender 3 came between.
    /// Entries and SubMessages both run from oldest to newest, so the names sit on the last bubble
    /// of a group.
    /// </summary>
    [Fact]
    public void The_full_log_makes_a_group_a_sender_and_only_the_newest_bubble_of_a_group_carries_the_names()
    {
        foreach (var (player, text) in new[] { (2, "a"), (2, "b"), (2, "c"), (3, "d"), (2, "e") })
            m_rig.Say(player, text);
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_FULL));
        App.Step(2);

        var entries = m_rig.Full.Entries;
        Assert.Equal([3, 1, 1], entries.Select(e => e.SubMessages.Count));
        Assert.Equal([ChatLogOverlayEntrySubMessageView.eMode.NO_NAME, ChatLogOverlayEntrySubMessageView.eMode.NO_NAME, ChatLogOverlayEntrySubMessageView.eMode.SHOW_NAME],
            entries[0].SubMessages.Select(b => b.mode));
        // the newest bubble: the names, the bubble with the pointer and the message below the names; the older ones: a plain bubble, the message at the top
        foreach (var bubble in entries[0].SubMessages)
        {
            bool named = bubble.mode == ChatLogOverlayEntrySubMessageView.eMode.SHOW_NAME;
            Assert.Equal((named, named, named, !named), (bubble.nameLabel!.SceneObject.ActiveSelf, bubble.nimblLabel!.SceneObject.ActiveSelf, bubble.backgroundBubbleWithTriangle!.ActiveSelf, bubble.backgroundBubble!.ActiveSelf));
            Assert.Equal(named ? bubble.messagePosWithName : bubble.messagePosWithNoName, bubble.messageLabel!.Transform.LocalPosition.Y);
            // The name label keeps its place even on bubbles where it is hidden; just the message
            // label moves, between messagePosWithName and messagePosWithNoName.
            Assert.Equal(bubble.namePos, bubble.nameLabel.Transform.LocalPosition.Y);
        }
        Assert.False(entries[0].spacerWidget!.SceneObject.ActiveSelf);
        // newest on top: every group hangs below the next newer one
        Assert.True(entries[2].Transform.LocalPosition.Y > entries[1].Transform.LocalPosition.Y && entries[1].Transform.LocalPosition.Y > entries[0].Transform.LocalPosition.Y);
    }
}
