using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>A question put aside before it was finished.</summary>
public class UgcShelvedWritingCreationState : UgcShelvedCreationState
{
    [JsonProperty]
    private string questionText = "";

    public string QuestionText
    {
        get => questionText;
        set => questionText = value;
    }

    public override eUgcChallengeType ChallengeType => eUgcChallengeType.WRITING;
}
