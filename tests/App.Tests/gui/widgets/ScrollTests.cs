/*
 * Tests a horizontal scroll list together with the parts that decide who may react to a touch: a
 * drag area that accepts only sideways drags, and a restrictor that blocks buttons while the list
 * moves. The constructor places cards and one button below the restrictor, and the drag area
 * beside it. Tests inject touches frame by frame or set the momentum directly, then read the drag
 * state, the list position and the restrictor's answer.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Widgets;

public sealed class ScrollTests : IDisposable
{
    private readonly WidgetFixture m_ui = new();
    private readonly GuiScrollView m_scroll;
    private readonly GuiScrollViewInteractionRestrictor m_restrictor;
    private readonly GuiRestrictedDragScrollView m_drag;
    private readonly GuiSimpleButtonView m_item;

    public ScrollTests()
    {
        var list = new SceneObject("List", m_ui.Container.SceneObject) { Layer = CameraLayers.UI };
        var panel = list.AddComponent<UIPanel>();
        panel.clipping = UIPanel.Clipping.SoftClip;
        panel.baseClipRegion = new Vector4(0f, 0f, 800f, 600f);
        m_scroll = list.AddComponent<GuiScrollView>();
        m_scroll.movement = UIScrollView.Movement.Horizontal;
        var dragObject = new SceneObject("DragArea", list) { Layer = CameraLayers.UI };
        dragObject.AddComponent<BoxCollider>().size = new Vector3(800f, 600f, 0f);
        dragObject.AddComponent<GuiDragScrollRemoteInteractiveElement>();
        m_drag = dragObject.AddComponent<GuiRestrictedDragScrollView>();
        var restrictorObject = new SceneObject("Restrictor", list) { Layer = CameraLayers.UI };
        m_restrictor = restrictorObject.AddComponent<GuiScrollViewInteractionRestrictor>();
        m_restrictor.scrollView = m_scroll;
        // The card centres run from -300 to 1200, far beyond the 800 wide clip region, so the list
        // has room to scroll. The cards get no collider and so cannot take touches meant for the
        // drag area.
        for (int i = 0; i < 6; i++)
            m_ui.Add<UISprite>("Card" + i, new Vector2(-300f + i * 300f, 200f), 250, 150, restrictorObject, zCollider: false);
        // The button sits low in the list, at -250, away from the point 200 above the centre where
        // the drag tests put their finger.
        m_item = m_ui.Add<GuiSimpleButtonView>("Item", new Vector2(0f, -250f), 200, 80, restrictorObject);
    }

    public void Dispose() => m_ui.Dispose();

    /// <summary>
    /// The first movement must be more sideways than vertical to count as a drag: 60 against 20
    /// drags, 20 against 60 does not, and the tie of 40 against 40 is restricted too.
    /// </summary>
    [Theory]
    [InlineData(20f, -60f, GuiRestrictedDragScrollView.eRestrictionState.DRAG_RESTRICTED)]
    [InlineData(60f, -20f, GuiRestrictedDragScrollView.eRestrictionState.DRAGGING)]
    [InlineData(40f, -40f, GuiRestrictedDragScrollView.eRestrictionState.DRAG_RESTRICTED)]
    public void A_restricted_drag_is_decided_by_its_first_movement(float zDx, float zDy, GuiRestrictedDragScrollView.eRestrictionState zState)
    {
        var start = m_ui.ScreenOf(m_drag) + new Vector2(0f, 200f);
        float before = m_scroll.Transform.LocalPosition.X;
        int moves = 0;
        m_drag.OnDragMove.RegisterListener(() => moves++);
        m_ui.Touch(0, start, TouchPhase.Began);
        m_ui.Touch(0, start + new Vector2(zDx, zDy), TouchPhase.Moved);
        Assert.Equal(zState, m_drag.RestrictionState);
        // Moves 100 further sideways to show that the first decision stands. In the first case the
        // total is now 120 against 60, which would pass as a fresh drag, yet the list must stay
        // where it is.
        m_ui.Touch(0, start + new Vector2(zDx + 100f, zDy), TouchPhase.Moved);
        Assert.Equal(zState == GuiRestrictedDragScrollView.eRestrictionState.DRAGGING, m_scroll.Transform.LocalPosition.X != before);
        // the screens that follow a drag hear of every move that scrolled the list
        Assert.Equal(zState == GuiRestrictedDragScrollView.eRestrictionState.DRAGGING, moves > 0);

        m_ui.Touch(0, start + new Vector2(zDx + 100f, zDy), TouchPhase.Ended);
        // Lifting the finger clears the decision, so the next touch is judged afresh.
        Assert.Equal(GuiRestrictedDragScrollView.eRestrictionState.NO_DRAG, m_drag.RestrictionState);
    }

    [Fact]
    public void A_drag_view_told_not_to_drag_keeps_the_list_still_even_for_sideways_drags()
    {
        m_drag.SetDragAllowed(false);
        var start = m_ui.ScreenOf(m_drag) + new Vector2(0f, 200f);
        float before = m_scroll.Transform.LocalPosition.X;
        m_ui.Touch(0, start, TouchPhase.Began);
        // A purely sideways movement, which the direction rule alone would accept, so only the
        // switch can hold the list still.
        m_ui.Touch(0, start + new Vector2(120f, 0f), TouchPhase.Moved);
        m_ui.Touch(0, start + new Vector2(240f, 0f), TouchPhase.Moved);
        Assert.Equal(before, m_scroll.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData(0.0005f, false)]
    [InlineData(0.002f, true)]
    public void A_list_coasting_faster_than_the_threshold_blocks_its_buttons_but_never_its_drag_area(float zMomentum, bool zBlocked)
    {
        // Setting the momentum directly leaves no finger on the list, so only coasting can cause
        // the block. The two values lie on either side of the threshold.
        m_scroll.currentMomentum = new Vector3(zMomentum, 0f, 0f);
        // the restrictor reads the momentum left at the end of the frame
        m_ui.Engine.Step();
        var remote = m_drag.GetComponent<GuiDragScrollRemoteInteractiveElement>()!;
        Assert.Equal(zBlocked, m_restrictor.IsChildInteractionBlocked(m_item));
        // The drag area stays usable in both cases, so a coasting list can still be taken hold of.
        Assert.False(m_restrictor.IsChildInteractionBlocked(remote));
    }

    [Fact]
    public void A_finger_dragging_the_list_blocks_its_buttons_even_while_the_list_holds_still()
    {
        var start = m_ui.ScreenOf(m_drag) + new Vector2(0f, 200f);
        m_ui.Touch(0, start, TouchPhase.Began);
        m_ui.Touch(0, start + new Vector2(60f, -20f), TouchPhase.Moved);
        // Clearing the momentum separates the two causes of a block. The assertions below first
        // confirm that the list is dragging with momentum at or under the threshold, so the
        // refusal must come from the drag itself.
        m_scroll.currentMomentum = Vector3.Zero;
        m_ui.Touch(0, start + new Vector2(60f, -20f), TouchPhase.Stationary);
        Assert.True(m_scroll.isDragging);
        Assert.True(m_scroll.currentMomentum.Length() <= GuiScrollViewInteractionRestrictor.MOVING_MOMENTUM);
        Assert.True(m_restrictor.IsChildInteractionBlocked(m_item));
    }

    [Fact]
    public void A_press_on_the_list_is_the_frames_one_interaction_so_a_button_pressed_with_it_is_refused()
    {
        var log = new ButtonLog(m_item);
        m_ui.Engine.Step();
        m_ui.Inject(0, m_ui.ScreenOf(m_drag) + new Vector2(0f, 200f), TouchPhase.Began);
        // Both fingers begin in the same frame, with the one on the drag area injected first. The
        // button's finger is lifted a frame later, and the empty log shows that neither its press
        // nor its release got through.
        m_ui.Inject(1, m_ui.ScreenOf(m_item), TouchPhase.Began);
        m_ui.Engine.Step();
        m_ui.Inject(1, m_ui.ScreenOf(m_item), TouchPhase.Ended);
        m_ui.Engine.Step();
        Assert.Empty(log.Events);
    }

    [Fact]
    public void A_bounds_top_marker_inside_the_content_caps_it_and_one_above_changes_nothing()
    {
        m_scroll.movement = UIScrollView.Movement.Vertical;
        // The content's own top is measured before a marker exists and serves as the reference for
        // both checks.
        float top = m_scroll.CalculateBounds().Max.Y;
        var marker = new SceneObject("Top", m_scroll.SceneObject);
        m_scroll.boundsTopOverride = marker.Transform;
        marker.Transform.LocalPosition = new Vector3(0f, top + 100f, 0f);
        Assert.Equal(top, m_scroll.CalculateBounds().Max.Y, 3);
        // Height 100 lies between the button and the row of cards, which spans 125 to 275, so the
        // marker now cuts into the content and becomes the top.
        marker.Transform.LocalPosition = new Vector3(0f, 100f, 0f);
        Assert.Equal(100f, m_scroll.CalculateBounds().Max.Y, 3);
    }

    [Fact]
    public void Every_scroll_movement_is_reported()
    {
        int updates = 0;
        m_scroll.OnScrollUpdated.RegisterListener(() => updates++);
        // The listener is expected to run inside this call, as no frame is stepped before the
        // count is read.
        m_scroll.MoveRelative(new Vector3(10f, 0f, 0f));
        Assert.Equal(1, updates);
    }
}
