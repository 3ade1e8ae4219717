/*
 * Update copies the static texts to the labels each frame while Showing is true, and wipes them
 * while it is false. A caller therefore sets the texts and Showing together, before the next
 * Update, or the texts are lost. The close button only clears Showing and hides the blocker.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>
/// A full-screen warning with a close button, shown while <see cref="Showing"/>. Debug code writes
/// the statics, so it needs no reference to this component.
/// </summary>
public class DebugFullScreenWarning : SceneComponent
{
    public const string DEFAULT_BUTTON_LABEL = "CLOSE";

    private sealed class RunState
    {
        public bool showing;
        public string title = "";
        public string message = "";
        public string buttonLabel = "";
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    public SceneObject? blocker;
    public UILabel? titleLabel;
    public UILabel? messageLabel;
    public UILabel? buttonLabel;
    public GuiSimpleButtonView? closeButton;

    public static bool Showing
    {
        get => s_state.Value.showing;
        set => s_state.Value.showing = value;
    }

    public static string Title
    {
        get => s_state.Value.title;
        set => s_state.Value.title = value ?? "";
    }

    public static string Message
    {
        get => s_state.Value.message;
        set => s_state.Value.message = value ?? "";
    }

    public static string ButtonLabel
    {
        get => s_state.Value.buttonLabel;
        // Null is stored as empty, so Update can read the length without a check.
        set => s_state.Value.buttonLabel = value ?? "";
    }

    protected override void Awake() => closeButton?.ButtonClickedEvent.RegisterListener(OnClose);

    protected override void OnDestroy() => closeButton?.ButtonClickedEvent.RemoveListener(OnClose);

    protected override void Update()
    {
        bool showing = Showing;
        blocker?.EnsureActive(showing);
        if (!showing)
        {
            // Clearing here keeps one warning's texts from turning up in the next, whichever way
            // Showing became false.
            Title = "";
            Message = "";
            ButtonLabel = "";
            return;
        }
        if (titleLabel != null)
            titleLabel.text = Title;
        if (messageLabel != null)
            messageLabel.text = Message;
        // An empty label falls back to the default: "" shows CLOSE, while "OK" shows OK.
        if (buttonLabel != null)
            buttonLabel.text = ButtonLabel.Length > 0 ? ButtonLabel : DEFAULT_BUTTON_LABEL;
    }

    private void OnClose()
    {
        Showing = false;
        // Hides the blocker at once instead of leaving it until the next Update.
        blocker?.EnsureActive(false);
    }
}
