/*
 * Checks four small views of the photo screens by building each one on a bare scene object and
 * calling its methods directly, without opening a screen. The constructor boots the app, stores a
 * background and a portrait image and makes them the app's background and the local player's
 * portrait; the tests then compare what a view shows with these by reference. View creates the
 * object with a child texture, which each test must assign to the view's own field before calling
 * it. Image looks up a stored picture by its id.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The small views the photo screens share: the player's card behind the portrait, the drawing polaroid, the profile's final polaroid and the toggle button.</summary>
public sealed class PhotoSmallViewsTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly string m_background;
    private readonly string m_portrait;

    /// <summary>
    /// The player's details are set before the portrait id, since the portrait belongs to the local
    /// player. The two images are separate objects, so a view that shows the wrong one fails a
    /// reference check.
    /// </summary>
    public PhotoSmallViewsTests()
    {
        var party = m_app.Events.PartyGameController;
        party.SetLocalPlayerDetails(1, 0, "g1", "u1", "n1", "Ann");
        var store = DebugTextureProvider.Instance!;
        m_background = store.StoreBitmapTexture(new Texture2D(6, 8), false);
        m_portrait = store.StoreBitmapTexture(new Texture2D(4, 4), false);
        m_app.Events.AppImageContainerController.SetBackgroundImage(m_background);
        party.SetLocalPortraitGUID(m_portrait);
    }

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Returns the view with its texture not yet connected, because the field that takes it has a
    /// different name and place in each view.
    /// </summary>
    private static T View<T>(out UITexture zTexture) where T : SceneComponent, new()
    {
        var o = new SceneObject(typeof(T).Name);
        zTexture = new SceneObject("Texture", o).AddComponent<UITexture>();
        return o.AddComponent<T>();
    }

    private Texture2D Image(string zId) => DebugTextureProvider.Instance!.GetTexture(zId)!.Texture2D;

    [Fact]
    public void The_background_card_shows_the_local_players_card_and_hides_when_told()
    {
        var firstCard = CardTextureProvider.Instance!.Cards.First().CardId;
        m_app.Events.PartyGameController.SetLocalPlayerCardId(firstCard);
        var card = View<TakePhotoScreenBackgroundCardView>(out var texture);
        card.cardTexture = texture;
        // Switched off first, so that the check on ActiveSelf proves that Activate turned it on.
        card.SceneObject.SetActive(false);

        card.Activate();

        Assert.True(card.SceneObject.ActiveSelf);
        // Needed before Assert.Same, which would also pass if the provider and the label both gave
        // null.
        Assert.NotNull(texture.mainTexture);
        Assert.Same(CardTextureProvider.Instance.GetTexture(firstCard), texture.mainTexture);
        card.Deactivate();
        Assert.False(card.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_drawing_polaroid_starts_clear_and_shows_the_background_only_once_a_photo_is_shown()
    {
        var polaroid = View<TakePhotoScreenDrawingPolaroidView>(out var texture);
        polaroid.polaroidTexture = texture;
        // Called by hand, as no frame is stepped in this test; the preview refreshes below are
        // direct calls too.
        polaroid.BeforeFirstRefresh();
        Assert.Equal(0f, texture.alpha);

        polaroid.RefreshPreviewTexture(eTakePhotoScreenMainAreaMode.SHOWING_MAIN_FEED);
        Assert.Null(texture.mainTexture);
        polaroid.RefreshPreviewTexture(eTakePhotoScreenMainAreaMode.SHOWING_CAPTURED_IMAGE);
        Assert.Same(Image(m_background), texture.mainTexture);

        // the same background again leaves the picture as it is; a new one replaces it
        texture.mainTexture = null;
        // The texture was emptied as a probe: had the view assigned the unchanged background
        // again, it would not be null any more.
        polaroid.RefreshPreviewTexture(eTakePhotoScreenMainAreaMode.SHOWING_CAPTURED_IMAGE);
        Assert.Null(texture.mainTexture);
        string next = DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(2, 2), false);
        m_app.Events.AppImageContainerController.SetBackgroundImage(next);
        polaroid.RefreshPreviewTexture(eTakePhotoScreenMainAreaMode.SHOWING_CAPTURED_IMAGE);
        Assert.Same(Image(next), texture.mainTexture);
    }

    /// <summary>
    /// The rows fall into three groups: states that show the app's background image, states that
    /// show the player's portrait, and states that leave the polaroid empty.
    /// </summary>
    [Theory]
    [InlineData(ePartyGameState.NONE, "background")]
    [InlineData(ePartyGameState.GAME_NOT_STARTED, "background")]
    [InlineData(ePartyGameState.GAME_ENDED, "background")]
    [InlineData(ePartyGameState.DRAWING_TAKE_PHOTO, "background")]
    [InlineData(ePartyGameState.GAME_START_PROFILE_CREATION, "portrait")]
    [InlineData(ePartyGameState.GAME_START_PROFILE_CONFIRMED, "portrait")]
    [InlineData(ePartyGameState.QUESTION_CONTINUE, "portrait")]
    [InlineData(ePartyGameState.WAIT_BETWEEN_QUESTION, "portrait")]
    [InlineData(ePartyGameState.GAME_SHOW_START_BUTTON, "portrait")]
    [InlineData(ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE, "portrait")]
    [InlineData(ePartyGameState.QUESTION_ANSWERS, "nothing")]
    [InlineData(ePartyGameState.MIMIC_PHOTO, "nothing")]
    public void The_profiles_final_polaroid_shows_what_the_game_state_calls_for(ePartyGameState zState, string zShown)
    {
        // Written straight into the state, so that the polaroid is judged on this value alone,
        // without whatever a controller does on a state change.
        m_app.AppState.WritablePartyGameState.GameState = zState;
        var polaroid = View<TakePhotoScreenProfileFlowFinalPolaroidView>(out var texture);
        polaroid.photoTexture = texture;
        polaroid.SceneObject.SetActive(false);

        polaroid.Activate();

        // Holds for the "nothing" rows too: the polaroid is switched on even when it has no
        // picture.
        Assert.True(polaroid.SceneObject.ActiveSelf);
        // For "nothing" the expected value is null, so the check then demands an empty texture.
        Assert.Same(zShown switch { "background" => Image(m_background), "portrait" => Image(m_portrait), _ => null }, texture.mainTexture);
    }

    [Fact]
    public void The_toggle_button_shows_its_outline_and_overlay_only_while_on()
    {
        var o = new SceneObject("Toggle");
        var button = o.AddComponent<TakePhotoScreenSimpleToggleButtonView>();
        button.outlineSprite = new SceneObject("Outline", o).AddComponent<UISprite>();
        button.toggledOverlaySprite = new SceneObject("Overlay", o).AddComponent<UISprite>();
        // Red for the outline and green for the overlay, so that mixing up the two sprites would
        // show.
        button.outlineActiveColor = new Color(1f, 0f, 0f, 1f);
        button.toggledOverlayActiveColor = new Color(0f, 1f, 0f, 1f);

        button.RefreshView(true);
        Assert.Equal((button.outlineActiveColor, button.toggledOverlayActiveColor), (button.outlineSprite.color, button.toggledOverlaySprite.color));

        button.RefreshView(false);
        // The inactive colours are the view's own defaults, as the test sets only the active pair.
        Assert.Equal((button.outlineInactiveColor, button.toggledOverlayInactiveColor), (button.outlineSprite.color, button.toggledOverlaySprite.color));
    }
}
