/*
 * Boots the app, steps it frame by frame until the intro overlay starts coming in, samples a
 * backdrop and a card part-way, then steps on to the end and checks the resting values and the
 * event.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Animation;

/// <summary>On a first run the intro slides come in over the start-up screen on a real timeline.</summary>
public sealed class OverlayTransitionTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    private TransitioningGuiOverlayState? Slides => m_app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) as TransitioningGuiOverlayState;

    /// <summary>
    /// Single and First throw when the view or the sprite is missing, so this may be called only
    /// once the overlay's view exists.
    /// </summary>
    private UISprite Part(string zName) =>
        m_app.Engine.WorldInstance.FindAll<IntroSlidesOverlayView>(true).Single().SceneObject.GetComponentsInChildren<UISprite>(true).First(s => s.Name == zName);

    [Fact]
    public void The_first_slide_fades_in_over_the_start_up_screen_with_its_card_rising_and_reports_its_end()
    {
        m_app.StepUntil(() => Slides is { TransitionPhase: eTransitionPhase.TRANSITIONING_IN }, "the slides coming in");
        m_app.ClearDispatched();
        m_app.Step(12);
        var backdrop = Part("Slide0");
        var card = Part("Card");
        Assert.True(Slides!.IsMidTransition);
        // Twelve frames in, the margins shut out both ends: a card still at 80 - CARD_RISE or
        // already at rest at 80 fails.
        Assert.InRange(backdrop.alpha, 0.05f, 0.95f);
        Assert.InRange(card.Transform.LocalPosition.Y, 80f - ScreenTransitionScene.CARD_RISE + 1f, 79f);

        m_app.StepUntil(() => Slides is { TransitionPhase: eTransitionPhase.IN }, "the slides in");
        Assert.Equal(1f, backdrop.alpha);
        Assert.Equal(80f, card.Transform.LocalPosition.Y);
        Assert.Contains(m_app.Dispatched, d => d is GuiOverlayFinishedIntroEventArgs { OverlayType: eGuiOverlayType.INTRO_SLIDES });
    }
}
