namespace Brindlecut.Shell;

/// <summary>The progress crumbs of the profile entry.</summary>
public class ProfileEntryCrumbsOverlayState : TransitioningGuiOverlayState
{
    public ProfileEntryCrumbsOverlayState()
        : base(eGuiOverlayType.PROFILE_ENTRY_CRUMBS)
    {
    }
}
