/*
 * Keeps the two ids in private fields that are serialised to JSON. The public properties only
 * read; writing takes a reference of the interface type.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>The creation a pass-and-play game makes: its challenge and the current picture.</summary>
public class PassPlayCreationState : IWritablePassPlayCreationState, IShareableUgcCreation
{
    /// <summary>
    /// The field's name is the JSON key, so renaming it loses the value in saved games.
    /// </summary>
    [JsonProperty] private string? challengeId;
    [JsonProperty] private string? drawingId;

    public PassPlayCreationState()
    {
    }

    public PassPlayCreationState(string zChallengeId)
    {
        challengeId = zChallengeId;
    }

    /// <summary>
    /// Turns null into an empty string; the interface's getter returns the raw null.
    /// </summary>
    public string ChallengeId => challengeId ?? "";

    public string? DrawingId => drawingId;

    public eUgcChallengeType ChallengeType => eUgcChallengeType.DRAWING;

    string? IWritablePassPlayCreationState.ChallengeId { get => challengeId; set => challengeId = value; }

    string? IWritablePassPlayCreationState.DrawingId { get => drawingId; set => drawingId = value; }
}
