namespace Brindlecut.Tests.ChatSound.ChatLogOverlay;

/// <summary>When the overlay is there, what the bar shows, and what each of its inputs asks for.</summary>
public sealed class ChatOverlayLogicTests : IDisposable
{
    private readonly ChatOverlayRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private AppHarness App => m_rig.App;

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
        return string.Join(" ", names.Where(n => !n.StartsWith("Tick", StringComparison.Ordinal) && !n.StartsWith("UpdateBattery", StringComparison.Ordinal) && !n.StartsWith("Camera Tick", StringComparison.Ordinal) && n != "CameraTickRequest"));
    }

    [Theory]
    [InlineData(ePartyGameState.QUESTION_ANSWERS, true, true)]
    [InlineData(ePartyGameState.GAME_ENDED, true, false)]
    [InlineData(ePartyGameState.QUESTION_ANSWERS, false, false)]
    [InlineData(ePartyGameState.GAME_NOT_STARTED, true, false)]
    public void The_overlay_is_there_on_every_screen_of_an_online_game_and_nowhere_else(ePartyGameState zState, bool zOnline, bool zThere)
    {
        App.AppState.WritablePartyGameState.GameState = zState;
        App.AppState.WritablePartyGameState.Online = zOnline;
        App.Issue(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
        App.Step(3);
        Assert.Equal(zThere, m_rig.Overlay != null);
    }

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

    [Fact]
    public void Toggle_goes_back_from_the_full_log_and_the_warning_clears_only_on_opening_it()
    {
        App.Events.GuiController.Overlays.ChatLogController.SetReturnToGameWarningVisibility(true);
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.TOGGLE));
        Assert.Equal((ChatLogOverlayState.eViewState.FULL, false), (m_rig.Overlay!.ViewState, m_rig.Overlay.ShowReturnToGameWarning));

        App.Events.GuiController.Overlays.ChatLogController.SetReturnToGameWarningVisibility(true);
        App.Step();
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LEAVE_CHAT_PLUS_RETURN_MESSAGE, m_rig.Bar.textView!.CurrentChatLogState);
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.TOGGLE));
        Assert.Equal((ChatLogOverlayState.eViewState.LATEST_ONLY, true), (m_rig.Overlay.ViewState, m_rig.Overlay.ShowReturnToGameWarning));
    }

    [Fact]
    public void Typing_stores_the_text_submitting_sends_it_and_selecting_the_field_mutes_all_but_the_return_sound()
    {
        var field = m_rig.Full.inputField!;
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_FULL));
        App.Step();
        field.isSelected = false;
        App.ClearDispatched();
        field.isSelected = true;
        Assert.Equal("partial-mute:MUTE[CHAT_RETURN_TO_GAME]", Asked());
        Assert.IsType<ChatLogOverlayTextMessageInputEventArgs>(App.Dispatched.OfType<ChatLogOverlayUserInputEventArgs>().First());

        App.ClearDispatched();
        field.value = "";
        field.Submit();
        Assert.Empty(App.Requests.OfType<ChatLogSendTextMessageRequest>());
        field.value = "a";
        field.Submit();
        Assert.Equal("a", m_rig.App.AppState.PartyGameState.ChatLogState.Log[^1].Message);
        Assert.Contains("ChatLogSendTextMessageRequest sound:CONFIRM_BUTTON_CLICKED", Asked(), StringComparison.Ordinal);

        field.isSelected = true;
        App.ClearDispatched();
        field.isSelected = false;
        Assert.Equal("partial-mute:UN_MUTE", Asked());
    }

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
        App.Step(60);
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_ONLY_CHAT_BUTTON, m_rig.Bar.textView.CurrentChatLogState);
        Assert.True(m_rig.Bar.ShowPendingMessages);
    }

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

    [Fact]
    public void Pressing_record_while_a_message_shows_turns_the_bar_to_its_recording_form()
    {
        m_rig.Say(2, "hello");
        App.Step();
        m_rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.START_RECORDING_AUDIO_MESSAGE));
        App.Step(30);
        Assert.Equal((ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE_REDUX, ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.SHOW_RECORDING),
            (m_rig.Bar.textView!.CurrentChatLogState, m_rig.Bar.audioView!.currentState));
        ChatOverlayRig.Shot("chat-bar-recording");
        m_rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.STOP_RECORDING_AUDIO_MESSAGE));
        App.Step();
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.SHOW_RECORDING_SUCCESS, m_rig.Bar.audioView.currentState);
    }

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
        Assert.False(entries[0].spacerWidget!.SceneObject.ActiveSelf);
        // newest on top: every group hangs below the next newer one
        Assert.True(entries[2].Transform.LocalPosition.Y > entries[1].Transform.LocalPosition.Y && entries[1].Transform.LocalPosition.Y > entries[0].Transform.LocalPosition.Y);
    }
}
