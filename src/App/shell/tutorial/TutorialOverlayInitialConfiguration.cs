using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>Which tutorial the overlay shows, whether it opened by itself, and its in transition.</summary>
public class TutorialOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    [JsonProperty]
    private eTutorialType tutorialType;

    [JsonProperty]
    private bool autoOpen;

    [JsonProperty]
    private eGuiOverlayTransitionType inTransitionType;

    public TutorialOverlayInitialConfiguration()
    {
    }

    public TutorialOverlayInitialConfiguration(eTutorialType zTutorialType, bool zAutoOpen, eGuiOverlayTransitionType zInTransitionType)
    {
        tutorialType = zTutorialType;
        autoOpen = zAutoOpen;
        inTransitionType = zInTransitionType;
    }

    public eTutorialType TutorialType => tutorialType;

    public bool AutoOpen
    {
        get => autoOpen;
        set => autoOpen = value;
    }

    public eGuiOverlayTransitionType InTransitionType
    {
        get => inTransitionType;
        set => inTransitionType = value;
    }
}
