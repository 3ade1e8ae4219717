/*
 * Removes from a freshly read state what could no longer be shown, changing the state in place
 * through its writable interfaces. The first pass drops completed and shelved creations whose
 * challenge is not in the catalogue; the second checks the pictures of the drawings that remain.
 * Writings have no picture and face only the first pass.
 */
namespace Brindlecut.Workshop;

/// <summary>What a loaded state loses: creations of challenges the catalogue no longer has, and drawings whose pictures are gone.</summary>
public static class ContentStorePruning
{
    public static void Prune(UGCState zState)
    {
        IWritableUGCState writable = zState;
        var shelved = (IWritableUgcShelvedCreationStateContainer)zState.ShelvedCreations;
        var catalogue = UGCChallengeDataList.Instance;

        bool InCatalogue(string zChallengeId) => catalogue?.GetChallenge(zChallengeId) != null;
        // ToList finishes the query before the loop removes anything, as the removals change the
        // collection being read.
        foreach (var id in zState.CompleteCreations.Where(c => !InCatalogue(c.ChallengeId)).Select(c => c.UGCId).ToList())
            writable.RemoveCompleteCreation(id);
        if (shelved.ShelvedDrawingCreation is { } drawing && !InCatalogue(drawing.ChallengeId))
            shelved.ShelvedDrawingCreation = null;
        if (shelved.ShelvedWritingCreation is { } writing && !InCatalogue(writing.ChallengeId))
            shelved.ShelvedWritingCreation = null;

        var images = DebugTextureProvider.Instance;
        // A picture counts as present when it is either loaded or on disk.
        bool Present(string? zImageId) => images != null && images.HasTextureOrIsOnDisk(zImageId);
        var lost = zState.CompleteCreations
            .Where(c => c.ChallengeType == eUgcChallengeType.DRAWING && c is UgcCompleteDrawingCreationState d && !Present(d.DrawingId))
            .Select(c => c.UGCId).ToList();
        foreach (var id in lost)
            writable.RemoveCompleteCreation(id);
        // Both layers are needed: with the background present and the foreground missing, the
        // whole shelved drawing is dropped.
        if (shelved.ShelvedDrawingCreation is { } layers && (!Present(layers.BackgroundImageState?.TextureId) || !Present(layers.ForegroundImageState?.TextureId)))
            shelved.ShelvedDrawingCreation = null;
    }
}
