namespace Brindlecut.Workshop;

/// <summary>The side of a shelved creation that the content controller writes.</summary>
public interface IWritableUgcShelvedCreationState
{
    string ChallengeId { get; set; }

    string UGCId { get; set; }
}
