using Newtonsoft.Json;

namespace Brindlecut.Debug;

/// <summary>The flick test screen: which test card the player may flick now.</summary>
public class FlickTestScreenState : TransitioningGuiScreenState
{
    [JsonProperty]
    private int currentCardId = -1;

    public FlickTestScreenState()
        : base(eGuiScreenType.FLICK_TEST)
    {
    }

    public int CurrentCardId
    {
        get => currentCardId;
        set => currentCardId = value;
    }
}
