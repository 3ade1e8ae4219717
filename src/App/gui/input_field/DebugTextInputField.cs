/*
 * Republishes the kit field's submit, change and selection callbacks as events that listeners can
 * subscribe to but not trigger. Awake hooks up submit and change, while OnSelect reports selection
 * and deselection. No permission is asked for before focus or input, and disabling the field gives
 * up focus and closes the keyboard.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>A lighter text field without the interaction rules (the chat log's).</summary>
public class DebugTextInputField : UIInput
{
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldSubmittedEvent = new();
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldChangedEvent = new();
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldSelectedEvent = new();
    private readonly WrappedEvent fieldDeselectedEvent = new();

    public IListenableEvent<GuiInputFieldEventArgs> FieldSubmittedEvent => fieldSubmittedEvent;

    public IListenableEvent<GuiInputFieldEventArgs> FieldChangedEvent => fieldChangedEvent;

    public IListenableEvent<GuiInputFieldEventArgs> FieldSelectedEvent => fieldSelectedEvent;

    public IListenableEvent FieldDeselectedEvent => fieldDeselectedEvent;

    protected override void Awake()
    {
        base.Awake();
        // The text is read when the callback runs, not when it is added, so listeners get the
        // value of that moment.
        onSubmit.Add(() => fieldSubmittedEvent.Trigger(new GuiInputFieldEventArgs(value)));
        onChange.Add(() => fieldChangedEvent.Trigger(new GuiInputFieldEventArgs(value)));
    }

    protected override void OnSelect(bool zIsSelected)
    {
        base.OnSelect(zIsSelected);
        if (zIsSelected)
            fieldSelectedEvent.Trigger(new GuiInputFieldEventArgs(value));
        else
            fieldDeselectedEvent.Trigger();
    }

    /// <summary>
    /// Right-to-left conversion touches what is drawn; the events carry the unconverted value.
    /// </summary>
    protected override string GetDisplayText(string zValue) => RTLHelper.ConvertText(base.GetDisplayText(zValue));

    protected override void OnDisable()
    {
        // Focus and keyboard are let go before the base disables the field, so a hidden field does
        // not keep either.
        RemoveFocus();
        EnsureKeyboardClosed();
        base.OnDisable();
    }

    public void EnsureKeyboardClosed() => CloseSharedKeyboard();

    public bool KeyboardIsOpen() => IsSharedKeyboardOpen;
}
