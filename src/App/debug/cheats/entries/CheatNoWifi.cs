/*
 * Registers one debug entry that opens the connection warning overlay, configured for its Wi-Fi
 * variant, through the event processor.
 */
namespace Brindlecut.Debug;

/// <summary>Shows the no-Wi-Fi warning.</summary>
public class CheatNoWifi : CheatEntry
{
    protected override void Start() => StaticCheatObject.RegisterForCheat("Debug/ShowNoWiFi", ShowNoWifi);

    public void ShowNoWifi() =>
        Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CONNECTION_WARNING, ConnectionWarningPopupOverlayInitialConfiguration.Clone(eConnectionWarningPopupType.WIFI)));
}
