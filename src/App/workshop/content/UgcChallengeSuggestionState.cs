/*
 * Stores just a challenge id, which anyone holding the object may replace, while the subclass
 * answers for the type.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>The challenge the create hub suggests for one type.</summary>
public abstract class UgcChallengeSuggestionState : SaveableState, IWritableUgcChallengeSuggestionState
{
    [JsonProperty] private string challengeId = "";

    /// <summary>
    /// Leaves the id empty until a stored value or a caller sets it.
    /// </summary>
    protected UgcChallengeSuggestionState()
    {
    }

    protected UgcChallengeSuggestionState(string zChallengeId)
    {
        challengeId = zChallengeId;
    }

    public string ChallengeId
    {
        get => challengeId;
        set => challengeId = value;
    }

    public abstract eUgcChallengeType ChallengeType { get; }
}
