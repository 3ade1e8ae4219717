/*
 * Checks which element may take a touch when fingers, held buttons, containers and switches
 * compete. Touches go through the WidgetFixture: Inject only queues one, so several can share a
 * frame, while Down, Hold and Tap also step the engine. The result is read from the button logs,
 * from IsInteractionAllowed and from the static record on GuiInteractiveElementView, which all
 * elements share.
 */
using Brindlecut.Engine.Input;

namespace Brindlecut.Tests.Gui;

public sealed class InteractionTests : IDisposable
{
    private readonly WidgetFixture m_ui = new();

    public void Dispose() => m_ui.Dispose();

    /// <summary>
    /// Counts the runs of the enabled step, which has no other visible effect here.
    /// </summary>
    private sealed class CountingElement : GuiInteractiveElementView
    {
        public int EnabledCount;

        protected override void HandleEnabled() => EnabledCount++;
    }

    [Theory]
    [InlineData(false)]
    // the quick tap ends its own hold before the second finger lands, so only the frame rule stops the second button
    [InlineData(true)]
    public void Of_two_buttons_pressed_in_one_frame_the_first_wins_and_the_refused_one_never_clicks(bool zFirstLiftedInThatFrame)
    {
        var a = m_ui.Add<GuiSimpleButtonView>("A", new Vector2(-300f, 0f));
        var b = m_ui.Add<GuiSimpleButtonView>("B", new Vector2(300f, 0f));
        var logA = new ButtonLog(a);
        var logB = new ButtonLog(b);
        m_ui.Engine.Step();
        // Finger 0 is queued before finger 1 and both are handled in the one step below, so the
        // order of injection decides the winner.
        m_ui.Inject(0, m_ui.ScreenOf(a), TouchPhase.Began);
        if (zFirstLiftedInThatFrame)
            m_ui.Inject(0, m_ui.ScreenOf(a), TouchPhase.Ended);
        m_ui.Inject(1, m_ui.ScreenOf(b), TouchPhase.Began);
        m_ui.Engine.Step();
        if (!zFirstLiftedInThatFrame)
            m_ui.Inject(0, m_ui.ScreenOf(a), TouchPhase.Ended);
        // The refused finger lifts in the next frame, when nothing is held any more or the hold
        // ends with it, and must still give no click.
        m_ui.Inject(1, m_ui.ScreenOf(b), TouchPhase.Ended);
        m_ui.Engine.Step();

        Assert.Equal(new[] { "pressed", "released", "clicked" }, logA.Events);
        Assert.Empty(logB.Events);
    }

    [Fact]
    public void A_held_button_blocks_every_other_element_until_it_is_released_or_deactivated()
    {
        var held = m_ui.Add<GuiSimpleButtonView>("Held", new Vector2(-300f, 0f));
        var other = m_ui.Add<GuiSimpleButtonView>("Other", new Vector2(300f, 0f));
        m_ui.Down(held);
        m_ui.Hold(held);
        Assert.True(held.IsBeingHeldDown);
        Assert.False(other.IsInteractionAllowed);
        // The holder is exempt from its own block, or it could not receive its release.
        Assert.True(held.IsInteractionAllowed);

        // Switching the object off ends the hold at once, without a frame; the other button is
        // asked after one more step.
        held.SceneObject.SetActive(false);
        Assert.False(held.IsBeingHeldDown);
        m_ui.Engine.Step();
        Assert.True(other.IsInteractionAllowed);
    }

    [Fact]
    public void The_container_chain_decides_and_an_element_without_a_container_is_allowed_on_its_own_switch()
    {
        var inside = m_ui.Add<GuiSimpleButtonView>("Inside", Vector2.Zero);
        // Placed under the root, beside the container, so the container's switch does not reach
        // it.
        var loose = m_ui.Add<GuiSimpleButtonView>("Loose", new Vector2(0f, 400f), zParent: m_ui.Root);
        m_ui.Engine.Step();
        Assert.True(inside.IsInteractionAllowed);

        m_ui.Container.DisableInteractivity();
        Assert.False(inside.IsInteractionAllowed);
        Assert.True(loose.IsInteractionAllowed);

        // Interactivity is switched back on first, so the refusal that follows can only come from
        // the inactive object.
        m_ui.Container.EnableInteractivity();
        m_ui.Container.SceneObject.SetActive(false);
        Assert.False(m_ui.Container.IsAllowingInteraction);

        loose.EnsureInteractivitySet(false);
        Assert.False(loose.IsInteractionAllowed);
    }

    [Fact]
    public void Asking_for_the_switch_it_already_has_does_not_run_the_enabled_step_again()
    {
        var element = m_ui.Add<CountingElement>("E", Vector2.Zero);
        element.EnsureInteractivitySet(true);
        // The element starts enabled, and neither its creation nor the repeated request counts as
        // enabling it.
        Assert.Equal(0, element.EnabledCount);
        element.EnsureInteractivitySet(false);
        element.EnsureInteractivitySet(true);
        Assert.Equal(1, element.EnabledCount);
    }

    [Fact]
    public void The_interaction_of_a_frame_is_forgotten_by_the_next_frame()
    {
        var a = m_ui.Add<GuiSimpleButtonView>("A", new Vector2(-300f, 0f));
        var b = m_ui.Add<GuiSimpleButtonView>("B", new Vector2(300f, 0f));
        // A tap is two frames, press and release. Once the second has run, the record is empty and
        // the other button is free.
        m_ui.Tap(a);
        Assert.Null(GuiInteractiveElementView.ElementInteractedWithThisFrame);
        Assert.True(b.IsInteractionAllowed);
    }
}
