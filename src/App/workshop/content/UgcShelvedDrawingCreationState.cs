namespace Brindlecut.Workshop;

/// <summary>A drawing put aside before it was finished.</summary>
public class UgcShelvedDrawingCreationState : UgcShelvedCreationState
{
    public override eUgcChallengeType ChallengeType => eUgcChallengeType.DRAWING;
}
