/*
 * Lets the take-photo screen's controller set which step of the flow is current.
 */
namespace Brindlecut.Gui;

public interface IWritablePassPlayTakePhotoScreenState : IWritableGuiScreenState
{
    ePassPlayTakePhotoScreenFlowState FlowState { get; set; }
}
