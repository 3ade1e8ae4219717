/*
 * Holds the fields that drawings and questions share while they are being made, and leaves the
 * challenge type to the subclass. The public properties only read; writing goes through the
 * explicit members of IWritableUgcActiveCreationState, so a caller must hold the object as that
 * interface to change it. The fields are private, so they need JsonProperty for Json.NET to store
 * them.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>The creation being made right now.</summary>
public abstract class UgcActiveCreationState : SaveableState, IWritableUgcActiveCreationState
{
    [JsonProperty] private eUgcCreationGenesis genesis;
    [JsonProperty] private eUgcActiveCreationStage stage;
    [JsonProperty] private string ugcId = "";
    [JsonProperty] private string challengeId = "";

    public eUgcCreationGenesis Genesis => genesis;

    public eUgcActiveCreationStage Stage => stage;

    public string UGCId => ugcId;

    public string ChallengeId => challengeId;

    eUgcCreationGenesis IWritableUgcActiveCreationState.Genesis { get => genesis; set => genesis = value; }

    eUgcActiveCreationStage IWritableUgcActiveCreationState.Stage { get => stage; set => stage = value; }

    string IWritableUgcActiveCreationState.UGCId { get => ugcId; set => ugcId = value; }

    string IWritableUgcActiveCreationState.ChallengeId { get => challengeId; set => challengeId = value; }

    public abstract eUgcChallengeType ChallengeType { get; }

    /// <summary>
    /// Copies the four shared fields only; what a subclass adds, such as the question text, is not
    /// carried over.
    /// </summary>
    public void Clone(IWritableUgcActiveCreationState zTarget)
    {
        zTarget.Genesis = genesis;
        zTarget.Stage = stage;
        zTarget.UGCId = ugcId;
        zTarget.ChallengeId = challengeId;
    }
}
