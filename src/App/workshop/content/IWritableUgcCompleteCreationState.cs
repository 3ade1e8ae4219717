namespace Brindlecut.Workshop;

/// <summary>The side of a completed creation that the content controller writes.</summary>
public interface IWritableUgcCompleteCreationState
{
    string UGCId { get; set; }

    string ChallengeId { get; set; }

    UGCDateTime LastModified { get; set; }

    int NumTimesUsedInPartyGame { get; set; }
}
