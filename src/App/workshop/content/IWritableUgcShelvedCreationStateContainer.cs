/*
 * Holds at most one shelved drawing and one shelved writing; null marks an empty slot.
 */
namespace Brindlecut.Workshop;

public interface IWritableUgcShelvedCreationStateContainer
{
    UgcShelvedDrawingCreationState? ShelvedDrawingCreation { get; set; }

    UgcShelvedWritingCreationState? ShelvedWritingCreation { get; set; }
}
