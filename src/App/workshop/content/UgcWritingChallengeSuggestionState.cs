/*
 * Marks a suggestion as a writing one; the id is kept by the base class and the type is fixed
 * here.
 */
namespace Brindlecut.Workshop;

public class UgcWritingChallengeSuggestionState : UgcChallengeSuggestionState
{
    public UgcWritingChallengeSuggestionState()
    {
    }

    public UgcWritingChallengeSuggestionState(string zChallengeId)
        : base(zChallengeId)
    {
    }

    public override eUgcChallengeType ChallengeType => eUgcChallengeType.WRITING;
}
