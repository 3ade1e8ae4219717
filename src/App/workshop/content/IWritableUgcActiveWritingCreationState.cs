/*
 * Adds the question's text to the writable members shared by active creations.
 */
namespace Brindlecut.Workshop;

public interface IWritableUgcActiveWritingCreationState : IWritableUgcActiveCreationState
{
    string QuestionText { get; set; }
}
