using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The quick-draw holding screen's configuration: whether it shows the "to go" count.</summary>
public class QuickDrawHoldingScreenInitialConfiguration : HoldingScreenInitialConfiguration
{
    public static readonly QuickDrawHoldingScreenInitialConfiguration WithoutToGoText = new(false);
    public static readonly QuickDrawHoldingScreenInitialConfiguration WithToGoText = new(true);

    [JsonProperty]
    private bool showToGo;

    public QuickDrawHoldingScreenInitialConfiguration()
    {
    }

    /// <summary>The quick-draw holding screen never shows the small camera.</summary>
    public QuickDrawHoldingScreenInitialConfiguration(bool zShowToGo)
        : base(eGuiScreenOverlaySupportType.NOT_SUPPORTED)
    {
        showToGo = zShowToGo;
    }

    public bool ShowToGo => showToGo;
}
