namespace Brindlecut.Shell;

/// <summary>The intro screen shown before the front end.</summary>
public class InitialIntroScreenState : TransitioningGuiScreenState
{
    public InitialIntroScreenState()
        : base(eGuiScreenType.INITIAL_INTRO)
    {
    }
}
