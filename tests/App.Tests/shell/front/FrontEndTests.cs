/*
 * Drives a booted app through its first screens and checks how the start-up and holding screens
 * hand over to the main menu, and how the slides, their texts, accents, crumbs and flick hint
 * answer to touches. Each test boots its own app, steps it until a named condition holds, injects
 * touches or events, then reads either the recorded requests or the live view objects.
 * FramesHeldBeforeTheMenu measures the hand-over by clearing the record and polling
 * LeaveForTheMenu after each frame. Tests that need a run with the slides already seen boot twice
 * on one DataFolder and quit the first run before starting the second.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Shell;

public sealed class FrontEndTests
{
    [Fact]
    public void AFirstRunHoldsTheStartUpScreenUnderTheSlidesUntilTheyAreSwipedToTheEndThenTheMainMenuEntersWithItsIntro()
    {
        // The folder outlives the first app, so the second boot finds what the first run saved.
        // With a folder for each boot, the slides would open again.
        using var data = new DataFolder();
        using (var app = AppHarness.Boot(data: data))
        {
            // 120 frames are two seconds at 60 a second, ten times the hold of a fifth of a
            // second, so still being on STARTUP shows that the slides are what keeps the screen
            // there.
            app.Step(120);
            Assert.Equal(eGuiScreenType.STARTUP, app.CurrentScreen!.ScreenType);
            Assert.True(app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES));

            app.SwipeThroughIntro();
            // the swipe onto the final blank slide is silent
            Assert.Equal(IntroSlidesOverlayInputHandler.NUM_INTRO_SLIDES - 1, app.Requests.OfType<SoundPlayRequest>().Count(r => r.SoundEvent == SoundEvent.eSoundEvent.INTRO_SLIDES_CHANGE_SLIDE));
            var menu = app.Screen();
            Assert.Equal(eGuiScreenType.INITIAL, menu.ScreenType);
            Assert.True(app.States.AppTelemetryState.HaveSeenIntro);
            // Single fails on a second request as well as on none, so the hand-over to the main
            // menu must be asked for exactly once.
            var leave = app.Requests.OfType<GuiChangeScreenRequest>().Single(r => r.ScreenType == eGuiScreenType.INITIAL);
            Assert.Equal(eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION, leave.SubsequentIntroTransitionType);
            Assert.Single(app.Requests.OfType<ConsoleConnectivityDisconnectRequest>(), r => r.DisconnectSelf);
            app.Engine.Quit();
        }

        using var next = AppHarness.Boot(data: data);
        next.StepUntil(() => next.IsShowing(eGuiScreenType.INITIAL), "the main menu on the next run");
        // The overlay's state must be absent altogether, so slides merely on their way in or out
        // would fail here too.
        Assert.False(next.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES));
    }

    /// <summary>
    /// Gives the latest request for the main menu since the record was last cleared, or null while
    /// there is none. Clear the record before relying on the null, or an earlier hand-over answers
    /// for the new one.
    /// </summary>
    private static GuiChangeScreenRequest? LeaveForTheMenu(AppHarness zApp) =>
        zApp.Requests.OfType<GuiChangeScreenRequest>().LastOrDefault(r => r.ScreenType == eGuiScreenType.INITIAL);

    /// <summary>Steps until the holding screen asks for the main menu, and counts the frames it held once fully in with nothing on top.</summary>
    private static int FramesHeldBeforeTheMenu(AppHarness zApp)
    {
        // Neither the screen's own transition nor the slides may count towards the hold, so
        // counting starts only when the screen is no longer mid-transition and the slides are
        // closed.
        zApp.StepUntil(() => zApp.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: false } && !zApp.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES), "the holding screen settled");
        // Cleared after settling and before counting: a request left from an earlier hand-over
        // would end the loop at zero frames.
        zApp.ClearDispatched();
        int frames = 0;
        // The cap of 600 frames is ten seconds at 60 a second. A screen that never leaves returns
        // 600, which falls outside the range the callers assert, so the test fails instead of
        // hanging.
        while (LeaveForTheMenu(zApp) == null && frames < 600)
        {
            zApp.Step();
            frames++;
        }
        // The frame on which the request appeared is counted too. A hold of 0.2 s is 12 frames at
        // 60 a second, so the callers' range of 10 to 14 leaves two frames either way.
        return frames;
    }

    [Fact]
    public void TheStartUpScreenPlaysTheMenusIntroOnlyWhenNothingElseWasShownAndHoldsAFifthOfASecondFirst()
    {
        using var data = new DataFolder();
        // This run exists only to have the slides seen and saved, so that the run under test has
        // nothing lying over its start-up screen.
        using (var first = AppHarness.Boot(data: data))
        {
            first.SwipeThroughIntro();
            first.Engine.Quit();
        }

        using var app = AppHarness.Boot(data: data);
        // 0.2 s at 60 frames a second: the leave comes on the first frame past it
        Assert.InRange(FramesHeldBeforeTheMenu(app), 10, 14);
        Assert.Equal(eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION, LeaveForTheMenu(app)!.SubsequentIntroTransitionType);
        // The menu must really have been shown before going back, since that is what makes the
        // second hand-over use the plain transition.
        app.StepUntil(() => app.IsShowing(eGuiScreenType.INITIAL), "the main menu");

        // back on the start-up screen after the main menu was shown: no intro animation this time
        app.Change(eGuiScreenType.STARTUP, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        Assert.InRange(FramesHeldBeforeTheMenu(app), 10, 14);
        Assert.Equal(eGuiScreenTransitionType.STANDARD_VANILLA, LeaveForTheMenu(app)!.SubsequentIntroTransitionType);
    }

    [Fact]
    public void SlidesReplayedFromTheMenuReturnToItAfterTheyAreGoneWithoutTheMenusIntro()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        // The event is raised directly, as if the options overlay's button had been clicked, so
        // the overlay itself need not be opened.
        app.Events.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(OptionsOverlayButtonClickedEventArgs.eType.OPEN_INTRO_SLIDES));
        app.StepUntil(() => app.IsShowing(eGuiScreenType.INITIAL_INTRO) && app.OverlayPhase(eGuiOverlayType.INTRO_SLIDES) == eTransitionPhase.IN, "the replayed slides");
        app.ClearDispatched();
        // A second under the open slides is five times the hold. No request by then shows that the
        // hold does not run while they are up.
        app.Step(60);
        Assert.Null(LeaveForTheMenu(app));

        // The first slide is index 0, so NUM_INTRO_SLIDES - 1 swipes reach the last visible one.
        // The separate swipe below goes on to the blank slide and ends the show.
        for (int i = 0; i < IntroSlidesOverlayInputHandler.NUM_INTRO_SLIDES - 1; i++)
            app.SwipeToNextSlide();
        var device = GameEngine.Device;
        // Start and end are fractions of the device's size, so the swipe crosses 70% of the width
        // on any screen. At a width of 1080 it runs from 918 to 162.
        app.Swipe(new Vector2(device.ScreenWidth * 0.85f, device.ScreenHeight * 0.5f), new Vector2(device.ScreenWidth * 0.15f, device.ScreenHeight * 0.5f));
        Assert.InRange(FramesHeldBeforeTheMenu(app), 10, 14);
        Assert.Equal(eGuiScreenTransitionType.STANDARD_VANILLA, LeaveForTheMenu(app)!.SubsequentIntroTransitionType);
        app.StepUntil(() => app.IsShowing(eGuiScreenType.INITIAL), "the main menu");

        // the show just ended faded its crumbs away; played again, it opens with them whole
        app.Events.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(OptionsOverlayButtonClickedEventArgs.eType.OPEN_INTRO_SLIDES));
        app.StepUntil(() => app.IsShowing(eGuiScreenType.INITIAL_INTRO) && app.OverlayPhase(eGuiOverlayType.INTRO_SLIDES) == eTransitionPhase.IN, "the slides again");
        Assert.Equal(1f, app.Engine.WorldInstance.FindFirstActive<IntroSlidesOverlayTransitioningBreadcrumbContainerView>()!.transitioningContainer!.alpha);
    }

    [Fact]
    public void AnAnimationWaitingForTheSlidesHoldsWhileTheirStateIsThere()
    {
        using var app = AppHarness.Boot();
        // The step is added before the slides are fully in, so the first check below also covers a
        // wait that gave up while they were still arriving.
        var wait = new SceneObject("Waiting").AddComponent<WaitForIntroSlidesToBeGoneSequenceStep>();
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.INTRO_SLIDES) == eTransitionPhase.IN, "the slides");
        Assert.False(wait.HasFinished);

        for (int i = 0; i < IntroSlidesOverlayInputHandler.NUM_INTRO_SLIDES - 1; i++)
            app.SwipeToNextSlide();
        var device = GameEngine.Device;
        app.Swipe(new Vector2(device.ScreenWidth * 0.85f, device.ScreenHeight * 0.5f), new Vector2(device.ScreenWidth * 0.15f, device.ScreenHeight * 0.5f));
        // The check comes before each step, so the frames in which the slides are leaving are
        // covered too. If they never go, the loop ends after 600 frames with the state still
        // there.
        for (int frame = 0; frame < 600 && app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES); frame++)
        {
            Assert.False(wait.HasFinished, "finished with the slides still there, " + app.OverlayPhase(eGuiOverlayType.INTRO_SLIDES));
            app.Step();
        }

        // No frame is stepped between the state going and this check, so the wait has to end at
        // once and not a frame later.
        Assert.True(wait.HasFinished);
        Assert.Equal("Wait for intro slides to be gone", wait.GenerateInspectorDisplayMessage());
    }

    [Fact]
    public void TheFlickHintOverTheSlidesGoesAsTheyMoveAndStaysAwayWhileTheyDo()
    {
        using var app = AppHarness.Boot();
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.SLIDE_TO_CONFIRM) == eTransitionPhase.IN, "the hint over the still slides");
        var middle = new Vector2(540f, 960f);
        var open = new List<bool>();
        app.Touch(0, middle, Brindlecut.Engine.Input.TouchPhase.Began);
        // Twelve moves of 25 pixels carry the finger 300 to the left, and the hint is noted after
        // each one to give a history to judge.
        for (int i = 1; i <= 12; i++)
        {
            app.Touch(0, middle + new Vector2(-25f * i, 0f), Brindlecut.Engine.Input.TouchPhase.Moved);
            open.Add(app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM));
        }
        app.Touch(0, middle + new Vector2(-300f, 0f), Brindlecut.Engine.Input.TouchPhase.Ended);

        // The hint may outlast the first moves, but once gone it must not flicker back during the
        // drag. A history of true, true, false, false gives 2 and passes; true, false, true gives
        // 1 and fails on the last entry. A result of -1 means it never closed.
        int gone = open.IndexOf(false);
        Assert.True(gone >= 0, "the hint stayed while the slides moved");
        Assert.All(open.Skip(gone), Assert.False);
        app.StepUntil(() => app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM), "the hint back once they rest");
    }

    [Fact]
    public void TheTextsOfTheSlideReachedPlayInAndThoseOfTheSlideLeftPlayAway()
    {
        using var app = AppHarness.Boot();
        app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN }, "the slides");
        var helper = app.Engine.WorldInstance.FindFirstActive<IntroSlidesOverlayViewHelper>()!;
        IntroSlidesOverlayViewText Text(int zSlide) => helper.texts[zSlide].Value!;
        // Half a second at 60 frames a second lets the first text finish playing in, so that state
        // and position are read at rest.
        app.Step(30);
        // The list fixes both the number of texts and their states: only the slide being shown has
        // its text in, and slides not yet reached stay at NONE.
        Assert.Equal([IntroSlidesOverlayViewText.eState.IN, IntroSlidesOverlayViewText.eState.NONE, IntroSlidesOverlayViewText.eState.NONE], helper.texts.Select(t => t.Value!.state));
        Assert.Equal(Vector3.Zero, Text(0).Transform.LocalPosition);

        app.SwipeToNextSlide();
        app.Step(30);

        // A text that has been left stays at OUT and does not fall back to NONE. It rests
        // TEXT_TRAVEL along Y from its place, while the text just reached sits at zero.
        Assert.Equal((IntroSlidesOverlayViewText.eState.OUT, IntroSlidesOverlayViewText.eState.IN), (Text(0).state, Text(1).state));
        Assert.Equal(new Vector3(0f, ShellIntroScene.TEXT_TRAVEL, 0f), Text(0).Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, Text(1).Transform.LocalPosition);
    }

    [Fact]
    public void ASlidesAccentLagsAgainstTheSwipeAndRestsInPlaceOnceTheSlideIsCentred()
    {
        using var app = AppHarness.Boot();
        app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN }, "the slides");
        app.Step(30);
        var slide = app.Engine.WorldInstance.FindFirstActive<IntroSlidesOverlayViewHelper>()!.slides[0];
        var card = slide.components[0];
        // This is the baseline for the check after the drag: with the slide centred, the accent
        // must lie within 0.5 of its starting X.
        Assert.Equal(card.localPosStart.X, card.widget!.Transform.LocalPosition.X, 0.5f);

        var middle = new Vector2(540f, 960f);
        app.Touch(0, middle, Brindlecut.Engine.Input.TouchPhase.Began);
        // Four moves of 75 pixels make 300 in all. No end of touch follows, so the slide is still
        // held off centre when the accent is read.
        for (int i = 1; i <= 4; i++)
            app.Touch(0, middle + new Vector2(-75f * i, 0f), Brindlecut.Engine.Input.TouchPhase.Moved);
        app.Step(2);

        // the slide moves left of the middle; its accent is pushed back towards it
        Assert.True(card.widget.Transform.LocalPosition.X > card.localPosStart.X + 1f, "card at " + card.widget.Transform.LocalPosition.X);
    }

    [Fact]
    public void TheBreadCrumbsFadeOnlyAsTheLastVisibleSlideIsDraggedTowardsTheEnd()
    {
        using var app = AppHarness.Boot();
        app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN }, "the slides");
        var fading = app.Engine.WorldInstance.FindFirstActive<IntroSlidesOverlayTransitioningBreadcrumbContainerView>()!;
        var middle = new Vector2(540f, 960f);
        // The finger is left down so that the strip stays put while the alpha is read; a caller
        // that goes on must end the touch itself. For 150 pixels, the moves land at -37.5, -75,
        // -112.5 and -150.
        void DragLeft(float zPixels)
        {
            app.Touch(0, middle, Brindlecut.Engine.Input.TouchPhase.Began);
            for (int i = 1; i <= 4; i++)
                app.Touch(0, middle + new Vector2(-zPixels * i / 4f, 0f), Brindlecut.Engine.Input.TouchPhase.Moved);
            app.Step(2);
        }

        // a drag held on the first slide, short enough to snap back when let go
        DragLeft(150f);
        Assert.Equal(1f, fading.transitioningContainer!.alpha);
        // The touch ends where it began and the strip gets thirty frames to settle, so the swipes
        // below start from the first slide at rest.
        app.Touch(0, middle, Brindlecut.Engine.Input.TouchPhase.Ended);
        app.Step(30);

        for (int i = 0; i < IntroSlidesOverlayInputHandler.NUM_INTRO_SLIDES - 1; i++)
            app.SwipeToNextSlide();
        DragLeft(150f);

        // The bounds keep clear of 0 and 1, so the fade must have begun without having finished.
        // The message gives the strip's positions, from which a failure can be traced.
        Assert.True(fading.transitioningContainer.alpha is > 0.05f and < 0.95f, $"{fading.transitioningContainer.alpha} {fading.slidesPos} {fading.endPos} {fading.scrollView!.Transform.LocalPosition}");
    }

    [Fact]
    public void ASwipeShorterThanTheLimitSnapsBackAndASwipeBackFromTheFirstSlideAsksForNothing()
    {
        using var app = AppHarness.Boot();
        app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN }, "the slides");
        var middle = new Vector2(540f, 960f);
        app.ClearDispatched();
        // Sixty pixels are too few to change the slide. The 700 to the right would be enough to go
        // back, but no slide lies before index 0, so neither swipe may raise a request.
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
        // The record was cleared before the first swipe, so the two sounds belong to the change to
        // slide 1 and the change back to 0. The swipes that led nowhere must be silent.
        var sounds = app.Requests.OfType<SoundPlayRequest>().Count(s => s.SoundEvent == SoundEvent.eSoundEvent.INTRO_SLIDES_CHANGE_SLIDE);
        Assert.Equal(2, sounds);
    }
    [Fact]
    public void DraggedBackOntoTheLastSlideTheCrumbsFadeNoFurtherOnceNearlyWholeUntilLetGo()
    {
        using var app = AppHarness.Boot();
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.INTRO_SLIDES) == eTransitionPhase.IN, "the slides");
        for (int i = 0; i < IntroSlidesOverlayInputHandler.NUM_INTRO_SLIDES - 1; i++)
            app.SwipeToNextSlide();
        var fading = app.Engine.WorldInstance.FindFirstActive<IntroSlidesOverlayTransitioningBreadcrumbContainerView>()!;
        var crumbs = fading.transitioningContainer!;
        var strip = fading.scrollView!;
        var middle = new Vector2(540f, 960f);
        // a drag towards the end, too short to end the show
        app.Touch(0, middle, Brindlecut.Engine.Input.TouchPhase.Began);
        for (int i = 1; i <= 5; i++)
            app.Touch(0, middle + new Vector2(-40f * i, 0f), Brindlecut.Engine.Input.TouchPhase.Moved);
        app.Touch(0, middle + new Vector2(-200f, 0f), Brindlecut.Engine.Input.TouchPhase.Ended);
        // The crumbs must have faded below 0.92 first, or the highest alpha measured below could
        // be high from the start and prove nothing.
        Assert.True(crumbs.alpha < 0.92f, "dragged towards the end the crumbs stood at " + crumbs.alpha);

        // caught again while it glides back, and dragged on past the slide: the crumbs stop short of whole
        app.Touch(0, middle, Brindlecut.Engine.Input.TouchPhase.Began);
        float most = 0f;
        // The moves run from 45 to 195 in tens, sixteen in all. Keeping the highest alpha catches
        // crumbs that became whole for one move and faded again.
        for (int px = 45; px <= 200; px += 10)
        {
            app.Touch(0, middle + new Vector2(px, 0f), Brindlecut.Engine.Input.TouchPhase.Moved);
            most = Math.Max(most, crumbs.alpha);
        }
        // The strip must still be held and lie beyond the slide's own position. Otherwise the
        // crumbs might stay short of whole only because the drag had not gone far enough.
        Assert.True(strip.IsDragging && strip.Transform.LocalPosition.X > fading.slidesPos.X, "the strip was not dragged past the slide");
        // The lower bound shows that the crumbs did come back as far as ALPHA_LIMIT, and the upper
        // one that they then stopped short of 1.
        Assert.InRange(most, IntroSlidesOverlayTransitioningBreadcrumbContainerView.ALPHA_LIMIT, 0.98f);

        // let go, the strip glides back onto the slide and the crumbs are whole again
        app.Touch(0, middle + new Vector2(200f, 0f), Brindlecut.Engine.Input.TouchPhase.Ended);
        // The comparison is exact, so the glide must end on the slide's position itself and not
        // merely near it.
        app.StepUntil(() => strip.Transform.LocalPosition.X == fading.slidesPos.X, "the strip back on the last slide");
        Assert.Equal(1f, crumbs.alpha);
    }
}
