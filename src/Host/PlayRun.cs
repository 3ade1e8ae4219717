using Brindlecut.Debug;
using Brindlecut.Link;
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Host;

/// <summary>
/// Plays a whole party game through touches. Against the simulated console the simulated player
/// goes from the splash through the intro and the main menu to the setup screen, loads the saved
/// setup, starts it and plays until the game brings it back to the setup screen. Against a console
/// at an address it types the address on the manual address screen, joins and plays until the
/// console has ended the game and the phone rests on the screen that follows.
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
    public static readonly eRoundType[] ROUNDS = [eRoundType.PLAYER_PORTRAIT, eRoundType.PICTURE_ANSWER_IMAGE, eRoundType.WOULD_YOU_RATHER, eRoundType.MIMIC_THIS, eRoundType.QUICK_DRAW];

    /// <summary>Where the phone rests once a console has ended its game.</summary>
    public const string SCREEN_AFTER_CONSOLE_GAME = "JOINED_GAME";

    public sealed record Settings(int MaxFrames, int Questions, HostSession.Settings Session, bool SkipProfile = false);

    /// <summary>The phone's own loopback address for its sockets, so that runs at once keep apart (tests only).</summary>
    internal string? PhoneAddress { get; init; }

    /// <summary>Called on the phone's thread after every frame (tests only: a console end that shares the engine).</summary>
    internal Action? AfterFrame { get; init; }

    public int Run(Settings zSettings)
    {
        if (zSettings.MaxFrames <= 0 || zSettings.Questions is < 1 or > 50)
        {
            zOut.WriteLine("--max-frames must be above 0 and --questions from 1 to 50.");
            return EXIT_BAD_OPTIONS;
        }
        var address = zSettings.Session.ConsoleAddress;
        using var session = HostSession.Start(zOut, zSettings.Session);
        if (session == null)
            return EXIT_BAD_OPTIONS;
        if (PhoneAddress != null)
            ProjectNetworkHelpers.Platform = new LoopbackLinkPlatform(PhoneAddress);
        SaveSetupUnlessThere(zSettings.Questions, session, zSettings.Session.DataFolder != null);
        // a console at an address decides its own questions
        int? questions = address != null ? null : DebugServerSetupJsonSaveAndLoad.LoadSetup()?.Questions.Count(q => q.UseQuestion) ?? zSettings.Questions;
        var player = new SimulatedPlayer(session, zSettings.SkipProfile, address);
        int question = -1;
        bool finished = false;
        string? linkLost = null;
        string lastCommand = "none";
        session.Loaded += events => events.OnEventRegistered.RegisterListener(item =>
        {
            if (item is not ConsoleConnectivityEventArgs command)
                return;
            lastCommand = HostTrace.ConsoleName(command);
            if (address == null)
            {
                if (command is SetQuestionIndexEventArgs index)
                    question = index.QuestionIndex;
                finished |= command is GameFinishedEventArgs;
                return;
            }
            // a console names each question by its round type, and ends the game with its own command
            if (command is SetRoundTypeEventArgs)
                question++;
            finished |= command is EndGameSessionDirectCommandEventArgs;
            linkLost ??= command switch
            {
                ConsoleConnectivityConnectionErrorEvent error => $"the phone found no console there ({error.PopupType})",
                ConsoleConnectivityFailedConnectionEvent failed => $"the join failed ({failed.Information})",
                DisconnectFromServerEventArgs disconnect => $"the link closed ({disconnect.Message})",
                _ => null,
            };
        });
        string? stopped = null;
        while (!session.IsQuitting)
        {
            session.Step();
            AfterFrame?.Invoke();
            player.AfterFrame();
            if (question >= 0 && session.Frame % PROGRESS_FRAMES == 0)
                session.Trace.Progress($"question {question + 1}", $"question {question + 1}{(questions is { } all ? " of " + all : "")}, frame {session.Frame}, {session.Engine.TimeInstance.Time:0} s of game time");
            if (finished && (address == null ? player.BackAtSetup : player.RestingOn == SCREEN_AFTER_CONSOLE_GAME))
                break;
            if (linkLost != null && !finished)
            {
                stopped = $"The game stopped: {linkLost} at {address}, on the {player.VisibleScreen ?? "no"} screen after the player {player.LastAction}.";
                break;
            }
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
        // the last line says how the game ended
        session.Summary($"Ran {session.Frame} frames ({session.Engine.TimeInstance.Time:0.00} s of game time); {session.Trace.Dispatched} events and requests dispatched; {errors} errors logged.");
        session.Summary(stopped ?? (address == null
            ? $"The game finished after {questions} questions and came back to the setup screen."
            : $"The game finished after {question + 1} questions; the console at {address} ended it and the phone rests on {SCREEN_AFTER_CONSOLE_GAME}."));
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
