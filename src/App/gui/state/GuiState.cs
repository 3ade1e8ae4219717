namespace Brindlecut.Gui;

/// <summary>What the app shows: the current screen, the open overlays, the back stack.</summary>
public class GuiState : SaveableState
{
}
