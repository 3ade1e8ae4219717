/*
 * Exercises view components of the animation GUI singly, each test in an AnimationFixture of its
 * own that is disposed at its end. A test adds the component, fills in its public fields and
 * drives it by hand. For the animated views, time moves with fixture.Step and the view takes it up
 * in the RefreshView call that follows, so the two go in pairs. Where a timeline is needed,
 * fixture.Timeline builds it from a length and an actor, and the view gets it before its first
 * refresh.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Animation;

public sealed class ViewComponentTests
{
    [Fact]
    public void A_forced_sliding_panel_rests_at_its_end_at_once_and_refuses_input_only_while_moving()
    {
        using var fixture = new AnimationFixture();
        var actor = fixture.Actor("Slide", 0.2f);
        var controller = fixture.Timeline(0.2f, (0f, 0.2f, actor));
        var panel = fixture.Add<SlidingPanelView>("Panel");
        panel.transitionController = controller;
        // The second argument forces the change: the panel must be in without a single step,
        // though its timeline lasts 0.2. The unforced call below has to play that timeline
        // instead.
        panel.RefreshView(true, true);
        Assert.True(panel.IsIn);
        Assert.True(panel.IsAllowingInteraction);
        panel.RefreshView(false, false);
        Assert.True(panel.IsTransitioningOut);
        Assert.False(panel.IsAllowingInteraction);
        // The limit of 20 steps makes a panel that never arrives fail at the assertion below
        // rather than loop for ever.
        for (int i = 0; i < 20 && !panel.IsOut; i++)
        {
            fixture.Step();
            panel.RefreshView(false, false);
        }
        Assert.True(panel.IsOut);
        Assert.True(panel.IsAllowingInteraction);
    }

    [Fact]
    public void A_navigation_area_refreshed_with_the_same_mode_touches_its_back_button_once()
    {
        using var fixture = new AnimationFixture();
        var back = fixture.Add("Back");
        var area = fixture.Add<GuiNavigationAreaView>("Area");
        area.backButtonOwner = back;
        area.RefreshView(eGuiNavigationAreaMode.SHOWING_NOTHING);
        Assert.False(back.ActiveSelf);
        // Switched on behind the area's back: if the button is still on after a refresh with the
        // same mode, that refresh left it alone.
        back.SetActive(true);
        area.RefreshView(eGuiNavigationAreaMode.SHOWING_NOTHING);
        Assert.True(back.ActiveSelf);
        // Going through NONE changes the mode, so the next SHOWING_NOTHING is applied afresh and
        // hides the button again.
        area.RefreshView(eGuiNavigationAreaMode.NONE);
        area.RefreshView(eGuiNavigationAreaMode.SHOWING_NOTHING);
        Assert.False(back.ActiveSelf);
    }

    [Fact]
    public void With_no_keyboard_shown_every_keyboard_measure_is_zero()
    {
        using var fixture = new AnimationFixture();
        var widget = fixture.Add<GuiKeyboardTrackingWidget>("Keyboard");
        Assert.Equal((0, 0f, 0), (widget.KeyboardHeightInPixels, widget.ScreenHeightAsProportion(), widget.ScreenHeightInPixels()));
        Assert.False(widget.Supported);
    }

    /// <summary>
    /// At these densities the first screen is 2.25 by 4 inches and the second 9.6 by 12.8. The
    /// expected 3 and 7 are the mobile and tablet values set in the test.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 480f, eDeviceType.MOBILE, 3)]
    [InlineData(1536, 2048, 160f, eDeviceType.TABLET, 7)]
    public void A_phone_and_tablet_reference_answers_the_value_of_the_device_it_runs_on(int zWidth, int zHeight, float zDpi, eDeviceType zDevice, int zExpected)
    {
        using var fixture = new AnimationFixture(zWidth, zHeight, new DeviceProfile { Dpi = zDpi });
        Assert.Equal(zDevice, DeviceInformation.DeviceType);
        var reference = new IntTabMo { mobile = 3, tablet = 7 };
        Assert.Equal(zExpected, reference.Value);
    }

    [Fact]
    public void An_adjustable_height_on_a_tablet_takes_the_tablet_values_and_a_zero_depth()
    {
        using var fixture = new AnimationFixture(1536, 2048, new DeviceProfile { Dpi = 160f });
        Assert.Equal(eDeviceType.TABLET, DeviceInformation.DeviceType);
        var o = fixture.Add("Adjustable");
        // Inactive while its fields are filled in, so the component finds them set when it is
        // activated. No step or refresh follows, so activation alone must apply them.
        o.SetActive(false);
        o.Transform.LocalPosition = new Vector3(7f, 0f, 33f);
        var widget = o.AddComponent<UISprite>();
        var adjustable = o.AddComponent<GuiAdjustableHeight>();
        adjustable.tabletYPosition = 120f;
        adjustable.tabletHeight = 300;
        adjustable.mobileHeight = 100;
        o.SetActive(true);
        // X keeps its 7, Y goes from 0 to the tablet's 120, and Z drops from 33 to 0.
        Assert.Equal(new Vector3(7f, 120f, 0f), o.Transform.LocalPosition);
        Assert.Equal(300, widget.height);
    }

    [Fact]
    public void A_simple_transitioning_element_takes_input_only_once_its_timeline_has_finished()
    {
        using var fixture = new AnimationFixture();
        var controller = fixture.Timeline(0.1f, (0f, 0.1f, fixture.Actor("Open", 0.1f)));
        var element = fixture.Add<SimpleTransitioningElementView>("Element");
        element.controller = controller;
        element.BeforeFirstRefresh(false);
        Assert.True(element.IsAllowingInteraction);
        // The refusal must come with the very call that starts the opening, before any time has
        // passed.
        element.RefreshView(true);
        Assert.False(element.IsAllowingInteraction);
    }

    [Fact]
    public void An_on_demand_animation_keeps_opening_on_a_new_request_and_restarts_once_it_has_played()
    {
        using var fixture = new AnimationFixture();
        var controller = fixture.Timeline(0.1f, (0f, 0.1f, fixture.Actor("Pop", 0.1f)));
        var view = fixture.Add<OnDemandAnimationView>("OnDemand");
        view.transitionController = controller;
        view.restartWhilePlaying = false;
        view.BeforeFirstRefresh();
        view.RefreshView(true);
        fixture.Step();
        view.RefreshView(false);
        // Taken part way through the opening. A restart at the request below would throw the
        // proportion back, so a larger value shows that the animation simply went on.
        float opening = controller.Timeline.TransitionProportion;
        fixture.Step();
        view.RefreshView(true);
        Assert.True(controller.Timeline.TransitionProportion > opening);
        for (int i = 0; i < 10; i++)
        {
            fixture.Step();
            view.RefreshView(false);
        }
        Assert.Equal(TransitionState.eState.IN, controller.Timeline.TransitionState);
        // The same request now meets a finished timeline, so it plays again even with
        // restartWhilePlaying off.
        view.RefreshView(true);
        Assert.Equal(TransitionState.eState.TRANSITIONING_IN, controller.Timeline.TransitionState);
    }

    [Fact]
    public void A_looping_animation_carries_the_time_past_its_end_into_the_next_loop()
    {
        using var fixture = new AnimationFixture();
        var controller = fixture.Timeline(0.1f, (0f, 0.1f, fixture.Actor("Spin", 0.1f)));
        var view = fixture.Add<LoopingAnimationView>("Loop");
        view.transitionController = controller;
        view.BeforeFirstRefresh();
        view.RefreshView();
        // Three steps of 0.04 make 0.12, which is 0.02 past the end of the 0.1 timeline. The
        // fourth makes 0.16, well inside the second loop, so the state must be TRANSITIONING_IN
        // and not IN.
        for (int i = 0; i < 3; i++)
        {
            fixture.Step(0.04f);
            view.RefreshView();
        }
        fixture.Step(0.04f);
        view.RefreshView();
        Assert.Equal(TransitionState.eState.TRANSITIONING_IN, controller.Timeline.TransitionState);
    }
}
