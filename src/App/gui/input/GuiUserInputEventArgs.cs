namespace Brindlecut.Gui;

/// <summary>Base of the events of a person's input on a screen or overlay; each family routes itself from the GUI handler.</summary>
public abstract class GuiUserInputEventArgs : GuiInputEventArgs
{
}
