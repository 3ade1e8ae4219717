namespace Brindlecut.Workshop;

/// <summary>One ranked challenge: how often and how lately the player answered it.</summary>
public class UGCChallengeInfo(string zChallengeId)
{
    public int numOccurrences;
    public long lastModified;
    private readonly string challengeId = zChallengeId;

    public string ChallengeId => challengeId;
}
