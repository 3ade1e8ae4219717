using Brindlecut.Engine.Ui;
using Brindlecut.Gui;

namespace Brindlecut.ChatSound;

/// <summary>The bar's text part: the chat button, the newest message, the leave-chat button and the return-to-game message.</summary>
public class ChatLogOverlayMinimalTextView : DebugCompoundStateView
{
    public sealed class TextViewStateString : StateString
    {
        public ChatLogOverlayMinimalView.eMinimalBarViewState state;

        public override Enum State
        {
            get => state;
            set => state = (ChatLogOverlayMinimalView.eMinimalBarViewState)value;
        }
    }

    public ChatLogOverlayMinimalView.eMinimalBarViewState currentState;
    public TextViewStateString[] states = [];
    public ChatLogOverlayMinimalRecentMessageView? recentMessageView;

    public override IReadOnlyList<StateString> States
    {
        get => states;
        set => states = value.OfType<TextViewStateString>().ToArray();
    }

    public override Enum CurrentState
    {
        get => currentState;
        set => currentState = (ChatLogOverlayMinimalView.eMinimalBarViewState)value;
    }

    public ChatLogOverlayMinimalView.eMinimalBarViewState CurrentChatLogState => currentState;

    public ChatLogOverlayMinimalRecentMessageView? RecentMessageView => recentMessageView;

    public void Reset() => currentState = ChatLogOverlayMinimalView.eMinimalBarViewState.INVALID;
}

/// <summary>The bar's recording part; a new recording starts its progress bar from empty.</summary>
public class DebugChatLogOverlayMinimalAudioView : DebugCompoundStateView
{
    public sealed class AudioViewStateString : StateString
    {
        public ChatLogOverlayMinimalView.eMinimalBarRecordingViewState state;

        public override Enum State
        {
            get => state;
            set => state = (ChatLogOverlayMinimalView.eMinimalBarRecordingViewState)value;
        }
    }

    public ChatLogOverlayMinimalView.eMinimalBarRecordingViewState currentState;
    public ChatLogAudioRecordingProgressView? recordingProgressViewBar;
    public AudioViewStateString[] states = [];

    public override IReadOnlyList<StateString> States
    {
        get => states;
        set => states = value.OfType<AudioViewStateString>().ToArray();
    }

    public override Enum CurrentState
    {
        get => currentState;
        set => currentState = (ChatLogOverlayMinimalView.eMinimalBarRecordingViewState)value;
    }

    public override void ChangeState(Enum zState)
    {
        if (zState is ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.SHOW_RECORDING)
            recordingProgressViewBar?.Reset();
        base.ChangeState(zState);
    }

    public void Reset()
    {
        currentState = ChatLogOverlayMinimalView.eMinimalBarRecordingViewState.INVALID;
        recordingProgressViewBar?.Reset();
    }
}

/// <summary>The newest message on the bar: who sent it and its text, cut to a length.</summary>
public class ChatLogOverlayMinimalRecentMessageView : SceneComponent
{
    public UILabel? nameLabel;
    public UITexture? imageTexture;
    public UILabel? messageLabel;
    public int messageLengthLimit = 28;

    protected override void Awake()
    {
        if (nameLabel != null)
            nameLabel.text = "";
        if (messageLabel != null)
            messageLabel.text = "";
    }

    public void UpdateMessage(string zName, string zMessage, Texture2D? zPortrait)
    {
        if (zMessage.Length > messageLengthLimit)
            zMessage = zMessage[..messageLengthLimit] + "...";
        // shaped and put in visual order as the log's bubbles are, or Arabic shows backwards and unjoined
        if (nameLabel != null)
        {
            RTLHelper.EnsureCorrectAlignmentAndWrapping(nameLabel);
            nameLabel.text = RTLHelper.ConvertText(zName + ":");
        }
        if (messageLabel != null)
        {
            RTLHelper.EnsureCorrectAlignmentAndWrapping(messageLabel);
            messageLabel.text = RTLHelper.ConvertText(zMessage);
        }
        if (imageTexture != null)
            imageTexture.mainTexture = zPortrait;
    }

    public void RefreshView(bool zShow)
    {
        nameLabel?.SceneObject.SetActive(zShow);
        messageLabel?.SceneObject.SetActive(zShow);
    }
}

/// <summary>The chat button: it slides aside for a screen's back button, hides while the full log is open, and marks unread messages.</summary>
public class ChatLogOverlayTextChatButtonView : SceneComponent
{
    public TransitionController? toTheLeftTransition;
    public TransitionController? toTheRightTransition;
    public TransitionController? hideMeTransition;
    public SceneObject? pendingVisuals;
    private ChatLogOverlayMinimalView.eBackButtonViewingMode mode;

    public ChatLogOverlayMinimalView.eBackButtonViewingMode Mode => mode;

    public void RefreshView(ChatLogOverlayMinimalView.eBackButtonViewingMode zMode, bool zShowPending)
    {
        if (zMode == ChatLogOverlayMinimalView.eBackButtonViewingMode.NONE)
            return;
        if (zMode != mode)
        {
            mode = zMode;
            Controller()?.Initialise(false);
        }
        Controller()?.UpdateTransition(true);
        pendingVisuals?.SetActive(zShowPending);
    }

    private TransitionController? Controller() => mode switch
    {
        ChatLogOverlayMinimalView.eBackButtonViewingMode.DISREGARD_AND_HIDE_CHAT_BUTTON => hideMeTransition,
        ChatLogOverlayMinimalView.eBackButtonViewingMode.BACK_BUTTON_NOT_VISIBLE => toTheLeftTransition,
        ChatLogOverlayMinimalView.eBackButtonViewingMode.BACK_BUTTON_VISIBLE => toTheRightTransition,
        _ => null,
    };

    public void Reset() => mode = ChatLogOverlayMinimalView.eBackButtonViewingMode.NONE;
}

/// <summary>The recording's progress: a bar that fills from its left cap to its right cap.</summary>
public class ChatLogAudioRecordingProgressView : SceneComponent
{
    public const int WIDGET_PADDING = 4;

    public UIWidget? scalingWidget;
    public UIWidget? fullSizeWidget;
    public UISprite? chavvyStartBit;
    public UISprite? chavvyEndBit;
    private UIWidget? myWidget;

    protected override void Start() => myWidget = GetComponent<UIWidget>();

    public void Reset()
    {
        if (scalingWidget != null)
        {
            scalingWidget.width = 0;
            scalingWidget.SceneObject.SetActive(false);
        }
        if (chavvyStartBit != null)
            chavvyStartBit.fillAmount = 0f;
        if (chavvyEndBit != null)
            chavvyEndBit.fillAmount = 0f;
    }

    protected override void Update()
    {
        if (SoundRecorder.Instance is { } recorder && recorder.IsRecording())
            RefreshFillingBar(recorder.GetCurrentRecordingProportionalProgress());
    }

    /// <summary>
    /// The fill's end runs from the left end plus the padding to the right end less it; each cap
    /// fills as far as the end has crossed it, and the bar takes the width up to the end. Every
    /// widget is measured through its transform into the component's own widget's space.
    /// </summary>
    public void RefreshFillingBar(float zProgress)
    {
        var own = myWidget ??= GetComponent<UIWidget>();
        if (own == null)
            return;
        var space = own.Transform;
        var (left, right) = Ends(own, space);
        float end = left + WIDGET_PADDING + zProgress * (right - WIDGET_PADDING - (left + WIDGET_PADDING));
        if (chavvyStartBit != null)
            chavvyStartBit.fillAmount = Fraction(chavvyStartBit, space, end);
        if (fullSizeWidget != null && scalingWidget != null)
        {
            int width = (int)MathF.Ceiling(Fraction(fullSizeWidget, space, end + WIDGET_PADDING) * fullSizeWidget.width);
            scalingWidget.width = width;
            scalingWidget.SceneObject.SetActive(width > 8);
        }
        if (chavvyEndBit != null)
            chavvyEndBit.fillAmount = Fraction(chavvyEndBit, space, end);
    }

    // how far along the widget's length a point lies, 0 at its left end and 1 at its right
    private static float Fraction(UIWidget zWidget, Transform zSpace, float zX)
    {
        var (left, right) = Ends(zWidget, zSpace);
        return MoreMathf.InverseLerp(left, right, zX, false);
    }

    /// <summary>The x of a widget's left and right ends, at its middle height, in the given space.</summary>
    private static (float Left, float Right) Ends(UIWidget zWidget, Transform zSpace)
    {
        var pivot = zWidget.pivotOffset;
        float w = zWidget.width, h = zWidget.height;
        float y = (h - 2f * pivot.Y * h) / 2f;
        var left = zSpace.InverseTransformPoint(zWidget.Transform.TransformPoint(new Vector3(-pivot.X * w, y, 0f)));
        var right = zSpace.InverseTransformPoint(zWidget.Transform.TransformPoint(new Vector3((1f - pivot.X) * w, y, 0f)));
        return (left.X, right.X);
    }
}

/// <summary>The microphone's level while recording: a tint from quiet to loud and a sprite that fills with it.</summary>
public class ChatLogAudioRecordingLevelView : SceneComponent
{
    public List<UIWidget> foregroundWidgets = new();
    public Color zeroAmpColour = Color.White;
    public Color maxAmpColour = Color.White;
    public UISprite? micLevelSprite;
    public float minFill = 0.3f;
    public AnimationCurve responseCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    protected override void Update()
    {
        var recorder = SoundRecorder.Instance;
        float a = Math.Clamp(responseCurve.Evaluate(recorder?.GetCurrentRecordingLevel() ?? 0f), 0f, 1f);
        if (recorder?.IsRecording() == true)
        {
            var colour = Color.Lerp(zeroAmpColour, maxAmpColour, a);
            foreach (var widget in foregroundWidgets)
                widget.color = colour;
        }
        if (micLevelSprite != null)
            micLevelSprite.fillAmount = minFill + a * (1f - minFill);
    }
}

/// <summary>
/// The bar's caption hides while recording and comes back a little after. It brings back only a
/// caption it hid: one the bar's state keeps hidden (the full log's header while the bar shows the
/// newest message) stays hidden.
/// </summary>
public class ChatLogTopBarTextHideOnRecording : SceneComponent
{
    public UILabel? label;
    public float showDelay = 0.5f;
    private float showTimer;
    private bool hid;

    protected override void Update()
    {
        if (SoundRecorder.Instance?.IsRecording() == true)
        {
            showTimer = 0f;
            if (label != null && label.SceneObject.ActiveSelf)
            {
                label.SceneObject.SetActive(false);
                hid = true;
            }
            return;
        }
        if (showTimer < showDelay)
        {
            showTimer += GameEngine.Time.DeltaTime;
            if (showTimer > showDelay && hid)
            {
                label?.SceneObject.SetActive(true);
                hid = false;
            }
        }
    }
}
