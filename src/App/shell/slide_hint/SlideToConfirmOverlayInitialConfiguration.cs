/*
 * Carries the flick hint's construction from the input handler's open request to the overlay's
 * state. If none is given, a fresh construction with no flag set stands in, which overrides
 * nothing in the view's entry.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>What the slide-to-confirm overlay is built for.</summary>
public class SlideToConfirmOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    [JsonProperty]
    private FlickTutorialConstruction construction = new();

    public SlideToConfirmOverlayInitialConfiguration()
    {
    }

    public SlideToConfirmOverlayInitialConfiguration(FlickTutorialConstruction zConstruction)
    {
        construction = zConstruction;
    }

    public FlickTutorialConstruction Construction => construction;
}
