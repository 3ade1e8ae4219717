/*
 * Lets a writer change a suggestion's challenge id while its challenge type stays read-only.
 */
namespace Brindlecut.Workshop;

public interface IWritableUgcChallengeSuggestionState
{
    string ChallengeId { get; set; }

    eUgcChallengeType ChallengeType { get; }
}
