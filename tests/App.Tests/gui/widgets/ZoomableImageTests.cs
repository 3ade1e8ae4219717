/*
 * Drives a zoomable picture view with simulated fingers and checks the resulting zoom, position
 * and texture coordinates, along with the screen background that an affector keeps in step with
 * the picture. The constructor builds the scene, and the tests then either inject touches and step
 * the engine, or call the view's zoom and pan methods directly. Finger positions are in screen
 * pixels while picture positions are local to its parent, so the drag tests compare positions
 * projected to the screen. The background catches up with a zoom when the affector is refreshed,
 * so the order of pinch, refresh and assertion matters.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Widgets;

/// <summary>A picture the size of its panning area, pinched and dragged, with the screen background behind it.</summary>
public sealed class ZoomableImageTests : IDisposable
{
    private const int SIZE = 800;

    private readonly WidgetFixture m_ui = new();
    private readonly GuiWidgetZoomableImageView m_view;
    private readonly GuiZoomingBackgroundAffectorView m_affector;
    private readonly UITexture m_picture;
    private readonly GuiBackgroundView m_background;

    public ZoomableImageTests()
    {
        var backdrop = new SceneObject("Background", m_ui.Root) { Layer = CameraLayers.UI };
        m_background = backdrop.AddComponent<GuiBackgroundView>();
        m_background.backgroundTexture = backdrop.AddComponent<UITexture>();
        m_background.backgroundTexture.SetDimensions(1536, 2048);

        var area = new SceneObject("Area", m_ui.Container.SceneObject) { Layer = CameraLayers.UI }.AddComponent<UIWidget>();
        area.SetDimensions(SIZE, SIZE);
        var o = new SceneObject("Drawing", m_ui.Container.SceneObject) { Layer = CameraLayers.UI };
        // The object stays inactive until texture, panning area and affector target are assigned,
        // so whatever the components do on activation finds those references in place.
        o.SetActive(false);
        m_picture = o.AddComponent<UITexture>();
        m_picture.SetDimensions(SIZE, SIZE);
        o.AddComponent<BoxCollider>().size = new Vector3(SIZE, SIZE, 0f);
        m_view = o.AddComponent<GuiWidgetZoomableImageView>();
        m_view.uiTexture = m_picture;
        m_view.uiWidget = m_picture;
        m_view.panningConstraintWidget = area;
        m_affector = o.AddComponent<GuiZoomingBackgroundAffectorView>();
        m_affector.target = m_picture;
        o.SetActive(true);
        m_ui.Engine.Step();
        // The affector is refreshed by hand here and in the background test, which lets that test
        // look at the state between a pinch and the refresh that follows it.
        m_affector.BeforeFirstRefresh();
        m_affector.RefreshView();
    }

    public void Dispose() => m_ui.Dispose();

    /// <summary>
    /// This is projected again on each read, so it moves with the picture. Tests that need a fixed
    /// reference point copy it to a local before dragging.
    /// </summary>
    private Vector2 Centre => m_ui.ScreenOf(m_picture);

    private static Vector2 Across(float zPixels) => new(zPixels, 0f);

    /// <summary>Two fingers on either side of the picture's centre, each this far from it on screen.</summary>
    private void Spread(float zHalfDistance, TouchPhase zPhase)
    {
        var c = Centre;
        // Both fingers are injected before the one step, so the view sees them change in the same
        // frame and no half-finished pinch is measured.
        m_ui.Inject(0, c - Across(zHalfDistance), zPhase);
        m_ui.Inject(1, c + Across(zHalfDistance), zPhase);
        m_ui.Engine.Step();
    }

    private void Release()
    {
        // Both fingers lift at the centre itself, and one more frame runs after the one that
        // delivers the lift, before a test looks at the settled state.
        Spread(0f, TouchPhase.Ended);
        m_ui.Engine.Step();
    }

    [Fact]
    public void A_pinch_zooms_by_the_change_in_finger_distance_within_the_limits()
    {
        Spread(100f, TouchPhase.Began);
        Assert.Equal(1f, m_view.DisplayedZoom);

        // The fingers were 200 pixels apart and are now 300, so the zoom is 300 / 200 = 1.5.
        Spread(150f, TouchPhase.Moved);
        Assert.Equal(1.5f, m_view.DisplayedZoom, 3);
        Assert.Equal(GuiZoomableImageView.eZoomStatus.ZOOMING_IN, m_view.Status);
        // zooming about the picture's centre leaves it where it was
        Assert.Equal(0f, m_picture.Transform.LocalPosition.X, 3);
        Assert.Equal(0f, m_picture.Transform.LocalPosition.Y, 3);

        // Four times the starting distance goes beyond the upper limit, and the next move, to half
        // the starting distance, goes below the lower one. The exact comparisons hold because the
        // zoom is clamped to the limit itself.
        Spread(400f, TouchPhase.Moved);
        Assert.Equal(m_view.MaxZoom, m_view.DisplayedZoom);
        Spread(50f, TouchPhase.Moved);
        Assert.Equal(GuiZoomableImageView.eZoomStatus.ZOOMING_OUT, m_view.Status);
        Assert.Equal(m_view.MinZoom, m_view.DisplayedZoom);

        Release();
        Assert.Equal(GuiZoomableImageView.eZoomStatus.NOT_ZOOMING, m_view.Status);
        Assert.Empty(m_view.InsertedTexturePins);
    }

    [Fact]
    public void A_pinch_away_from_the_centre_keeps_the_point_between_the_fingers_under_them()
    {
        // The pinch is centred 100 pixels right of the picture's centre, so scaling alone would
        // slide the picture under the fingers. The view has to shift the picture as well to hold
        // the sampled point in place.
        var middle = Centre + Across(100f);
        m_ui.Inject(0, middle - Across(100f), TouchPhase.Began);
        m_ui.Inject(1, middle + Across(100f), TouchPhase.Began);
        m_ui.Engine.Step();
        var under = m_view.GetProportionInTextureFromScreenPosition(middle);

        // The fingers go from 200 to 300 pixels apart while their midpoint stays put, which
        // isolates the zoom from any pan.
        m_ui.Inject(0, middle - Across(150f), TouchPhase.Moved);
        m_ui.Inject(1, middle + Across(150f), TouchPhase.Moved);
        m_ui.Engine.Step();
        Assert.Equal(1.5f, m_view.DisplayedZoom, 3);
        var now = m_view.GetProportionInTextureFromScreenPosition(middle);
        Assert.Equal(under.X, now.X, 3);
        Assert.Equal(under.Y, now.Y, 3);
    }

    [Fact]
    public void A_drag_pans_a_zoomed_picture_with_the_finger_until_its_edge_meets_the_area()
    {
        m_ui.Touch(0, Centre, TouchPhase.Began);
        m_ui.Touch(0, Centre + Across(60f), TouchPhase.Moved);
        // at zoom 1 the picture exactly covers its area, so it cannot move
        Assert.Equal(Vector3.Zero, m_picture.Transform.LocalPosition);
        // Lifting the finger ends the first drag, so the next one takes its reference from the
        // enlarged picture.
        m_ui.Touch(0, Centre, TouchPhase.Ended);

        // Zoom 2 makes the picture 1600 units wide over an 800-unit area, which leaves it room to
        // move.
        m_view.ApplyZoomChange(2f);
        var start = Centre;
        m_ui.Touch(0, start, TouchPhase.Began);
        m_ui.Touch(0, start + Across(60f), TouchPhase.Moved);
        // Comparing screen positions makes the 60-pixel expectation independent of how many local
        // units a pixel covers.
        Assert.Equal(start.X + 60f, Centre.X, 1);
        Assert.Equal(start.Y, Centre.Y, 1);

        // The finger goes far past the point where the picture's edge meets the area, so the
        // position stops at (1600 - 800) / 2 = 400 units.
        m_ui.Touch(0, start + Across(3000f), TouchPhase.Moved);
        // twice the picture's width less the area's, halved, either side of the area's centre
        Assert.Equal(new Vector3(SIZE / 2f, 0f, 0f), m_picture.Transform.LocalPosition);
    }

    [Theory]
    // the drawing canvas shows a strip three quarters of its texture wide
    [InlineData(0.125f, 0f, 0.75f, 1f, 0f, 60f)]
    [InlineData(0.125f, 0f, 0.75f, 1f, 60f, 0f)]
    [InlineData(0f, 0.125f, 1f, 0.75f, 60f, 0f)]
    [InlineData(0f, 0.125f, 1f, 0.75f, 0f, 60f)]
    public void A_drag_moves_a_picture_shown_through_part_of_its_texture_with_the_finger(float zX, float zY, float zWidth, float zHeight, float zDx, float zDy)
    {
        // With three quarters of the texture shown along one axis, crossing the whole picture
        // covers 0.75 of the texture there and not 1. A drag conversion that ignored this would
        // move the picture by a different distance from the finger. The rows pair the narrowed
        // axis with drags along it and across it.
        m_picture.uvRect = new Rect(zX, zY, zWidth, zHeight);
        m_view.ApplyZoomChange(2f);
        var start = Centre;

        m_ui.Touch(0, start, TouchPhase.Began);
        m_ui.Touch(0, start + new Vector2(zDx, zDy), TouchPhase.Moved);

        Assert.Equal(start.X + zDx, Centre.X, 1);
        Assert.Equal(start.Y + zDy, Centre.Y, 1);
    }

    [Fact]
    public void A_second_finger_landing_resets_the_reference_without_moving_the_picture()
    {
        m_view.ApplyZoomChange(2f);
        var start = Centre;
        m_ui.Touch(0, start, TouchPhase.Began);
        m_ui.Touch(0, start + Across(30f), TouchPhase.Moved);
        var moved = m_picture.Transform.LocalPosition;
        Assert.NotEqual(Vector3.Zero, moved);

        // The first finger is repeated as stationary so that both are present in the frame where
        // the second lands. The midpoint then jumps from (30, 0) to (30, 100) relative to the
        // start. Without a new reference, that jump would be taken for a pan of 100 pixels.
        m_ui.Inject(0, start + Across(30f), TouchPhase.Stationary);
        m_ui.Inject(1, start + new Vector2(30f, 200f), TouchPhase.Began);
        m_ui.Engine.Step();
        Assert.Equal(2, m_view.InsertedTexturePins.Count);
        Assert.Equal(moved, m_picture.Transform.LocalPosition);
        Assert.Equal(2f, m_view.DisplayedZoom);
    }

    [Fact]
    public void Disabling_mid_pinch_releases_the_fingers_and_puts_the_picture_back()
    {
        Spread(100f, TouchPhase.Began);
        Spread(200f, TouchPhase.Moved);
        // Pan, texture rectangle and position, including its depth, are all disturbed on top of
        // the pinch, so the assertions below show that disabling restores them and not just the
        // zoom.
        m_view.ApplyPanChange(new Vector2(-0.1f, 0f));
        m_picture.uvRect = new Rect(0.2f, 0.2f, 0.5f, 0.5f);
        m_picture.Transform.LocalPosition = new Vector3(30f, 0f, 5f);
        Assert.NotEqual(1f, m_view.DisplayedZoom);

        // The fingers are still down at this point. The pins have to be dropped by the disabling
        // itself, since no ended touch arrives.
        m_view.Enabled = false;
        Assert.Empty(m_view.InsertedScreenPins);
        Assert.Empty(m_view.InsertedTexturePins);
        Assert.Equal(GuiZoomableImageView.eZoomStatus.NOT_ZOOMING, m_view.Status);
        Assert.Equal(m_view.AllowedAreaUVRect, m_picture.uvRect);
        Assert.Equal(Vector3.One, m_picture.Transform.LocalScale);
        // the starting place, on the widget plane
        Assert.Equal(Vector3.Zero, m_picture.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(true, -1f)]
    [InlineData(false, 0f)]
    public void A_finger_outside_the_picture_is_carried_on_past_its_edge_or_held_at_it(bool zTrackOutside, float zExpected)
    {
        m_view.trackOutsideWidget = zTrackOutside;
        // This is half the picture's width on screen, measured from its centre to its left edge.
        float half = m_ui.ScreenOf(m_picture).X - m_ui.Camera.WorldToScreenPoint(m_picture.worldCorners[0]).X;
        // a whole picture's width left of its left edge
        var outside = Centre - Across(half * 3f);
        // Three half-widths left of the centre is two half-widths, or one whole width, beyond the
        // left edge, which gives -1 when tracking continues outside. Otherwise the value is held
        // at the edge, 0.
        Assert.Equal(zExpected, m_view.GetProportionInWidgetFromScreenPosition(outside).X, 3);
        Assert.Equal(zExpected, m_view.GetProportionInTextureFromScreenPosition(outside).X, 3);
        Assert.Equal(0.5f, m_view.GetProportionInWidgetFromProportionInTexture(new Vector2(0.5f, 0.5f)).Y, 3);
    }

    [Fact]
    public void The_background_follows_the_pinch_at_the_next_refresh_and_a_pan_at_once()
    {
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), m_background.UVRect);
        // The centre is copied because the later drag moves the picture, while the background has
        // to be sampled at fixed screen points.
        var c = Centre;
        var under = m_background.TextureProportion(c);

        Spread(100f, TouchPhase.Began);
        Spread(200f, TouchPhase.Moved);
        // the zoom is announced before the picture grows, so the background has not followed yet
        Assert.Equal(1f, m_background.UVRect.width);
        m_affector.RefreshView();
        // Twice the zoom shows half as much of the background, so the rectangle's width falls from
        // 1 to 1 / 2, and the point under the pinch centre stays the same.
        Assert.Equal(0.5f, m_background.UVRect.width, 3);
        Assert.Equal(under.X, m_background.TextureProportion(c).X, 3);
        Assert.Equal(under.Y, m_background.TextureProportion(c).Y, 3);
        Release();

        // The reference is sampled again before the drag, which relies on the enlargement left by
        // the pinch, because at zoom 1 the picture could not move. What lay under the finger at
        // the start must lie under it 50 pixels further on, with no refresh in between.
        under = m_background.TextureProportion(c);
        m_ui.Touch(0, c, TouchPhase.Began);
        m_ui.Touch(0, c + Across(50f), TouchPhase.Moved);
        Assert.Equal(under.X, m_background.TextureProportion(c + Across(50f)).X, 3);

        // leaving the screen switches the view off: the picture and the background's zoom go back
        m_ui.Touch(0, c + Across(50f), TouchPhase.Ended);
        m_view.SceneObject.SetActive(false);
        Assert.Equal(1f, m_view.DisplayedZoom);
        Assert.Equal(1f, m_background.UVRect.width);
    }

    [Fact]
    public void A_new_zoomable_view_starts_the_background_at_its_natural_size()
    {
        // The background starts out enlarged. The second object carries no affector and no refresh
        // is run, so activating the new view is what brings the width back to 1.
        m_background.ScaleBackgroundRect(2f, Centre);
        var o = new SceneObject("Another", m_ui.Container.SceneObject) { Layer = CameraLayers.UI };
        o.SetActive(false);
        o.AddComponent<GuiWidgetZoomableImageView>();
        o.SetActive(true);
        Assert.Equal(1f, m_background.UVRect.width);
    }
}
