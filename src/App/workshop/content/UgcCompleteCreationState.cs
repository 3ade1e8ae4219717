/*
 * Holds what finished drawings and questions have in common. Unlike in the active and shelved
 * states, the challenge type is a stored field here, handed up by the subclass constructor. The
 * public side only reads, and writers go through the explicit interface members.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>A finished creation kept on the device.</summary>
public abstract class UgcCompleteCreationState : SaveableState, IWritableUgcCompleteCreationState, IShareableUgcCreation
{
    [JsonProperty] private string ugcId = "";
    [JsonProperty] private string challengeId = "";
    [JsonProperty] private UGCDateTime lastModified = new();
    [JsonProperty] private eUgcChallengeType type;
    [JsonProperty] private int numTimesUsedInPartyGame;

    /// <summary>For the reader of a stored file.</summary>
    protected UgcCompleteCreationState()
    {
    }

    protected UgcCompleteCreationState(string zUgcId, string zChallengeId, eUgcChallengeType zType)
    {
        ugcId = zUgcId;
        challengeId = zChallengeId;
        type = zType;
        // A creation built with its ids counts as modified now. The parameterless constructor
        // leaves the default time, and NONE as the type, until stored values are filled in.
        lastModified = UGCDateTime.Now;
    }

    public string UGCId => ugcId;

    public string ChallengeId => challengeId;

    public UGCDateTime LastModified => lastModified;

    public int NumTimesUsedInPartyGame => numTimesUsedInPartyGame;

    public eUgcChallengeType ChallengeType => type;

    string IWritableUgcCompleteCreationState.UGCId { get => ugcId; set => ugcId = value; }

    string IWritableUgcCompleteCreationState.ChallengeId { get => challengeId; set => challengeId = value; }

    /// <summary>
    /// Setting another field does not move this time; a writer must set it as well if the
    /// newest-first order is to follow the change.
    /// </summary>
    UGCDateTime IWritableUgcCompleteCreationState.LastModified { get => lastModified; set => lastModified = value; }

    int IWritableUgcCompleteCreationState.NumTimesUsedInPartyGame { get => numTimesUsedInPartyGame; set => numTimesUsedInPartyGame = value; }

    /// <summary>Later last-modified first.</summary>
    public static int OrderNewestFirst(UgcCompleteCreationState zA, UgcCompleteCreationState zB) => -UGCDateTime.Sort(zA.lastModified, zB.lastModified);
}
