namespace Brindlecut.Workshop;

/// <summary>A finished creation kept on the device.</summary>
public class UgcCompleteCreationState(string zCreationId, string zChallengeId, eUgcChallengeType zChallengeType) : SaveableState
{
    public string CreationId { get; } = zCreationId;

    public string ChallengeId { get; } = zChallengeId;

    public eUgcChallengeType ChallengeType { get; } = zChallengeType;

    /// <summary>The question a writing creation asks.</summary>
    public string QuestionText { get; init; } = "";

    /// <summary>The image id of a drawing creation's drawing.</summary>
    public string DrawingId { get; init; } = "";

    public UGCDateTime LastModified { get; init; } = new();

    /// <summary>How many party games the creation was attached to.</summary>
    public int NumTimesUsedInPartyGame { get; internal set; }

    /// <summary>Later last-modified first.</summary>
    public static int OrderNewestFirst(UgcCompleteCreationState zA, UgcCompleteCreationState zB) =>
        zB.LastModified.ToDateTime().CompareTo(zA.LastModified.ToDateTime());
}
