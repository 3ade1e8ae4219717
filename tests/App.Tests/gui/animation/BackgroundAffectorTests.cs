/*
 * Checks how widgets, lists and transition actors pan or zoom one background view, whose UVRect is
 * the state they all change. The pattern is to note the texture point under an object, move or
 * scale the object, let the affector or actor report, and expect the same texture point under it
 * again. What counts as movement depends on a cached reference, so the tests also check when that
 * reference is taken and that a jump before it leaves the picture alone.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Animation;

/// <summary>The background view on its own, panned by the widgets, lists and transitions of a screen.</summary>
public sealed class BackgroundAffectorTests : IDisposable
{
    private readonly AnimationFixture m_fixture = new();
    private readonly GuiBackgroundView m_view;

    public BackgroundAffectorTests()
    {
        var o = m_fixture.Add("Background");
        m_view = o.AddComponent<GuiBackgroundView>();
        m_view.backgroundTexture = o.AddComponent<UITexture>();
        GuiBackgroundView.SizeLayer(m_view.backgroundTexture, 1536);
    }

    public void Dispose() => m_fixture.Dispose();

    /// <summary>Where a scene point shows on screen, and the picture's texture point under it.</summary>
    private Vector2 PictureUnder(Transform zTransform) => m_view.TextureProportion(GuiScreenPoint.Of(zTransform));

    private static void AssertNear(Vector2 zExpected, Vector2 zActual)
    {
        Assert.Equal(zExpected.X, zActual.X, 3);
        Assert.Equal(zExpected.Y, zActual.Y, 3);
    }

    [Fact]
    public void A_panning_affector_drags_the_picture_along_with_its_widget_from_the_last_cached_place()
    {
        var card = m_fixture.Add<UISprite>("Card");
        card.SetDimensions(400, 600);
        var affector = card.SceneObject.AddComponent<GuiPanningBackgroundAffectorView>();
        affector.target = card;
        // Caches the card's present place, so the refresh that follows sees no movement and the
        // rectangle stays whole.
        affector.BeforeFirstRefresh();
        affector.RefreshView();
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), m_view.UVRect);

        var under = PictureUnder(card.Transform);
        card.Transform.LocalPosition = new Vector3(150f, -80f, 0f);
        affector.RefreshView();
        AssertNear(under, PictureUnder(card.Transform));

        // a transition that moves the card starts from a fresh reference, so its jump does not pan
        var cache = card.SceneObject.AddComponent<GuiPanningBackgroundAffectorCacheTransitionActor>();
        cache.target = affector;
        card.Transform.LocalPosition = Vector3.Zero;
        var rect = m_view.UVRect;
        // Initialising the actor caches the card's new place in the affector. Without it the next
        // refresh would read the way back to the origin as movement and pan the picture by (-150,
        // 80).
        cache.Initialise(true);
        affector.RefreshView();
        Assert.Equal(rect, m_view.UVRect);
    }

    [Fact]
    public void A_scrolling_affector_pans_with_its_list_only_while_tracking()
    {
        var listObject = m_fixture.Add("List");
        listObject.AddComponent<UIPanel>();
        var list = listObject.AddComponent<GuiScrollView>();
        var affector = m_fixture.Add<GuiScrollingBackgroundAffectorView>("Affector");
        affector.dragScrollView = list;
        m_fixture.Step();
        affector.BeforeFirstRefresh();

        listObject.Transform.LocalPosition = new Vector3(0f, 200f, 0f);
        list.UpdateScrollbars(false);
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), m_view.UVRect);

        // Tracking starts here with the list at 200, so the later move to 500 pans by 300; the
        // first move to 200 came before it and panned nothing.
        affector.SetOriginalPosition();
        var under = PictureUnder(listObject.Transform);
        listObject.Transform.LocalPosition = new Vector3(0f, 500f, 0f);
        list.UpdateScrollbars(false);
        AssertNear(under, PictureUnder(listObject.Transform));
    }

    [Fact]
    public void A_reset_actor_moves_the_picture_from_wherever_it_stands_and_can_skip_its_first_report()
    {
        m_view.SetRect(new Rect(0.2f, 0.4f, 0.5f, 0.5f));
        var actor = m_fixture.Add<GuiResetBackgroundTransitionActor>("Reset");
        // A decoy: had the run started from this rectangle, the halfway x would be 0.45 instead of
        // 0.1.
        actor.fromRect = new Rect(0.9f, 0.9f, 0.1f, 0.1f);
        actor.dontInitialise = true;
        actor.Initialise(true);
        Assert.Equal(new Rect(0.2f, 0.4f, 0.5f, 0.5f), m_view.UVRect);

        // Halfway from (0.2, 0.4, 0.5, 0.5) to the full (0, 0, 1, 1) gives (0.1, 0.2, 0.75, 0.75).
        // A proportion of 3 further down is held at 1, so the picture ends exactly on the full
        // rectangle.
        actor.HandleTransitionProportionChange(0.5f);
        var r = m_view.UVRect;
        Assert.Equal((0.1f, 0.2f, 0.75f, 0.75f), (r.x, r.y, r.width, r.height));
        actor.HandleTransitionProportionChange(3f);
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), m_view.UVRect);
    }

    [Fact]
    public void A_card_tracking_actor_zooms_the_picture_about_the_card_by_its_growth_from_its_first_update()
    {
        var card = m_fixture.Add<UISprite>("Card");
        card.SetDimensions(400, 600);
        var movement = m_fixture.Add<CardEntryScreenDetachedCardMovementWidget>("Movement");
        movement.Grab(card, null);
        var actor = m_fixture.Add<TrackCardMovementWidgetPixelSizeBackgroundUVTransitionActor>("Track");
        actor.movementWidget = movement;
        actor.Initialise(false);
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), m_view.UVRect);

        // the card grew before the run, but the first update after an initialisation scales by 1
        card.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        actor.HandleTransitionProportionChange(0.1f);
        Assert.Equal(1f, m_view.UVRect.width, 3);

        var under = PictureUnder(card.Transform);
        card.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        actor.HandleTransitionProportionChange(0.5f);
        // The card went from scale 1.5 to 3, a growth of 2 since the last update, so the visible
        // width halves from 1 to 0.5. The next update finds no further growth and leaves it there.
        Assert.Equal(0.5f, m_view.UVRect.width, 3);
        AssertNear(under, PictureUnder(card.Transform));

        actor.HandleTransitionProportionChange(0.6f);
        Assert.Equal(0.5f, m_view.UVRect.width, 3);
        movement.Grab(null, null);
        Assert.True(actor.IsTargetNull());
    }
}
