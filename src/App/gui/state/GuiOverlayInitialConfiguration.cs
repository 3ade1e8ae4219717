namespace Brindlecut.Gui;

/// <summary>Base of the settings an overlay starts with.</summary>
public class GuiOverlayInitialConfiguration
{
}
