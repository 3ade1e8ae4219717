/*
 * Carries no data beyond its overlay type, so a parameterless constructor is enough to build it.
 */
namespace Brindlecut.Shell;

/// <summary>The disconnection popup.</summary>
public class DisconnectedPopupOverlayState : TransitioningGuiOverlayState
{
    public DisconnectedPopupOverlayState()
        : base(eGuiOverlayType.DISCONNECTED_POPUP)
    {
    }
}
