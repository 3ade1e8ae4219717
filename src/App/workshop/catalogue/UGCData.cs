namespace Brindlecut.Workshop;

/// <summary>The challenge catalogue resource: its version, the two creation limits and the challenges.</summary>
public class UGCData
{
    public int versionNumber;
    public int drawingCreationsLimit = UGCChallengeDataList.DEFAULT_CREATIONS_LIMIT;
    public int questionCreationsLimit = UGCChallengeDataList.DEFAULT_CREATIONS_LIMIT;
    public List<UGCChallengeData> drawingChallenges = new();
    public List<UGCChallengeData> writingChallenges = new();
}
