/*
 * Fixes the overlay type to DEBUG_BLOCKER and holds no data.
 */
namespace Brindlecut.Shell;

/// <summary>The debug blocker.</summary>
public class DebugBlockerOverlayState : TransitioningGuiOverlayState
{
    public DebugBlockerOverlayState()
        : base(eGuiOverlayType.DEBUG_BLOCKER)
    {
    }
}
