/*
 * Drives the strip of single-creation pages and the column of tiles beneath it, both in the create
 * hub, by issuing requests and by moving the scroll views directly. Opening a creation makes both
 * jump to it within one frame. Afterwards the strip picks the nearest page once it is neither
 * dragged nor coasting fast, and the column glides after that choice. Many checks depend on the
 * exact frame, so the number of steps between an action and its check is part of the test. The
 * properties look the views up through the open hub, so OpenHub has to run first.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Workshop;

/// <summary>The create hub's single-creation strip and the column under it: opening, swiping, gliding and closing.</summary>
public sealed class SingleCreationViewTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the app is already booted when the
    /// drawings are added.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly List<UgcCompleteDrawingCreationState> m_drawings = new();

    public SingleCreationViewTests()
    {
        // One drawing on each of three challenges, in challenge order, so index n in this list is
        // also page n of the strip. Tests rely on that match.
        m_drawings.Add(m_app.AddDrawing("T1", Color.Red));
        m_drawings.Add(m_app.AddDrawing("T2", Color.Green));
        m_drawings.Add(m_app.AddDrawing("T3", Color.Blue));
    }

    public void Dispose() => m_app.Dispose();

    private UgcCreateHubIndividualView View => m_app.Hub().individualView!;

    private UgcCreateHubScreenIndividualCreationsContainerView Strip => View.CreationContainerView!;

    private UgcCreateHubIndividualCreationsListView Pages => View.CreationsListView!;

    private UgcCreateHubScreenScrollView Column => m_app.Hub().autoScrollView!;

    private float StripX => Strip.scrollView!.Transform.LocalPosition.X;

    private float ColumnY => Column.scrollView!.Transform.LocalPosition.Y;

    /// <summary>
    /// The strip shows a page by moving the opposite way, so the target is minus the page's place.
    /// With the list at 50 and the page at 1000 in it, the strip has to stand at -1050.
    /// </summary>
    private float PageTarget(int zIndex) => -(Pages.Transform.LocalPosition.X + Pages.Views[zIndex].Transform.LocalPosition.X);

    /// <summary>
    /// In spite of its name the value is compared with a creation's UGCId, not with a challenge id
    /// such as T1. The cast fails unless the hub is the current screen.
    /// </summary>
    private string Chosen => ((UgcCreateHubScreenState)m_app.CurrentScreen!).ChosenIndividualViewChallengeId;

    /// <summary>
    /// The tutorial overlay is closed and 30 frames run so that a test starts from a hub at rest.
    /// </summary>
    private void OpenHub(eUgcChallengeType zType = eUgcChallengeType.DRAWING)
    {
        m_app.OpenHub(zType);
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        m_app.Step(30);
    }

    /// <summary>
    /// Runs just one frame, since several tests check what already stands in the frame that opens
    /// the view. Tests that need pictures loaded step further themselves.
    /// </summary>
    private void Open(string zId)
    {
        m_app.Issue(new UgcCreateHubOpenCreationIndividualViewRequest(zId));
        m_app.Step(1);
    }

    /// <summary>
    /// Closes the view by the back event, the way a user would leave it.
    /// </summary>
    private void Close()
    {
        m_app.Events.HandleReceivedEvent(new GuiBackEventArgs());
        m_app.Step(1);
    }

    [Fact]
    public void Opening_jumps_the_strip_to_the_creations_page_and_the_column_to_its_tile_with_pages_a_screen_wide()
    {
        OpenHub();
        Open(m_drawings[1].UGCId);

        Assert.Equal(1, Strip.SelectedIndex);
        // Exact equality is meant: a strip that was still gliding would be short of the target
        // after one frame.
        Assert.Equal(PageTarget(1), StripX);
        var stripPanel = Strip.scrollView!.panel!;
        // The clip window moves against the strip, so it stays in place on the screen while the
        // content shifts. With a region x of 0, a strip at -1050 needs an offset of 1050.
        Assert.Equal(-StripX - stripPanel.baseClipRegion.X, stripPanel.clipOffset.X);
        Assert.Equal(Column.TargetY(m_drawings[1].UGCId), ColumnY);
        Assert.True(Column.TimeLeftAutoscrolling <= 0f, "a jump leaves no glide to run");

        float screen = Pages.Views[0].Widget!.width;
        Assert.All(Pages.Views, p => Assert.Equal(screen, p.Widget!.width));
        int padding = UgcCreateHubIndividualCreationsListView.PaddingWidth(screen, Pages.GetCreationElementsWidth());
        var right = Pages.rightPadding!;
        // The parts lie end to end: left padding from 0, the pages from the padding's width, and
        // the right padding where the pages end. Equal paddings let the first and last page be
        // centred alike.
        Assert.Equal((0f, padding, padding), (Pages.leftPadding!.Transform.LocalPosition.X, Pages.leftPadding.Widget!.width, right.Widget!.width));
        Assert.Equal(padding, Pages.Transform.LocalPosition.X);
        Assert.Equal(Pages.Transform.LocalPosition.X + Pages.LocalWidth, right.Transform.LocalPosition.X);

        // the page in view holds its drawing at full size
        m_app.Step(2);
        var shown = Pages.Views[1];
        Assert.True(shown.SceneObject.ActiveSelf);
        Assert.Same(DebugTextureProvider.Instance!.GetTexture(m_drawings[1].DrawingId)!.Texture, shown.drawingView!.drawingTexture!.mainTexture);
    }

    [Fact]
    public void A_strip_released_nearer_the_next_page_glides_there_and_the_column_glides_to_its_tile_over_its_movement_time()
    {
        OpenHub();
        Open(m_drawings[0].UGCId);
        m_app.Step(2);
        Assert.True(DebugTextureProvider.Instance!.HasTexture(m_drawings[0].DrawingId));
        float fromY = ColumnY;

        // released past the middle of the second and third pages, at rest
        float near2 = PageTarget(1) + (PageTarget(2) - PageTarget(1)) * 0.6f;
        var scroll = Strip.scrollView!;
        // The position is set without a press or any momentum, so the strip counts as let go and
        // may choose in the next frame.
        scroll.Transform.LocalPosition = new Vector3(near2, scroll.Transform.LocalPosition.Y, 0f);
        m_app.Step(1);
        Assert.Equal(2, Strip.SelectedIndex);
        // Neither the release point nor the target: one frame covers only part of the way.
        Assert.NotEqual(near2, StripX);
        Assert.NotEqual(PageTarget(2), StripX);
        // The screen state takes up the new choice in a later frame than the strip's own
        // SelectedIndex, hence the extra step.
        m_app.Step(1);
        Assert.Equal(m_drawings[2].UGCId, Chosen);

        // the column starts a glide of 2.5 s, not a jump
        Assert.Equal(2.5f, Column.movementTime);
        m_app.Step(1);
        Assert.InRange(Column.TimeLeftAutoscrolling, 2.3f, 2.5f);
        float target = Column.TargetY(m_drawings[2].UGCId);
        Assert.NotEqual(target, ColumnY);
        // Makes sure there is a way to go, otherwise the checks of movement below would say
        // nothing.
        Assert.NotEqual(fromY, target);
        m_app.Step(30);
        Assert.True(Math.Abs(target - ColumnY) < Math.Abs(target - fromY), "the column moves towards the tile");
        Assert.NotEqual(target, ColumnY);
        m_app.StepUntil(() => Column.TimeLeftAutoscrolling <= 0f, "the glide's end", 200);
        // One frame more after the time runs out, and then the column must stand exactly on the
        // tile, not merely near it.
        m_app.Step(1);
        Assert.Equal(target, ColumnY);
        // arrived, the column stops updating its scroll (each update is a visibility pass of the whole column)
        int updates = 0;
        Column.scrollView!.OnScrollUpdated.RegisterListener(() => updates++);
        m_app.Step(5);
        Assert.Equal(0, updates);
        Assert.True(Math.Abs(PageTarget(2) - StripX) < Math.Abs(PageTarget(2) - near2), "the strip moves towards the chosen page");

        // the first page, now out of view, lets its full-size drawing go from memory; the file stays
        Assert.False(Pages.Views[0].SceneObject.ActiveSelf);
        Assert.False(DebugTextureProvider.Instance.HasTexture(m_drawings[0].DrawingId));
        Assert.True(DebugTextureOnDiskProvider.ImageExists(m_drawings[0].DrawingId));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Let_go_between_pages_the_strip_first_covers_its_lerp_speed_of_the_gap_a_frame_then_slows_as_it_nears(bool zCoastedAtTheLimit)
    {
        OpenHub();
        Open(m_drawings[0].UGCId);
        m_app.Step(2);
        var scroll = Strip.scrollView!;
        // At 0.6 of the way from page 1 to page 2, page 2 is 0.4 of a gap off and page 1 is 0.6,
        // so page 2 is the one to choose.
        float near2 = PageTarget(1) + (PageTarget(2) - PageTarget(1)) * 0.6f;
        // dragged there, or coasting there at exactly the momentum limit, the strip notes where it was let go
        if (!zCoastedAtTheLimit)
        {
            scroll.Press(true);
            scroll.DragStart();
        }
        else
        {
            // Momentum of exactly the limit still counts as coasting, so no page is chosen in the
            // coming frame and the release point is noted instead.
            scroll.currentMomentum = new Vector3(-Strip.momentumLimit, 0f, 0f);
        }
        scroll.Transform.LocalPosition = new Vector3(near2, scroll.Transform.LocalPosition.Y, 0f);
        m_app.Step(1);
        // Set again because the frame just run may have moved the strip. The measurement has to
        // begin exactly at near2.
        scroll.Transform.LocalPosition = new Vector3(near2, scroll.Transform.LocalPosition.Y, 0f);
        if (!zCoastedAtTheLimit)
            scroll.Press(false);
        // Clears what is left of the movement, so the distance measured next is the strip's own
        // pull and not a fling.
        scroll.currentMomentum = Vector3.Zero;
        float before = StripX;
        m_app.StepUntil(() => Strip.SelectedIndex == 2, "the nearer page chosen", 30);
        // The share of the remaining way covered in the frame: 40 of 400 would give 0.1. It is
        // compared with lerpSpeed times the frame time, with some room on both sides.
        float first = (StripX - before) / (PageTarget(2) - before);
        float expected = Strip.lerpSpeed * GameEngine.Time.DeltaTime;
        Assert.InRange(first, expected * 0.8f, expected * 1.05f);

        before = StripX;
        m_app.Step(1);
        // Measured against what was left after the first frame. A plain lerp would cover the same
        // share again, so a clearly smaller one shows that the strip slows down.
        float second = (StripX - before) / (PageTarget(2) - before);
        Assert.True(second > 0f && second < first * 0.95f, $"the second frame covers {second} of what is left, the first {first}");

        // the page, announced once when chosen, is not announced again while the strip settles on it
        int announced = 0;
        // Registered after the page was chosen, so the first announcement is not counted and any
        // count means a repeat.
        Strip.OnNewUgcSelected.RegisterListener(_ => announced++);
        m_app.Step(60);
        Assert.Equal(0, announced);
    }

    [Fact]
    public void Let_go_past_the_first_page_the_strip_comes_back_at_its_own_pace_with_no_spring_of_the_kit()
    {
        OpenHub();
        Open(m_drawings[0].UGCId);
        m_app.Step(2);
        var scroll = Strip.scrollView!;
        float past = PageTarget(0) + 400f;
        scroll.Press(true);
        scroll.DragStart();
        scroll.Transform.LocalPosition = new Vector3(past, scroll.Transform.LocalPosition.Y, 0f);
        m_app.Step(1);
        scroll.Transform.LocalPosition = new Vector3(past, scroll.Transform.LocalPosition.Y, 0f);
        scroll.Press(false);
        scroll.currentMomentum = Vector3.Zero;

        m_app.Step(1);
        // Both differences are negative here, so the share is positive: moving from 400 past the
        // page to 360 past it gives -40 / -400 = 0.1. A spring added by the scroll view would push
        // it over the upper limit.
        float first = (StripX - past) / (PageTarget(0) - past);
        Assert.InRange(first, Strip.lerpSpeed * GameEngine.Time.DeltaTime * 0.8f, Strip.lerpSpeed * GameEngine.Time.DeltaTime * 1.05f);
        Assert.Equal(0, Strip.SelectedIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_strip_still_coasting_fast_or_held_in_a_drag_chooses_no_page(bool zDragged)
    {
        OpenHub();
        Open(m_drawings[0].UGCId);
        m_app.Step(2);
        var scroll = Strip.scrollView!;
        if (zDragged)
        {
            scroll.Press(true);
            scroll.DragStart();
        }
        // Placed exactly on the third page, so any choice made now would show up as index 2
        // instead of 0.
        scroll.Transform.LocalPosition = new Vector3(PageTarget(2), scroll.Transform.LocalPosition.Y, 0f);
        // Each case has one reason to hold back: the dragged strip has no momentum, and the
        // coasting one runs at 1.5 times the limit without a finger on it.
        scroll.currentMomentum = new Vector3(zDragged ? 0f : -Strip.momentumLimit * 1.5f, 0f, 0f);
        m_app.Step(1);
        Assert.Equal(0, Strip.SelectedIndex);
        m_app.Step(1);
        Assert.Equal(m_drawings[0].UGCId, Chosen);
    }

    [Theory]
    [InlineData(new[] { 0f, 1000f, 2000f }, 50f, -1650f, 2)] // nearer the third page
    [InlineData(new[] { 0f, 1000f, 2000f }, 50f, -550f, 0)] // exactly between two: the lower index
    [InlineData(new[] { 0f, 1000f, 2000f }, 50f, -1049f, 1)] // the list's own x counts
    [InlineData(new[] { 0f, 1000f, 2000f }, 50f, 900f, 1)] // past the start the strip's distance counts as if on the other side
    [InlineData(new[] { 20000f, 40000f }, 0f, 0f, 0)] // further than the search's start still finds a page
    [InlineData(new float[0], 0f, 0f, -1)]
    public void The_nearest_page_is_measured_from_the_strips_distance_from_its_start(float[] zPageXs, float zListX, float zStripX, int zNearest)
    {
        // The strip's x is taken without its sign and compared with list x plus page x. For -1650
        // the pages at 50, 1050 and 2050 are 1600, 600 and 400 away, giving 2. For -550 the first
        // two are both 500 away and the lower index wins. For 900 the gaps are 850, 150 and 1150,
        // giving 1. Without pages the answer is -1.
        Assert.Equal(zNearest, UgcCreateHubScreenIndividualCreationsContainerView.NearestPage(zPageXs, zListX, zStripX));
    }

    [Fact]
    public void Closing_forgets_the_strips_page_and_brings_the_column_back_within_bounds_and_reopening_jumps_again()
    {
        OpenHub();
        Open(m_drawings[2].UGCId);
        m_app.Step(2);

        Close();
        m_app.Step(2);
        Assert.False(View.SceneObject.ActiveSelf);
        // An index of -1 means no page is chosen. If the old index stayed, opening another
        // creation could look like a swipe away from it.
        Assert.Equal(-1, Strip.SelectedIndex);
        Assert.Empty(View.VisibleList);
        Assert.All(Pages.Views, p => Assert.Equal(UgcDrawingCreationVisualsView.eVisibilitySetting.INDIVIDUAL_VIEW_NOT_VISIBLE, p.drawingView!.Visibility));
        // While the view is open the column may stand outside its bounds. Closing turns the
        // restriction on again.
        Assert.True(Column.scrollView!.restrictWithinPanel);

        // A different creation than before, so a position left over from the first opening would
        // fail the exact checks below.
        Open(m_drawings[0].UGCId);
        Assert.Equal(0, Strip.SelectedIndex);
        Assert.Equal(PageTarget(0), StripX);
        Assert.Equal(Column.TargetY(m_drawings[0].UGCId), ColumnY);
    }

    [Fact]
    public void The_blank_id_a_tile_without_a_creation_gives_opens_no_view_and_leaves_the_column_in_its_bounds()
    {
        OpenHub();
        Open(UgcHelper.EMPTY_GUID);
        m_app.Step(2);
        Assert.False(View.SceneObject.ActiveSelf);
        Assert.Empty(View.VisibleList);
        Assert.True(Column.scrollView!.restrictWithinPanel);
    }

    [Fact]
    public void The_frame_that_builds_the_pages_asks_for_no_picture_and_the_next_shows_the_page_in_view_at_full_size()
    {
        OpenHub();
        Open(m_drawings[2].UGCId);
        // Compares visibility and the presence of a texture as a pair for each page. Open ran a
        // single frame, the one that builds the pages, so even the opened page must still be
        // without a picture.
        Assert.All(Pages.Views, p => Assert.Equal(
            (UgcDrawingCreationVisualsView.eVisibilitySetting.INDIVIDUAL_VIEW_NOT_VISIBLE, false),
            (p.drawingView!.Visibility, p.drawingView.drawingTexture!.mainTexture != null)));

        m_app.Step(1);
        var shown = Pages.Views[2].drawingView!;
        Assert.Equal(UgcDrawingCreationVisualsView.eVisibilitySetting.INDIVIDUAL_VIEW_VISIBLE_FULL_SIZE, shown.Visibility);
        Assert.NotNull(shown.drawingTexture!.mainTexture);
    }

    [Fact]
    public void Only_a_page_that_showed_its_drawing_lets_the_pictures_go_when_it_leaves_view_and_only_once()
    {
        var store = DebugTextureProvider.Instance!;
        string Thumbnail(int zIndex) => m_drawings[zIndex].DrawingId + ImageIds.THUMBNAIL_SUFFIX;
        OpenHub();
        // The thumbnails must be in the store beforehand, or the later checks that they stay or
        // come back would mean nothing.
        Assert.All(m_drawings, d => Assert.True(store.HasTexture(d.DrawingId + ImageIds.THUMBNAIL_SUFFIX)));

        // the first page stands in view only in the frame that builds the pages, asking for nothing
        Open(m_drawings[2].UGCId);
        m_app.Step(2);
        Assert.False(Pages.Views[0].SceneObject.ActiveSelf);
        // Page 0 never asked for its drawing, so leaving view must not release a picture that
        // others may be using.
        Assert.True(store.HasTexture(m_drawings[0].DrawingId));
        Assert.True(store.HasTexture(Thumbnail(0)));

        // the last page showed its drawing: leaving view lets it go, and the hub's tile fetches its thumbnail back once
        var scroll = Strip.scrollView!;
        // Moving straight to the first page takes the last one out of view in the next frame.
        scroll.Transform.LocalPosition = new Vector3(PageTarget(0), scroll.Transform.LocalPosition.Y, 0f);
        m_app.Step(1);
        Assert.False(Pages.Views[2].SceneObject.ActiveSelf);
        Assert.False(store.HasTexture(m_drawings[2].DrawingId));
        // Counted after the frame in which the page let go. Ten more frames must decode nothing,
        // so the thumbnail was fetched back by then and is not released and loaded again over and
        // over.
        int decodes = ImageCodecCounts.Current.Decodes;
        m_app.Step(10);
        Assert.Equal(decodes, ImageCodecCounts.Current.Decodes);
        Assert.True(store.HasTexture(Thumbnail(2)));
    }

    [Theory]
    [InlineData(eUgcChallengeType.DRAWING, 3, true, true)]
    [InlineData(eUgcChallengeType.WRITING, 1, false, false)]
    public void The_scroll_bar_needs_two_creations_and_the_gallery_button_a_drawing(eUgcChallengeType zType, int zCreations, bool zBar, bool zSave)
    {
        string id = m_drawings[0].UGCId;
        // The three drawings from the constructor still exist in the writing case, yet only the
        // one question may be listed.
        if (zType == eUgcChallengeType.WRITING)
            id = m_app.AddQuestion("U1", "Who snores?").UGCId;
        OpenHub(zType);
        Open(id);
        Assert.Equal(zCreations, View.VisibleList.Count);
        Assert.Equal(zBar, View.scrollBarContainer!.ActiveSelf);
        Assert.Equal(zSave, View.buttonContainer.Value!.saveToCameraRollButton!.SceneObject.ActiveSelf);
    }
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Opening_a_creation_far_down_puts_its_tile_at_the_top_of_the_column_and_shows_it_in_that_frame(int zOfTheChallenge)
    {
        var last = UGCChallengeDataList.Instance!.AllDrawingChallenges[^1];
        // The ids are kept in a set because which of these drawings has the lowest tile is only
        // known once the hub has laid them out.
        var made = Enumerable.Range(0, zOfTheChallenge).Select(_ => m_app.AddDrawing(last.appChallengeId, Color.Black)).Select(d => d.UGCId).ToHashSet();
        OpenHub();
        // the lowest tile of the challenge: with more than a row of them, it stands below the grid's first row
        var tile = m_app.Hub().mainListView!.browseView!.scenarioList!.Views.SelectMany(s => s.ChallengeList!.Views)
            .SelectMany(c => c.CreationList!.Views).Where(t => made.Contains(t.UgcId ?? "")).MinBy(t => t.Transform.LocalPosition.Y)!;
        var far = m_app.States.UGCState.GetCompleteCreation(tile.UgcId)!;
        // A single drawing stands in the first row at y 0, while seven need a further row. This
        // confirms that the two cases really test different rows.
        Assert.Equal(zOfTheChallenge > 5, tile.Transform.LocalPosition.Y != 0f);
        // The tile must be hidden before opening, so finding it active at the end proves that the
        // opening frame itself ran the visibility pass.
        Assert.False(tile.SceneObject.ActiveInHierarchy);

        Open(far.UGCId);
        var column = Column.scrollView!;
        // the column's y is minus the tile's height in the browse area's frame
        var browse = m_app.Hub().mainListView!.browseView!;
        // The tile's world position is turned into the frame of the browse area's parent, so the
        // heights of the levels in between are included. Two decimals allow for rounding.
        Assert.Equal(-ColumnY, browse.Transform.Parent!.InverseTransformPoint(tile.Transform.Position).Y, 2);
        Assert.Equal(-ColumnY - column.panel!.baseClipRegion.Y, column.panel.clipOffset.Y);
        Assert.True(tile.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1f, false, false, true)]
    [InlineData(0.99f, false, false, false)]
    [InlineData(0f, true, false, false)]
    [InlineData(0f, true, true, true)]
    public void The_column_blocks_taps_while_it_moves_or_is_dragged_but_lets_its_drag_forwarders_through(float zShareOfLimit, bool zPressed, bool zDragged, bool zMoving)
    {
        OpenHub();
        var scroll = Column.scrollView!;
        // a finger down is not yet a drag; once it drags, the column counts as moving even without momentum
        if (zPressed)
            scroll.Press(true);
        if (zDragged)
            scroll.DragStart();
        // Set last, so the press and drag calls before it cannot change the momentum under test.
        // Exactly the limit counts as moving and 0.99 of it does not.
        scroll.currentMomentum = new Vector3(0f, Column.momentumLimit * zShareOfLimit, 0f);
        var button = new SceneObject("Button").AddComponent<GuiSimpleButtonView>();
        var drag = new SceneObject("Drag").AddComponent<GuiDragScrollRemoteInteractiveElement>();
        // The button is blocked just when the column moves, while the drag forwarder never is:
        // blocking it would stop the very drag that scrolls the column.
        Assert.Equal((zMoving, zMoving, false), (Column.IsScrollViewMoving, Column.IsChildInteractionBlocked(button), Column.IsChildInteractionBlocked(drag)));
    }

    [Fact]
    public void Coming_back_to_the_hub_puts_the_column_back_at_its_top_at_rest()
    {
        OpenHub();
        var scroll = Column.scrollView!;
        m_app.GoTo(eGuiScreenType.INITIAL);
        // left while scrolled down and still flung
        scroll.Transform.LocalPosition = new Vector3(scroll.Transform.LocalPosition.X, 400f, 0f);
        // Both position and momentum are left over, because resetting the position alone would let
        // the column drift off its top again.
        scroll.currentMomentum = new Vector3(0f, 40f, 0f);
        m_app.GoTo(eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.DrawingCreateHub);
        Assert.Equal(0f, ColumnY);
        Assert.Equal(Vector3.Zero, scroll.currentMomentum);
    }

    [Fact]
    public void The_columns_bottom_padding_stands_at_the_lower_edge_of_the_scenario_list()
    {
        OpenHub();
        var browse = m_app.Hub().mainListView!.browseView!;
        var list = browse.scenarioList!;
        // Heights grow upwards, so the lower edge is the list's top less its height. With the
        // browse area at -100, the list at -20 and a height of 900, it lies at -1020.
        Assert.Equal(browse.Transform.LocalPosition.Y + list.Transform.LocalPosition.Y - list.LocalHeight, Column.bottomPadding!.LocalPosition.Y, 3);
    }

    [Fact]
    public void Closing_on_a_tile_near_the_bottom_pulls_the_column_back_inside_its_bounds_once_it_rests()
    {
        var last = UGCChallengeDataList.Instance!.AllDrawingChallenges[^1];
        var far = m_app.AddDrawing(last.appChallengeId, Color.Black);
        OpenHub();
        Open(far.UGCId);
        float opened = ColumnY;
        // With the restriction on, a tile near the bottom could not be brought to the top of the
        // column. It stays off as long as the view is open.
        Assert.False(Column.scrollView!.restrictWithinPanel);

        Close();
        m_app.Step(3);
        Assert.True(ColumnY < opened, "the column comes back up inside its bounds");
    }
    [Fact]
    public void Closed_while_flung_the_column_comes_back_inside_its_bounds_only_at_rest_and_then_recomputes_its_scroll_once()
    {
        var last = UGCChallengeDataList.Instance!.AllDrawingChallenges[^1];
        var far = m_app.AddDrawing(last.appChallengeId, Color.Black);
        OpenHub();
        Open(far.UGCId);
        m_app.Step(2);
        var scroll = Column.scrollView!;
        int updates = 0;
        scroll.OnScrollUpdated.RegisterListener(() => updates++);

        // Far above the limit, so the column keeps moving for several frames after Close and the
        // wait for rest can be observed.
        scroll.currentMomentum = new Vector3(0f, Column.momentumLimit * 40f, 0f);
        Close();
        Assert.True(Column.IsScrollViewMoving);
        // Pulling back now would fight the fling, so the restriction has to wait even though the
        // view is already closed.
        Assert.False(scroll.restrictWithinPanel);

        var frames = new List<(bool Moving, bool Restricted, int Updates)>();
        for (int i = 0; i < 120; i++)
        {
            // Reset before the step, so each entry holds the updates of its own frame only.
            updates = 0;
            m_app.Step(1);
            frames.Add((Column.IsScrollViewMoving, scroll.restrictWithinPanel, updates));
        }
        // Shown when a check fails, one group a frame: "m-1" is moving, not restricted, one
        // update, and "rR0" is at rest, restricted, no update.
        string seen = string.Join(" ", frames.Select(f => $"{(f.Moving ? "m" : "r")}{(f.Restricted ? "R" : "-")}{f.Updates}"));
        // FindIndex gives -1 if the restriction never returns, which the next check catches
        // together with 0. With 10, frames 0 to 8 must be moving, frame 9 at rest and frame 10 the
        // one that pulls back.
        int pulled = frames.FindIndex(f => f.Restricted);
        Assert.True(pulled > 0, seen);
        // each frame is read after it ran: the pull-back comes in the frame after the first one that ends at rest
        Assert.All(frames.Take(pulled - 1), f => Assert.True(f.Moving, seen));
        Assert.False(frames[pulled - 1].Moving, seen);
        // A zero offset means that nothing is left to correct: the column lies inside its bounds.
        Assert.Equal(Vector3.Zero, scroll.ConstrainOffset());
        // the frame after the pull-back recomputes the scroll once; after that a resting column stays quiet
        Assert.True(frames[pulled + 1].Updates == 1, seen);
        Assert.True(frames.Skip(pulled + 2).All(f => f.Updates == 0), seen);
    }

    [Fact]
    public void Reopening_on_the_page_the_strip_already_stands_at_still_lets_a_swipe_choose_the_next_page()
    {
        OpenHub();
        Open(m_drawings[0].UGCId);
        m_app.Step(2);
        Close();
        m_app.Step(2);
        // The same creation again, so the strip already stands at the target and the jump moves
        // nothing. The opening still has to leave the strip ready to follow a swipe.
        Open(m_drawings[0].UGCId);
        m_app.Step(2);
        Assert.Equal(PageTarget(0), StripX);

        var scroll = Strip.scrollView!;
        // At 0.7 of the gap the second page is the nearer one, so it must be chosen once the strip
        // is at rest.
        scroll.Transform.LocalPosition = new Vector3(PageTarget(0) + (PageTarget(1) - PageTarget(0)) * 0.7f, scroll.Transform.LocalPosition.Y, 0f);
        m_app.Step(2);
        Assert.Equal(1, Strip.SelectedIndex);
        Assert.Equal(m_drawings[1].UGCId, Chosen);
    }
    [Fact]
    public void The_background_pans_with_the_column_from_the_hubs_first_frame()
    {
        var last = UGCChallengeDataList.Instance!.AllDrawingChallenges[^1];
        var far = m_app.AddDrawing(last.appChallengeId, Color.Black);
        OpenHub();
        // Taken before anything scrolls. The drawing on the last challenge then forces the column
        // a long way down, so the background has to differ after the single frame that Open runs.
        var before = GuiBackgroundView.Instance!.UVRect;

        Open(far.UGCId);
        Assert.NotEqual(before, GuiBackgroundView.Instance.UVRect);
    }
}
