/*
 * Adds the drawing's id to the writable members shared by active creations.
 */
namespace Brindlecut.Workshop;

public interface IWritableUgcActiveDrawingCreationState : IWritableUgcActiveCreationState
{
    string DrawingId { get; set; }
}
