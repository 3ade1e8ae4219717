namespace Brindlecut.Tests.Workshop;

/// <summary>What the pass-and-play screens show as the game's state moves.</summary>
public class PassPlayScreenViewTests
{
    private static PassPlayPassScreenView PassView(AppHarness zApp) => zApp.Engine.WorldInstance.FindAll<PassPlayPassScreenView>(includeInactive: true).Single();

    public static TheoryData<ePassPlayPassScreenState> PassStates =>
    [
        ePassPlayPassScreenState.FIRST_DRAW, ePassPlayPassScreenState.DRAW_FINISH, ePassPlayPassScreenState.TWO_PASS,
        ePassPlayPassScreenState.SHOW_DRAWING, ePassPlayPassScreenState.TIMED_PASS, ePassPlayPassScreenState.TIMED_START_DRAWING,
    ];

    [Theory]
    [MemberData(nameof(PassStates))]
    public void The_pass_screen_shows_only_the_panel_and_buttons_of_its_state(ePassPlayPassScreenState zState)
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        var view = PassView(app);
        app.Issue(new PassPlayPassScreenChangeStateRequest(zState));
        app.Step(2);
        var shown = view.configs.Where(c => c.screenType!.ActiveSelf).Select(c => c.state);
        Assert.Equal([zState], shown);
        var config = view.configs.Single(c => c.state == zState);
        Assert.Equal((config.shouldHaveContinueButton, config.shouldHaveFinishButton), (view.mainStartButton!.ActiveSelf, view.mainFinishedButton!.ActiveSelf));
    }

    [Fact]
    public void The_pass_countdown_waits_for_the_screens_intro_after_a_turn()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.TakeThePhoto();
        app.CloseTutorial();
        app.StepUntil(() => app.Game()!.State == PassPlayState.eGameFlowState.PASS_PLAYER, "the turn's end", 60 * 40);
        var countdown = PassView(app).timedPassView!;
        app.StepUntil(() => app.CurrentScreen is PassPlayPassScreenState { IsMidTransition: true }, "the pass screen's intro");
        while (app.CurrentScreen is PassPlayPassScreenState { IsMidTransition: true })
        {
            Assert.Equal(PassPlayPassTimedBaseView.eTimerState.BEFORE_FILL, countdown.TimerState);
            app.Step();
        }
        app.Step(2);
        Assert.Equal(PassPlayPassTimedBaseView.eTimerState.FILLING, countdown.TimerState);
    }
}
