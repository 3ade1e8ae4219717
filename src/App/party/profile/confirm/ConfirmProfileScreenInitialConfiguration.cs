namespace Brindlecut.Party;

/// <summary>The profile confirmation screen's configuration; it carries nothing.</summary>
public class ConfirmProfileScreenInitialConfiguration : GuiScreenInitialConfiguration
{
#pragma warning disable IDE1006 // the preset's name is part of the app's vocabulary
    public static readonly ConfirmProfileScreenInitialConfiguration nothing = new();
#pragma warning restore IDE1006
}
