/*
 * Stores the entered string exactly as given in the current screen's state.
 */
namespace Brindlecut.Gui;

public class ManualIpEntryScreenController : GuiScreenController
{
    public void SetIp(string zIp) => WritableScreen<IWritableManualIpEntryScreenState>().Ip = zIp;
}
