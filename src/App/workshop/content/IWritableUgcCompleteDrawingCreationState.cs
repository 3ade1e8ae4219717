/*
 * Adds a settable drawing id to the writable side of a completed creation.
 */
namespace Brindlecut.Workshop;

public interface IWritableUgcCompleteDrawingCreationState : IWritableUgcCompleteCreationState
{
    string DrawingId { get; set; }
}
