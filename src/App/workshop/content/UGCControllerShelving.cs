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
                ShelveActiveDrawingCreation();
                break;
            case { } other:
                other.LogUnhandledError();
                break;
        }
        ClearActiveCreation();
    }

    /// <summary>
    /// The active drawing's photo and strokes are copied into two new images that the shelf refers to. The
    /// images it referred to before are left where they are: the drawing screen, a creation or a send may
    /// still show them (a drawing carried on from the shelf is drawn over the shelf's own photo).
    /// </summary>
    public void ShelveActiveDrawingCreation()
    {
        if (AppState.UgcActiveCreationStateContainer.UgcActiveCreationState is not UgcActiveDrawingCreationState active)
            return;
        var shelved = Shelved.ShelvedDrawingCreation;
        if (shelved != null && shelved.ChallengeId == active.ChallengeId)
        {
            shelved.UGCId = active.UGCId;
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
}
