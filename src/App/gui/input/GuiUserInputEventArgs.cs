namespace Brindlecut.Gui;

/// <summary>Base of the events of a person's input on a screen or overlay.</summary>
public abstract class GuiUserInputEventArgs : GuiInputEventArgs
{
}
