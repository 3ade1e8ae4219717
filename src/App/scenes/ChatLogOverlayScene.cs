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

    /// <summary>A message on the bar is cut here, so it fits beside the buttons.</summary>
    public const int MESSAGE_LENGTH_LIMIT = 20;

    private static readonly Color BAR = new(0.13f, 0.13f, 0.17f, 0.92f);
    private static readonly Color BUBBLE = new(0.96f, 0.93f, 0.85f);
    private static readonly Color ROW_BAND = new(0.13f, 0.13f, 0.17f, 1f);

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

        var chatButton = ViewKit.Child(bar, "ChatButton", -Right + 130f, 0f).AddComponent<ChatLogOverlayTextChatButtonView>();
        zInputs.topBarOpenFullTextChatLogButton = ViewKit.Button<GuiSimpleButtonView>(chatButton.SceneObject, "OpenChat", "", 0f, 0f, 170, 170, ViewKit.TEAL, null, 3);
        ViewKit.Label(zInputs.topBarOpenFullTextChatLogButton.SceneObject, "Dots", "\u2026", 0f, 14f, 150, 120, 96, ViewKit.CARD, 4);
        chatButton.pendingVisuals = ViewKit.Sprite(chatButton.SceneObject, "Unread", 62f, 62f, 44, 44, ViewKit.ACCENT, 22f, 5).SceneObject;
        chatButton.toTheLeftTransition = Slide(chatButton.SceneObject, "ToTheLeft", new Vector3(-Right + 130f, 0f, 0f));
        chatButton.toTheRightTransition = Slide(chatButton.SceneObject, "ToTheRight", new Vector3(-Right + 330f, 0f, 0f));
        chatButton.hideMeTransition = Slide(chatButton.SceneObject, "Hide", new Vector3(-Right - 300f, 0f, 0f));
        minimal.chatButton = chatButton;

        var text = ViewKit.Child(bar, "Text").AddComponent<ChatLogOverlayMinimalTextView>();
        text.sequencer = text.SceneObject.AddComponent<SequencedCompoundButtonView>();
        var recentButton = ViewKit.Button<GuiSimpleButtonView>(text.SceneObject, "RecentMessage", "", -60f, 0f, 640, 170, new Color(1f, 1f, 1f, 0.08f), null, 2);
        zInputs.topBarRecentMessageOpenChatButton = recentButton;
        var recent = recentButton.SceneObject.AddComponent<ChatLogOverlayMinimalRecentMessageView>();
        recent.imageTexture = Portrait(recentButton.SceneObject, "Portrait", -240f, 0f, 130, 4);
        recent.nameLabel = ViewKit.Label(recentButton.SceneObject, "Name", "", 70f, 40f, 440, 64, 42, ViewKit.ACCENT, 4, UILabel.Alignment.Left);
        recent.messageLabel = ViewKit.Label(recentButton.SceneObject, "Message", "", 70f, -28f, 440, 76, 44, ViewKit.CARD, 4, UILabel.Alignment.Left);
        recent.messageLengthLimit = MESSAGE_LENGTH_LIMIT;
        text.recentMessageView = recent;
        var title = PartyScene.LocalLabel(text.SceneObject, "Title", "ChatLog_Title", -Right + 380f, 0f, 300, 100, 56, ViewKit.CARD, 3);
        // on the text part, not on the caption: a component on the object it hides would stop with it
        var hide = text.SceneObject.AddComponent<ChatLogTopBarTextHideOnRecording>();
        hide.label = title;
        var leave = ViewKit.Button<GuiSimpleButtonView>(text.SceneObject, "LeaveChat", "", -Right + 130f, 0f, 170, 170, ViewKit.ACCENT, null, 3);
        ViewKit.Label(leave.SceneObject, "Arrow", "\u2190", 0f, 0f, 150, 150, 96, ViewKit.CARD, 4);
        zInputs.topBarFullChatBackButton = leave;
        // between the leave button and the record button, so neither covers the message
        var back = PartyScene.Button<GuiSimpleButtonView>(text.SceneObject, "ReturnToGame", "ChatLog_ReturnToGame", -75f, 0f, 470, 170, ViewKit.WARNING, null, 3);
        zInputs.returnToGameTextAsButton = back;
        var textParts = new[] { recentButton.SceneObject, title.SceneObject, leave.SceneObject, back.SceneObject };
        text.states =
        [
            TextState(text, ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_ONLY_CHAT_BUTTON, textParts, title.SceneObject),
            TextState(text, ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE, textParts, recentButton.SceneObject),
            TextState(text, ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE_REDUX, textParts, recentButton.SceneObject),
            TextState(text, ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LEAVE_CHAT_BUTTON, textParts, leave.SceneObject, title.SceneObject),
            TextState(text, ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LEAVE_CHAT_PLUS_RETURN_MESSAGE, textParts, leave.SceneObject, back.SceneObject),
        ];
        back.SceneObject.AddComponent<ChatLogShouldShowReturnToGameActorCondition>().textView = text;
        minimal.textView = text;

        var audio = ViewKit.Child(bar, "Voice", Right - 380f, 0f).AddComponent<DebugChatLogOverlayMinimalAudioView>();
        audio.sequencer = audio.SceneObject.AddComponent<SequencedCompoundButtonView>();
        var start = ViewKit.Button<GuiSimpleButtonView>(audio.SceneObject, "Record", "", 100f, 0f, 170, 170, ViewKit.ACCENT, null, 3);
        ViewKit.Label(start.SceneObject, "Dot", "\u25CF", 0f, 0f, 150, 150, 90, ViewKit.CARD, 4);
        zInputs.topBarStartAudioRecordingButton = start;
        var recording = ViewKit.Child(audio.SceneObject, "Recording");
        // the recording row hangs below the bar over the screen's title, so it gets a band of its own
        RowBand(recording, 0f);
        var stop = ViewKit.Button<GuiSimpleButtonView>(recording, "Stop", "", 100f, 0f, 170, 170, ViewKit.WARNING, null, 3);
        ViewKit.Label(stop.SceneObject, "Square", "\u25A0", 0f, 0f, 150, 150, 80, ViewKit.CARD, 4);
        zInputs.topBarStopAudioRecordingButton = stop;
        var cancel = ViewKit.Button<GuiSimpleButtonView>(recording, "Cancel", "", -480f, -150f, 110, 110, ViewKit.INK, null, 3);
        ViewKit.Label(cancel.SceneObject, "Cross", "\u00D7", 0f, 0f, 100, 100, 80, ViewKit.CARD, 4);
        zInputs.topBarCancelAudioRecordingButton = cancel;
        audio.recordingProgressViewBar = ProgressBar(recording);
        Level(recording);
        var sent = Outcome(audio.SceneObject, "Sent", "ChatLog_VoiceSent", ViewKit.TEAL);
        var failed = Outcome(audio.SceneObject, "Failed", "ChatLog_VoiceFailed", ViewKit.WARNING);
        var disabled = ViewKit.Sprite(start.SceneObject, "Disabled", 0f, 0f, 170, 170, new Color(0.3f, 0.3f, 0.3f, 0.8f), ViewKit.BUTTON_RADIUS, 5).SceneObject;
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

    /// <summary>The band under the bar that the recording row and its outcome stand on.</summary>
    private static void RowBand(SceneObject zRow, float zY) => ViewKit.Sprite(zRow, "Band", -190f, zY - 140f, 760, 140, ROW_BAND, 40f, 2);

    // the outcome of a recording stands where its row stood, so it does not cover the newest message on the bar
    private static SceneObject Outcome(SceneObject zAudio, string zName, string zStringId, Color zInk)
    {
        var row = ViewKit.Child(zAudio, zName, 0f, -140f);
        RowBand(row, 140f);
        PartyScene.LocalLabel(row, "Text", zStringId, -190f, 0f, 700, 100, 44, zInk, 3);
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
        return portrait;
    }

    private static ChatLogAudioRecordingProgressView ProgressBar(SceneObject zRecording)
    {
        // the recording row hangs under the bar, so the newest message stays readable
        var bar = ViewKit.Child(zRecording, "Progress", -180f, -150f);
        var own = bar.AddComponent<UIWidget>();
        own.SetDimensions(420, 40);
        var progress = bar.AddComponent<ChatLogAudioRecordingProgressView>();
        ViewKit.Sprite(bar, "Track", 0f, 0f, 420, 40, new Color(1f, 1f, 1f, 0.2f), 20f, 3);
        progress.fullSizeWidget = ViewKit.Sprite(bar, "Full", 0f, 0f, 380, 40, new Color(0f, 0f, 0f, 0f), 0f, 3);
        // the fill grows rightwards from the full bar's left end
        progress.scalingWidget = ViewKit.Sprite(bar, "Fill", -190f, 0f, 0, 40, ViewKit.ACCENT, 0f, 4);
        progress.scalingWidget.pivot = UIWidget.Pivot.Left;
        progress.chavvyStartBit = ViewKit.Sprite(bar, "StartCap", -200f, 0f, 20, 40, ViewKit.ACCENT, 10f, 4);
        progress.chavvyEndBit = ViewKit.Sprite(bar, "EndCap", 200f, 0f, 20, 40, ViewKit.ACCENT, 10f, 4);
        return progress;
    }

    private static void Level(SceneObject zRecording)
    {
        var level = ViewKit.Child(zRecording, "Level", 100f, -110f).AddComponent<ChatLogAudioRecordingLevelView>();
        level.micLevelSprite = ViewKit.Sprite(level.SceneObject, "Meter", 0f, 0f, 170, 24, ViewKit.TEAL, 12f, 4);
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

        // above the navigation bar's corner button
        var inputRow = ViewKit.Child(full, "InputRow", 0f, -Top + 300f);
        view.profileImage = Portrait(inputRow, "LocalPortrait", -Right + 130f, 0f, 150, 3);
        var fieldObject = ViewKit.Child(inputRow, "ChatField", 90f, 0f);
        var face = fieldObject.AddComponent<UISprite>();
        face.color = ViewKit.CARD;
        face.cornerRadius = ViewKit.BUTTON_RADIUS;
        face.depth = 2;
        face.SetDimensions(ShellScreen.WidgetWidth - 340, 170);
        fieldObject.AddComponent<BoxCollider>().size = new Vector3(ShellScreen.WidgetWidth - 340, 170f, 0f);
        var field = fieldObject.AddComponent<DebugTextInputField>();
        field.label = ViewKit.Label(fieldObject, "Text", "", 0f, 0f, ShellScreen.WidgetWidth - 400, 140, 56, ViewKit.INK, 3, UILabel.Alignment.Left);
        field.inputType = UIInput.InputType.Standard;
        view.inputField = field;
        view.inputfield = field;
        zInputs.textInputField = field;

        var warning = ViewKit.Child(full, "ReturnWarning", 0f, -Top + 530f);
        ViewKit.Sprite(warning, "Band", 0f, 0f, ShellScreen.WidgetWidth, 150, ViewKit.WARNING, 0f, 3);
        PartyScene.LocalLabel(warning, "Text", "ChatLog_ReturnToGame", 0f, 0f, ShellScreen.WidgetWidth - 120, 120, 52, ViewKit.CARD, 4);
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
        bubble.backgroundBubble = ViewKit.Sprite(bubbleObject, "Bubble", x, -70f, BUBBLE_WIDTH, 120, BUBBLE, 30f, 2).SceneObject;
        bubble.backgroundBubbleWithTriangle = ViewKit.Sprite(bubbleObject, "BubbleWithPointer", x, -100f, BUBBLE_WIDTH, 180, BUBBLE, 30f, 2).SceneObject;
        ViewKit.Sprite(bubble.backgroundBubbleWithTriangle, "Pointer", -BUBBLE_WIDTH / 2f - 10f, 20f, 40, 40, BUBBLE, 6f, 2);
        bubble.nameLabel = ViewKit.Label(bubbleObject, "Name", "", x - 120f, -40f, BUBBLE_WIDTH - 300, 60, 40, ViewKit.ACCENT_DARK, 3, UILabel.Alignment.Left);
        bubble.nimblLabel = ViewKit.Label(bubbleObject, "NetworkName", "", x + 250f, -40f, 240, 60, 32, ViewKit.TEAL, 3, UILabel.Alignment.Right);
        var message = ViewKit.Label(bubbleObject, "Message", "", x, -100f, BUBBLE_WIDTH - 60, 70, 46, ViewKit.INK, 3, UILabel.Alignment.Left);
        message.overflowMethod = UILabel.Overflow.ResizeHeight;
        bubble.messageLabel = message;
        bubble.namePos = -40;
        bubble.messagePosWithName = -100;
        bubble.messagePosWithNoName = -40;
        bubble.bottomPadding = 40;
        bubble.nameColour = ViewKit.ACCENT_DARK;
        bubble.nimblNameColour = ViewKit.TEAL;
        bubbleObject.SetActive(false);
        view.subMessageTemplate = bubble;
        entry.SetActive(false);
        return view;
    }

    /// <summary>A group's or bubble's top is its object's origin, so its size grows downwards and the scroll bounds see it where it is drawn.</summary>
    private static UIWidget TopPinned(UIWidget zWidget, int zHeight)
    {
        zWidget.pivot = UIWidget.Pivot.Top;
        zWidget.SetDimensions(10, zHeight);
        return zWidget;
    }
}
