/*
 * Writes the given state straight into the pass screen's writable state; the view picks it up when
 * it refreshes.
 */
namespace Brindlecut.Workshop;

public class PassPlayPassScreenController : GuiScreenController
{
    public void ChangeState(ePassPlayPassScreenState zState) => WritableScreen<IWritablePassPlayPassScreenState>().State = zState;
}
