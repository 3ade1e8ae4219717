/*
 * Ties the inherited transitioning overlay state to TIMER_DISPLAY; no time is kept here.
 */
namespace Brindlecut.Shell;

/// <summary>The pass-and-play drawing timer.</summary>
public class TimerDisplayOverlayState : TransitioningGuiOverlayState
{
    public TimerDisplayOverlayState()
        : base(eGuiOverlayType.TIMER_DISPLAY)
    {
    }
}
