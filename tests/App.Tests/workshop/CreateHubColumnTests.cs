/*
 * Checks the geometry of the hub's scrolling column in a booted app: the area that counts as
 * visible, the column's position and width, and its return to the top. Expected values come from
 * the panel and its layout helpers at run time, so most checks don't depend on one screen size.
 * Scrolling is imitated by setting the column's local position directly. Tests then either run
 * frames with Step or, where the reaction must be immediate, call the scroll view's update with no
 * frame between.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Workshop;

/// <summary>The hub's column on the screen: where it stands, how wide it is, and when it goes back to its top.</summary>
public sealed class CreateHubColumnTests
{
    [Fact]
    public void The_visible_area_is_the_panel_grown_by_a_tenth_of_its_size_on_each_side()
    {
        // A tenth of 100 is 10 and of 200 is 20, so the origin moves to -10, -20 and the size
        // grows by twice that, to 120 by 240. Rounding removes the float error of the tenth.
        var grown = UgcCreateHubScreenView.Grow(new Rect(0f, 0f, 100f, 200f));
        Assert.Equal([-10f, -20f, 120f, 240f], new[] { grown.x, grown.y, grown.width, grown.height }.Select(v => MathF.Round(v, 3)));

        using var app = AppHarness.Boot();
        app.OpenHub(eUgcChallengeType.DRAWING);
        var hub = app.Hub();
        var panel = hub.GetComponentOnParent<UIPanel>(false);
        Assert.Equal(UgcCreateHubScreenView.Grow(GuiLayoutHelper.MeasurePanelRect(panel)), hub.LastRefreshPanelRect);
    }

    [Fact]
    public void The_column_starts_at_the_screens_left_edge_is_as_wide_as_the_screen_and_the_browse_area_hangs_under_the_spotlight()
    {
        using var app = AppHarness.Boot();
        app.OpenHub(eUgcChallengeType.DRAWING);
        app.Step(3);
        var hub = app.Hub();
        var panel = hub.GetComponentOnParent<UIPanel>(false)!;
        float width = GuiLayoutHelper.MeasureScreenWidth(panel, hub.Transform);
        // The first of the panel's sides is the left one, measured relative to the hub's
        // transform.
        Assert.Equal(panel.GetSides(hub.Transform)[0].X, hub.mainListView!.Transform.LocalPosition.X);
        Assert.Equal(width, hub.autoScrollView!.scrollView!.panel!.baseClipRegion.Z);

        var spotlight = hub.mainListView.spotlightView.Value!;
        var browse = hub.mainListView.browseView!;
        // The spotlight's lower corner is taken in the space of the browse area's parent, as two
        // local positions compare only under the same parent.
        Assert.Equal(spotlight.GetMinCorner(browse.Transform.Parent!).Y, browse.Transform.LocalPosition.Y, 3);
        // Widget widths are whole numbers, so the expected content width is cut to an int in the
        // same way.
        Assert.Equal((int)UgcCreateHubMainListView.ContentWidth(width, hub.mainListView.maxVisualWidth), spotlight.Widget!.width);
        Assert.True(hub.scrollViewCollider!.ActiveSelf);
    }

    [Fact]
    public void A_scroll_shows_the_scenarios_it_brings_into_view_at_once_not_a_frame_later()
    {
        using var app = AppHarness.Boot();
        app.OpenHub(eUgcChallengeType.DRAWING);
        app.Step(3);
        var hub = app.Hub();
        var last = hub.mainListView!.browseView!.scenarioList!.Views[^1];
        // The last scenario must start hidden, or its being active at the end would prove nothing.
        Assert.False(last.SceneObject.ActiveSelf);

        var scroll = hub.autoScrollView!.scrollView!;
        var column = scroll.Transform;
        var seen = hub.LastRefreshPanelRect!.Value;
        var parent = column.Parent!;
        // The distance from the middle of the visible area to the last scenario, both taken in the
        // space of the column's parent. With the scenario at -900 and the middle at -100, dy is
        // -800 and the column moves up by 800.
        float dy = parent.InverseTransformPoint(last.Transform.Position).Y - parent.InverseTransformPoint(new Vector3(seen.x + seen.width / 2f, seen.y + seen.height / 2f, 0f)).Y;
        var p = column.LocalPosition;
        column.LocalPosition = new Vector3(p.X, p.Y - dy, p.Z);
        // The refresh has to happen inside this call. A Step before the check would hide a delay
        // of one frame.
        scroll.UpdateScrollbars(false);
        Assert.True(last.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Each_opening_of_the_tutorial_panel_brings_the_column_back_to_its_top_once()
    {
        using var app = AppHarness.Boot();
        app.OpenHub(eUgcChallengeType.DRAWING);
        var column = app.Hub().autoScrollView!.scrollView!.Transform;
        void ScrollTo(float zY)
        {
            var p = column.LocalPosition;
            column.LocalPosition = new Vector3(p.X, zY, p.Z);
        }
        void Panel(eTutorialVisualMode zMode)
        {
            app.Issue(new ChangeModeTutorialOverlayRequest(zMode));
            app.Step(2);
        }

        // Closes the panel first, so the OPEN below is a real change of mode. The 400 that
        // survives shows that a closed panel leaves the scroll position alone.
        Panel(eTutorialVisualMode.CLOSED);
        ScrollTo(400f);
        app.Step(2);
        Assert.Equal(400f, column.LocalPosition.Y);

        Panel(eTutorialVisualMode.OPEN);
        Assert.Equal(0f, column.LocalPosition.Y);
        // kept open, the panel lets the column be scrolled again
        ScrollTo(300f);
        app.Step(2);
        Assert.Equal(300f, column.LocalPosition.Y);

        // The panel has to close and open again to reset the column, since staying open just let
        // it keep 300.
        Panel(eTutorialVisualMode.CLOSED);
        Panel(eTutorialVisualMode.OPEN);
        Assert.Equal(0f, column.LocalPosition.Y);
    }

    [Theory]
    [InlineData(1536, 2048)]
    [InlineData(2048, 1536)]
    public void On_a_screen_wider_than_the_cap_the_column_is_centred_and_at_most_1210_wide(int zWidth, int zHeight)
    {
        using var app = AppHarness.Boot(o =>
        {
            o.Device.ScreenWidth = zWidth;
            o.Device.ScreenHeight = zHeight;
        });
        app.OpenHub(eUgcChallengeType.DRAWING);
        app.Step(3);
        var hub = app.Hub();
        var panel = hub.GetComponentOnParent<UIPanel>(false)!;
        float width = GuiLayoutHelper.MeasureScreenWidth(panel, hub.Transform);
        // Guards the test's premise: on a narrower screen the expected padding would be zero or
        // negative and the centring would go untested.
        Assert.True(width > 1210f, $"the screen is {width} units wide");
        // Half of what is left beside the column goes to each side: a width of 1536 leaves 326, so
        // 163.
        float padding = (width - 1210f) * 0.5f;

        var spotlight = hub.mainListView!.spotlightView.Value!;
        var browse = hub.mainListView.browseView!;
        Assert.Equal(padding, spotlight.Transform.LocalPosition.X, 3);
        Assert.Equal(padding, browse.Transform.LocalPosition.X, 3);
        Assert.Equal(1210, spotlight.Widget!.width);
    }
}
