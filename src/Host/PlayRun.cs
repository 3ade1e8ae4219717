using Brindlecut.Debug;
using Brindlecut.Link;
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Host;

/// <summary>
/// Plays a whole party game against the simulated console: the simulated player goes from the
/// splash through the intro and the main menu to the setup screen, loads the saved setup, starts
/// it and plays through touches until the game brings it back to the setup screen.
/// </summary>
public sealed class PlayRun(TextWriter zOut)
{
    public const int DEFAULT_MAX_FRAMES = 60 * 60 * 20;
    public const int DEFAULT_QUESTIONS = 3;

    /// <summary>Frames on one screen the player cannot act on before the run gives up: longer than any console wait.</summary>
    public const int STUCK_FRAMES = 60 * 75;

    /// <summary>Frames between updates of the progress line: twice a second of game time.</summary>
    public const int PROGRESS_FRAMES = 30;

    public const int EXIT_FINISHED = 0;
    public const int EXIT_ERRORS = 1;
    public const int EXIT_BAD_OPTIONS = 2;
    public const int EXIT_STOPPED = 3;

    /// <summary>The rounds of the saved setup, in turn.</summary>
    public static readonly eRoundType[] ROUNDS = [eRoundType.PLAYER_PORTRAIT, eRoundType.PICTURE_ANSWER_IMAGE, eRoundType.WOULD_YOU_RATHER];

    public sealed record Settings(int MaxFrames, int Questions, HostSession.Settings Session, bool SkipProfile = false);

    public int Run(Settings zSettings)
    {
        if (zSettings.MaxFrames <= 0 || zSettings.Questions is < 1 or > 50)
        {
            zOut.WriteLine("--max-frames must be above 0 and --questions from 1 to 50.");
            return EXIT_BAD_OPTIONS;
        }
        if (zSettings.Session.ConsoleAddress != null)
        {
            zOut.WriteLine("play --console needs the manual address screen, which the app does not have yet; play against the simulated console instead.");
            return EXIT_BAD_OPTIONS;
        }
        using var session = HostSession.Start(zOut, zSettings.Session);
        if (session == null)
            return EXIT_BAD_OPTIONS;
        SaveSetupUnlessThere(zSettings.Questions, session, zSettings.Session.DataFolder != null);
        int questions = DebugServerSetupJsonSaveAndLoad.LoadSetup()?.Questions.Count(q => q.UseQuestion) ?? zSettings.Questions;
        var player = new SimulatedPlayer(session, zSettings.SkipProfile);
        int question = -1;
        bool finished = false;
        string lastCommand = "none";
        session.Loaded += events => events.OnEventRegistered.RegisterListener(item =>
        {
            if (item is SetQuestionIndexEventArgs index)
                question = index.QuestionIndex;
            if (item is ConsoleConnectivityEventArgs command)
                lastCommand = HostTrace.ConsoleName(command);
            finished |= item is GameFinishedEventArgs;
        });
        string? stopped = null;
        while (!session.IsQuitting)
        {
            session.Step();
            player.AfterFrame();
            if (question >= 0 && session.Frame % PROGRESS_FRAMES == 0)
                session.Trace.Progress($"question {question + 1}", $"question {question + 1} of {questions}, frame {session.Frame}, {session.Engine.TimeInstance.Time:0} s of game time");
            if (finished && player.BackAtSetup)
                break;
            if (player.StuckReason != null)
            {
                stopped = $"The game stopped at {player.StuckReason}; the console's last command was {lastCommand}.";
                break;
            }
            if (session.Frame >= zSettings.MaxFrames)
            {
                stopped = $"The game did not finish within {zSettings.MaxFrames} frames; it was on the {player.VisibleScreen ?? "no"} screen.";
                break;
            }
        }
        int errors = session.Finish();
        session.Summary(stopped ?? $"The game finished after {questions} questions and came back to the setup screen.");
        session.Summary($"Ran {session.Frame} frames ({session.Engine.TimeInstance.Time:0.00} s of game time); {session.Trace.Dispatched} events and requests dispatched; {errors} errors logged.");
        if (stopped != null)
            return EXIT_STOPPED;
        return errors == 0 ? EXIT_FINISHED : EXIT_ERRORS;
    }

    // A setup saved earlier on this phone, as a tester would have left one; one already there is the tester's own.
    private static void SaveSetupUnlessThere(int zQuestions, HostSession zSession, bool zKeptFolder)
    {
        if (File.Exists(DebugServerSetupJsonSaveAndLoad.SetupFilePath))
            return;
        var model = new DebugConsoleConnectivitySetupViewConfig { NumPlayers = 4 };
        for (int i = 0; i < zQuestions; i++)
        {
            model.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(i + 1)
            {
                RoundType = ROUNDS[i % ROUNDS.Length],
                Scenario = i % 2 == 0 ? Workshop.Scenario.eScenarioType.INTO_THE_WILD : Workshop.Scenario.eScenarioType.FUNFAIR,
            });
        }
        DebugServerSetupJsonSaveAndLoad.SaveSetup(model);
        zSession.Trace.Line($"Saved a setup of {zQuestions} questions for 4 players" + (zKeptFolder ? " to " + DebugServerSetupJsonSaveAndLoad.SetupFilePath : " in the run's temporary data folder"));
    }
}
