using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// The chat log overlay: the bar across the top of every screen of an online game (chat button,
/// newest message, voice controls) and the full log below it with its bubbles and text field.
/// </summary>
public static class ChatLogOverlayScene
{
    /// <summary>Above the navigation bar, below the tutorial panel and the popups.</summary>
    public const int DEPTH = 32;

    public const int BAR_HEIGHT = 180;

    /// <summary>The bar runs along the top, in the row of the corner buttons: the chat button moves aside for a back button, and the cog draws over its right end.</summary>
    public const float BAR_DROP = 100f;

    public const int BUBBLE_WIDTH = 760;

    /// <summary>A message on the bar is cut here, so it fits on one line beside its sender's portrait.</summary>
    public const int MESSAGE_LENGTH_LIMIT = 18;

    /// <summary>The bar's round buttons: the size of the corner buttons it stands beside, a little larger.</summary>
    public const int BUTTON = 150;

    /// <summary>The chat button's place in the back button's corner, as far from the edge as the corner buttons.</summary>
    public const float CORNER = ShellOverlayScene.CORNER_INSET;

    /// <summary>From the edge to the middle of a button that stands beside a corner button (the back button, the cog).</summary>
    public const float BESIDE_BACK = CORNER + 70f + 20f + BUTTON / 2f;

    /// <summary>Between the middle of the row and its buttons.</summary>
    public const float GAP = 12f;

    /// <summary>Half the row's middle: from its centre to the buttons beside the corner buttons, on either side.</summary>
    private static float HalfMiddle => Right - BESIDE_BACK - BUTTON / 2f - GAP;

    private static int MIDDLE_WIDTH => (int)(2f * HalfMiddle);

    /// <summary>The dark pill the bar's texts stand on: the bar has no band of its own over a game's screens, whose tops differ.</summary>
    private static readonly Color PILL = new(0.13f, 0.13f, 0.17f, 0.94f);

    /// <summary>A recording that went well, said on the dark pill.</summary>
    /// <summary>How long after the recording's outcome is due to go the bar's header comes back, so the two never share a frame.</summary>
    public const float OUTCOME_GONE_SEC = 0.1f;

    private static readonly Color SENT_ON_DARK = new(0.55f, 0.86f, 0.84f);

    private static readonly Color BAR = new(0.13f, 0.13f, 0.17f, 0.92f);
    private static readonly Color BUBBLE = new(0.96f, 0.93f, 0.85f);

    private static float Top => ShellScreen.WidgetHeight / 2f;

    private static float Right => ShellScreen.WidgetWidth / 2f;

    public static void Build(SceneObject zOverlays)
    {
        var overlay = ViewKit.Child(zOverlays, "Overlay_CHAT_LOG_OVERLAY");
        overlay.AddComponent<UIPanel>().depth = DEPTH;
        var view = overlay.AddComponent<ChatLogOverlayView>();
        var relayer = overlay.AddComponent<ChatLogOverlayUserInputRelayer>();
        var inputs = new ChatLogOverlayDeviceSpecificUserInputs();
        view.fullView = BuildFull(overlay, inputs);
        view.minimalView = BuildBar(overlay, inputs);
        relayer.mobileInputs = inputs;
        relayer.tabletInputs = inputs;
    }

    private static ChatLogOverlayMinimalView BuildBar(SceneObject zOverlay, ChatLogOverlayDeviceSpecificUserInputs zInputs)
    {
        var bar = ViewKit.Child(zOverlay, "Bar", 0f, Top - BAR_DROP);
        var minimal = bar.AddComponent<ChatLogOverlayMinimalView>();
        minimal.background = ViewKit.Sprite(bar, "Background", 0f, 0f, ShellScreen.WidgetWidth, BAR_HEIGHT, BAR, 0f, 1);

        // the chat button takes the back button's corner, or stands beside a back button; its caption names it
        var chatButton = ViewKit.Child(bar, "ChatButton", -Right + CORNER, 0f).AddComponent<ChatLogOverlayTextChatButtonView>();
        var open = ViewKit.Button<GuiSimpleButtonView>(chatButton.SceneObject, "OpenChat", "", 0f, 0f, BUTTON, BUTTON, ViewKit.TEAL, null, 3);
        zInputs.topBarOpenFullTextChatLogButton = open;
        ViewKit.Label(open.SceneObject, "Dots", "\u2026", 0f, 30f, 120, 70, 80, ViewKit.CARD, 4);
        var title = PartyScene.LocalLabel(open.SceneObject, "Title", "ChatLog_Title", 0f, -38f, BUTTON - 20, 44, 34, ViewKit.CARD, 4);
        // on the button, not on the caption: a component on the object it hides would stop with it
        open.SceneObject.AddComponent<ChatLogTopBarTextHideOnRecording>().label = title;
        chatButton.pendingVisuals = ViewKit.Sprite(chatButton.SceneObject, "Unread", BUTTON / 2f - 8f, BUTTON / 2f - 8f, 36, 36, ViewKit.ACCENT, 18f, 5).SceneObject;
        chatButton.toTheLeftTransition = Slide(chatButton.SceneObject, "ToTheLeft", new Vector3(-Right + CORNER, 0f, 0f));
        chatButton.toTheRightTransition = Slide(chatButton.SceneObject, "ToTheRight", new Vector3(-Right + BESIDE_BACK, 0f, 0f));
        chatButton.hideMeTransition = Slide(chatButton.SceneObject, "Hide", new Vector3(-Right - 300f, 0f, 0f));
        minimal.chatButton = chatButton;

        // the middle of the row, between the chat button beside a back button and the record button: the newest
        // message, the full log's header or the way back to the game, each on a dark pill of its own
        var text = ViewKit.Child(bar, "Text").AddComponent<ChatLogOverlayMinimalTextView>();
        text.sequencer = text.SceneObject.AddComponent<SequencedCompoundButtonView>();
        var recentButton = ViewKit.Button<GuiSimpleButtonView>(text.SceneObject, "RecentMessage", "", 0f, 0f, MIDDLE_WIDTH, BUTTON, PILL, null, 2);
        zInputs.topBarRecentMessageOpenChatButton = recentButton;
        var recent = recentButton.SceneObject.AddComponent<ChatLogOverlayMinimalRecentMessageView>();
        float left = -MIDDLE_WIDTH / 2f;
        recent.imageTexture = Portrait(recentButton.SceneObject, "Portrait", left + 65f, 0f, 110, 4);
        recent.nameLabel = ViewKit.Label(recentButton.SceneObject, "Name", "", left + 130f + 150f, 32f, 300, 50, 34, ViewKit.ACCENT_ON_DARK, 4, UILabel.Alignment.Left);
        var messageLabel = ViewKit.Label(recentButton.SceneObject, "Message", "", left + 130f + 150f, -22f, 300, 60, 38, ViewKit.CARD, 4, UILabel.Alignment.Left);
        recent.messageLabel = messageLabel;
        recent.messageLengthLimit = MESSAGE_LENGTH_LIMIT;
        text.recentMessageView = recent;
        var header = PartyScene.LocalLabel(text.SceneObject, "Header", "ChatLog_Title", 0f, 0f, MIDDLE_WIDTH, 100, 60, ViewKit.CARD, 3);
        // on the text part, not on the caption: a component on the object it hides would stop with it;
        // it comes back once the recording's outcome has left the bar's middle, where it stands too
        var headerHide = text.SceneObject.AddComponent<ChatLogTopBarTextHideOnRecording>();
        headerHide.label = header;
        headerHide.showDelay = ChatSoundScene.POST_RECORDING_DELAY + OUTCOME_GONE_SEC;
        var leave = ViewKit.Button<GuiSimpleButtonView>(text.SceneObject, "LeaveChat", "", -Right + CORNER, 0f, BUTTON, BUTTON, ViewKit.ACCENT, null, 3);
        ViewKit.Label(leave.SceneObject, "Arrow", "\u2190", 0f, 0f, 120, 120, 90, ViewKit.CARD, 4);
        zInputs.topBarFullChatBackButton = leave;
        // the warning band under the log says why; the bar's button says where it goes, so the notice is not said twice
        var back = PartyScene.Button<GuiSimpleButtonView>(text.SceneObject, "ReturnToGame", "ChatLog_BackToGameButtonLabel", 0f, 0f, MIDDLE_WIDTH, BUTTON, ViewKit.WARNING, null, 3);
        zInputs.returnToGameTextAsButton = back;
        var textParts = new[] { recentButton.SceneObject, messageLabel.SceneObject, header.SceneObject, leave.SceneObject, back.SceneObject };
        text.states =
        [
            TextState(text, ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_ONLY_CHAT_BUTTON, textParts),
            TextState(text, ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE, textParts, recentButton.SceneObject, messageLabel.SceneObject),
            // while a voice message records, or its outcome shows, the row's middle is the recording's: the newest
            // message waits behind the chat button's unread mark
            TextState(text, ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE_REDUX, textParts),
            TextState(text, ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LEAVE_CHAT_BUTTON, textParts, leave.SceneObject, header.SceneObject),
            TextState(text, ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LEAVE_CHAT_PLUS_RETURN_MESSAGE, textParts, leave.SceneObject, back.SceneObject),
        ];
        back.SceneObject.AddComponent<ChatLogShouldShowReturnToGameActorCondition>().textView = text;
        minimal.textView = text;

        var audio = ViewKit.Child(bar, "Voice", Right - BESIDE_BACK, 0f).AddComponent<DebugChatLogOverlayMinimalAudioView>();
        audio.sequencer = audio.SceneObject.AddComponent<SequencedCompoundButtonView>();
        var start = ViewKit.Button<GuiSimpleButtonView>(audio.SceneObject, "Record", "", 0f, 0f, BUTTON, BUTTON, ViewKit.ACCENT, null, 3);
        ViewKit.Label(start.SceneObject, "Dot", "\u25CF", 0f, 0f, 120, 120, 80, ViewKit.CARD, 4);
        zInputs.topBarStartAudioRecordingButton = start;
        // the recording's controls stand in the row's middle, left of the stop button, on a pill of their own
        var recording = ViewKit.Child(audio.SceneObject, "Recording");
        float middle = -(Right - BESIDE_BACK);
        ViewKit.Sprite(recording, "Band", middle, 0f, MIDDLE_WIDTH, BUTTON, PILL, BUTTON / 2f, 2);
        var stop = ViewKit.Button<GuiSimpleButtonView>(recording, "Stop", "", 0f, 0f, BUTTON, BUTTON, ViewKit.WARNING, null, 3);
        ViewKit.Label(stop.SceneObject, "Square", "\u25A0", 0f, 0f, 120, 120, 70, ViewKit.CARD, 4);
        zInputs.topBarStopAudioRecordingButton = stop;
        var cancel = ViewKit.Button<GuiSimpleButtonView>(recording, "Cancel", "", middle - HalfMiddle + 60f, 0f, 100, 100, ViewKit.INK, null, 3);
        ViewKit.Label(cancel.SceneObject, "Cross", "\u00D7", 0f, 0f, 80, 80, 70, ViewKit.CARD, 4);
        zInputs.topBarCancelAudioRecordingButton = cancel;
        int meter = MIDDLE_WIDTH - 150;
        float meterX = middle - HalfMiddle + 130f + meter / 2f;
        audio.recordingProgressViewBar = ProgressBar(recording, meterX, meter);
        Level(recording, meterX, meter);
        var sent = Outcome(audio.SceneObject, "Sent", "ChatLog_VoiceSent", SENT_ON_DARK);
        var failed = Outcome(audio.SceneObject, "Failed", "ChatLog_VoiceFailed", ViewKit.WARNING_ON_DARK);
        var disabled = ViewKit.Sprite(start.SceneObject, "Disabled", 0f, 0f, BUTTON, BUTTON, new Color(0.3f, 0.3f, 0.3f, 0.8f), ViewKit.BUTTON_RADIUS, 5).SceneObject;
        var audioParts = new[] { start.SceneObject, recording, sent, failed, disabled };
        audio.states =
        [
            AudioState(audio, ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.HIDE_RECORDING, audioParts, start.SceneObject),
            AudioState(audio, ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.SHOW_RECORDING, audioParts, recording),
            AudioState(audio, ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.SHOW_RECORDING_SUCCESS, audioParts, start.SceneObject, sent),
            AudioState(audio, ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.SHOW_RECORDING_FAILED, audioParts, start.SceneObject, failed),
            AudioState(audio, ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.SHOW_DISABLED, audioParts, start.SceneObject, disabled),
        ];
        minimal.audioView = audio;
        return minimal;
    }

    // the outcome of a recording stands in the row's middle, where the recording's controls stood
    private static SceneObject Outcome(SceneObject zAudio, string zName, string zStringId, Color zInk)
    {
        var row = ViewKit.Child(zAudio, zName, -(Right - BESIDE_BACK), 0f);
        ViewKit.Sprite(row, "Band", 0f, 0f, MIDDLE_WIDTH, BUTTON, PILL, BUTTON / 2f, 2);
        PartyScene.LocalLabel(row, "Text", zStringId, 0f, 0f, MIDDLE_WIDTH - 60, 110, 44, zInk, 3);
        return row;
    }

    private static TransitionController Slide(SceneObject zTarget, string zName, Vector3 zShown)
    {
        var controller = ViewKit.Child(zTarget, zName).AddComponent<TransitionController>();
        controller.timeline = PartyScene.SlideTimeline(zTarget, zShown, zTarget.Transform.LocalPosition, 0.2f);
        return controller;
    }

    private static UITexture Portrait(SceneObject zParent, string zName, float zX, float zY, int zSize, int zDepth)
    {
        var portrait = ViewKit.Child(zParent, zName, zX, zY).AddComponent<UITexture>();
        portrait.SetDimensions(zSize, zSize);
        portrait.depth = zDepth;
        portrait.fit = UITexture.Fit.Crop;
        return portrait;
    }

    private static ChatLogAudioRecordingProgressView ProgressBar(SceneObject zRecording, float zX, int zWidth)
    {
        var bar = ViewKit.Child(zRecording, "Progress", zX, 22f);
        var own = bar.AddComponent<UIWidget>();
        own.SetDimensions(zWidth, 36);
        var progress = bar.AddComponent<ChatLogAudioRecordingProgressView>();
        ViewKit.Sprite(bar, "Track", 0f, 0f, zWidth, 36, new Color(1f, 1f, 1f, 0.2f), 18f, 3);
        progress.fullSizeWidget = ViewKit.Sprite(bar, "Full", 0f, 0f, zWidth - 40, 36, new Color(0f, 0f, 0f, 0f), 0f, 3);
        // the fill grows rightwards from the full bar's left end
        progress.scalingWidget = ViewKit.Sprite(bar, "Fill", -(zWidth - 40) / 2f, 0f, 0, 36, ViewKit.ACCENT, 0f, 4);
        progress.scalingWidget.pivot = UIWidget.Pivot.Left;
        progress.chavvyStartBit = ViewKit.Sprite(bar, "StartCap", -zWidth / 2f + 10f, 0f, 20, 36, ViewKit.ACCENT, 10f, 4);
        progress.chavvyEndBit = ViewKit.Sprite(bar, "EndCap", zWidth / 2f - 10f, 0f, 20, 36, ViewKit.ACCENT, 10f, 4);
        return progress;
    }

    // the microphone's level: a thin bar under the progress
    private static void Level(SceneObject zRecording, float zX, int zWidth)
    {
        var level = ViewKit.Child(zRecording, "Level", zX, -32f).AddComponent<ChatLogAudioRecordingLevelView>();
        level.micLevelSprite = ViewKit.Sprite(level.SceneObject, "Meter", 0f, 0f, zWidth, 18, ViewKit.TEAL, 9f, 4);
        level.foregroundWidgets.Add(level.micLevelSprite);
        level.zeroAmpColour = ViewKit.TEAL;
        level.maxAmpColour = ViewKit.ACCENT;
    }

    private static ChatLogOverlayMinimalTextView.TextViewStateString TextState(DebugCompoundStateView zView, ChatLogOverlayMinimalView.eMinimalBarViewState zState, SceneObject[] zAll, params SceneObject[] zShown) =>
        new() { state = zState, sequenceName = StateSequence(zView, zState.ToString(), zAll, zShown) };

    private static DebugChatLogOverlayMinimalAudioView.AudioViewStateString AudioState(DebugCompoundStateView zView, ChatLogOverlayMinimalView.eMinimalBarRecordingViewState zState, SceneObject[] zAll, params SceneObject[] zShown) =>
        new() { state = zState, sequenceName = StateSequence(zView, zState.ToString(), zAll, zShown) };

    /// <summary>A state's sequence: every part of the view off, then the state's own parts on.</summary>
    private static string StateSequence(DebugCompoundStateView zView, string zName, SceneObject[] zAll, SceneObject[] zShown)
    {
        var holder = ViewKit.Child(zView.SceneObject, "Sequence_" + zName);
        var sequence = holder.AddComponent<Sequence>();
        var off = ViewKit.Child(holder, "Off").AddComponent<SetSceneObjectEnabledSequenceStep>();
        off.sceneObjects = [.. zAll];
        var on = ViewKit.Child(holder, "On").AddComponent<SetSceneObjectEnabledSequenceStep>();
        on.sceneObjects = [.. zShown];
        on.objectsEnabled = true;
        zView.sequencer!.sequenceData.Add(new SequencedCompoundButtonView.SequenceData(sequence, zName));
        return zName;
    }

    private static ChatLogOverlayFullView BuildFull(SceneObject zOverlay, ChatLogOverlayDeviceSpecificUserInputs zInputs)
    {
        var full = ViewKit.Child(zOverlay, "FullLog");
        var view = full.AddComponent<ChatLogOverlayFullView>();
        ViewKit.Shade(full, ShellScreen.WidgetWidth * 2, ShellScreen.WidgetHeight);
        ViewKit.Sprite(full, "Backdrop", 0f, 0f, ShellScreen.WidgetWidth * 2, ShellScreen.WidgetHeight, ViewKit.INK, 0f, 1);
        // the log's window runs from under the bar down to the return warning; its top is the scroll object's origin
        float windowTop = Top - BAR_DROP - BAR_HEIGHT / 2f - 60f;
        int windowHeight = (int)(ShellScreen.WidgetHeight - BAR_DROP - BAR_HEIGHT - 530f);
        var scrollObject = ViewKit.Child(full, "LogScroll", 0f, windowTop);
        var panel = scrollObject.AddComponent<UIPanel>();
        // above the overlay's backdrop, so the bubbles draw over it
        panel.depth = DEPTH + 1;
        panel.clipping = UIPanel.Clipping.SoftClip;
        panel.baseClipRegion = new Vector4(0f, -windowHeight / 2f, ShellScreen.WidgetWidth, windowHeight);
        var scroll = scrollObject.AddComponent<GuiScrollView>();
        scroll.movement = UIScrollView.Movement.Vertical;
        view.scrollView = scroll;
        var touch = ViewKit.Child(full, "LogDragArea", 0f, windowTop - windowHeight / 2f);
        touch.AddComponent<UIWidget>().depth = 2;
        touch.AddComponent<BoxCollider>().size = new Vector3(ShellScreen.WidgetWidth, windowHeight, 0f);
        touch.AddComponent<UIDragScrollView>().scrollView = scroll;
        var log = ViewKit.Child(scrollObject, "Entries");
        view.entryContainer = log;
        view.logEntryTemplate = EntryTemplate(log);
        view.spacerContainer = ViewKit.Child(full, "ScrollArea", 0f, windowTop - windowHeight / 2f).AddComponent<UIWidget>();
        view.spacerContainer.SetDimensions(10, windowHeight);
        // below the oldest group, so that a short log still fills the window from its top
        view.spacerWidget = TopPinned(ViewKit.Child(log, "Spacer").AddComponent<UIWidget>(), 0);

        // above the navigation bar's corner button: the player's portrait, the field and its send button
        var inputRow = ViewKit.Child(full, "InputRow", 0f, -Top + 300f);
        view.profileImage = Portrait(inputRow, "LocalPortrait", -Right + 130f, 0f, 150, 3);
        int fieldWidth = (int)(2f * Right - 430f);
        var fieldObject = ViewKit.Child(inputRow, "ChatField", -Right + 230f + fieldWidth / 2f, 0f);
        var face = fieldObject.AddComponent<UISprite>();
        face.color = ViewKit.CARD;
        face.cornerRadius = ViewKit.BUTTON_RADIUS;
        face.depth = 2;
        face.SetDimensions(fieldWidth, 170);
        fieldObject.AddComponent<BoxCollider>().size = new Vector3(fieldWidth, 170f, 0f);
        var field = fieldObject.AddComponent<DebugTextInputField>();
        field.label = ViewKit.Label(fieldObject, "Text", "", 0f, 0f, fieldWidth - 60, 140, 56, ViewKit.INK, 3, UILabel.Alignment.Left);
        field.inputType = UIInput.InputType.Standard;
        var prompt = fieldObject.AddComponent<InputFieldPromptView>();
        prompt.field = field;
        prompt.placeholder = PartyScene.LocalLabel(fieldObject, "Placeholder", "ChatLog_Placeholder", 0f, 0f, fieldWidth - 60, 110, 50, ViewKit.PLACEHOLDER_INK, 3, UILabel.Alignment.Left).SceneObject;
        view.inputField = field;
        view.inputfield = field;
        zInputs.textInputField = field;
        var send = PartyScene.Button<ChatLogSendButton>(inputRow, "SendButton", "ChatLog_SendButtonLabel", Right - 110f, 0f, 170, 170, ViewKit.ACCENT);
        send.field = field;
        // a square button: its caption shrinks onto one line rather than cutting the word
        send.SceneObject.Children.Single(c => c.Name == "Caption").GetComponent<UILabel>()!.maxLineCount = 1;

        var warning = ViewKit.Child(full, "ReturnWarning", 0f, -Top + 530f);
        ViewKit.Sprite(warning, "Band", 0f, 0f, ShellScreen.WidgetWidth, 150, ViewKit.WARNING, 0f, 3);
        PartyScene.LocalLabel(warning, "Text", "ChatLog_GameNeedsYou", 0f, 0f, ShellScreen.WidgetWidth - 120, 120, 52, ViewKit.CARD, 4);
        view.warningButtons.Add(warning);
        full.SetActive(false);
        return view;
    }

    private static ChatLogOverlayEntryView EntryTemplate(SceneObject zLog)
    {
        var entry = ViewKit.Child(zLog, "EntryTemplate", 0f, -6000f);
        var view = entry.AddComponent<ChatLogOverlayEntryView>();
        view.containerWidget = TopPinned(entry.AddComponent<UIWidget>(), 1);
        view.textureWidget = Portrait(entry, "Portrait", -Right + 130f, -80f, 130, 4);
        view.spacerWidget = TopPinned(ViewKit.Child(entry, "Spacer").AddComponent<UIWidget>(), 40);

        var bubbleObject = ViewKit.Child(entry, "BubbleTemplate");
        var bubble = bubbleObject.AddComponent<ChatLogOverlayEntrySubMessageView>();
        bubble.containerWidget = TopPinned(bubbleObject.AddComponent<UIWidget>(), 1);
        float x = -Right + 240f + BUBBLE_WIDTH / 2f;
        // the bubbles follow the group's height, so a message of several lines stays inside its bubble
        bubble.backgroundBubble = Follow(ViewKit.Sprite(bubbleObject, "Bubble", x, -70f, BUBBLE_WIDTH, 120, BUBBLE, 30f, 2), bubble.containerWidget).SceneObject;
        bubble.backgroundBubbleWithTriangle = Follow(ViewKit.Sprite(bubbleObject, "BubbleWithPointer", x, -100f, BUBBLE_WIDTH, 180, BUBBLE, 30f, 2), bubble.containerWidget).SceneObject;
        ViewKit.Sprite(bubbleObject, "Pointer", x - BUBBLE_WIDTH / 2f - 10f, -80f, 40, 40, BUBBLE, 6f, 2).SceneObject.SetParent(bubble.backgroundBubbleWithTriangle);
        bubble.nameLabel = ViewKit.Label(bubbleObject, "Name", "", x - 120f, -40f, BUBBLE_WIDTH - 300, 60, 40, ViewKit.ACCENT_DARK, 3, UILabel.Alignment.Left);
        bubble.nimblLabel = ViewKit.Label(bubbleObject, "NetworkName", "", x + 250f, -40f, 240, 60, 32, ViewKit.TEAL, 3, UILabel.Alignment.Right);
        var message = ViewKit.Label(bubbleObject, "Message", "", x, -100f, BUBBLE_WIDTH - 60, 70, 46, ViewKit.INK, 3, UILabel.Alignment.Left);
        // its top stays where the mode puts it and a long message grows downwards, clear of the names
        message.pivot = UIWidget.Pivot.Top;
        message.overflowMethod = UILabel.Overflow.ResizeHeight;
        bubble.messageLabel = message;
        bubble.namePos = -40;
        bubble.messagePosWithName = -80;
        bubble.messagePosWithNoName = -25;
        bubble.bottomPadding = 40;
        bubble.nameColour = ViewKit.ACCENT_DARK;
        bubble.nimblNameColour = ViewKit.TEAL;
        bubbleObject.SetActive(false);
        view.subMessageTemplate = bubble;
        entry.SetActive(false);
        return view;
    }

    // a bubble spans from a little under its top to a little above the bottom of the bubble's container
    private static UISprite Follow(UISprite zBubble, UIWidget zContainer)
    {
        zBubble.topAnchor.Set(zContainer.Transform, 1f, -10);
        zBubble.bottomAnchor.Set(zContainer.Transform, 0f, 20);
        return zBubble;
    }

    /// <summary>A group's or bubble's top is its object's origin, so its size grows downwards and the scroll bounds see it where it is drawn.</summary>
    private static UIWidget TopPinned(UIWidget zWidget, int zHeight)
    {
        zWidget.pivot = UIWidget.Pivot.Top;
        zWidget.SetDimensions(10, zHeight);
        return zWidget;
    }
}
