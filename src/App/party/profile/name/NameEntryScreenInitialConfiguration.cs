namespace Brindlecut.Party;

/// <summary>The name entry screen's configuration.</summary>
public class NameEntryScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public static readonly NameEntryScreenInitialConfiguration nothing = new();
}
