namespace Brindlecut.Shell;

/// <summary>The connection help page; its texts are scene content.</summary>
public class ConnectionHelpScreenView : GuiTransitioningScreenView<ConnectionHelpScreenState>
{
    public override eGuiScreenType ScreenType => eGuiScreenType.CONNECTION_HELP;
}
