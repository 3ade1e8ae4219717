/*
 * Adds the photo screen's flow step to the writable screen state.
 */
namespace Brindlecut.Workshop;

public interface IWritablePassPlayTakePhotoScreenState : IWritableGuiScreenState
{
    ePassPlayTakePhotoScreenFlowState FlowState { get; set; }
}
