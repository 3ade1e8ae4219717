/*
 * Drives screen changes through a booted app and measures them in frames. The constructor takes
 * each test to JOINED_GAME, and from there a test requests a change and steps the app: the current
 * screen's type turns to the new one when the outro is over, and IsShowing turns true when the
 * intro is over. xUnit makes a new instance for each test, so the app, its back stack and its
 * dispatched events start afresh.
 */
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Gui.Animation;

/// <summary>The stand-in screens play real intros and outros: a change takes frames and each end is reported.</summary>
public sealed class ScreenTransitionTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    // the shell's own front screens have no intro yet: the tests move between stand-in screens
    public ScreenTransitionTests()
    {
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.STARTUP), "STARTUP fully in");
        m_app.GoTo(eGuiScreenType.JOINED_GAME);
    }

    public void Dispose() => m_app.Dispose();

    private GuiScreenView View(eGuiScreenType zType) =>
        m_app.Engine.WorldInstance.FindAll<GuiScreenView>().First(v => v.ScreenType == zType);

    // the card the screen's intro slides in, stand-in or real
    private static UISprite Card(GuiScreenView zView) =>
        zView.SceneObject.GetComponentsInChildren<UISprite>(true).First(s => s.SceneObject.GetComponent<ObjectSlideTransitionActor>() != null);

    /// <summary>
    /// The cap of 600 frames keeps a stuck transition from hanging the run; it comes back as 600,
    /// which is outside the ranges asserted below.
    /// </summary>
    private int FramesUntil(Func<bool> zCondition)
    {
        int frames = 0;
        while (!zCondition() && frames < 600)
        {
            m_app.Step();
            frames++;
        }
        return frames;
    }

    [Fact]
    public void A_change_plays_the_outro_and_the_intro_over_frames_and_reports_each_end()
    {
        // Events from the boot and the constructor's own change are dropped, as the list below is
        // compared whole and in order.
        m_app.ClearDispatched();
        m_app.Change(eGuiScreenType.LOOK_AT_TV_HOLDING);
        int outro = FramesUntil(() => m_app.Screen().ScreenType == eGuiScreenType.LOOK_AT_TV_HOLDING);
        int intro = FramesUntil(() => m_app.IsShowing(eGuiScreenType.LOOK_AT_TV_HOLDING));
        // a frame to turn each timeline round, then its length in frames of 1/60 s
        Assert.InRange(outro, 21, 23);
        Assert.InRange(intro, 30, 32);
        // The filter is case-sensitive: GUIEnd and GuiScreen pick the end requests and the
        // finished events, while events whose names start with GuiOverlay fall out.
        Assert.Equal(new[] { "GuiChangeScreenRequest", "GUIEndOutroTransitionRequest", "GuiScreenFinishedOutroAnimationEventArgs", "GUIEndIntroTransitionRequest", "GuiScreenFinishedIntroAnimationEventArgs" },
            m_app.Dispatched.Select(d => d.GetType().Name).Where(n => n.StartsWith("GUIEnd", StringComparison.Ordinal) || n.StartsWith("GuiScreen", StringComparison.Ordinal) || n == "GuiChangeScreenRequest"));
    }

    [Fact]
    public void Mid_intro_the_card_is_part_way_up_and_part_faded_and_at_rest_it_is_in_place()
    {
        m_app.Change(eGuiScreenType.LOOK_AT_TV_HOLDING);
        m_app.StepUntil(() => m_app.Screen().ScreenType == eGuiScreenType.LOOK_AT_TV_HOLDING, "the intro");
        m_app.Step(12);
        var view = View(eGuiScreenType.LOOK_AT_TV_HOLDING);
        var card = Card(view);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, m_app.Screen().TransitionPhase);
        Assert.InRange(card.Transform.LocalPosition.Y, -ScreenTransitionScene.CARD_RISE + 1f, -1f);
        Assert.InRange(card.alpha, 0.05f, 0.95f);
        Assert.False(view.IsAllowingInteraction);

        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.LOOK_AT_TV_HOLDING), "fully in");
        Assert.Equal(0f, card.Transform.LocalPosition.Y);
        Assert.Equal(1f, card.alpha);
    }

    [Fact]
    public void Going_back_mid_transition_pops_nothing_and_going_back_at_rest_plays_the_outro()
    {
        m_app.Change(eGuiScreenType.LOOK_AT_TV_HOLDING);
        m_app.StepUntil(() => m_app.Screen().ScreenType == eGuiScreenType.LOOK_AT_TV_HOLDING, "the intro");
        var stack = m_app.BackStack();
        Assert.Equal(eGuiScreenType.JOINED_GAME, stack[^1]);
        // Mid-intro the call leaves the stack and the phase alone, and it is not held for later
        // either, since the screen still comes fully in.
        m_app.ScreenSystem().ReturnToPreviousScreen();
        Assert.Equal(stack, m_app.BackStack());
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, m_app.Screen().TransitionPhase);

        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.LOOK_AT_TV_HOLDING), "fully in");
        m_app.ScreenSystem().ReturnToPreviousScreen();
        // At rest the entry is popped at once, before any frame is stepped, and the outro starts
        // in the same call.
        Assert.Equal(stack.Length - 1, m_app.BackStack().Length);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, m_app.Screen().TransitionPhase);
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.JOINED_GAME), "back on JOINED_GAME");
    }

    [Fact]
    public void A_screen_shown_again_starts_its_intro_from_the_beginning()
    {
        m_app.GoTo(eGuiScreenType.LOOK_AT_TV_HOLDING);
        m_app.Change(eGuiScreenType.JOINED_GAME);
        m_app.StepUntil(() => m_app.Screen().ScreenType == eGuiScreenType.JOINED_GAME, "the intro");
        m_app.Step();
        var card = Card(View(eGuiScreenType.JOINED_GAME));
        // JOINED_GAME has already played its intro in the constructor, which leaves the card at 0.
        // One frame into the second showing it must be back in the lower half of its rise, which a
        // card that was not reset would fail.
        Assert.True(card.Transform.LocalPosition.Y < -ScreenTransitionScene.CARD_RISE / 2f);
    }

    [Fact]
    public void An_actor_whose_open_overlay_condition_fails_does_not_move()
    {
        var o = new SceneObject("Gated");
        o.AddComponent<OpenOverlayTransitionActorCondition>().overlayType = eGuiOverlayType.INTRO_SLIDES;
        var actor = o.AddComponent<ObjectSlideTransitionActor>();
        actor.targetTransform = o.Transform;
        // A posIn away from zero makes a move visible. The overlay is checked to be open first, as
        // that is what makes this condition fail.
        actor.posIn = new Vector3(10f, 0f, 0f);
        Assert.True(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES));
        actor.Initialise(true);
        Assert.Equal(Vector3.Zero, o.Transform.LocalPosition);
    }
}
