/*
 * Presses buttons with simulated touches and checks the events, collider sizes and visuals that
 * follow. A typical test adds a button to the fixture's container and attaches a ButtonLog before
 * the first touch, as the log only hears later events. Down, Hold, Up and Touch each inject one
 * touch and run one frame, so the order of the calls is the order of the frames. Blocking is done
 * by switching the interactivity of the container, not of the button.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// The density matters to the collider tests: at 320 dots an inch, a quarter inch is 80.
    /// </summary>
    private readonly WidgetFixture m_ui = new(zDpi: 320f);

    public void Dispose() => m_ui.Dispose();

    [Fact]
    public void A_press_refused_by_a_block_gives_no_click_even_when_the_release_comes_after_the_block()
    {
        var button = m_ui.Add<GuiSimpleButtonView>("B", Vector2.Zero);
        var log = new ButtonLog(button);
        // The block covers only the press. The release comes when the container allows interaction
        // again, yet with no accepted press it raises nothing, not even "released".
        m_ui.Container.DisableInteractivity();
        m_ui.Down(button);
        m_ui.Container.EnableInteractivity();
        m_ui.Up(button);
        Assert.Empty(log.Events);
    }

    [Fact]
    public void A_held_button_whose_container_stops_allowing_is_released_in_the_next_frame()
    {
        var button = m_ui.Add<GuiSimpleButtonView>("B", Vector2.Zero);
        var log = new ButtonLog(button);
        m_ui.Down(button);
        m_ui.Container.DisableInteractivity();
        // The finger has not lifted; this frame lets the button notice that its container no
        // longer allows it. It then releases without a click.
        m_ui.Hold(button);
        Assert.Equal(new[] { "pressed", "released" }, log.Events);
        Assert.False(button.IsBeingHeldDown);
        // The blocking element is static and shared by all elements, so a forced release has to
        // clear it or the other buttons would stay blocked.
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void An_external_click_is_a_whole_tap_through_the_same_guards()
    {
        var button = m_ui.Add<GuiSimpleButtonView>("B", Vector2.Zero);
        var log = new ButtonLog(button);
        // No frame is stepped: the three events are raised inside the call.
        button.ExternalOnClick();
        Assert.Equal(new[] { "pressed", "released", "clicked" }, log.Events);

        // Emptied so that the last check sees only the refused call.
        log.Events.Clear();
        m_ui.Container.DisableInteractivity();
        button.ExternalOnClick();
        Assert.Empty(log.Events);
    }

    [Fact]
    public void A_held_button_grows_its_collider_by_a_quarter_inch_and_shrinks_back_when_let_go()
    {
        var button = m_ui.Add<GuiSimpleButtonView>("B", Vector2.Zero, 200, 100);
        var collider = button.GetComponent<BoxCollider>()!;
        m_ui.Down(button);
        // Width and height each grow by 80 in total, 40 on each side: 200 by 100 becomes 280 by
        // 180. The depth also goes from 0 to 1 while held.
        Assert.Equal(new Vector3(280f, 180f, 1f), collider.size);
        m_ui.Up(button);
        Assert.Equal(new Vector3(200f, 100f, 0f), collider.size);
    }

    [Fact]
    public void A_finger_that_drifts_off_the_button_but_stays_in_the_grown_area_still_clicks()
    {
        var button = m_ui.Add<GuiSimpleButtonView>("B", Vector2.Zero, 200, 100);
        var log = new ButtonLog(button);
        var start = m_ui.ScreenOf(button);
        // 30 px up is past the 50-unit half height but inside the grown 90-unit half height
        var drifted = start + new Vector2(0f, 30f);
        // The press has to land on the button's own area first, since the collider grows only once
        // the button is held.
        m_ui.Touch(0, start, TouchPhase.Began);
        m_ui.Touch(0, drifted, TouchPhase.Moved);
        m_ui.Touch(0, drifted, TouchPhase.Ended);
        Assert.Equal(new[] { "pressed", "released", "clicked" }, log.Events);
    }

    /// <summary>
    /// With a minimum of 100, an untoggled button wants a swipe to the right: 120 clicks, 80 is too
    /// short and -160 goes the wrong way. A toggled one wants the left, so -120 clicks and 120 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(false, 120f, true)]
    [InlineData(false, 80f, false)]
    [InlineData(false, -160f, false)]
    [InlineData(true, -120f, true)]
    [InlineData(true, 120f, false)]
    public void A_swipe_towards_the_other_side_longer_than_the_minimum_clicks(bool zToggled, float zSwipe, bool zClicks)
    {
        var swipe = m_ui.Add<GuiSwipeButtonView>("S", Vector2.Zero, 400, 200);
        swipe.minSwipeMagnitude = 100f;
        // Sets the side the button is on before the touch, which decides the swipe direction that
        // counts.
        swipe.RefreshView(zToggled);
        var log = new ButtonLog(swipe);
        var start = m_ui.ScreenOf(swipe);
        m_ui.Touch(0, start, TouchPhase.Began);
        // every swipe here moves past the kit's click distance, so only the swipe rule can click
        m_ui.Touch(0, start + new Vector2(zSwipe, 0f), TouchPhase.Moved);
        m_ui.Touch(0, start + new Vector2(zSwipe, 0f), TouchPhase.Ended);
        // Looks only for the click, because presses and releases may be logged in the refused
        // cases too.
        Assert.Equal(zClicks, log.Events.Contains("clicked"));
    }

    [Fact]
    public void A_swipe_and_the_kits_click_before_the_next_refresh_make_one_click()
    {
        var swipe = m_ui.Add<GuiSwipeButtonView>("S", Vector2.Zero, 400, 200);
        // The 30 px swipe passes this minimum of 20 and is still short enough for the kit's own
        // click, so both routes fire on one release.
        swipe.minSwipeMagnitude = 20f;
        var log = new ButtonLog(swipe);
        var start = m_ui.ScreenOf(swipe);
        m_ui.Touch(0, start, TouchPhase.Began);
        m_ui.Touch(0, start + new Vector2(30f, 0f), TouchPhase.Moved);
        m_ui.Touch(0, start + new Vector2(30f, 0f), TouchPhase.Ended);
        // RefreshView is not called between the two clicks, so the second one is swallowed.
        Assert.Single(log.Events, e => e == "clicked");
    }

    [Fact]
    public void A_disableable_button_swaps_its_visuals_with_its_interactivity()
    {
        var button = m_ui.Add<GuiDisableableButtonView>("D", Vector2.Zero);
        // The visuals are assigned after the button has started, so the swaps below come from the
        // two interactivity calls.
        button.enabledVisuals = new SceneObject("On", button.SceneObject);
        button.disabledVisuals = new SceneObject("Off", button.SceneObject);
        button.DisableInteractivity();
        Assert.False(button.enabledVisuals.ActiveSelf);
        Assert.True(button.disabledVisuals.ActiveSelf);
        button.EnableInteractivity();
        Assert.True(button.enabledVisuals.ActiveSelf);
        Assert.False(button.disabledVisuals.ActiveSelf);
    }

    [Fact]
    public void An_interaction_button_reaches_its_pressed_values_a_duration_after_the_switching_frame()
    {
        var targetObject = new SceneObject("Target", m_ui.Container.SceneObject) { Layer = CameraLayers.UI };
        var sprite = targetObject.AddComponent<UISprite>();
        sprite.color = Color.White;
        var o = new SceneObject("Button", m_ui.Container.SceneObject) { Layer = CameraLayers.UI };
        o.AddComponent<BoxCollider>().size = new Vector3(200f, 100f, 0f);
        // The object stays off while the component and its tween target are added, so the button
        // first wakes with its targets in place.
        o.SetActive(false);
        var button = o.AddComponent<GuiInteractionButtonView>();
        button.tweenTargets.Add(new GuiInteractionButtonView.TweenTarget
        {
            targetObject = targetObject,
            duration = 0.1f,
            colour = true,
            position = true,
            pressedColour = Color.Red,
            pressedPosition = new Vector3(0f, -10f, 0f),
        });
        o.SetActive(true);
        // The start-up frame runs before the clock is scripted, so it uses up none of the scripted
        // times.
        m_ui.Engine.Step();

        // The press frame takes 0.03 s and the three holds 0.05, 0.02 and 0.04. Counted from the
        // press frame, the holds reach 0.05, 0.07 and 0.11, so the 0.1 s tween is unfinished after
        // the first and done after the third.
        m_ui.Clock.Script(0.03, 0.05, 0.02, 0.04);
        m_ui.Down(button);
        m_ui.Hold(button);
        Assert.NotEqual(Color.Red, sprite.color);
        m_ui.Hold(button);
        m_ui.Hold(button);
        Assert.Equal(Color.Red, sprite.color);
        Assert.Equal(-10f, targetObject.Transform.LocalPosition.Y, 4);
        Assert.Equal(GuiInteractionButtonView.eState.STOP_TRANSITION, button.TransitionState);
    }
}
