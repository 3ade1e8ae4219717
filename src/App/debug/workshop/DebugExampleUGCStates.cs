namespace Brindlecut.Debug;

/// <summary>Example drawings the content store mixes into the state in its development modes.</summary>
public class DebugExampleUGCStates : SceneComponent
{
    public sealed record DebugDrawingUGC(string challengeId, Texture2D? texture, int scenario);

    public List<DebugDrawingUGC> drawings = new();

    public List<UgcCompleteDrawingCreationState>? ugcDrawings;

    public List<UGCChallengeData>? ugcDatas;

    /// <summary>Makes the example creations once, each with fresh ids, its picture in the image store.</summary>
    public void Load()
    {
        if (ugcDrawings != null)
            return;
        ugcDrawings = new();
        ugcDatas = new();
        foreach (var entry in drawings)
        {
            if (entry.texture == null)
                continue;
            string drawingId = UGCController.GetUniqueUGCId();
            var creation = new UgcCompleteDrawingCreationState(UGCController.GetUniqueUGCId(), entry.challengeId, drawingId);
            DebugTextureProvider.Instance?.StoreBitmapTexture(entry.texture, drawingId, false);
            ugcDrawings.Add(creation);
            ugcDatas.Add(new UGCChallengeData(entry.challengeId, entry.scenario));
        }
    }
}
