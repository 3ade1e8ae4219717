/*
 * Checks that the views for a single creation show the right picture, fetch it only when they have
 * to, and fall back to a blank when there is nothing to show. The views are assembled by hand from
 * scene objects and components, then refreshed with drawings added to the booted app. Pictures are
 * compared by reference with what the texture store returns for an id. To prove that a refresh
 * fetched nothing, a test puts an unrelated texture in the widget and expects it to still be there
 * afterwards.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Workshop;

/// <summary>The tiles and shelved views that put one creation on screen.</summary>
public sealed class CreationViewTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets its own
    /// boot here and its own Dispose.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Builds a hub tile with its button and its three child views for a drawing, a writing and a
    /// blank. Each child sits on its own scene object, so the tile can switch one on and the others
    /// off.
    /// </summary>
    private static UgcCreateHubScreenCreationView Tile()
    {
        var o = new SceneObject("Tile");
        o.AddComponent<UISprite>().SetDimensions(300, 300);
        var tile = o.AddComponent<UgcCreateHubScreenCreationView>();
        tile.button = o.AddComponent<GuiSimpleButtonView>();
        var drawing = new SceneObject("Drawing", o).AddComponent<UgcDrawingCreationVisualsView>();
        drawing.drawingTexture = new SceneObject("Picture", drawing.SceneObject).AddComponent<UITexture>();
        tile.drawingView = drawing;
        tile.writingView = new SceneObject("Writing", o).AddComponent<UgcWritingCreationVisualsView>();
        tile.writingView.questionLabel = new SceneObject("Question", tile.writingView.SceneObject).AddComponent<UILabel>();
        tile.noCreationView = new SceneObject("Blank", o).AddComponent<UgcBlankCreationVisualsView>();
        return tile;
    }

    private static Texture2D? Shown(UgcCreateHubScreenCreationView zTile) => zTile.drawingView!.drawingTexture!.mainTexture;

    /// <summary>
    /// Comparing by reference works because the store hands out the same texture object for an id
    /// as long as it holds it.
    /// </summary>
    private static Texture2D Thumbnail(UgcCompleteDrawingCreationState zDrawing) => DebugTextureProvider.Instance!.GetThumbnailTexture(zDrawing.DrawingId)!.Texture;

    [Fact]
    public void A_tile_that_switches_from_one_drawing_to_another_shows_the_new_one()
    {
        var red = m_app.AddDrawing("T1", Color.Red);
        var blue = m_app.AddDrawing("T2", Color.Blue);
        var tile = Tile();

        tile.RefreshView(red);
        Assert.Same(Thumbnail(red), Shown(tile));
        tile.RefreshView(blue);
        Assert.Same(Thumbnail(blue), Shown(tile));
        Assert.Equal(blue.UGCId, tile.UgcId);
        // Exactly one of the three child views may be active, here the drawing.
        Assert.Equal((true, false, false), (tile.drawingView!.SceneObject.ActiveSelf, tile.writingView!.SceneObject.ActiveSelf, tile.noCreationView!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_tile_fetches_its_thumbnail_once_and_again_only_after_the_store_let_it_go()
    {
        var red = m_app.AddDrawing("T1", Color.Red);
        var tile = Tile();
        tile.RefreshView(red);
        var first = Shown(tile);
        tile.RefreshView(red);
        Assert.Same(first, Shown(tile));

        // while the widget shows something, a refresh of the same creation fetches nothing
        var held = new Texture2D(2, 2);
        tile.drawingView!.drawingTexture!.mainTexture = held;
        tile.RefreshView(red);
        Assert.Same(held, Shown(tile));
        // Puts the real thumbnail back, so that the removal below destroys the very texture the
        // widget is showing.
        tile.drawingView.drawingTexture.mainTexture = first;

        // Letting the drawing go destroys its texture while the widget still refers to it. A
        // refresh that tested only for null would keep the dead texture, which is why the new one
        // is checked for IsDestroyed too.
        DebugTextureProvider.Instance!.RemoveTexturesBatch([red.DrawingId]);
        Assert.True(first!.IsDestroyed);
        tile.RefreshView(red);
        Assert.NotNull(Shown(tile));
        Assert.False(Shown(tile)!.IsDestroyed);
    }

    /// <summary>
    /// Three refreshes separate the causes of a fetch: the same drawing and setting leaves the
    /// widget alone, another drawing under the same setting fetches, and another setting for the
    /// same drawing fetches as well.
    /// </summary>
    [Fact]
    public void A_drawings_visuals_fetch_again_only_for_another_setting_or_another_drawing()
    {
        var red = m_app.AddDrawing("T1", Color.Red);
        var blue = m_app.AddDrawing("T2", Color.Blue);
        var store = DebugTextureProvider.Instance!;
        var view = new SceneObject("Drawing").AddComponent<UgcDrawingCreationVisualsView>();
        view.drawingTexture = new SceneObject("Picture", view.SceneObject).AddComponent<UITexture>();
        const UgcDrawingCreationVisualsView.eVisibilitySetting full = UgcDrawingCreationVisualsView.eVisibilitySetting.INDIVIDUAL_VIEW_VISIBLE_FULL_SIZE;

        view.RefreshCreation(eUgcChallengeType.DRAWING, red, full);
        Assert.Same(store.GetTexture(red.DrawingId)!.Texture, view.drawingTexture.mainTexture);

        // a page refreshed every frame with the same drawing and setting must not fetch each time
        var held = new Texture2D(2, 2);
        view.drawingTexture.mainTexture = held;
        view.RefreshCreation(eUgcChallengeType.DRAWING, red, full);
        Assert.Same(held, view.drawingTexture.mainTexture);

        view.RefreshCreation(eUgcChallengeType.DRAWING, blue, full);
        Assert.Same(store.GetTexture(blue.DrawingId)!.Texture, view.drawingTexture.mainTexture);
        view.RefreshCreation(eUgcChallengeType.DRAWING, blue, UgcDrawingCreationVisualsView.eVisibilitySetting.INVIDIDUAL_VIEW_VISIBLE_THUMBNAIL);
        Assert.Same(Thumbnail(blue), view.drawingTexture.mainTexture);
    }

    /// <summary>
    /// Starts from the red thumbnail and moves to the blue drawing under each setting. The settings
    /// that are not visible must leave the widget empty, since keeping red would show the wrong
    /// drawing.
    /// </summary>
    [Theory]
    [InlineData(UgcDrawingCreationVisualsView.eVisibilitySetting.CREATE_HUB_VISIBLE_THUMBNAIL, "thumbnail")]
    [InlineData(UgcDrawingCreationVisualsView.eVisibilitySetting.INVIDIDUAL_VIEW_VISIBLE_THUMBNAIL, "thumbnail")]
    [InlineData(UgcDrawingCreationVisualsView.eVisibilitySetting.INDIVIDUAL_VIEW_VISIBLE_FULL_SIZE, "full")]
    [InlineData(UgcDrawingCreationVisualsView.eVisibilitySetting.CREATE_HUB_NOT_VISIBLE, "none")]
    [InlineData(UgcDrawingCreationVisualsView.eVisibilitySetting.INDIVIDUAL_VIEW_NOT_VISIBLE, "none")]
    [InlineData(UgcDrawingCreationVisualsView.eVisibilitySetting.NONE, "none")]
    public void Each_setting_shows_its_own_picture_of_the_new_drawing_and_never_the_last_ones(UgcDrawingCreationVisualsView.eVisibilitySetting zSetting, string zShown)
    {
        var red = m_app.AddDrawing("T1", Color.Red);
        var blue = m_app.AddDrawing("T2", Color.Blue);
        var store = DebugTextureProvider.Instance!;
        var view = new SceneObject("Drawing").AddComponent<UgcDrawingCreationVisualsView>();
        view.drawingTexture = new SceneObject("Picture", view.SceneObject).AddComponent<UITexture>();
        view.RefreshCreation(eUgcChallengeType.DRAWING, red, UgcDrawingCreationVisualsView.eVisibilitySetting.INVIDIDUAL_VIEW_VISIBLE_THUMBNAIL);
        Assert.Same(Thumbnail(red), view.drawingTexture.mainTexture);

        view.RefreshCreation(eUgcChallengeType.DRAWING, blue, zSetting);
        // Any word other than "thumbnail" or "full" expects no texture, which covers the three
        // "none" cases.
        var expected = zShown switch { "thumbnail" => Thumbnail(blue), "full" => store.GetTexture(blue.DrawingId)!.Texture, _ => null };
        Assert.Same(expected, view.drawingTexture.mainTexture);

        // a tile switched while out of view fills in once it is back, with its own drawing
        view.RetrieveAndSetTextureIfMissing(blue, UgcDrawingCreationVisualsView.eVisibilitySetting.CREATE_HUB_VISIBLE_THUMBNAIL);
        // Only an empty widget is filled. Under the full size setting the widget already holds
        // blue at full size and keeps it; the "none" cases were empty and now get the blue
        // thumbnail.
        Assert.Same(zShown == "full" ? expected : Thumbnail(blue), view.drawingTexture.mainTexture);
    }

    [Fact]
    public void A_page_that_clears_its_drawing_lets_the_pictures_go_from_memory_but_not_from_disk_and_shows_nothing()
    {
        var red = m_app.AddDrawing("T1", Color.Red);
        var store = DebugTextureProvider.Instance!;
        var view = new SceneObject("Drawing").AddComponent<UgcDrawingCreationVisualsView>();
        view.drawingTexture = new SceneObject("Picture", view.SceneObject).AddComponent<UITexture>();
        view.RefreshCreation(eUgcChallengeType.DRAWING, red, UgcDrawingCreationVisualsView.eVisibilitySetting.INDIVIDUAL_VIEW_VISIBLE_FULL_SIZE);
        Assert.NotNull(view.drawingTexture.mainTexture);

        // Clearing empties the widget and drops the texture from the store, but the file must
        // stay, because the next refresh has nothing else to load the drawing from.
        view.ClearTexture(red);
        Assert.Null(view.drawingTexture.mainTexture);
        Assert.False(store.HasTexture(red.DrawingId));
        Assert.True(DebugTextureOnDiskProvider.ImageExists(red.DrawingId));

        // the next visible refresh brings it back from its file
        view.RefreshCreation(eUgcChallengeType.DRAWING, red, UgcDrawingCreationVisualsView.eVisibilitySetting.INDIVIDUAL_VIEW_VISIBLE_FULL_SIZE);
        // The store is asked only after the refresh, so the match shows that the view loaded the
        // drawing back into the store and displays that same texture.
        Assert.Same(store.GetTexture(red.DrawingId)!.Texture, view.drawingTexture.mainTexture);
    }

    [Fact]
    public void The_party_pickers_tile_shows_a_drawings_thumbnail_as_the_hubs_does()
    {
        var red = m_app.AddDrawing("T1", Color.Red);
        var o = new SceneObject("PickerTile");
        o.AddComponent<UISprite>().SetDimensions(300, 300);
        var tile = o.AddComponent<PartyUgcPickerScreenCreationView>();
        // Only the drawing view is wired up, so a refresh with a drawing has to work on a tile
        // that was given no other child view.
        tile.drawingView = new SceneObject("Drawing", o).AddComponent<UgcDrawingCreationVisualsView>();
        tile.drawingView.drawingTexture = new SceneObject("Picture", tile.drawingView.SceneObject).AddComponent<UITexture>();

        tile.RefreshView(red);
        Assert.Same(Thumbnail(red), tile.drawingView.drawingTexture.mainTexture);
    }

    /// <summary>
    /// Covers a missing creation and creations whose id is not valid. The last two pass a real
    /// writing with a question, so the tile has to judge by the id and not by whether an object is
    /// there.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(UgcHelper.EMPTY_GUID)]
    [InlineData("")]
    public void A_tile_without_a_creation_is_a_blank_that_cannot_be_tapped(string? zInvalidId)
    {
        var tile = Tile();
        tile.RefreshView(zInvalidId == null ? null : Creations.Writing(zInvalidId, "U1", "Who snores?"));
        // Whatever came in, the tile reports the empty GUID and no type, so an empty string id is
        // normalised and not passed on.
        Assert.Equal((UgcHelper.EMPTY_GUID, eUgcChallengeType.NONE), (tile.UgcId, tile.DisplayedType));
        Assert.True(tile.noCreationView!.SceneObject.ActiveSelf);
        Assert.False(tile.drawingView!.SceneObject.ActiveSelf);
        Assert.False(tile.button!.IsInteractivityEnabled);
    }

    [Fact]
    public void The_shelved_drawing_keeps_its_layers_while_the_photo_is_in_memory_then_shows_the_blank_sheet()
    {
        WorkshopRequestTests.ShelveDrawing(m_app, "T1");
        var shelf = m_app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation!;
        // The id is noted before the view is refreshed, as it is needed to remove the photo from
        // the store further down.
        string photo = shelf.BackgroundImageState.TextureId!;
        var o = new SceneObject("Shelved");
        var view = o.AddComponent<UgcShelvedDrawingCreationView>();
        view.backgroundTexture = new SceneObject("Photo", o).AddComponent<UITexture>();
        view.foregroundTexture = new SceneObject("Strokes", o).AddComponent<UITexture>();
        view.defaultTexture = new Texture2D(2, 2);
        view.RefreshView();
        Assert.Equal(photo, view.DisplayedBackgroundId);

        // Verifying the shelf must not disturb a view whose photo is still in memory: the refresh
        // after it shows the same id.
        m_app.Issue(new UgcVerifyShelvedCreationRequest(eUgcChallengeType.DRAWING));
        view.RefreshView();
        Assert.Equal(photo, view.DisplayedBackgroundId);

        // With the photo gone from memory the view gives up its id and shows the default sheet,
        // though the shelf still exists.
        DebugTextureProvider.Instance!.RemoveTexture(photo, false);
        view.RefreshView();
        Assert.Null(view.DisplayedBackgroundId);
        Assert.Same(view.defaultTexture, view.backgroundTexture.mainTexture);
    }
    /// <summary>
    /// Follows one shelved drawing through the view's life: strokes hidden before the first
    /// refresh, both layers filled by it, nothing fetched while the ids stay the same, and a refill
    /// once a widget has been emptied.
    /// </summary>
    [Fact]
    public void The_shelved_drawing_shows_its_photo_under_its_strokes_each_from_its_own_image()
    {
        var store = DebugTextureProvider.Instance!;
        // Both layers have the same size and no distinguishing content, so only the ids and
        // references below can reveal that photo and strokes were swapped.
        string photo = store.StoreBitmapTexture(new Texture2D(8, 8), false);
        string strokes = store.StoreBitmapTexture(new Texture2D(8, 8), false);
        IWritableUgcShelvedCreationStateContainer shelf = m_app.States.UGCState.ShelvedCreations;
        shelf.ShelvedDrawingCreation = new UgcShelvedDrawingCreationState(Guid.NewGuid().ToString(), "T1")
        {
            BackgroundImageState = new ImageState(photo),
            ForegroundImageState = new ImageState(strokes),
        };
        var o = new SceneObject("Shelved");
        var view = o.AddComponent<UgcShelvedDrawingCreationView>();
        view.backgroundTexture = new SceneObject("Photo", o).AddComponent<UITexture>();
        view.foregroundTexture = new SceneObject("Strokes", o).AddComponent<UITexture>();
        view.defaultTexture = new Texture2D(2, 2);
        view.BeforeFirstRefresh();
        // The strokes stay hidden until there is something to show; the refresh below must switch
        // them on as well as fill them.
        Assert.False(view.foregroundTexture.SceneObject.ActiveSelf);

        view.RefreshView();
        Assert.Equal((photo, strokes), (view.DisplayedBackgroundId, view.DisplayedForegroundId));
        Assert.Same(store.GetTexture(photo)!.Texture, view.backgroundTexture.mainTexture);
        Assert.Same(store.GetTexture(strokes)!.Texture, view.foregroundTexture.mainTexture);
        Assert.True(view.foregroundTexture.SceneObject.ActiveSelf);

        // the same ids again fetch nothing: what the widget holds stays
        var other = new Texture2D(2, 2);
        view.backgroundTexture.mainTexture = other;
        view.RefreshView();
        Assert.Same(other, view.backgroundTexture.mainTexture);

        // a widget left with nothing is filled again
        view.backgroundTexture.mainTexture = null;
        view.RefreshView();
        // The ids have not changed since the last refresh, so the empty widget alone has to be
        // enough to cause the fetch.
        Assert.Same(store.GetTexture(photo)!.Texture, view.backgroundTexture.mainTexture);
    }
}
