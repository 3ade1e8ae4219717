namespace Brindlecut.Gui;

/// <summary>Base of the widget events of screens.</summary>
public abstract class GuiScreenUserInputEventArgs : GuiUserInputEventArgs
{
}
