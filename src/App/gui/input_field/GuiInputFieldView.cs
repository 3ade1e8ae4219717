/*
 * Gates the kit's text field by the permission of the GuiRemoteInteractiveElement on the same
 * object. Awake finds that element and hooks the callbacks; after that, presses, drags, selection
 * and submission go ahead just when it allows them. Selecting the field starts a lasting block on
 * the element and deselecting ends it, so the two must stay paired. Update drops focus if
 * permission is lost while the field is selected.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// The app's text field: the kit's field under the interaction rules (through the remote element
/// on its object), with the kit's callbacks republished as events carrying the text, the
/// keyboard closed when the field goes away, and long words broken for display.
/// </summary>
public class GuiInputFieldView : UIInput
{
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldSubmittedEvent = new();
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldChangedEvent = new();
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldCancelledEvent = new();
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldSelectedEvent = new();
    private GuiRemoteInteractiveElement? remoteInteractiveElement;
    private bool refusingFocus;

    public IListenableEvent<GuiInputFieldEventArgs> FieldSubmittedEvent => fieldSubmittedEvent;

    public IListenableEvent<GuiInputFieldEventArgs> FieldChangedEvent => fieldChangedEvent;

    public IListenableEvent<GuiInputFieldEventArgs> FieldCancelledEvent => fieldCancelledEvent;

    public IListenableEvent<GuiInputFieldEventArgs> FieldSelectedEvent => fieldSelectedEvent;

    /// <summary>
    /// False as well when the element is missing or Awake has not run, which is what makes the
    /// null-forgiving uses after this check hold.
    /// </summary>
    private bool IsInteractionAllowed => remoteInteractiveElement != null && remoteInteractiveElement.IsInteractionAllowed;

    protected override void Awake()
    {
        base.Awake();
        remoteInteractiveElement = GetComponent<GuiRemoteInteractiveElement>();
        Dbg.AssertMessage(remoteInteractiveElement != null, "GuiInputFieldViewTextField should be on an object with a GuiInputFieldView");
        onSubmit.Add(HandleSubmitted);
        onChange.Add(HandleChanged);
        onCancel.Add(HandleCancelled);
    }

    protected override void OnPress(bool zIsPressed)
    {
        if (!IsInteractionAllowed)
            return;
        // The frame is claimed before the kit reacts to the press.
        remoteInteractiveElement!.HandleInteractionThisFrame();
        base.OnPress(zIsPressed);
    }

    protected override void OnDrag(Vector2 zDelta)
    {
        if (!IsInteractionAllowed)
            return;
        remoteInteractiveElement!.HandleInteractionThisFrame();
        base.OnDrag(zDelta);
    }

    protected override void OnSelect(bool zIsSelected)
    {
        // Letting go of the selection below can call this method again; the nested call must do
        // nothing, or it would run the deselect steps for a selection that was never granted.
        if (refusingFocus)
            return;
        if (zIsSelected)
        {
            if (!IsInteractionAllowed)
            {
                // refused: no keyboard, no selected event, and the kit's selection let go
                refusingFocus = true;
                // The flag is cleared even if a call throws, since a flag left on would make the
                // field ignore later selections and deselections.
                try
                {
                    RemoveFocus();
                    if (UICamera.selectedObject == SceneObject)
                        UICamera.selectedObject = null;
                }
                finally
                {
                    refusingFocus = false;
                }
                return;
            }
            // Carries an empty text, not the field's value, and goes out before the block starts
            // and the kit selects the field.
            fieldSelectedEvent.Trigger(new GuiInputFieldEventArgs(""));
            remoteInteractiveElement!.HandleStartBlockingInteraction();
            remoteInteractiveElement.HandleInteractionThisFrame();
            base.OnSelect(true);
            return;
        }
        // No permission check here: a field that has lost permission must still release its block.
        remoteInteractiveElement?.HandleStopBlockingInteraction();
        remoteInteractiveElement?.HandleInteractionThisFrame();
        base.OnSelect(false);
    }

    protected override void Update()
    {
        // Runs before the base update, so a field that may no longer take input loses focus first.
        if (!IsInteractionAllowed && isSelected)
            RemoveFocus();
        base.Update();
    }

    protected override void OnDisable()
    {
        RemoveFocus();
        EnsureKeyboardClosed();
        base.OnDisable();
    }

    protected override string GetDisplayText(string zValue)
    {
        // Words are broken unless the label is limited to one line. A 20-letter word against the
        // limit of 17 makes two pieces of 10. The stored value keeps its text without the added
        // line feeds.
        string text = label != null && label.maxLineCount != 1 ? GuiInputFieldHelper.BreakDownLongWords(zValue, GuiInputFieldHelper.DEFAULT_MAX_WORD_SIZE) : zValue;
        RTLHelper.EnsureCorrectAlignmentAndWrapping(label);
        return RTLHelper.ConvertText(base.GetDisplayText(text));
    }

    public void EnsureKeyboardClosed() => CloseSharedKeyboard();

    public bool KeyboardIsOpen() => IsSharedKeyboardOpen;

    /// <summary>
    /// HandleCancelled sets this flag before its event goes out, so a listener to the cancel can
    /// already read it as true.
    /// </summary>
    public bool DidEventCloseKeyboard() => mEventTriggered;

    private void HandleSubmitted()
    {
        if (IsInteractionAllowed)
            fieldSubmittedEvent.Trigger(new GuiInputFieldEventArgs(value));
    }

    /// <summary>
    /// Unlike submission, a change is passed on without asking for permission.
    /// </summary>
    private void HandleChanged() => fieldChangedEvent.Trigger(new GuiInputFieldEventArgs(value));

    private void HandleCancelled()
    {
        mEventTriggered = true;
        fieldCancelledEvent.Trigger(new GuiInputFieldEventArgs(""));
    }
}
