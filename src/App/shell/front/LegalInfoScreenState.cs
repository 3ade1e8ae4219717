/*
 * Ties the common transitioning screen state to the LEGAL_INFO type and adds no data.
 */
namespace Brindlecut.Shell;

/// <summary>The legal information screen.</summary>
public class LegalInfoScreenState : TransitioningGuiScreenState
{
    public LegalInfoScreenState()
        : base(eGuiScreenType.LEGAL_INFO)
    {
    }
}
