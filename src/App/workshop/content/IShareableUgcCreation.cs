namespace Brindlecut.Workshop;

/// <summary>What sharing needs of a creation: its challenge.</summary>
public interface IShareableUgcCreation
{
    string ChallengeId { get; }

    eUgcChallengeType ChallengeType { get; }
}
