namespace Brindlecut.Shell;

/// <summary>The first screen of the front end.</summary>
public class InitialScreenState : TransitioningGuiScreenState
{
    public InitialScreenState()
        : base(eGuiScreenType.INITIAL)
    {
    }
}
