using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>A drawing being made: the photo it is drawn over.</summary>
public class UgcActiveDrawingCreationState : UgcActiveCreationState, IWritableUgcActiveDrawingCreationState
{
    [JsonProperty] private string drawingId = "";

    public override eUgcChallengeType ChallengeType => eUgcChallengeType.DRAWING;

    public string DrawingId => drawingId;

    string IWritableUgcActiveDrawingCreationState.DrawingId { get => drawingId; set => drawingId = value; }
}
