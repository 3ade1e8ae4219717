namespace Brindlecut.Debug;

/// <summary>The set-up screen of the simulated console.</summary>
public class DebugServerSetupState : TransitioningGuiScreenState
{
    public DebugServerSetupState()
        : base(eGuiScreenType.DEBUG_SERVER_SETUP)
    {
    }
}
