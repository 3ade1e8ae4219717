/*
 * Checks two small views built on bare scene objects: a texture display that takes its picture
 * from the debug texture store by id, and an owner view that switches its edit and confirm buttons
 * by game state. xUnit makes a new instance for each test, so the harness field boots before the
 * test body runs and Dispose shuts it down afterwards.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Activities.SharedViews;

/// <summary>The picture of an image id, fetched once per id, and the photo's confirm button in a canvas-photo step.</summary>
public sealed class SmallSharedViewsTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    private static DebugTextureProvider Store => DebugTextureProvider.Instance!;

    [Fact]
    public void ATextureDisplayShowsAnIdFromTheFirstRefreshAfterItArrivesAndKeepsItWithoutRefetching()
    {
        var o = new SceneObject("Display");
        var view = o.AddComponent<TextureDisplayView>();
        view.uiTexture = o.AddComponent<UITexture>();
        string id = Guid.NewGuid().ToString();

        view.RefreshView(id);
        // The store holds nothing under this id yet. If the view recorded the id now, the next
        // refresh would look like a repeat and the picture would not appear.
        Assert.Null(view.DisplayedTextureId);
        var picture = new Texture2D(4, 4);
        Store.StoreBitmapTexture(picture, id, false);
        view.RefreshView(id);
        Assert.Equal(id, view.DisplayedTextureId);
        var shown = view.uiTexture.mainTexture;
        Assert.NotNull(shown);

        // the same id again: the widget is left alone even if someone else changed its texture
        view.uiTexture.mainTexture = null;
        view.RefreshView(id);
        Assert.Null(view.uiTexture.mainTexture);
    }

    [Theory]
    [InlineData(ePartyGameState.DRAWING_TAKE_PHOTO, false)]
    [InlineData(ePartyGameState.MIMIC_PHOTO, true)]
    public void TheConfirmButtonIsHiddenOnlyWhileTheCanvasIsPhotographedForTheConsole(ePartyGameState zState, bool zConfirmShown)
    {
        var o = new SceneObject("Owner");
        var owner = o.AddComponent<ConfirmationOwnerView>();
        owner.editButton = new SceneObject("Edit", o).AddComponent<ButtonInteractionToggleView>();
        owner.confirmButton = new SceneObject("Confirm", o).AddComponent<GuiSimpleButtonView>();
        m_app.Events.PartyGameController.SetGameState(zState);

        owner.RefreshView(true, false);

        // Both cases pass the same refresh arguments, so only the game state can change the
        // confirm button; the edit button stays hidden in both.
        Assert.Equal((false, zConfirmShown), (owner.editButton.SceneObject.ActiveSelf, owner.confirmButton.SceneObject.ActiveSelf));
    }
}
