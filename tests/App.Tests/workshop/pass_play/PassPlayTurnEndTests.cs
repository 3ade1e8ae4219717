/*
 * Plays a pass-and-play turn to its end twice: once with a finger still drawing when the time runs
 * out, once with no touch at all. Both tests shorten the turn through the cheat before the game
 * starts, then advance frames until the game state is PASS_PLAYER. The first follows the drawing
 * state, the sounds and the screen-change request. The second boots a platform rig with consent,
 * because it reads what reaches telemetry.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Tests.Activities.DrawingScreen;
using Brindlecut.Tests.Platform;

namespace Brindlecut.Tests.Workshop;

/// <summary>What the end of a drawing turn closes: the stroke under the finger, the drawing activity and its telemetry.</summary>
public class PassPlayTurnEndTests
{
    private const float SHORT_TURN = 2f;

    /// <summary>
    /// Instance has to exist, so the app must be booted first; the call comes before the first turn
    /// so that the turn starts with the short length.
    /// </summary>
    private static void ShortTurns() => CheatChangePassPlayDrawingDuration.Instance!.SetDrawingDuration(SHORT_TURN);

    [Fact]
    public void A_turn_that_runs_out_under_a_drawing_finger_ends_the_stroke_and_its_sound()
    {
        using var f = new DrawingScreenFixture(a =>
        {
            ShortTurns();
            PassPlayGameTests.StartToFirstTurn(a);
        });
        var app = f.App;
        // Fetched once and asserted on to the end, so it must be the live collection and not a
        // snapshot.
        var playing = app.AppState.SoundState.SoundsPlaying;
        f.Touch(0, f.OnCanvas(-100f, 0f), TouchPhase.Began);
        f.Touch(0, f.OnCanvas(0f, 20f), TouchPhase.Moved);
        Assert.Equal(eDrawingState.DRAWING, f.Drawing.DrawingState);
        Assert.Contains(SoundEvent.eSoundEvent.DRAW_BRUSH, playing);

        // the finger stays on the canvas until the time is up
        for (int frame = 0; app.Game()!.State != PassPlayState.eGameFlowState.PASS_PLAYER; frame++)
        {
            // The touch below is what moves the frames on, so this caps the wait at 600 of them
            // instead of looping for ever.
            Assert.True(frame < 60 * 10, "the turn did not end");
            f.Touch(0, f.OnCanvas(0f, 20f), TouchPhase.Stationary);
        }
        Assert.Contains(SoundEvent.eSoundEvent.STOP_DRAW_BRUSH, playing);
        // the drawing slides off the top and the pass screen comes in showing it, counting down
        var pass = Assert.Single(app.Requests.OfType<GuiChangeScreenRequest>(), r => r.ScreenType == eGuiScreenType.PASS_PLAY_PASS);
        Assert.Equal((eGuiScreenTransitionType.DRAWING_OUTRO_DELAY_TOP_SLIDE, eGuiScreenTransitionType.PASS_PLAY_PASS_INTRO_SHOW_DRAWING, ePassPlayPassScreenState.TIMED_PASS),
            (pass.OutroTransitionType, pass.SubsequentIntroTransitionType, Assert.IsType<PassPlayPassScreenInitialConfiguration>(pass.InitialConfiguration).State));
        // The brush sound may fade after its stop event: the fade's seconds times 60 frames, and
        // five frames to spare.
        app.Step((int)(SoundEvent.DRAWING_FADE_OUT_DURATION * 60f) + 5);
        Assert.DoesNotContain(SoundEvent.eSoundEvent.DRAW_BRUSH, playing);
        // The finger lifts only after the turn is over, and this late end must not bring the brush
        // sound back.
        f.Touch(0, f.OnCanvas(0f, 20f), TouchPhase.Ended);
        app.Settle(eGuiScreenType.PASS_PLAY_PASS);
        Assert.DoesNotContain(SoundEvent.eSoundEvent.DRAW_BRUSH, playing);
    }

    [Fact]
    public void Each_turn_reports_one_finished_drawing_to_telemetry_and_leaves_no_drawing_activity()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        var app = rig.Harness;
        ShortTurns();
        PassPlayGameTests.StartToFirstTurn(app);
        app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { IsMidTransition: false }, "the tutorial");
        app.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.CLOSED));
        app.StepUntil(() => app.Game()!.State == PassPlayState.eGameFlowState.PASS_PLAYER, "the turn's end (" + app.Game()!.PauseState + ", " + app.Game()!.DrawingTimer + ")", 60 * 10);
        // over at once: the pass screen comes in over no drawing
        Assert.Null(app.AppState.ActivityStateContainer.ActivityState);
        app.Settle(eGuiScreenType.PASS_PLAY_PASS);

        // a marker behind the turn's events: once it is out, so is everything before it
        rig.Worker.SendClientStartedEvent();
        rig.WaitFor(() => rig.Telemetry.Requests.Any(r => r.BodyText.Contains("\"custom_data_type\":\"ClientStart\"", StringComparison.Ordinal)), "the marker");
        // One request body can carry several events, so occurrences are counted inside each body
        // and summed; a drawing reported twice would give 2.
        int finished = rig.Telemetry.Requests.Sum(r => Count(r.BodyText, "\"custom_data_type\":\"ClientDrawingFinished\""));
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// Counts matches that do not overlap, as the search resumes behind the last one: "aa" is found
    /// twice in "aaaa". zWhat needs at least one character, since its length is what moves the
    /// search on.
    /// </summary>
    private static int Count(string zText, string zWhat)
    {
        int n = 0;
        for (int at = zText.IndexOf(zWhat, StringComparison.Ordinal); at >= 0; at = zText.IndexOf(zWhat, at + zWhat.Length, StringComparison.Ordinal))
            n++;
        return n;
    }
}
