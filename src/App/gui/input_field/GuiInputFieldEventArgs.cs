namespace Brindlecut.Gui;

/// <summary>The text of a field at the moment of its event.</summary>
public class GuiInputFieldEventArgs : EventArgs
{
    private readonly string enteredText;

    public GuiInputFieldEventArgs(string zEnteredText)
    {
        enteredText = zEnteredText;
    }

    public string EnteredText => enteredText;
}
