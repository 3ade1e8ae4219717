/*
 * Checks a vertical scroll view: dragging, momentum after release, the spring back at the ends,
 * and frames that take no time. The constructor puts a clipped panel and the scroll view on one
 * object, with ten items and a touchable handle as its children. Touches on the handle move that
 * object, and the panel's clip offset moves the opposite way. Tests drag with DragUp, then run
 * frames to let the motion settle.
 */
using System.Numerics;
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Engine.Tests.Ui;

public sealed class UIScrollViewTests : IDisposable
{
    private readonly UiFixture m_ui = new();
    private readonly UIScrollView m_scroll;
    private readonly UISprite m_handle;

    public UIScrollViewTests()
    {
        var list = new SceneObject("List", m_ui.Root) { Layer = m_ui.Root.Layer };
        var panel = list.AddComponent<UIPanel>();
        panel.clipping = UIPanel.Clipping.SoftClip;
        panel.baseClipRegion = new Vector4(0f, 0f, 600f, 600f);
        m_scroll = list.AddComponent<UIScrollView>();
        m_scroll.movement = UIScrollView.Movement.Vertical;
        // Item centres run from 250 down to -1550, so with a height of 180 the content spans 340
        // to -1640, far more than the 600 unit window.
        for (int i = 0; i < 10; i++)
            m_ui.AddWidget<UISprite>("Item" + i, list, new Vector2(0f, 250f - i * 200f), 500, 180, zCollider: false);
        // The items have no colliders, so the handle, which covers the whole window at the start,
        // takes the touches.
        m_handle = m_ui.AddWidget<UISprite>("Drag", list, Vector2.Zero, 600, 600);
        m_handle.SceneObject.AddComponent<UIDragScrollView>();
        m_ui.Engine.Step();
    }

    public void Dispose() => m_ui.Dispose();

    private void DragUp(float zPixels, int zSteps)
    {
        // The handle scrolls with the list, so its screen position is read once, before the drag.
        // Dragging 200 pixels in 4 steps then moves the finger to 50, 100, 150 and 200.
        var p = m_ui.ScreenOf(m_handle);
        m_ui.Touch(0, p, TouchPhase.Began);
        for (int i = 1; i <= zSteps; i++)
            m_ui.Touch(0, p + new Vector2(0f, zPixels * i / zSteps), TouchPhase.Moved);
        m_ui.Touch(0, p + new Vector2(0f, zPixels), TouchPhase.Ended);
    }

    [Fact]
    public void A_drag_moves_the_content_and_the_clip_window_stays_over_the_same_screen_area()
    {
        float before = m_scroll.Transform.LocalPosition.Y;
        DragUp(200f, 4);
        Assert.True(m_scroll.Transform.LocalPosition.Y > before + 100f);
        var panel = m_scroll.panel!;
        // The offset cancels the object's own movement: content moved up by 150 needs an offset of
        // -150 for the window to stay put.
        Assert.Equal(-(m_scroll.Transform.LocalPosition.Y - before), panel.clipOffset.Y, 2);
    }

    [Fact]
    public void Released_content_coasts_with_momentum_that_dies_away()
    {
        DragUp(300f, 3);
        Assert.True(m_scroll.currentMomentum.Length() > 0.01f);
        m_ui.Engine.RunFrames(600);
        Assert.Equal(Vector3.Zero, m_scroll.currentMomentum);
        Assert.False(m_scroll.isDragging);
    }

    [Fact]
    public void A_frame_of_no_time_leaves_momentum_and_position_finite_and_unchanged()
    {
        DragUp(300f, 3);
        var momentum = m_scroll.currentMomentum;
        var position = m_scroll.Transform.LocalPosition;
        // Scripts two frames of zero length, matched by the two frames run next. Dividing by such
        // a frame time would give infinity or NaN.
        m_ui.Clock.Script(0.0, 0.0);
        m_ui.Engine.RunFrames(2);
        Assert.Equal(momentum, m_scroll.currentMomentum);
        Assert.Equal(position, m_scroll.Transform.LocalPosition);
        Assert.True(float.IsFinite(position.Y));

        var velocity = new Vector3(5f, 0f, 0f);
        Assert.Equal(Vector3.Zero, UIScrollView.SpringDampen(ref velocity, 9f, 0f));
        Assert.Equal(Vector3.Zero, UIScrollView.SpringDampen(ref velocity, 9f, float.NaN));
        // A zero or NaN time step must leave the velocity passed by reference alone, as well as
        // returning no movement.
        Assert.Equal(new Vector3(5f, 0f, 0f), velocity);
    }

    [Fact]
    public void Content_dragged_past_its_end_springs_back_inside_the_panel()
    {
        // A negative distance drags downwards. The list starts at its top, so this pulls the
        // content past that end.
        DragUp(-400f, 4);
        m_ui.Engine.RunFrames(240);
        Assert.Equal(Vector3.Zero, m_scroll.ConstrainOffset());
    }
}
