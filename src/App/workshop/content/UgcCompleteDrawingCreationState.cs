/*
 * Adds the drawing id to the shared finished fields. The constructor with ids passes DRAWING to
 * the base, which stores it and stamps the time, while the parameterless one leaves the type at
 * NONE for stored data to fill.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>A finished drawing: the photo and its strokes composed into one picture.</summary>
public class UgcCompleteDrawingCreationState : UgcCompleteCreationState, IWritableUgcCompleteDrawingCreationState
{
    [JsonProperty] private string drawingId = "";

    public UgcCompleteDrawingCreationState()
    {
    }

    public UgcCompleteDrawingCreationState(string zUgcId, string zChallengeId, string zDrawingId)
        : base(zUgcId, zChallengeId, eUgcChallengeType.DRAWING)
    {
        drawingId = zDrawingId;
    }

    public string DrawingId => drawingId;

    string IWritableUgcCompleteDrawingCreationState.DrawingId { get => drawingId; set => drawingId = value; }
}
