/*
 * Writes the typed address into the screen's state through its writable interface.
 */
namespace Brindlecut.Shell;

public class ManualIpEntryScreenController : GuiScreenController
{
    public void SetIp(string zIp) => WritableScreen<IWritableManualIpEntryScreenState>().Ip = zIp;
}
