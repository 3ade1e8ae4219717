using System.Numerics;
using System.Text;
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// A single text field. Tapping it gives it the kit's focus and opens the one on-screen keyboard
/// that all fields share; typed characters pass validation and the character limit; '\n' submits,
/// the back key cancels. The label shows what <see cref="GetDisplayText"/> makes of the value.
/// </summary>
public class UIInput : Scenes.SceneComponent, IUIEventReceiver
{
    public enum Validation
    {
        None,
        Integer,
        Float,
        Alphanumeric,
        Username,
        Name,
    }

    public enum InputType
    {
        Standard,
        AutoCorrect,
        Password,
    }

    /// <summary>The on-screen keyboard's layout the field asks for.</summary>
    public enum KeyboardType
    {
        Default,
        ASCIICapable,
        NumbersAndPunctuation,
        URL,
        NumberPad,
        PhonePad,
        NamePhonePad,
        EmailAddress,
    }

    public UILabel? label;
    public int characterLimit;
    public Validation validation = Validation.None;
    public InputType inputType = InputType.Standard;
    public KeyboardType keyboardType = KeyboardType.Default;
    public string defaultText = "";

    /// <summary>Called, in order, when the text is submitted, when it changes, when input is cancelled.</summary>
    public List<Action> onSubmit = new();
    public List<Action> onChange = new();
    public List<Action> onCancel = new();

    /// <summary>Replaces the built-in validation: given the text, the position and the character, answers the character to insert or '\0'.</summary>
    public Func<string, int, char, char>? onValidate;

    // the focus and the shared keyboard belong to one engine
    private sealed class Run
    {
        public UIInput? current;
        public UIInput? selection;
        public TouchScreenKeyboard? keyboard;
        public bool waitForKeyboard;
    }

    private static readonly Runtime.EngineLocal<Run> s_run = new(() => new Run());

    /// <summary>The field calling its callbacks, or none.</summary>
    public static UIInput? current
    {
        get => s_run.Value.current;
        set => s_run.Value.current = value;
    }

    /// <summary>The field that has the focus, or none.</summary>
    public static UIInput? selection
    {
        get => s_run.Value.selection;
        set => s_run.Value.selection = value;
    }

    /// <summary>The on-screen keyboard shared by every field, or none while closed.</summary>
    protected static TouchScreenKeyboard? mKeyboard
    {
        get => s_run.Value.keyboard;
        set => s_run.Value.keyboard = value;
    }

    /// <summary>Set while the kit waits for the keyboard to show (or to go) after a focus change.</summary>
    protected static bool mWaitForKeyboard
    {
        get => s_run.Value.waitForKeyboard;
        set => s_run.Value.waitForKeyboard = value;
    }

    /// <summary>Set when an event of the field (submit, cancel) closed the keyboard.</summary>
    protected bool mEventTriggered;

    [Scenes.SceneData] private string m_value = "";
    private string m_lastLabelText = "\0";

    public static TouchScreenKeyboard? keyboard => mKeyboard;

    protected static bool IsSharedKeyboardOpen => mKeyboard != null && mKeyboard.active;

    /// <summary>Stops waiting for the shared keyboard, deactivates it and forgets it.</summary>
    protected static void CloseSharedKeyboard()
    {
        mWaitForKeyboard = false;
        if (mKeyboard == null)
            return;
        mKeyboard.active = false;
        mKeyboard = null;
    }

    public string value
    {
        get => m_value;
        set
        {
            value ??= "";
            if (characterLimit > 0 && value.Length > characterLimit)
                value = value[..characterLimit];
            if (value == m_value)
                return;
            m_value = value;
            ExecuteAll(onChange);
            UpdateLabel();
        }
    }

    public bool isSelected
    {
        get => selection == this && UICamera.selectedObject == SceneObject;
        set
        {
            if (!value && isSelected)
                UICamera.selectedObject = null;
            else if (value && !isSelected)
                UICamera.selectedObject = SceneObject;
        }
    }

    public void RemoveFocus() => isSelected = false;

    protected override void Awake()
    {
        label ??= GetComponentInChildren<UILabel>(true);
    }

    protected override void Start() => UpdateLabel();

    /// <summary>Focus gained or lost (the kit's selection moved to or away from this object).</summary>
    protected virtual void OnSelect(bool zIsSelected)
    {
        if (zIsSelected)
        {
            selection = this;
            mEventTriggered = false;
            mKeyboard = TouchScreenKeyboard.Open(m_value);
            mWaitForKeyboard = true;
        }
        else
        {
            if (selection == this)
                selection = null;
            CloseSharedKeyboard();
        }
        UpdateLabel();
    }

    protected virtual void OnPress(bool zIsPressed)
    {
    }

    protected virtual void OnDrag(Vector2 zDelta)
    {
    }

    protected override void Update()
    {
        if (!isSelected)
        {
            if (selection == this)
                OnSelect(false);
            return;
        }
        if (mKeyboard == null || !mKeyboard.active)
            return;
        mWaitForKeyboard = false;
        var input = GameEngine.Input;
        if (input.GetKeyDown(KeyCode.Escape))
        {
            Cancel();
            return;
        }
        string typed = input.InputString;
        if (typed.Length == 0)
            return;
        var text = new StringBuilder(m_value);
        bool submit = false;
        foreach (char c in typed)
        {
            if (c == '\b')
            {
                if (text.Length > 0)
                    text.Length--;
            }
            else if (c is '\n' or '\r')
            {
                submit = true;
                break;
            }
            else if (characterLimit <= 0 || text.Length < characterLimit)
            {
                char accepted = onValidate != null ? onValidate(text.ToString(), text.Length, c) : Validate(text.ToString(), c);
                if (accepted != '\0')
                    text.Append(accepted);
            }
        }
        value = text.ToString();
        mKeyboard.text = m_value;
        if (submit)
            Submit();
    }

    protected override void OnDisable()
    {
        if (isSelected)
            RemoveFocus();
        // an inactive object hears no deselection from the kit, so let go here
        if (selection == this)
            OnSelect(false);
    }

    /// <summary>Sends the text to the submit callbacks; the keyboard is done and the field loses focus.</summary>
    public void Submit()
    {
        if (mKeyboard != null)
            mKeyboard.done = true;
        mEventTriggered = true;
        ExecuteAll(onSubmit);
        RemoveFocus();
    }

    /// <summary>Input abandoned: the cancel callbacks run and the field loses focus.</summary>
    public void Cancel()
    {
        if (mKeyboard != null)
            mKeyboard.wasCanceled = true;
        ExecuteAll(onCancel);
        RemoveFocus();
    }

    /// <summary>The text the label draws for a value; fields override it to prepare the text for display.</summary>
    protected virtual string GetDisplayText(string zValue) =>
        inputType == InputType.Password ? new string('*', zValue.Length) : zValue;

    public void UpdateLabel()
    {
        if (label == null)
            return;
        string shown = m_value.Length == 0 && !isSelected ? defaultText : GetDisplayText(m_value);
        if (shown == m_lastLabelText)
            return;
        m_lastLabelText = shown;
        label.text = shown;
    }

    private void ExecuteAll(List<Action> zCallbacks)
    {
        var previous = current;
        current = this;
        try
        {
            foreach (var callback in zCallbacks.ToArray())
                callback();
        }
        finally
        {
            current = previous;
        }
    }

    private char Validate(string zText, char zChar) => validation switch
    {
        Validation.Integer => char.IsDigit(zChar) || (zChar == '-' && zText.Length == 0) ? zChar : '\0',
        Validation.Float => char.IsDigit(zChar) || (zChar == '-' && zText.Length == 0) || (zChar == '.' && !zText.Contains('.')) ? zChar : '\0',
        Validation.Alphanumeric => char.IsLetterOrDigit(zChar) ? zChar : '\0',
        Validation.Username => char.IsLetterOrDigit(zChar) ? char.ToLowerInvariant(zChar) : zChar is '_' or '-' ? zChar : '\0',
        Validation.Name => char.IsLetter(zChar) || zChar is ' ' or '\'' or '-' ? zChar : '\0',
        _ => char.IsControl(zChar) ? '\0' : zChar,
    };

    void IUIEventReceiver.OnSelect(bool zSelected) => OnSelect(zSelected);

    void IUIEventReceiver.OnPress(bool zPressed) => OnPress(zPressed);

    void IUIEventReceiver.OnDrag(Vector2 zDelta) => OnDrag(zDelta);
}
