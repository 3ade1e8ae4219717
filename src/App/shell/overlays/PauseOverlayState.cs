/*
 * Ties the inherited transitioning overlay state to PAUSE, adding no data.
 */
namespace Brindlecut.Shell;

/// <summary>The pause overlay.</summary>
public class PauseOverlayState : TransitioningGuiOverlayState
{
    public PauseOverlayState()
        : base(eGuiOverlayType.PAUSE)
    {
    }
}
