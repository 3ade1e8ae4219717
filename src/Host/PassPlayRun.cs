using Brindlecut.Core;
using Brindlecut.Workshop;

namespace Brindlecut.Host;

/// <summary>
/// Plays a whole pass-and-play game through touches: from the main menu, the photo, three timed
/// drawing turns with a pause in the second, the finish held after the third, the big reveal and
/// the end from the navigation bar; then says what the content store kept.
/// </summary>
public sealed class PassPlayRun(TextWriter zOut, TextWriter? zError = null)
{
    /// <summary>The intro and menus, three turns of 30 s with their countdowns, the pause and the reveal, several times over.</summary>
    public const int DEFAULT_MAX_FRAMES = 60 * 60 * 6;

    public sealed record Settings(int? MaxFrames, HostSession.Settings Session);

    /// <summary>The completed drawing the game left in the content store, once the run has ended (tests read it).</summary>
    public UgcCompleteDrawingCreationState? Creation { get; private set; }

    /// <summary>The drawing turns the game counted before it finished.</summary>
    public int Turns { get; private set; }

    public int Run(Settings zSettings)
    {
        var error = zError ?? zOut;
        if (zSettings.MaxFrames <= 0)
        {
            error.WriteLine("--max-frames takes a whole number from 1 up.");
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        using var session = HostSession.Start(zOut, zSettings.Session, error);
        if (session == null)
            return PlayRun.EXIT_BAD_OPTIONS;
        var player = new SimulatedPlayer(session) { PassPlay = true };
        player.DrawingMade = name => session.Screenshot(name, "the game's picture at that moment");
        int maxFrames = zSettings.MaxFrames ?? DEFAULT_MAX_FRAMES;
        string? stopped = null;
        bool interrupted = false;
        while (!session.IsQuitting && !player.PassPlayEnded)
        {
            if (HostInterrupt.Requested)
            {
                interrupted = true;
                break;
            }
            session.Step();
            player.AfterFrame();
            if (StateManager.Instance?.AppState.PassPlayState is { } game)
            {
                Turns = game.TimesDrawnOn;
                if (session.Frame % PlayRun.PROGRESS_FRAMES == 0)
                    session.Trace.Progress("pass and play", $"pass and play: {game.State}, {Plural.Of(game.TimesDrawnOn, "turn")} drawn, {game.DrawingTimer:0.0} s on the timer, frame {session.Frame}");
            }
            if (player.StuckReason != null)
            {
                stopped = $"The game stopped at {player.StuckReason}.";
                break;
            }
            if (session.Frame >= maxFrames)
            {
                stopped = $"The game did not finish within {Plural.Of(maxFrames, "frame")}; it was on the {player.ScreenForReport} screen (--max-frames sets the bound).";
                break;
            }
        }
        Creation = StateManager.Instance?.UGCState.CompleteCreations.OfType<UgcCompleteDrawingCreationState>().LastOrDefault();
        if (player.PassPlayPause is { } pause)
            session.Summary($"The pause mid-turn held the timer at {pause.Opened:0.0} s (it read {pause.Closed:0.0} s when the menu closed).");
        if (Creation != null)
            session.Summary($"The content store keeps the drawing {Creation.UGCId} of challenge {Creation.ChallengeId} (picture {Creation.DrawingId}) after {Plural.Of(Turns, "turn")}.");
        int errors = session.Finish();
        session.Summary($"Ran {Plural.Of(session.Frame, "frame")} ({session.Engine.TimeInstance.Time:0.00} s of game time); {Plural.Of(errors, "error")} logged.");
        if (interrupted)
        {
            session.Failure($"Interrupted on the {player.ScreenForReport} screen at frame {session.Frame}.");
            return HostInterrupt.EXIT_INTERRUPTED;
        }
        if (stopped == null && Creation == null)
            stopped = "The game ended but the content store keeps no drawing from it.";
        if (stopped != null)
        {
            session.Failure(stopped);
            return PlayRun.EXIT_STOPPED;
        }
        session.Summary($"The pass-and-play game finished after {Plural.Of(Turns, "turn")} and came back to the main menu.");
        return errors == 0 ? PlayRun.EXIT_FINISHED : PlayRun.EXIT_ERRORS;
    }
}
