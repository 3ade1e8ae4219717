/*
 * Follows the small camera's polaroids from waiting through coming in and being in to going out,
 * and checks what becomes of their images. The constructor sets a local player and takes the app's
 * single sliding view, set to show the player's portrait. Tests change the picture with
 * NewPortrait, ask for a polaroid with ShowPreview or NewPreviewFeed, then call Continue, which
 * steps the app and advances the view by hand. Modes gives the state of all polaroids as one text,
 * and the shared texture store tells whether an image was kept.
 */
namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The small camera's sliding polaroids: one waits while another comes in, the old one goes and takes its image with it unless the image is still wanted.</summary>
public sealed class SlidingPolaroidTests : IDisposable
{
    private const int LOCAL = 1;
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly SlidingPolaroidView m_view;

    public SlidingPolaroidTests()
    {
        m_app.Events.PartyGameController.SetLocalPlayerDetails(LOCAL, 0, "g1", "u1", "n1", "Ann");
        // Inactive objects are searched as well, so the view is found without its screen being up;
        // Single fails if there is more than one.
        m_view = m_app.Engine.WorldInstance.FindAll<SlidingPolaroidView>(includeInactive: true).Single();
        m_view.intent = SlidingPolaroidView.eSlidingPolaroidIntent.PLAYER_PORTRAIT;
    }

    public void Dispose() => m_app.Dispose();

    private static DebugTextureProvider Store => DebugTextureProvider.Instance!;

    /// <summary>
    /// Stores a fresh image and makes it the local portrait. The previous image stays in the store,
    /// so if it disappears later, the view removed it.
    /// </summary>
    private string NewPortrait()
    {
        string id = Store.StoreBitmapTexture(new Texture2D(4, 4), false);
        m_app.Events.PartyGameController.SetLocalPortraitGUID(id);
        return id;
    }

    private string Modes() => string.Join(" ", m_view.Elements.Select(e => e.Mode));

    /// <summary>
    /// Each round needs both calls: the step moves time on, and ContinuePreviewFeed lets the view
    /// act on it.
    /// </summary>
    private void Continue(int zFrames)
    {
        for (int i = 0; i < zFrames; i++)
        {
            m_app.Step();
            m_view.ContinuePreviewFeed();
        }
    }

    [Fact]
    public void A_new_photo_waits_while_one_comes_in_and_the_one_it_replaces_goes_with_its_image()
    {
        string first = NewPortrait();
        m_view.ShowPreview();
        Assert.Equal("WAITING", Modes());
        Continue(1);
        Assert.Equal("COMING_IN", Modes());

        string second = NewPortrait();
        m_view.NewPreviewFeed();
        // Stored before the next call, so the polaroid still waiting for the second image is given
        // this one.
        string third = NewPortrait();
        // a capture while one still waits gives that one the newer image instead of adding another
        m_view.NewPreviewFeed();
        Assert.Equal("COMING_IN WAITING", Modes());
        Assert.Equal(third, m_view.WaitingPreview!.CurrentTextureId);
        // the one coming in is not pushed out: the new one waits until it is in
        Continue(1);
        Assert.Equal("COMING_IN WAITING", Modes());
        // Waits on a condition instead of a frame count, as the new polaroid may start only once
        // the first is fully in.
        m_app.StepUntil(() =>
        {
            m_view.ContinuePreviewFeed();
            return m_view.PreviousPreview != null;
        }, "the first polaroid going");
        Assert.Equal(first, m_view.PreviousPreview!.CurrentTextureId);

        Continue(60);
        Assert.Equal("IN", Modes());
        Assert.Equal(third, m_view.CurrentPreview!.CurrentTextureId);
        Assert.False(Store.HasTexture(first));
        // The second image was only ever held by a waiting polaroid, which then switched to the
        // third. No polaroid left with it, so it was not removed.
        Assert.True(Store.HasTexture(second));
    }

    [Theory]
    [InlineData(ResourceRequirements.Requirement.Required, true)]
    [InlineData(ResourceRequirements.Requirement.SafeToUnload, false)]
    public void A_polaroid_that_goes_keeps_an_image_the_console_still_requires(ResourceRequirements.Requirement zRequirement, bool zKept)
    {
        string old = NewPortrait();
        m_view.ShowPreview();
        Continue(30);
        // Set while the old polaroid is still showing, so the requirement is known by the time
        // that polaroid goes and its image is up for removal.
        m_app.Events.QuestionResourcesController.SetResourceRequirements([new ResourceRequirement { GUID = old, Rqrmnt = zRequirement }]);
        NewPortrait();
        m_view.NewPreviewFeed();
        Continue(60);
        Assert.Equal(zKept, Store.HasTexture(old));
    }

    [Fact]
    public void A_portrait_that_comes_back_from_the_console_slides_in_again_without_losing_its_image()
    {
        string portrait = NewPortrait();
        m_view.ShowPreview();
        Continue(30);
        // the same portrait downloaded again: the new polaroid and the one going show the same image
        m_view.NewPreviewFeed();
        // Both polaroids hold the same id, so removing the image with the outgoing one would blank
        // the one that stays.
        Continue(60);
        Assert.Equal("IN", Modes());
        Assert.True(Store.HasTexture(portrait));
    }

    [Fact]
    public void A_polaroid_that_goes_falls_away_over_the_new_one_is_destroyed_and_its_image_leaves_the_disk_too()
    {
        string first = NewPortrait();
        // Puts a copy on disk first; without it the final RawExists check would pass even if
        // nothing had been deleted.
        Store.SaveRawImage(first, new Texture2D(4, 4));
        m_view.ShowPreview();
        Continue(60);
        var gone = m_view.CurrentPreview!;
        NewPortrait();
        m_view.NewPreviewFeed();
        Continue(1);
        // the one going falls away over the one coming in
        Assert.Equal("GOING_OUT COMING_IN", Modes());
        // A higher widget depth is drawn on top, and the outgoing polaroid is the first element.
        Assert.True(gone.widget!.depth > m_view.Elements[1].widget!.depth, gone.widget.depth + " over " + m_view.Elements[1].widget!.depth);
        Continue(60);
        Assert.Equal("IN", Modes());
        Assert.False(gone.IsAlive);
        Assert.False(DebugTextureOnDiskProvider.RawExists(first));
    }

    [Theory]
    [InlineData(SlidingPolaroidView.eSlidingPolaroidIntent.PLAYER_PORTRAIT, "portrait")]
    [InlineData(SlidingPolaroidView.eSlidingPolaroidIntent.DRAWING_BACKGROUND, "background")]
    [InlineData(SlidingPolaroidView.eSlidingPolaroidIntent.CAPTURE_PHOTO, "photo")]
    public void Each_intent_shows_its_own_picture_among_a_portrait_a_drawing_background_and_a_captured_photo(SlidingPolaroidView.eSlidingPolaroidIntent zIntent, string zShown)
    {
        // All three pictures exist at once with ids of their own, so an intent that read the wrong
        // source would return a different id.
        var ids = new Dictionary<string, string>
        {
            ["portrait"] = NewPortrait(),
            ["background"] = Store.StoreBitmapTexture(new Texture2D(4, 4), false),
            ["photo"] = Store.StoreBitmapTexture(new Texture2D(4, 4), false),
        };
        m_app.Events.AppImageContainerController.SetBackgroundImage(ids["background"]);
        m_app.Events.ActivityController.StartActivity(eActivityType.CAPTURE_PHOTO);
        m_app.Events.ActivityController.CapturePhotoActivityController.StoreNewPhoto(ids["photo"]);
        m_view.intent = zIntent;

        Assert.Equal(ids[zShown], m_view.CurrentPreviewImageId());
        m_view.ShowPreview();
        Assert.Equal(ids[zShown], m_view.WaitingPreview!.CurrentTextureId);
    }

    [Fact]
    public void Showing_again_reuses_the_polaroid_there_and_hiding_takes_every_one_away_but_keeps_the_portrait()
    {
        string portrait = NewPortrait();
        m_view.ShowPreview();
        Continue(60);
        var shown = Assert.Single(m_view.Elements);
        m_view.ShowPreview();
        // The same object must be reused, so showing twice adds no second polaroid and does not
        // start the slide again.
        Assert.Same(shown, Assert.Single(m_view.Elements));
        Assert.Equal("IN", Modes());

        // Hiding also takes over the intent passed with it, as the next line checks.
        m_view.SetActive(false, SlidingPolaroidView.eSlidingPolaroidIntent.CAPTURE_PHOTO);
        Assert.Equal(SlidingPolaroidView.eSlidingPolaroidIntent.CAPTURE_PHOTO, m_view.intent);
        Assert.Empty(m_view.Elements);
        // One step is given before checking that the object is gone, although the view's list is
        // already empty.
        m_app.Step();
        Assert.False(shown.IsAlive);
        // Hiding differs from replacing: the polaroid goes, but the portrait is still the player's
        // and must stay in the store.
        Assert.True(Store.HasTexture(portrait));
    }

    [Fact]
    public void A_polaroid_whose_picture_is_not_in_memory_yet_shows_nothing_until_it_arrives_and_then_shows_it()
    {
        string id = Guid.NewGuid().ToString();
        m_app.Events.PartyGameController.SetLocalPortraitGUID(id);
        // NewPreviewFeed adds a polaroid even though the store lacks the image, whereas
        // ShowPreview adds none, as the last test shows.
        m_view.NewPreviewFeed();
        var polaroid = m_view.WaitingPreview!;
        Continue(1);
        Assert.Null(polaroid.uitexture!.mainTexture);
        // no stand-in was put in the store under the picture's id
        Assert.False(Store.HasTexture(id));

        var picture = new Texture2D(4, 4);
        // Stored under the id the polaroid already waits for, so the next round finds it without a
        // new request.
        Store.StoreBitmapTexture(picture, id, false);
        Continue(1);
        Assert.Same(picture, polaroid.uitexture.mainTexture);
    }

    [Fact]
    public void Nothing_slides_in_for_a_portrait_the_store_does_not_hold()
    {
        // A fresh id that was never stored, so the player has a portrait by id but no picture to
        // show.
        m_app.Events.PartyGameController.SetLocalPortraitGUID(Guid.NewGuid().ToString());
        m_view.ShowPreview();
        Assert.Empty(m_view.Elements);
    }
}
