namespace Brindlecut.Shell;

/// <summary>The loading screen; the screen factory builds none.</summary>
public class LoadingScreenState : TransitioningGuiScreenState
{
    public LoadingScreenState()
        : base(eGuiScreenType.LOADING)
    {
    }
}
