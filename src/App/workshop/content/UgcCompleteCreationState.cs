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
}
