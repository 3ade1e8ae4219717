namespace Brindlecut.Gui;

/// <summary>Base of the settings a screen starts with.</summary>
public class GuiScreenInitialConfiguration
{
}
