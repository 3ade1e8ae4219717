/*
 * Plays the one-phone game through PassPlayRun and judges it by its exit code, its trace, its
 * pictures and the creation it keeps. One test lets the game finish, the other cuts it short with
 * a frame bound.
 */
using Brindlecut.Host;
using Brindlecut.Tests.Support;

namespace Brindlecut.Tests.Host;

/// <summary>`pass-and-play`: a whole game on one phone, through touches, ends with the drawing in the content store.</summary>
[Trait("Kind", "WholeGame")]
public sealed class PassPlayRunTests : IDisposable
{
    private readonly DataFolder m_shots = new();
    private readonly StringWriter m_out = new();

    public void Dispose() => m_shots.Dispose();

    [Fact]
    public void A_whole_game_takes_the_photo_draws_three_paused_and_timed_turns_finishes_by_holding_and_keeps_the_drawing()
    {
        var run = new PassPlayRun(m_out);

        // The null leaves the run without a frame bound, so only the game's own end or a failure
        // stops it.
        int code = run.Run(new PassPlayRun.Settings(null, new HostSession.Settings(null, false, false, false, m_shots.Path, null, 5)));

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 2500)..]);
        Assert.Equal(SimulatedPlayer.PASS_PLAY_TURNS, run.Turns);
        Assert.NotNull(run.Creation);
        Assert.Contains("takes the photo", trace);
        Assert.Contains("holds Finish after 3 turns", trace);
        // The \1 repeats the first captured time, so "12.3 s" must be read again as 12.3 when the
        // menu closes. A timer that ran on under the menu would break the match.
        Assert.Matches(@"The pause mid-turn held the timer at (\d+\.\d) s \(it read \1 s when the menu closed\)", trace);
        Assert.Contains("came back to the main menu", trace);
        var pictures = Directory.GetFiles(m_shots.Path, "*.png").Select(Path.GetFileNameWithoutExtension).ToList();
        foreach (var screen in new[] { "PASS_PLAY_PASS", "PASS_PLAY_TAKE_PHOTO", "DRAWING+TIMER_DISPLAY", "PASS_PLAY_FINISHED_DRAWING" })
            Assert.Contains(pictures, p => p!.EndsWith("-" + screen, StringComparison.Ordinal));
    }

    [Fact]
    public void A_bound_too_small_for_a_game_says_where_it_stopped()
    {
        // 600 frames are 10 s at sixty a second, too few for three drawing turns.
        int code = new PassPlayRun(m_out).Run(new PassPlayRun.Settings(600, new HostSession.Settings(null, false, true, false, null, null, 5)));

        Assert.Equal(PlayRun.EXIT_STOPPED, code);
        Assert.Contains("did not finish within 600 frames", m_out.ToString());
    }
}
