using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>A flick hint over an overlay's card.</summary>
public class FlickTutorialOverlayConstruction : FlickTutorialConstruction
{
    [JsonProperty]
    public eGuiOverlayType overlayType;
}
