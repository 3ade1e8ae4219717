/*
 * Adds settable question text to the writable side of a shelved creation.
 */
namespace Brindlecut.Workshop;

public interface IWritableUgcShelvedWritingCreationState : IWritableUgcShelvedCreationState
{
    string QuestionText { get; set; }
}
