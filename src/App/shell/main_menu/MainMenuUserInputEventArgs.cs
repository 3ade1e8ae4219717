namespace Brindlecut.Shell;

/// <summary>Base of the main menu's events.</summary>
public abstract class MainMenuUserInputEventArgs : GuiScreenUserInputEventArgs
{
}
