/*
 * Adds the question text to the shared finished fields. The constructor with ids passes WRITING to
 * the base, which stores it and stamps the time; after the parameterless one the type is NONE
 * until stored data fills it.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>A finished question.</summary>
public class UgcCompleteWritingCreationState : UgcCompleteCreationState, IWritableUgcCompleteWritingCreationState
{
    [JsonProperty] private string questionText = "";

    public UgcCompleteWritingCreationState()
    {
    }

    public UgcCompleteWritingCreationState(string zUgcId, string zChallengeId, string zQuestionText)
        : base(zUgcId, zChallengeId, eUgcChallengeType.WRITING)
    {
        questionText = zQuestionText;
    }

    public string QuestionText => questionText;

    string IWritableUgcCompleteWritingCreationState.QuestionText { get => questionText; set => questionText = value; }
}
