namespace Brindlecut.Party;

/// <summary>The card choice screen's configuration; it carries nothing.</summary>
public class CardEntryScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public static readonly CardEntryScreenInitialConfiguration Blank = new();
}
