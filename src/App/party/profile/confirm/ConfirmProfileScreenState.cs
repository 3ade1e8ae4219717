/*
 * Adds no data of its own; it only fixes the screen type given to the transitioning base state.
 */
namespace Brindlecut.Party;

/// <summary>The profile confirmation screen.</summary>
public class ConfirmProfileScreenState : TransitioningGuiScreenState
{
    public ConfirmProfileScreenState()
        : base(eGuiScreenType.CONFIRM_PROFILE)
    {
    }
}
