/*
 * Gives one crumb its set of visual states, which the container switches between through SetState.
 */
namespace Brindlecut.Shell;

/// <summary>One bread crumb of the intro slides.</summary>
public class IntroSlidesOverlayBreadCrumbStageView : StateVisualStageView<IntroSlidesOverlayBreadCrumbStageView.eState>
{
    public enum eState
    {
        INVALID = -1,
        ACTIVE = 0,
        INACTIVE_INCOMPLETE = 1,
        LEFT_OF_ACTIVE = 2,
    }

    /// <summary>
    /// Starts on INVALID, which the container never passes, so its first SetState is always a real
    /// change of state.
    /// </summary>
    public IntroSlidesOverlayBreadCrumbStageView()
        : base(eState.INVALID)
    {
    }
}
