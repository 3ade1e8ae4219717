/*
 * Adds the question text to the shared shelved ids. The constructor takes only the ids, so the
 * text is empty until it is set through its property.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>A question put aside before it was finished.</summary>
public class UgcShelvedWritingCreationState : UgcShelvedCreationState, IWritableUgcShelvedWritingCreationState
{
    [JsonProperty] private string questionText = "";

    public UgcShelvedWritingCreationState()
    {
    }

    public UgcShelvedWritingCreationState(string zUgcId, string zChallengeId)
        : base(zUgcId, zChallengeId)
    {
    }

    public override eUgcChallengeType ChallengeType => eUgcChallengeType.WRITING;

    public string QuestionText
    {
        get => questionText;
        set => questionText = value;
    }
}
