/*
 * Drives touches through the fixture and checks which notifications reach the widgets' objects,
 * and in what order. Each test puts an EventRecorder beside a collider, injects touch phases that
 * each run one engine frame, then compares the recorded names. Selection, touch count, last
 * position and the input hooks are read or set as static members of UICamera, so they belong to
 * the event system as a whole and not to one widget.
 */
using System.Numerics;
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Engine.Tests.Ui;

public sealed class UICameraTests : IDisposable
{
    private readonly UiFixture m_ui = new();

    public void Dispose() => m_ui.Dispose();

    /// <summary>
    /// The recorder sits on the widget's own object, next to the collider that AddWidget makes by
    /// default, so it hears what that collider receives.
    /// </summary>
    private (UISprite Widget, EventRecorder Recorder) Button(string zName, Vector2 zPosition, int zDepth = 0)
    {
        var widget = m_ui.AddWidget<UISprite>(zName, null, zPosition, 200, 100, zDepth);
        return (widget, widget.SceneObject.AddComponent<EventRecorder>());
    }

    [Fact]
    public void A_tap_presses_releases_and_clicks_the_collider_under_the_finger()
    {
        var (widget, recorder) = Button("A", Vector2.Zero);
        m_ui.Tap(m_ui.ScreenOf(widget));
        Assert.Equal(new[] { "press", "select", "release", "click" }, recorder.Events);
    }

    [Fact]
    public void A_finger_that_moves_past_the_threshold_drags_instead_of_clicking()
    {
        var (widget, recorder) = Button("A", Vector2.Zero);
        var start = m_ui.ScreenOf(widget);
        m_ui.Touch(0, start, TouchPhase.Began);
        m_ui.Touch(0, start + new Vector2(20f, 0f), TouchPhase.Moved);
        m_ui.Touch(0, start + new Vector2(60f, 0f), TouchPhase.Moved);
        m_ui.Touch(0, start + new Vector2(60f, 0f), TouchPhase.Ended);
        // The two moves give one dragstart and one drag. The release comes before dragend, and no
        // click follows because the finger has dragged.
        Assert.Equal(new[] { "press", "select", "dragstart", "drag", "release", "dragend" }, recorder.Events);
        Assert.Equal(60f, UICamera.lastEventPosition.X - start.X, 2);
    }

    [Fact]
    public void Of_two_overlapping_colliders_the_deeper_widget_takes_the_touch()
    {
        // Both buttons share a place and a size, so only depth, 1 against 5, can decide which one
        // is hit.
        var (_, low) = Button("Low", Vector2.Zero, zDepth: 1);
        var (high, top) = Button("High", Vector2.Zero, zDepth: 5);
        m_ui.Tap(m_ui.ScreenOf(high));
        Assert.Empty(low.Events);
        Assert.Contains("click", top.Events);
    }

    [Fact]
    public void A_collider_outside_its_panel_clip_region_cannot_be_touched()
    {
        var clipObject = new Brindlecut.Engine.Scenes.SceneObject("Clip", m_ui.Root) { Layer = m_ui.Root.Layer };
        var panel = clipObject.AddComponent<UIPanel>();
        panel.clipping = UIPanel.Clipping.SoftClip;
        // The region is 300 units square around the panel's origin and so reaches 150 units up.
        // The outside widget spans 350 to 450, wholly beyond it, though its collider is still
        // there.
        panel.baseClipRegion = new Vector4(0f, 0f, 300f, 300f);
        var inside = m_ui.AddWidget<UISprite>("In", clipObject, Vector2.Zero, 100, 100);
        var outside = m_ui.AddWidget<UISprite>("Out", clipObject, new Vector2(0f, 400f), 100, 100);
        var inRecorder = inside.SceneObject.AddComponent<EventRecorder>();
        var outRecorder = outside.SceneObject.AddComponent<EventRecorder>();

        m_ui.Tap(m_ui.ScreenOf(outside));
        m_ui.Tap(m_ui.ScreenOf(inside));

        Assert.Empty(outRecorder.Events);
        Assert.Contains("click", inRecorder.Events);
    }

    [Fact]
    public void A_finger_that_vanishes_without_ending_is_released_without_a_click()
    {
        var (widget, recorder) = Button("A", Vector2.Zero);
        m_ui.Touch(0, m_ui.ScreenOf(widget), TouchPhase.Began);
        // This frame brings no touch for finger 0, which the event system takes as a lost finger:
        // it sends the release, leaves out the click and drops the touch from its count.
        m_ui.Engine.Step();
        Assert.Equal(new[] { "press", "select", "release" }, recorder.Events);
        Assert.Equal(0, UICamera.activeTouchCount);
    }

    [Fact]
    public void Pressing_elsewhere_moves_the_selection_and_the_installed_touch_hooks_replace_the_engine_input()
    {
        var (a, ra) = Button("A", new Vector2(-300f, 0f));
        var (b, rb) = Button("B", new Vector2(300f, 0f));
        m_ui.Tap(m_ui.ScreenOf(a));
        Assert.Equal(a.SceneObject, UICamera.selectedObject);

        var injected = new Touch(7, m_ui.ScreenOf(b), Vector2.Zero, TouchPhase.Began);
        // The engine's own input holds no touch in this frame, so a press on B can only have come
        // through the hooks. Count and getter are set together, since the count says how many
        // touches the getter is asked for.
        UICamera.GetInputTouchCount = () => 1;
        UICamera.GetInputTouch = _ => injected;
        m_ui.Engine.Step();
        Assert.Contains("deselect", ra.Events);
        Assert.Equal(new[] { "press", "select" }, rb.Events);
    }
}
