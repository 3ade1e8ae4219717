/*
 * Adds settable question text to the writable side of a completed creation.
 */
namespace Brindlecut.Workshop;

public interface IWritableUgcCompleteWritingCreationState : IWritableUgcCompleteCreationState
{
    string QuestionText { get; set; }
}
