/*
 * Stores the photo screen's flow state through its writable interface, accepting any transition.
 */
namespace Brindlecut.Workshop;

public class PassPlayTakePhotoScreenController : GuiScreenController
{
    public void ChangeFlowState(ePassPlayTakePhotoScreenFlowState zFlowState) => WritableScreen<IWritablePassPlayTakePhotoScreenState>().FlowState = zFlowState;
}
