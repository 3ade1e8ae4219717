namespace Brindlecut.Gui;

/// <summary>A flicked card has left the screen.</summary>
public class GuiFlickConfirmImageEventArgs : EventArgs
{
}
