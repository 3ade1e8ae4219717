/*
 * Checks how touches and the mouse become pins on a pinchable element, and how two pins zoom a
 * texture. A touch is present only in the frames it is injected for, so leaving a finger out
 * before a step is how these tests lift it. A logging subclass records pin changes and releases,
 * while the zoom tests use a real image view and read its zoom and texture rectangle.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Widgets;

public sealed class TouchTests : IDisposable
{
    private readonly WidgetFixture m_ui = new();

    public void Dispose() => m_ui.Dispose();

    /// <summary>A pinchable element that writes down what happens to its pins.</summary>
    private sealed class PinLog : GuiAbstractPinchableElementView
    {
        public readonly List<string> Log = new();

        /// <summary>
        /// Runs the base handling first and then logs the finger ids in pin order, for example
        /// "pins 0,1".
        /// </summary>
        protected override void HandleNumPinsChanged(List<Pin> zNewPins)
        {
            base.HandleNumPinsChanged(zNewPins);
            Log.Add("pins " + string.Join(",", zNewPins.Select(p => p.SourceFingerId)));
        }

        protected override void HandleAllPinsReleased()
        {
            base.HandleAllPinsReleased();
            Log.Add("released");
        }
    }

    private Vector2 Centre(SceneComponent zTarget) => m_ui.ScreenOf(zTarget);

    [Fact]
    public void A_touch_that_began_outside_the_collider_never_starts_a_gesture_even_when_it_moves_over_it()
    {
        var element = m_ui.Add<PinLog>("Pinch", Vector2.Zero, 400, 400);
        // The collider reaches 200 from its centre, so a start 400 away lies outside it. The later
        // move to the centre must not make up for that.
        var outside = Centre(element) + new Vector2(0f, 400f);
        m_ui.Touch(0, outside, TouchPhase.Began);
        m_ui.Touch(0, Centre(element), TouchPhase.Moved);
        Assert.Empty(element.Log);
        Assert.Empty(element.InsertedScreenPins);
    }

    [Fact]
    public void A_third_finger_is_ignored_and_the_finger_left_keeps_its_pin_when_another_lifts()
    {
        var element = m_ui.Add<PinLog>("Pinch", Vector2.Zero, 600, 600);
        var c = Centre(element);
        m_ui.Inject(0, c, TouchPhase.Began);
        m_ui.Inject(1, c + new Vector2(50f, 0f), TouchPhase.Began);
        // All three fingers begin in one frame, and the first two take the pins.
        m_ui.Inject(2, c - new Vector2(50f, 0f), TouchPhase.Began);
        m_ui.Engine.Step();
        Assert.Equal(new[] { 0, 1 }, element.InsertedScreenPins.Select(p => p.SourceFingerId));
        Assert.Equal(element.SceneObject, GuiInteractiveElementView.ElementBlockingInteraction);

        // Finger 0 is left out and so counts as lifted. Finger 2 still rests on the element but
        // does not inherit the free place, and finger 1 keeps its own pin.
        m_ui.Inject(1, c + new Vector2(50f, 0f), TouchPhase.Stationary);
        m_ui.Inject(2, c, TouchPhase.Stationary);
        m_ui.Engine.Step();
        Assert.Equal(new[] { 1 }, element.InsertedScreenPins.Select(p => p.SourceFingerId));

        // With no touch injected the last pin goes, which must also give up the global block on
        // interaction.
        m_ui.Engine.Step();
        Assert.Equal("released", element.Log[^1]);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void A_cancelled_touch_keeps_its_pin_until_it_disappears_from_the_touches()
    {
        var element = m_ui.Add<PinLog>("Pinch", Vector2.Zero, 400, 400);
        m_ui.Touch(0, Centre(element), TouchPhase.Began);
        // The cancelled phase alone does not remove the pin. It goes in the next frame, when the
        // touch is missing.
        m_ui.Touch(0, Centre(element), TouchPhase.Canceled);
        Assert.Single(element.InsertedScreenPins);
        m_ui.Engine.Step();
        Assert.Empty(element.InsertedScreenPins);
        Assert.Equal("released", element.Log[^1]);
    }

    [Fact]
    public void The_left_mouse_button_is_finger_minus_99_and_starts_a_gesture_only_on_the_frame_it_went_down()
    {
        var element = m_ui.Add<PinLog>("Pinch", Vector2.Zero, 400, 400);
        var c = Centre(element);
        m_ui.Engine.InputInstance.InjectMouse(new Vector3(c, 0f), 0, held: true);
        m_ui.Engine.Step();
        Assert.Equal(new[] { GuiAbstractTouchableElementView.LEFT_MOUSE_FINGER_ID }, element.InsertedScreenPins.Select(p => p.SourceFingerId));
        m_ui.Engine.InputInstance.InjectMouse(new Vector3(c, 0f), 0, held: false);
        m_ui.Engine.Step();
        Assert.Empty(element.InsertedScreenPins);

        var late = m_ui.Add<PinLog>("Late", new Vector2(0f, 600f), 400, 400);
        // The button goes down over the first element and is still held when the pointer reaches
        // the second. That frame is no longer the one of the press, so no pin is set there. The
        // elements do not overlap: one spans -200 to 200 vertically, the other 400 to 800.
        m_ui.Engine.InputInstance.InjectMouse(new Vector3(Centre(element), 0f), 0, held: true);
        m_ui.Engine.Step();
        m_ui.Engine.InputInstance.InjectMouse(new Vector3(Centre(late), 0f), 0, held: true);
        m_ui.Engine.Step();
        Assert.Empty(late.InsertedScreenPins);
    }

    /// <summary>
    /// Builds a zoom view by taking a sprite object with its collider, removing the sprite and
    /// putting a texture widget of the same size in its place. The widget is assigned before the
    /// step, so the view has it when its first frame runs.
    /// </summary>
    private GuiTextureZoomableImageView ZoomView()
    {
        var texture = m_ui.Add<UISprite>("Photo", Vector2.Zero, 800, 800, zCollider: true);
        var o = texture.SceneObject;
        o.RemoveAllSprites();
        var widget = o.AddComponent<UITexture>();
        widget.SetDimensions(800, 800);
        var view = o.AddComponent<GuiTextureZoomableImageView>();
        view.uiTexture = widget;
        m_ui.Engine.Step();
        return view;
    }

    [Fact]
    public void The_texture_zoom_stays_between_its_limits_and_pans_never_leave_the_allowed_area()
    {
        var view = ZoomView();
        view.ApplyZoomChange(4f);
        // Asking for 4 stops at the upper limit of 3, and asking for 0.1 then stops at 1, where
        // the whole texture shows.
        Assert.Equal(3f, view.DisplayedZoom, 3);
        view.ApplyZoomChange(0.1f);
        Assert.Equal(1f, view.DisplayedZoom, 3);

        view.ApplyZoomChange(2f);
        // At zoom 2 the visible part is half the texture each way, so its corner can only lie
        // between 0 and 0.5. The oversized pan of 5 and -5 ends at those limits, x at 0.5 and y at
        // 0.
        view.ApplyPanChange(new Vector2(5f, -5f));
        var uv = view.uiTexture!.uvRect;
        Assert.Equal((0.5f, 0f, 0.5f, 0.5f), (uv.x, uv.y, uv.width, uv.height));
    }

    [Fact]
    public void Two_fingers_moving_apart_zoom_the_texture_in()
    {
        var view = ZoomView();
        var c = Centre(view);
        m_ui.Inject(0, c - new Vector2(100f, 0f), TouchPhase.Began);
        m_ui.Inject(1, c + new Vector2(100f, 0f), TouchPhase.Began);
        m_ui.Engine.Step();
        // The distance between the fingers grows from 200 to 400, and 400 / 200 gives the expected
        // zoom of 2.
        m_ui.Inject(0, c - new Vector2(200f, 0f), TouchPhase.Moved);
        m_ui.Inject(1, c + new Vector2(200f, 0f), TouchPhase.Moved);
        m_ui.Engine.Step();
        Assert.Equal(GuiZoomableImageView.eZoomStatus.ZOOMING_IN, view.Status);
        Assert.Equal(2f, view.DisplayedZoom, 2);
    }
}

/// <summary>
/// Removes sprites with immediate destruction, so they are gone when the call returns and another
/// widget can be added to the same object straight away.
/// </summary>
internal static class SpriteRemoval
{
    public static void RemoveAllSprites(this SceneObject zObject)
    {
        foreach (var sprite in zObject.GetComponents<UISprite>())
            SceneComponent.DestroyImmediate(sprite);
    }
}
