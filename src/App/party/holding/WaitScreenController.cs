/*
 * Changes the wait type of the wait screen's state through its writable interface.
 */
namespace Brindlecut.Party;

public class WaitScreenController : GuiScreenController
{
    public void ChangeWaitScreenType(eWaitScreenType zType)
    {
        var state = WritableScreen<IWritableWaitScreenState>();
        Dbg.Assert(state != null);
        state!.WaitType = zType;
    }
}
