/*
 * Holds the construction that the view reads before its first refresh to set up the hint.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The slide-to-confirm overlay.</summary>
public class SlideToConfirmOverlayState : TransitioningGuiOverlayState
{
    [JsonProperty]
    private FlickTutorialConstruction construction = new();

    public SlideToConfirmOverlayState()
        : base(eGuiOverlayType.SLIDE_TO_CONFIRM)
    {
    }

    public SlideToConfirmOverlayState(SlideToConfirmOverlayInitialConfiguration? zConfiguration)
        : this()
    {
        // A null configuration keeps the default construction, whose flags are all false, so the
        // view's Configure changes nothing.
        if (zConfiguration != null)
            construction = zConfiguration.Construction;
    }

    public FlickTutorialConstruction Construction => construction;
}
