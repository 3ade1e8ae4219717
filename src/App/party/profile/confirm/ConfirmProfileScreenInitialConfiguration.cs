namespace Brindlecut.Party;

/// <summary>The profile confirmation screen's configuration; it carries nothing.</summary>
public class ConfirmProfileScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    // the preset's name is part of the app's vocabulary
    public static readonly ConfirmProfileScreenInitialConfiguration nothing = new();
}
