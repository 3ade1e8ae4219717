/*
 * Checks where automatic lists, grids and related layout elements put their children, and how they
 * measure themselves. A test builds a container with List, hangs sized sprites in it with Child,
 * calls RefreshLayout and compares local positions worked out by hand from margins, gaps, sizes
 * and pivots. Order matters: children are laid out in the order they were registered, and passing
 * true to RefreshLayout does work only if the list is flagged dirty. The remaining tests cover
 * visibility, centring, view building from a template and the placing of a scroll bar.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Animation;

public sealed class LayoutTests : IDisposable
{
    private readonly AnimationFixture m_fixture = new();

    public void Dispose() => m_fixture.Dispose();

    private T List<T>(Action<T> zSetUp) where T : GuiAutomaticLayoutList, new()
    {
        var list = m_fixture.Add<T>("List");
        zSetUp(list);
        return list;
    }

    /// <summary>
    /// Parents a sprite of the given size to the list and registers its element. The registration
    /// order gives the layout order, and the count of elements so far gives the child its name.
    /// </summary>
    private WidgetLayoutElement Child(GuiAutomaticLayoutList zList, int zWidth, int zHeight, UIWidget.Pivot zPivot)
    {
        var o = m_fixture.Add("Child" + zList.ChildElements.Count, zList.SceneObject);
        var widget = o.AddComponent<UISprite>();
        widget.pivot = zPivot;
        widget.SetDimensions(zWidth, zHeight);
        var element = o.AddComponent<WidgetLayoutElement>();
        zList.RegisterChildElement(element);
        return element;
    }

    private static float Y(GuiLayoutElement zElement) => zElement.Transform.LocalPosition.Y;

    private const GuiAutomaticLayoutList.eType VERTICAL = GuiAutomaticLayoutList.eType.VERTICAL;
    private const GuiAutomaticLayoutList.eType HORIZONTAL = GuiAutomaticLayoutList.eType.HORIZONTAL;
    private const GuiAutomaticLayoutList.eDirection POSITIVE = GuiAutomaticLayoutList.eDirection.POSITIVE;
    private const GuiAutomaticLayoutList.eDirection NEGATIVE = GuiAutomaticLayoutList.eDirection.NEGATIVE;

    /// <summary>
    /// The first position is the margin on the side the list starts from, and the second lies one
    /// child and one gap further: -10 - 100 - 5 = -115. For the horizontal rows the margins differ,
    /// 4 on the left and 10 on the right, so the length is 4 + 100 + 5 + 100 + 10 = 219 and a
    /// mixed-up side shows in the first position.
    /// </summary>
    [Theory]
    [InlineData(VERTICAL, NEGATIVE, UIWidget.Pivot.Top, -10f, -115f, 225f)]
    [InlineData(VERTICAL, POSITIVE, UIWidget.Pivot.Bottom, 10f, 115f, 225f)]
    [InlineData(HORIZONTAL, POSITIVE, UIWidget.Pivot.Left, 4f, 109f, 219f)]
    [InlineData(HORIZONTAL, NEGATIVE, UIWidget.Pivot.Right, -10f, -115f, 219f)]
    // a pivot on the side the list grows from is mirrored, so the child still lies beyond the margin
    [InlineData(HORIZONTAL, NEGATIVE, UIWidget.Pivot.Left, -110f, -215f, 219f)]
    public void A_list_stacks_its_children_from_the_margin_on_its_own_side_with_spacing_and_is_measured_with_both_margins(
        GuiAutomaticLayoutList.eType zType, GuiAutomaticLayoutList.eDirection zDirection, UIWidget.Pivot zPivot, float zFirst, float zSecond, float zLength)
    {
        var list = List<GuiAutomaticLayoutList>(l =>
        {
            l.layoutType = zType;
            l.layoutDirection = zDirection;
            l.topBufferSpace = 10f;
            l.bottomBufferSpace = 10f;
            l.leftSideSpace = 4f;
            l.rightSideSpace = 10f;
            l.spaceBetweenElements = 5f;
        });
        var a = Child(list, 100, 100, zPivot);
        var b = Child(list, 100, 100, zPivot);
        list.RefreshLayout(false);
        float Along(GuiLayoutElement zElement) => zType == VERTICAL ? Y(zElement) : zElement.Transform.LocalPosition.X;
        Assert.Equal((zFirst, zSecond), (Along(a), Along(b)));
        // two children of 100 and the gap of 5, with the margins at both ends
        Assert.Equal(zLength, zType == VERTICAL ? list.LocalHeight : list.LocalWidth);
    }

    [Fact]
    public void A_vertical_grid_starts_each_column_at_the_top_moved_over_by_the_gap_and_the_last_width()
    {
        var grid = List<GuiAutomaticLayoutGrid>(g =>
        {
            g.layoutType = GuiAutomaticLayoutList.eType.VERTICAL;
            g.layoutDirection = GuiAutomaticLayoutList.eDirection.NEGATIVE;
            g.spaceBetweenElements = 10f;
            g.spaceBetweenGridGroups = 30f;
            g.SetNumItemsPerGroup(2);
        });
        var children = new[] { 100, 60, 100 }.Select(w => Child(grid, w, 50, UIWidget.Pivot.TopLeft)).ToArray();
        grid.RefreshLayout(false);
        // Two items fill a column, so the third child opens a second one at 60 + 30 = 90. The 60
        // is the width of the last child in the first column; the widest child, at 100, would give
        // 130.
        Assert.Equal(new[] { 0f, 0f, 90f }, children.Select(c => c.Transform.LocalPosition.X));
        // Within the first column the second child lies one height and one gap down, 50 + 10 = 60,
        // and the new column starts again at 0.
        Assert.Equal(new[] { 0f, -60f, 0f }, children.Select(Y));
    }

    [Fact]
    public void A_list_inside_a_list_is_laid_out_with_it_and_a_group_measures_only_its_enabled_children()
    {
        var outer = List<GuiAutomaticLayoutList>(l => l.layoutDirection = GuiAutomaticLayoutList.eDirection.POSITIVE);
        var innerObject = m_fixture.Add("Inner", outer.SceneObject);
        var inner = innerObject.AddComponent<GuiAutomaticLayoutList>();
        inner.bottomBufferSpace = 7f;
        outer.RegisterChildElement(inner);
        var leaf = Child(inner, 100, 30, UIWidget.Pivot.Bottom);
        // Puts the leaf far from its place, so it can only reach 7, the inner list's bottom
        // margin, if refreshing the outer list also lays out the inner one.
        leaf.Transform.LocalPosition = new Vector3(0f, 500f, 0f);
        outer.RefreshLayout(false);
        Assert.Equal(7f, Y(leaf));

        var group = m_fixture.Add("Group").AddComponent<GuiLayoutGroup>();
        var wide = m_fixture.Add<UISprite>("Wide", group.SceneObject);
        wide.SetDimensions(300, 10);
        var narrow = m_fixture.Add<UISprite>("Narrow", group.SceneObject);
        narrow.SetDimensions(100, 10);
        var wideElement = wide.SceneObject.AddComponent<WidgetLayoutElement>();
        group.children.Add(wideElement);
        group.children.Add(narrow.SceneObject.AddComponent<WidgetLayoutElement>());
        // Both children stand at the group's origin and overlap, so the group is as wide as the
        // wider one, 300, and not the sum of 400. Disabling that child leaves 100.
        Assert.Equal(300f, group.LocalWidth);
        wideElement.LayoutEnabled = false;
        Assert.Equal(100f, group.LocalWidth);
    }

    [Fact]
    public void A_grid_of_three_per_row_starts_its_second_row_at_the_start_displaced_by_the_gap_and_the_last_height()
    {
        var grid = List<GuiAutomaticLayoutGrid>(g =>
        {
            g.layoutType = GuiAutomaticLayoutList.eType.HORIZONTAL;
            g.groupLayoutDirection = GuiAutomaticLayoutList.eDirection.NEGATIVE;
            g.topBufferSpace = 20f;
            g.leftSideSpace = 4f;
            g.spaceBetweenElements = 10f;
            g.spaceBetweenGridGroups = 30f;
            g.SetNumItemsPerGroup(3);
        });
        var children = new[] { 50, 50, 80, 50, 50 }.Select(h => Child(grid, 100, h, UIWidget.Pivot.TopLeft)).ToArray();
        grid.RefreshLayout(false);
        // Steps of one width and one gap, 100 + 10, from the left margin of 4; the fourth child
        // goes back to that margin.
        Assert.Equal(new[] { 4f, 114f, 224f, 4f, 114f }, children.Select(c => c.Transform.LocalPosition.X));
        // The second row lies below the top margin by the last height of the first row and the
        // group gap: -20 - 80 - 30 = -130.
        Assert.Equal(new[] { -20f, -20f, -20f, -130f, -130f }, children.Select(Y));
    }

    [Fact]
    public void An_inactive_child_is_neither_placed_nor_measured_but_still_counts_in_the_grid()
    {
        var grid = List<GuiAutomaticLayoutGrid>(g =>
        {
            g.layoutType = GuiAutomaticLayoutList.eType.HORIZONTAL;
            g.excludeInactivesFromLayout = true;
            g.spaceBetweenGridGroups = 0f;
            g.SetNumItemsPerGroup(2);
        });
        var hidden = Child(grid, 100, 40, UIWidget.Pivot.BottomLeft);
        hidden.SceneObject.SetActive(false);
        // A position no layout here would produce, so finding it unchanged shows that the hidden
        // child was skipped.
        hidden.Transform.LocalPosition = new Vector3(999f, 999f, 0f);
        var a = Child(grid, 100, 40, UIWidget.Pivot.BottomLeft);
        var b = Child(grid, 100, 40, UIWidget.Pivot.BottomLeft);
        grid.RefreshLayout(false);
        Assert.Equal(new Vector3(999f, 999f, 0f), hidden.Transform.LocalPosition);
        // the hidden child filled the first place of the first row, so the second visible one starts a row
        Assert.Equal((0f, 0f), (a.Transform.LocalPosition.X, a.Transform.LocalPosition.Y));
        // The first row is closed by its one visible child, so the second starts at that child's
        // height of 40 with a group gap of 0.
        Assert.Equal((0f, 40f), (b.Transform.LocalPosition.X, b.Transform.LocalPosition.Y));
        // No row holds two visible children, so the grid is one child wide; counting the hidden
        // one would make it wider.
        Assert.Equal(100f, grid.LocalWidth);
    }

    [Fact]
    public void Refreshing_only_if_dirty_does_nothing_on_a_clean_list_and_still_clears_its_flag()
    {
        var list = List<GuiAutomaticLayoutList>(l => l.layoutDirection = GuiAutomaticLayoutList.eDirection.POSITIVE);
        var a = Child(list, 100, 100, UIWidget.Pivot.Bottom);
        list.RefreshLayout(false);
        // Moving a transform directly does not flag the list. That makes the displaced child a
        // probe: back at 0 means a layout ran, still at 500 means it was skipped.
        a.Transform.LocalPosition = new Vector3(0f, 500f, 0f);
        list.FlagAsDirtySinceLastLayout();
        list.RefreshLayout(true);
        Assert.Equal(0f, Y(a));
        a.Transform.LocalPosition = new Vector3(0f, 500f, 0f);
        list.RefreshLayout(true);
        Assert.Equal(500f, Y(a));
        Assert.False(list.IsConsideredDirtySinceLastLayout);
        // Resizing through the element flags its list, unlike the direct move above.
        a.SetHeight(50);
        Assert.True(list.IsConsideredDirtySinceLastLayout);

        // Clears the flag set by SetHeight, so the next assertion can only be met by the change of
        // scale.
        list.RefreshLayout(false);
        a.SetScaleToMatchWidth(200f);
        Assert.True(list.IsConsideredDirtySinceLastLayout);
    }

    [Fact]
    public void An_element_only_touching_the_visible_area_is_switched_off()
    {
        var list = List<GuiAutomaticLayoutList>(_ => { });
        var a = Child(list, 100, 100, UIWidget.Pivot.BottomLeft);
        a.Transform.LocalPosition = Vector3.Zero;
        var world = a.GetMinCorner();
        float size = a.GetWidth();
        // The area begins exactly at the element's right edge, so they share a line but no
        // surface. Moving it 0.01 to the left makes a real overlap and switches the element on
        // again.
        a.RefreshVisibilityBasedOnRect(new Rect(world.X + size, world.Y, 10f, 10f));
        Assert.False(a.SceneObject.ActiveSelf);
        a.RefreshVisibilityBasedOnRect(new Rect(world.X + size - 0.01f, world.Y, 10f, 10f));
        Assert.True(a.SceneObject.ActiveSelf);
        // only touching its top edge
        a.RefreshVisibilityBasedOnRect(new Rect(world.X, world.Y + a.GetHeight(), 10f, 10f));
        Assert.False(a.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_centring_element_centres_its_child_only_on_the_axes_it_is_told()
    {
        var holder = m_fixture.Add("Centre");
        var o = m_fixture.Add("Child", holder);
        o.AddComponent<UISprite>().pivot = UIWidget.Pivot.BottomLeft;
        var child = o.AddComponent<WidgetLayoutElement>();
        var centre = holder.AddComponent<LayoutCentralisingElement>();
        centre.child = child;
        centre.vertical = false;
        centre.RefreshLayout(false);
        // With a bottom-left pivot, a child 100 wide has its centre 50 to the right, so it moves
        // to -50. Its y stays 0 because vertical is off; centring that axis too would have moved
        // it down.
        Assert.Equal(new Vector3(-50f, 0f, 0f), o.Transform.LocalPosition);
    }

    private sealed class CardList : GuiLayoutBaseListView<WidgetLayoutElement, string>
    {
        /// <summary>
        /// Counts views over all builds and is never reset, so it tells a rebuild from a reuse.
        /// </summary>
        public int Built;

        protected override void OnViewBuilt(WidgetLayoutElement zView) => Built++;
    }

    [Fact]
    public void A_list_view_rebuilds_only_when_the_count_changes()
    {
        var list = List<CardList>(_ => { });
        var template = m_fixture.Add("Template", list.SceneObject);
        template.AddComponent<UISprite>();
        list.template = template.AddComponent<WidgetLayoutElement>();
        template.SetActive(false);
        Assert.True(list.BuildViewsIfNeeded(3));
        var first = list.Views.ToArray();
        Assert.False(list.BuildViewsIfNeeded(3));
        Assert.True(list.BuildViewsIfNeeded(2));
        // Three views from the first build and two from the last; the call in between, with an
        // unchanged count, added none. Going from 3 to 2 replaces the views instead of dropping
        // one, so the first view is gone as well.
        Assert.Equal(5, list.Built);
        Assert.Equal(2, list.ChildElements.Count);
        Assert.DoesNotContain(first[0], list.Views);
        list.BuildViews(0);
        Assert.Empty(list.ChildElements);
    }

    [Fact]
    public void A_scroll_bar_under_a_parent_away_from_the_origin_hugs_its_target_by_the_overlap()
    {
        var parent = m_fixture.Add("Parent");
        // The offset separates the parent's space from the root's: the expected 210 is local to
        // the parent, and a position worked out from the root would be off by 300.
        parent.Transform.LocalPosition = new Vector3(300f, 0f, 0f);
        var target = m_fixture.Add<UISprite>("Target", parent);
        target.SetDimensions(400, 600);
        var bar = m_fixture.Add<UISprite>("Bar", parent);
        bar.SetDimensions(20, 600);
        bar.Transform.LocalPosition = new Vector3(500f, 0f, 0f);
        var positioner = m_fixture.Add<VerticalScrollBarPositioner>("Positioner");
        positioner.scrollBarWidget = bar;
        positioner.targetWidget.mobile = target;
        positioner.hug = VerticalScrollBarPositioner.eSide.RIGHT;
        positioner.overlap = 5f;
        // The override has to be applied before the bar is placed, since half its thickness is
        // part of the position: with the old 20 the centre would come to 200 - 5 + 10 = 205.
        positioner.thicknessOverride.mobile = 30;
        positioner.RepositionScrollBar();
        Assert.Equal(30, bar.width);
        // the bar's left side 5 units inside the target's right side (200): centre at 200 - 5 + 15
        Assert.Equal(210f, bar.Transform.LocalPosition.X, 3);
    }
}
