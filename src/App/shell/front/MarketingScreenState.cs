/*
 * Ties the common transitioning screen state to the MARKETING type and adds no data.
 */
namespace Brindlecut.Shell;

/// <summary>The marketing screen.</summary>
public class MarketingScreenState : TransitioningGuiScreenState
{
    public MarketingScreenState()
        : base(eGuiScreenType.MARKETING)
    {
    }
}
