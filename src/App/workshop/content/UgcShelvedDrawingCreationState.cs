/*
 * Adds two image states to the shared shelved ids, where a finished drawing has a single drawing
 * id. The constructor takes only the ids, so the images have to be set through their properties
 * afterwards; until then both are fresh ImageState objects, not null.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>A drawing put aside before it was finished: its photo and its strokes, as two images.</summary>
public class UgcShelvedDrawingCreationState : UgcShelvedCreationState, IWritableUgcShelvedDrawingCreationState
{
    [JsonProperty] private ImageState backgroundImageState = new();
    [JsonProperty] private ImageState foregroundImageState = new();

    public UgcShelvedDrawingCreationState()
    {
    }

    public UgcShelvedDrawingCreationState(string zUgcId, string zChallengeId)
        : base(zUgcId, zChallengeId)
    {
    }

    public override eUgcChallengeType ChallengeType => eUgcChallengeType.DRAWING;

    public ImageState BackgroundImageState
    {
        get => backgroundImageState;
        set => backgroundImageState = value;
    }

    public ImageState ForegroundImageState
    {
        get => foregroundImageState;
        set => foregroundImageState = value;
    }
}
