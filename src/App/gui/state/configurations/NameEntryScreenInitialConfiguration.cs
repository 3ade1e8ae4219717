namespace Brindlecut.Gui;

/// <summary>The name entry screen's configuration.</summary>
public class NameEntryScreenInitialConfiguration : GuiScreenInitialConfiguration
{
}
