/*
 * Adds the question text to the shared active fields and fixes the challenge type to WRITING; the
 * text changes only through the writable interface.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>A question being written.</summary>
public class UgcActiveWritingCreationState : UgcActiveCreationState, IWritableUgcActiveWritingCreationState
{
    [JsonProperty] private string questionText = "";

    public override eUgcChallengeType ChallengeType => eUgcChallengeType.WRITING;

    public string QuestionText => questionText;

    string IWritableUgcActiveWritingCreationState.QuestionText { get => questionText; set => questionText = value; }
}
