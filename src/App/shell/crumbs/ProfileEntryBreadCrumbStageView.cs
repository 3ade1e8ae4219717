/*
 * Names the looks of a crumb and starts it at INVALID, a value the crumb array never sets, so the
 * first state it sets differs from the starting one.
 */
namespace Brindlecut.Shell;

/// <summary>One bread crumb of the profile flow.</summary>
public class ProfileEntryBreadCrumbStageView : StateVisualStageView<ProfileEntryBreadCrumbStageView.eState>
{
    public enum eState
    {
        INVALID = -1,
        ACTIVE = 0,
        INACTIVE_INCOMPLETE = 1,
        INACTIVE_COMPLETE = 2,
        LEFT_OF_ACTIVE = 3,
    }

    public ProfileEntryBreadCrumbStageView()
        : base(eState.INVALID)
    {
    }
}
