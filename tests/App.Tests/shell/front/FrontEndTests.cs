using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Shell;

public sealed class FrontEndTests
{
    [Fact]
    public void AFirstRunHoldsTheStartUpScreenUnderTheSlidesUntilTheyAreSwipedToTheEndThenTheMainMenuEntersWithItsIntro()
    {
        using var data = new DataFolder();
        using (var app = AppHarness.Boot(data: data))
        {
            app.Step(120);
            Assert.Equal(eGuiScreenType.STARTUP, app.CurrentScreen!.ScreenType);
            Assert.True(app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES));

            app.SwipeThroughIntro();
            var menu = app.Screen();
            Assert.Equal(eGuiScreenType.INITIAL, menu.ScreenType);
            Assert.True(app.States.AppTelemetryState.HaveSeenIntro);
            var leave = app.Requests.OfType<GuiChangeScreenRequest>().Single(r => r.ScreenType == eGuiScreenType.INITIAL);
            Assert.Equal(eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION, leave.SubsequentIntroTransitionType);
            Assert.Single(app.Requests.OfType<ConsoleConnectivityDisconnectRequest>(), r => r.DisconnectSelf);
            app.Engine.Quit();
        }

        using var next = AppHarness.Boot(data: data);
        next.StepUntil(() => next.IsShowing(eGuiScreenType.INITIAL), "the main menu on the next run");
        Assert.False(next.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES));
    }

    [Fact]
    public void ASwipeShorterThanTheLimitSnapsBackAndASwipeBackFromTheFirstSlideAsksForNothing()
    {
        using var app = AppHarness.Boot();
        app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN }, "the slides");
        var middle = new Vector2(540f, 960f);
        app.ClearDispatched();
        app.Swipe(middle, middle + new Vector2(-60f, 0f));
        app.Swipe(middle, middle + new Vector2(700f, 0f));
        app.Step(30);
        Assert.Empty(app.Requests.OfType<IntroSlidesOverlayRequest>());
        Assert.Equal(0, ((IntroSlidesOverlayState)app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES)!).CurrentSlideIndex);

        app.SwipeToNextSlide();
        Assert.Equal(1, ((IntroSlidesOverlayState)app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES)!).CurrentSlideIndex);
        app.Swipe(middle, middle + new Vector2(700f, 0f));
        app.Step(30);
        Assert.Equal(0, ((IntroSlidesOverlayState)app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES)!).CurrentSlideIndex);
        var sounds = app.Requests.OfType<SoundPlayRequest>().Count(s => s.SoundEvent == SoundEvent.eSoundEvent.INTRO_SLIDES_CHANGE_SLIDE);
        Assert.Equal(2, sounds);
    }
}
