using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>A one-button popup: its message, its button label (both string ids) and why it is open.</summary>
public class UnaryPopupOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    [JsonProperty]
    private string messageStringId = "";

    [JsonProperty]
    private string buttonLabelStringId = "";

    [JsonProperty]
    private eUnaryPopupIntent intent = eUnaryPopupIntent.DISCONNECTION;

    public string MessageStringId => messageStringId;

    public string ButtonLabelStringId => buttonLabelStringId;

    public eUnaryPopupIntent Intent => intent;

    public static UnaryPopupOverlayInitialConfiguration BuildDismissPopupConfig(string zMessageStringId, string zButtonLabelStringId, eUnaryPopupIntent zIntent) =>
        new() { messageStringId = zMessageStringId, buttonLabelStringId = zButtonLabelStringId, intent = zIntent };
}
