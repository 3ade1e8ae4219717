namespace Brindlecut.Workshop;

// Shelving: the active creation is put aside as a shelved one, a drawing's two layers copied into new images.
public partial class UGCController
{
    public void ShelveActiveCreation()
    {
        var active = AppState.UgcActiveCreationStateContainer.UgcActiveCreationState;
        switch (active?.ChallengeType)
        {
            case eUgcChallengeType.WRITING:
                ShelveActiveWritingCreation();
                break;
            case eUgcChallengeType.DRAWING:
                // the creation stops being made here, so the photo it was drawn over is no one's once copied
                ShelveActiveDrawingCreation(zStaysActive: false);
                break;
            case { } other:
                other.LogUnhandledError();
                break;
        }
        ClearActiveCreation();
    }

    public void ShelveActiveDrawingCreation() => ShelveActiveDrawingCreation(zStaysActive: true);

    private void ShelveActiveDrawingCreation(bool zStaysActive)
    {
        if (AppState.UgcActiveCreationStateContainer.UgcActiveCreationState is not UgcActiveDrawingCreationState active)
            return;
        var shelved = Shelved.ShelvedDrawingCreation;
        string? oldBackground = null;
        string? oldForeground = null;
        if (shelved != null && shelved.ChallengeId == active.ChallengeId)
        {
            shelved.UGCId = active.UGCId;
            oldBackground = shelved.BackgroundImageState.TextureId;
            oldForeground = shelved.ForegroundImageState.TextureId;
        }
        else
        {
            shelved = new UgcShelvedDrawingCreationState(active.UGCId, active.ChallengeId);
            Shelved.ShelvedDrawingCreation = shelved;
        }

        var store = DebugTextureProvider.Instance;
        if (store != null)
        {
            string photoId = GetUniqueDrawingId();
            StoreLayer(store, store.GetTexture(active.DrawingId)!.GuaranteedGetTexture(), photoId);
            shelved.BackgroundImageState = new ImageState(photoId);

            string strokesId = GetUniqueDrawingId();
            if (DrawQuadColourSetter.Instance is { } canvas)
                StoreLayer(store, canvas.GetForegroundTex(), strokesId);
            shelved.ForegroundImageState = new ImageState(strokesId);

            // The layers of the previous shelving are no one's now; left, they would pile up in the data folder.
            // The drawing's own picture is kept: the drawing screen still shows it, and its owner removes it.
            string? keep = zStaysActive ? active.DrawingId : null;
            RemoveUnlessInUse(store, oldBackground, keep);
            RemoveUnlessInUse(store, oldForeground, keep);
        }
        WriteUgcStateToDisk();
    }

    public void ShelveActiveWritingCreation()
    {
        if (AppState.UgcActiveCreationStateContainer.UgcActiveCreationState is not UgcActiveWritingCreationState active)
            return;
        if (Shelved.ShelvedWritingCreation is { } shelved && shelved.ChallengeId == active.ChallengeId)
        {
            shelved.UGCId = active.UGCId;
            shelved.QuestionText = active.QuestionText;
            WriteUgcStateToDisk();
            return;
        }
        var fresh = new UgcShelvedWritingCreationState(active.UGCId, active.ChallengeId);
        Shelved.ShelvedWritingCreation = fresh;
        fresh.QuestionText = active.QuestionText;
        WriteUgcStateToDisk();
    }

    /// <summary>The pre-save step on pause and quit: the creation being made is shelved, and stays active.</summary>
    public void PreSerialisation()
    {
        var active = AppState.UgcActiveCreationStateContainer.UgcActiveCreationState;
        if (!UgcHelper.ShouldCreationBeShelved(active))
            return;
        if (active is UgcActiveDrawingCreationState)
        {
            if (AppState.AppImageContainerState.DrawingBackgroundImage.TextureId is { } background)
                DebugTextureProvider.Instance?.SaveImageToFile(background);
            ShelveActiveDrawingCreation();
        }
        else if (active is UgcActiveWritingCreationState)
        {
            ShelveActiveWritingCreation();
        }
    }

    private static void StoreLayer(DebugTextureProvider zStore, Texture2D zTexture, string zImageId)
    {
        var holder = new RawTextureHolder(zTexture, zImageId);
        zStore.StoreTexture(holder, zImageId, false);
        holder.SaveToDisk();
    }

    private void RemoveUnlessInUse(DebugTextureProvider zStore, string? zImageId, string? zKeep)
    {
        if (string.IsNullOrEmpty(zImageId) || zImageId == zKeep)
            return;
        var images = AppState.AppImageContainerState;
        if (zImageId == images.DrawingBackgroundImage.TextureId || zImageId == images.DrawingForegroundImage.TextureId)
            return;
        zStore.RemoveTexture(zImageId, PURGE_CREATIONS_FROM_DISK);
    }
}
