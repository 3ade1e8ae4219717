/*
 * Checks what the overlay's views do across frames: opening and closing, rebuilding the full log,
 * placing groups, refreshing names and portraits, and showing a recording's level and progress.
 * Most tests open the log with ShowFull, change the state through a request, message or
 * controller, step a frame and then read the widgets. CloseAndReopen takes the overlay away and
 * brings it back within the same app, which separates what a new showing starts afresh from what
 * the log keeps. A few tests read a value with no step in between, to prove that it changes at
 * once.
 */
namespace Brindlecut.Tests.ChatSound.ChatLogOverlay;

/// <summary>The overlay's root and full log views: what each showing starts from, the text field, and what blocks the screen below.</summary>
public sealed class ChatOverlayViewTests : IDisposable
{
    private readonly ChatOverlayRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private AppHarness App => m_rig.App;

    /// <summary>
    /// Opens the full log and steps four frames, so that its entries are built and placed before a
    /// test reads them.
    /// </summary>
    private void ShowFull()
    {
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_FULL));
        App.Step(4);
    }

    // a screen change while the game is not online takes the overlay away; the next one, online again, brings it back
    private void CloseAndReopen(Action? zWhileClosed = null)
    {
        var party = App.AppState.WritablePartyGameState;
        party.Online = false;
        App.Issue(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
        App.StepUntil(() => m_rig.Overlay == null, "the overlay gone");
        // the views see it gone on the next frame
        App.Step(2);
        // Runs while the overlay is gone and the game still offline, the one point at which a
        // caller can check or change things between two showings. Going online has to precede the
        // next screen change, since that change decides whether the overlay opens.
        zWhileClosed?.Invoke();
        party.Online = true;
        App.Issue(new GuiChangeScreenRequest(eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
        App.StepUntil(() => m_rig.Overlay != null, "the overlay back");
        App.Step(4);
    }

    [Fact]
    public void Only_the_full_log_blocks_the_screen_below_and_it_hides_when_the_bar_comes_back()
    {
        App.Step(2);
        Assert.False(m_rig.View.IsBlockingInteractionBelow);

        ShowFull();
        Assert.True(m_rig.View.IsBlockingInteractionBelow);
        // opening the log puts the cursor in its text field
        Assert.True(m_rig.Full.inputField!.isSelected);

        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_LATEST_ONLY));
        App.Step(2);
        Assert.False(m_rig.Full.SceneObject.ActiveSelf);
        Assert.False(m_rig.View.IsBlockingInteractionBelow);
    }

    /// <summary>
    /// The text is put in by request, not through the field, so this checks the way from the stored
    /// text back to the widget. Sending empties the stored text, and the field follows on the next
    /// frame.
    /// </summary>
    [Fact]
    public void The_text_field_shows_what_is_typed_and_empties_once_it_is_sent()
    {
        ShowFull();
        App.Issue(new ChatLogUpdateMessageRequest("see you"));
        App.Step();
        Assert.Equal("see you", m_rig.Full.InputField!.value);

        App.Issue(new ChatLogSendTextMessageRequest());
        App.Step();
        Assert.Equal("", m_rig.Full.InputField.value);
    }

    [Fact]
    public void Closing_the_overlay_takes_the_cursor_out_of_the_text_field()
    {
        ShowFull();
        var field = m_rig.Full.inputField!;
        Assert.True(field.isSelected);
        // Clearing after the log is open means that an un-mute found later stems from the closing.
        // Both checks run inside the callback, because reopening could change the selection again.
        App.ClearDispatched();

        // and the game's sounds, muted while the player types, come back
        CloseAndReopen(() =>
        {
            Assert.False(field.isSelected);
            Assert.Contains(App.Requests, r => r is SoundSetPartialMuteRequest { Type: eSoundSetPartialMuteType.UN_MUTE });
        });
    }

    /// <summary>
    /// The two messages have different senders and so make two groups. If the first showing's
    /// groups were left in the container, the component count after reopening would be 4 instead of
    /// 2. In the last part NextSession runs while the overlay is closed, so the new showing finds a
    /// new log and must not bring back "one" or "two".
    /// </summary>
    [Fact]
    public void A_reopened_overlay_rebuilds_the_full_log_and_a_new_sessions_log_starts_it_empty()
    {
        m_rig.Say(2, "one");
        m_rig.Say(3, "two");
        ShowFull();
        Assert.Equal(2, m_rig.Full.Entries.Count);

        CloseAndReopen();
        ShowFull();
        Assert.Equal(["one", "two"], m_rig.Full.Entries.Select(e => e.SubMessages[0].messageLabel!.text));
        // the groups of the closed showing are gone from the log's container, not only from its list
        Assert.Equal(2, m_rig.Full.entryContainer!.GetComponentsInChildren<ChatLogOverlayEntryView>(includeInactive: false).Length);

        // the next session's log numbers from one again, and only its own lines show
        CloseAndReopen(App.AppState.WritablePartyGameState.NextSession);
        m_rig.Say(2, "fresh");
        ShowFull();
        Assert.Equal(["fresh"], m_rig.Full.Entries.Select(e => e.SubMessages[0].messageLabel!.text));
    }

    [Fact]
    public void A_reopened_overlay_shows_the_newest_message_on_the_bar_again_for_its_full_time()
    {
        m_rig.Say(2, "hello");
        // Six seconds of frames outlast the five that a message shows, so the bar is back to its
        // chat button before the overlay closes. After reopening, the four frames of
        // CloseAndReopen and 240 more come to about 4.1 seconds, still within a fresh showing
        // time.
        App.Step(6 * 60);
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_ONLY_CHAT_BUTTON, m_rig.Bar.textView!.CurrentChatLogState);

        CloseAndReopen();

        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE, m_rig.Bar.textView.CurrentChatLogState);
        App.Step(4 * 60);
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE, m_rig.Bar.textView.CurrentChatLogState);
    }

    [Fact]
    public void The_warning_buttons_of_the_full_log_follow_the_warning_on_every_refresh()
    {
        ShowFull();
        var overlays = App.Events.GuiController.Overlays.ChatLogController;
        // Assert.All passes on an empty collection, so the checks below would prove nothing
        // without this one.
        Assert.NotEmpty(m_rig.Full.warningButtons);

        overlays.SetReturnToGameWarningVisibility(true);
        App.Step();
        Assert.All(m_rig.Full.warningButtons, b => Assert.True(b.ActiveSelf));

        overlays.SetReturnToGameWarningVisibility(false);
        App.Step();
        Assert.All(m_rig.Full.warningButtons, b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void A_shown_group_takes_its_senders_new_name_and_received_portrait_at_the_next_refresh()
    {
        m_rig.Say(2, "hi");
        m_rig.Say(2, "again");
        ShowFull();
        // The group is fetched once and kept, so the later checks show that the existing bubbles
        // are updated, not replaced by new ones. Both bubbles must take the new names, including
        // the older one whose labels are hidden.
        var group = m_rig.Full.Entries.Single();
        Assert.All(group.SubMessages, b => Assert.Equal("Bo", b.nameLabel!.text));

        // the game has confirmed the profiles, so the roster's name is the one shown
        App.Events.PartyGameController.SetPlayerName(2, "Bobby");
        App.Events.PartyGameController.SetPlayerNimblName(2, "Bobby_NIMBL");
        App.Step();
        Assert.All(group.SubMessages, b => Assert.Equal(("Bobby", "Bobby_NIMBL" + ChatLogOverlayEntrySubMessageView.HYPHEN), (b.nameLabel!.text, b.nimblLabel!.text)));

        // once the local profile is confirmed, a received thumbnail replaces the stock portrait
        var thumbnail = new Texture2D(4, 4);
        // The texture is stored under a new id, and the worker then ties that id to the player's
        // uuid. The group finds its portrait through this link at the next refresh.
        string id = Guid.NewGuid().ToString("D");
        DebugTextureProvider.Instance!.StoreBitmapTexture(thumbnail, id, false);
        App.Events.ChatLogWorker.UpdatePlayerPortraitThumbnail("uuid-bo", id);
        App.AppState.WritablePartyGameState.GameState = ePartyGameState.QUESTION_CONTINUE;
        App.Step();
        Assert.Same(thumbnail, group.textureWidget!.mainTexture);
    }

    [Fact]
    public void While_recording_the_meter_follows_the_microphone_and_the_caption_hides_until_a_while_after_the_stop()
    {
        App.Step(2);
        var level = App.Engine.WorldInstance.FindAll<ChatLogAudioRecordingLevelView>(true).Single();
        // the chat button's caption and the full log's header both hide while recording
        var captions = App.Engine.WorldInstance.FindAll<ChatLogTopBarTextHideOnRecording>(true).ToList();
        Assert.Equal(2, captions.Count);
        // Of the two captions, the one visible in the bar's present form is picked; the other
        // could not show the change from visible to hidden.
        var caption = captions.First(c => c.label!.SceneObject.ActiveSelf);
        Assert.True(caption.label!.SceneObject.ActiveSelf);

        m_rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.START_RECORDING_AUDIO_MESSAGE));
        App.Step(30);
        // The expected values are worked out from the recorder's present level: the response
        // curve's result is held within 0 and 1 and then spread over the range from minFill to 1.
        // With a minFill of 0.2 and a result of 0.5, the fill would be 0.2 + 0.5 * 0.8 = 0.6. The
        // same result blends the two colours.
        float a = Math.Clamp(level.responseCurve.Evaluate(SoundRecorder.Instance!.GetCurrentRecordingLevel()), 0f, 1f);
        Assert.True(a > 0f, "the simulated microphone hears something");
        Assert.Equal(level.minFill + a * (1f - level.minFill), level.micLevelSprite!.fillAmount, 4);
        Assert.All(level.foregroundWidgets, w => Assert.Equal(Color.Lerp(level.zeroAmpColour, level.maxAmpColour, a), w.color));
        Assert.False(caption.label.SceneObject.ActiveSelf);

        m_rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.STOP_RECORDING_AUDIO_MESSAGE));
        float stopped = GameEngine.Time.Time;
        var tint = level.foregroundWidgets.Select(w => w.color).ToArray();
        Assert.NotEmpty(tint);
        App.StepUntil(() => caption.label.SceneObject.ActiveSelf, "the caption back");
        // The caption may not return before showDelay has passed since the stop, and may be at
        // most two frames late, which allows for the wait being checked frame by frame.
        Assert.InRange(GameEngine.Time.Time - stopped, caption.showDelay, caption.showDelay + 2f / 60f);
        // the tint stays as the recording left it
        Assert.Equal(tint, level.foregroundWidgets.Select(w => w.color));
    }

    /// <summary>
    /// A group's Y is its top edge, and the stack starts at zero. With heights of 50 and 30, the
    /// first group would have its top at 50 and the second at 80. The first keeps its place because
    /// a new group is added above it.
    /// </summary>
    [Fact]
    public void A_new_group_is_placed_right_above_the_one_before_which_stays_where_it_was()
    {
        ShowFull();
        m_rig.Say(2, "one");
        App.Step(4);
        var first = m_rig.Full.Entries[0];
        float firstTop = first.Transform.LocalPosition.Y;
        Assert.Equal(first.Height, firstTop, 0.01f);

        m_rig.Say(3, "two");
        App.Step(4);

        var second = m_rig.Full.Entries[1];
        Assert.Equal(firstTop, first.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(firstTop + second.Height, second.Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_new_group_has_its_senders_portrait_from_its_first_frame_and_an_older_bubble_drops_the_names_at_once()
    {
        ShowFull();
        m_rig.Say(2, "one");
        // Waiting for the entry count stops on the very frame that makes the group, so a portrait
        // filled in a frame later would fail the check.
        App.StepUntil(() => m_rig.Full.Entries.Count == 1, "the group made", 10);
        var group = m_rig.Full.Entries[0];
        Assert.NotNull(group.textureWidget!.mainTexture);
        Assert.Same(App.AppState.PartyGameState.ChatLogState.GetPlayerPortrait("uuid-bo", group.SlotId), group.textureWidget.mainTexture);

        // The second bubble is added directly and no frame follows, so the older bubble must give
        // up its names within this call.
        group.CreateSubMessage("two");
        var (older, newest) = (group.SubMessages[0], group.SubMessages[1]);
        Assert.Equal((ChatLogOverlayEntrySubMessageView.eMode.NO_NAME, ChatLogOverlayEntrySubMessageView.eMode.SHOW_NAME), (older.mode, newest.mode));
        Assert.False(older.nameLabel!.SceneObject.ActiveSelf);
        Assert.True(newest.nameLabel!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_bubble_that_grows_makes_its_group_grow_at_the_next_refresh()
    {
        m_rig.Say(2, "short");
        ShowFull();
        var group = m_rig.Full.Entries.Single();
        int before = group.containerWidget!.height;
        var label = group.SubMessages[0].messageLabel!;
        label.text = string.Join("\n", Enumerable.Repeat("a longer line of the message", 4));
        // The value is thrown away; printedLines is read so that the label has dealt with its new
        // text before Height is measured. At this point the container still has its old height,
        // which the next frame brings into line.
        _ = label.printedLines;
        Assert.True(group.Height > before, "the bubble did not grow");

        App.Step();

        Assert.Equal(group.Height, group.containerWidget.height);
    }

    [Fact]
    public void The_full_log_shows_the_local_players_portrait()
    {
        ShowFull();
        var local = App.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()!;
        var portrait = App.AppState.PartyGameState.ChatLogState.GetPlayerPortrait(local.PlayerUUID, local.SlotId);
        // Two nulls would satisfy Assert.Same, so the portrait is first shown to exist.
        Assert.NotNull(portrait);
        Assert.Same(portrait, m_rig.Full.profileImage!.mainTexture);
    }

    [Fact]
    public void The_progress_bar_keeps_the_length_a_recording_reached_after_it_stops_and_is_sent()
    {
        var bar = App.Engine.WorldInstance.FindAll<ChatLogAudioRecordingProgressView>(true).Single();
        m_rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.START_RECORDING_AUDIO_MESSAGE));
        App.Step(150);
        m_rig.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.STOP_RECORDING_AUDIO_MESSAGE));
        // The width is read right after the stop, before another frame, and serves as the
        // reference for the end of the test. The bounds are whole-number divisions: a full width
        // of 200 would allow 50 to 150.
        int reached = bar.scalingWidget!.width;
        // two and a half seconds of the clip's length: part of the bar, neither empty nor full
        Assert.InRange(reached, bar.fullSizeWidget!.width / 4, bar.fullSizeWidget.width * 3 / 4);

        // the encoder works on its own thread, so the frames wait for it in real time
        NetworkWait.StepUntil(App.Engine, () => SoundRecorder.Instance!.Recordings.Count == 0, TimeSpan.FromSeconds(20));
        App.Step(2);

        // By now the recorder's list is empty, and the bar must still hold the reached width
        // instead of falling back to empty.
        Assert.Equal(reached, bar.scalingWidget.width);
    }
}
