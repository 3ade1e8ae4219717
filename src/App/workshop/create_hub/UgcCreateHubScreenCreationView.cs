using Brindlecut.Engine.Graphics;

namespace Brindlecut.Workshop;

/// <summary>
/// One creation tile of the hub's grid; a tap chooses the creation. A tile off the screen shows no picture, so a hub
/// of thousands of challenges makes and holds thumbnails only for what has come into view.
/// </summary>
public class UgcCreateHubScreenCreationView : AbstractUgcCreationInGalleryView<UgcCreateHubScreenSetChosenIndividualCreationEventArgs>
{
    // a tile the grid has just built waits for the visibility pass to say whether it is on the screen
    private bool awaitingPlacement;

    public string? UgcId => DisplayedUgcId;

    public override UgcCreateHubScreenSetChosenIndividualCreationEventArgs GenerateEventArgs(string zCreationId) => new(zCreationId);

    public void AwaitPlacement() => awaitingPlacement = true;

    protected override UgcDrawingCreationVisualsView.eVisibilitySetting GridVisibility =>
        awaitingPlacement || !SceneObject.ActiveInHierarchy
            ? UgcDrawingCreationVisualsView.eVisibilitySetting.CREATE_HUB_NOT_VISIBLE
            : UgcDrawingCreationVisualsView.eVisibilitySetting.CREATE_HUB_VISIBLE_THUMBNAIL;

    public override void RefreshVisibilityBasedOnRect(Rect zVisibleArea)
    {
        base.RefreshVisibilityBasedOnRect(zVisibleArea);
        awaitingPlacement = false;
        // coming into view, the thumbnail is fetched at once, so the tile is never drawn without it
        if (SceneObject.ActiveSelf && DisplayedType == eUgcChallengeType.DRAWING && drawingView != null && UgcCreationTextures.ShowsNothing(drawingView.drawingTexture)
            && StateManager.Instance?.UGCState.GetCompleteCreation(DisplayedUgcId) is { } creation)
            drawingView.RetrieveAndSetTextureIfMissing(creation, UgcDrawingCreationVisualsView.eVisibilitySetting.CREATE_HUB_VISIBLE_THUMBNAIL);
    }
}
