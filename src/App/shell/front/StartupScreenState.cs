namespace Brindlecut.Shell;

/// <summary>The start-up screen the app opens on.</summary>
public class StartupScreenState : TransitioningGuiScreenState
{
    public StartupScreenState()
        : base(eGuiScreenType.STARTUP)
    {
    }
}
