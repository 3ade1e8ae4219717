/*
 * Lets PassPlayController replace the creation's challenge and picture ids.
 */
namespace Brindlecut.Workshop;

public interface IWritablePassPlayCreationState
{
    string? ChallengeId { get; set; }

    string? DrawingId { get; set; }
}
