namespace Brindlecut.Shell;

/// <summary>The settings of a one-button popup: its message, its button label and why it shows.</summary>
public class UnaryPopupOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    public string messageStringId = "";
    public string buttonLabelStringId = "";
    public eUnaryPopupIntent intent;

    public static UnaryPopupOverlayInitialConfiguration BuildDismissPopupConfig(string zMessageStringId, string zButtonLabelStringId, eUnaryPopupIntent zIntent) =>
        new() { messageStringId = zMessageStringId, buttonLabelStringId = zButtonLabelStringId, intent = zIntent };
}
