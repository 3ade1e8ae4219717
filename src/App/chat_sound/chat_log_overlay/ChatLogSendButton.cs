namespace Brindlecut.ChatSound;

/// <summary>The full log's send button: it submits the text field, as the keyboard's done key does, so the message takes the field's own road.</summary>
public class ChatLogSendButton : GuiSimpleButtonView
{
    public DebugTextInputField? field;

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        field?.Submit();
    }
}
