/*
 * Carries one construction string for the overlay, empty unless the second constructor is given
 * one.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>What the slide-to-confirm overlay is built for.</summary>
public class SlideToConfirmOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    /// <summary>
    /// Json.NET skips private fields by default, so the attribute is what keeps this value in the
    /// JSON.
    /// </summary>
    [JsonProperty]
    private string construction = "";

    public SlideToConfirmOverlayInitialConfiguration()
    {
    }

    public SlideToConfirmOverlayInitialConfiguration(string zConstruction)
    {
        construction = zConstruction;
    }

    public string Construction => construction;
}
