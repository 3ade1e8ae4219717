/*
 * Registers one debug entry whose action asks the event processor to open the disconnected popup
 * as an overlay.
 */
namespace Brindlecut.Debug;

/// <summary>Shows the disconnected popup.</summary>
public class CheatDisconnected : CheatEntry
{
    protected override void Start() => StaticCheatObject.RegisterForCheat("Debug/ShowDisconnected", ShowDisconnected);

    public void ShowDisconnected() => Issue(new GuiOpenOverlayRequest(eGuiOverlayType.DISCONNECTED_POPUP));
}
