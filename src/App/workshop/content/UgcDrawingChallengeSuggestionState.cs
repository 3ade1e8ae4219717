/*
 * Marks a suggestion as a drawing one; the id is kept by the base class and the type is fixed
 * here.
 */
namespace Brindlecut.Workshop;

public class UgcDrawingChallengeSuggestionState : UgcChallengeSuggestionState
{
    public UgcDrawingChallengeSuggestionState()
    {
    }

    public UgcDrawingChallengeSuggestionState(string zChallengeId)
        : base(zChallengeId)
    {
    }

    public override eUgcChallengeType ChallengeType => eUgcChallengeType.DRAWING;
}
