using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>The quick-draw holding screen's configuration: whether it shows the "to go" count.</summary>
public class QuickDrawHoldingScreenInitialConfiguration : HoldingScreenInitialConfiguration
{
    [JsonProperty]
    private bool showToGo;

    public QuickDrawHoldingScreenInitialConfiguration()
    {
    }

    public QuickDrawHoldingScreenInitialConfiguration(bool zShowToGo)
    {
        showToGo = zShowToGo;
    }

    public bool ShowToGo => showToGo;
}
