/*
 * Adds the pass screen's own step to the writable screen state.
 */
namespace Brindlecut.Workshop;

public interface IWritablePassPlayPassScreenState : IWritableGuiScreenState
{
    ePassPlayPassScreenState State { get; set; }
}
