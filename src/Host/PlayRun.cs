using Brindlecut.Debug;
using Brindlecut.Host.Wire;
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
public sealed class PlayRun(TextWriter zOut, TextWriter? zError = null)
{
    /// <summary>One round of each kind of the saved setup.</summary>
    public const int DEFAULT_QUESTIONS = 5;
    public const int MAX_QUESTIONS = 50;
    public const int MAX_GAMES = 100;

    /// <summary>Frames of the default bound that any game takes (the intro, the menus, the profile, the end) ...</summary>
    public const int BASE_MAX_FRAMES = 60 * 60 * 10;

    /// <summary>... and those each question adds: several times what a question takes, so only a stuck game meets the bound.</summary>
    public const int FRAMES_PER_QUESTION = 60 * 60 * 3;

    /// <summary>The bound of a run of the default number of questions.</summary>
    public const int DEFAULT_MAX_FRAMES = BASE_MAX_FRAMES + DEFAULT_QUESTIONS * FRAMES_PER_QUESTION;

    /// <summary>Frames on one screen the player cannot act on before the run gives up: longer than any console wait.</summary>
    public const int STUCK_FRAMES = 60 * 75;

    /// <summary>Frames between updates of the progress line: twice a second of game time.</summary>
    public const int PROGRESS_FRAMES = 30;

    /// <summary>Frames a console is given after its game to let the phone go, before the player leaves through the options menu.</summary>
    public const int LET_GO_FRAMES = 60 * 10;

    /// <summary>Frames the player is given to leave through the options menu before the run closes the app.</summary>
    public const int LEAVE_FRAMES = 60 * 10;

    /// <summary>Frames the phone runs on once let go, so its goodbye reaches the console.</summary>
    public const int GOODBYE_FRAMES = 90;

    public const int EXIT_FINISHED = 0;
    public const int EXIT_ERRORS = 1;
    public const int EXIT_BAD_OPTIONS = 2;
    public const int EXIT_STOPPED = 3;

    /// <summary>The rounds of the saved setup, in turn.</summary>
    public static readonly eRoundType[] ROUNDS =
        [eRoundType.PLAYER_PORTRAIT, eRoundType.PICTURE_ANSWER_IMAGE, eRoundType.WOULD_YOU_RATHER, eRoundType.CANVAS_OPINION, eRoundType.TEXT_ENTRY, eRoundType.MIMIC_THIS, eRoundType.QUICK_DRAW];

    /// <summary>Where the phone rests once a console has ended its game.</summary>
    public const string SCREEN_AFTER_CONSOLE_GAME = "JOINED_GAME";

    /// <summary>Null bounds and counts take their defaults; the bound fits the questions asked.</summary>
    public sealed record Settings(int? MaxFrames, int? Questions, HostSession.Settings Session, bool SkipProfile = false, int? Games = null, string? SoundsFile = null, bool Attach = false);

    /// <summary>The phone's own loopback address for its sockets, so that runs at once keep apart.</summary>
    internal string? PhoneAddress { get; init; }

    /// <summary>Where the phone's side of the wire is recorded (--wire-watch); see <see cref="WireWatch"/>.</summary>
    internal string? WireWatchFile { get; init; }

    /// <summary>The rounds of the setup the run saves, in turn (tests only: a game of the rounds a test is about).</summary>
    internal IReadOnlyList<eRoundType> Rounds { get; init; } = ROUNDS;

    /// <summary>Called on the phone's thread after every frame (tests only: a console end that shares the engine).</summary>
    internal Action? AfterFrame { get; init; }

    public int Run(Settings zSettings)
    {
        var error = zError ?? zOut;
        if (zSettings.MaxFrames <= 0 || zSettings.Questions is < 1 or > MAX_QUESTIONS)
        {
            error.WriteLine($"--max-frames takes a whole number from 1 up and --questions one from 1 to {MAX_QUESTIONS}.");
            return EXIT_BAD_OPTIONS;
        }
        if (GameSoundsToWav.Problem(zSettings.SoundsFile) is { } soundsProblem)
        {
            error.WriteLine(soundsProblem);
            return EXIT_BAD_OPTIONS;
        }
        var address = zSettings.Session.ConsoleAddress;
        using var session = HostSession.Start(zOut, zSettings.Session, error);
        if (session == null)
            return EXIT_BAD_OPTIONS;
        var watch = WireWatchFile == null ? null : new PhoneWireWatch(WireWatchFile);
        if (PhoneAddress != null || watch != null)
            ProjectNetworkHelpers.Platform = watch?.Platform(PhoneAddress ?? "127.0.0.1") ?? new LoopbackLinkPlatform(PhoneAddress!);
        var sounds = GameSoundsToWav.Start(zSettings.SoundsFile);
        int asked = zSettings.Questions ?? DEFAULT_QUESTIONS;
        if (address != null)
        {
            // a console at an address decides its own questions and whether it asks for a profile
            if (zSettings.Questions != null)
                session.Trace.Line($"--questions does not apply with --console: the console at {address} decides its questions.");
            if (zSettings.SkipProfile)
                session.Trace.Line($"--skip-profile does not apply with --console: the console at {address} decides whether it asks for a profile.");
            if (zSettings.Games != null)
                session.Trace.Line($"--games does not apply with --console: the console at {address} plays one game.");
        }
        else
            asked = SaveSetupUnlessThere(asked, Rounds, zSettings.Questions != null, session, zSettings.Session.DataFolder != null);
        // a console at an address asks for the profile as it decides, so there --skip-profile does not stand in the way
        bool attach = zSettings.Attach && (address != null || !zSettings.SkipProfile);
        if (zSettings.Attach && !attach)
            session.Trace.Line("--attach does not apply with --skip-profile: the player makes no profile to attach a creation to.");
        var player = new SimulatedPlayer(session, zSettings.SkipProfile && address == null, address) { Attach = attach };
        session.PlayerAction = () => player.LastAction;
        if (attach)
            player.WatchProfileSends(session);
        player.DrawingMade = name => session.Screenshot(name, "the drawing made on the DRAWING screen");
        var game = new GameWatch(address);
        int games = address == null ? zSettings.Games ?? 1 : 1;
        var soak = new SoakRecord(session, games);
        session.Loaded += events => events.OnEventRegistered.RegisterListener(e => game.OnEvent(e));
        if (zSettings.Games != null && address == null)
            session.Loaded += _ => SoakRecord.AttachAutomation();
        int gameStartFrame = 0;
        string? stopped = attach ? SimulatedPlayer.MakeCreationToAttach(session) is { } unmade ? $"The question to attach was not made: {unmade}." : null : null;
        bool interrupted = false;
        while (stopped == null && !session.IsQuitting)
        {
            if (HostInterrupt.Requested)
            {
                interrupted = true;
                break;
            }
            session.Step();
            watch?.AfterFrame(session.Engine);
            AfterFrame?.Invoke();
            player.AfterFrame();
            game.AfterFrame();
            if (game.Question >= 0 && session.Frame % PROGRESS_FRAMES == 0)
                session.Trace.Progress($"question {game.Question + 1}", $"question {game.Question + 1}{(game.Questions is { } all ? " of " + all : "")}, frame {session.Frame}, {session.Engine.TimeInstance.Time:0} s of game time");
            if (game.Ended(player))
            {
                if (!soak.GameEnded(game))
                    break;
                // the next game starts from the setup screen the last one came back to
                game = new GameWatch(address);
                player.PlayAnother();
                gameStartFrame = session.Frame;
                continue;
            }
            if (game.LinkLost != null && !game.Finished)
            {
                stopped = $"The game stopped: {game.LinkLost} at {address}, on the {player.ScreenForReport} screen after the player {player.LastAction}.";
                break;
            }
            if (player.StuckReason != null)
            {
                stopped = $"The game stopped at {player.StuckReason}; the console's last command was {game.LastCommand}.";
                break;
            }
            // the bound fits the questions the game really asks, once it has said how many
            int maxFrames = zSettings.MaxFrames ?? BASE_MAX_FRAMES + (game.Questions ?? asked) * FRAMES_PER_QUESTION;
            if (session.Frame - gameStartFrame >= maxFrames)
            {
                stopped = $"The game did not finish within {Plural.Of(maxFrames, "frame")}; it was on the {player.ScreenForReport} screen (--max-frames sets the bound).";
                break;
            }
        }
        if (session.RefusedConsoleAddress != null)
            return EXIT_BAD_OPTIONS;
        long? dropped = address == null ? null : session.Engine.WorldInstance.FindFirstActive<TandemConsoleConnectivityController>()?.CommsProvider.DroppedDatagrams;
        int errors = session.Finish();
        watch?.Write();
        if (dropped != null)
            session.Summary(dropped == 0 ? "The link dropped no datagram." : $"The link dropped {Plural.Of(dropped.Value, "datagram")} (a full receive list, or oversize or empty ones).");
        var soundsFailure = sounds?.Write(session);
        // the last line says how the game ended
        session.Summary($"Ran {Plural.Of(session.Frame, "frame")} ({session.Engine.TimeInstance.Time:0.00} s of game time); " +
                        $"{Plural.Of(session.Trace.Dispatched, "event and request", "events and requests")} dispatched; {Plural.Of(errors, "error")} logged.");
        foreach (var line in session.Frames.Lines())
            session.Summary(line);
        if (soundsFailure != null)
        {
            session.Failure(soundsFailure);
            return EXIT_STOPPED;
        }
        if (interrupted)
        {
            session.Failure($"Interrupted on the {player.ScreenForReport} screen at frame {session.Frame}, {game.Account()}; the run's files were written whole.");
            return HostInterrupt.EXIT_INTERRUPTED;
        }
        if (stopped != null)
        {
            session.Failure(stopped);
            return EXIT_STOPPED;
        }
        if (attach && SimulatedPlayer.AttachFailure(player, address, games) is { } unattached)
        {
            session.Failure(unattached);
            return EXIT_STOPPED;
        }
        soak.Summarise();
        session.Summary(address == null
            ? $"{(games > 1 ? $"The last of {games} games" : "The game")} finished after {Plural.Of(game.Question + 1, "question")} and came back to the setup screen."
            : $"The game finished after {Plural.Of(game.Question + 1, "question")}; the console at {address} ended it and {(game.LetGo ? "let the phone go" : player.Left ? $"kept the phone, so after {LET_GO_FRAMES / 60} s the player left the game through the options menu" : "kept the phone, and the player found no way to leave it")}.");
        return errors == 0 ? EXIT_FINISHED : EXIT_ERRORS;
    }

    // A setup saved earlier on this phone, as a tester would have left one; one already there is the tester's own.
    /// <summary>The host's game for four players: the rounds in turn, in two scenarios by turns.</summary>
    public static DebugConsoleConnectivitySetupViewConfig StandardSetup(int zQuestions, IReadOnlyList<eRoundType>? zRounds = null)
    {
        var rounds = zRounds ?? ROUNDS;
        var model = new DebugConsoleConnectivitySetupViewConfig { NumPlayers = 4 };
        for (int i = 0; i < zQuestions; i++)
        {
            model.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(i + 1)
            {
                RoundType = rounds[i % rounds.Count],
                Scenario = i % 2 == 0 ? Workshop.Scenario.eScenarioType.INTO_THE_WILD : Workshop.Scenario.eScenarioType.FUNFAIR,
            });
        }
        return model;
    }

    /// <summary>A setup already there is the tester's own and holds.</summary>
    private static int SaveSetupUnlessThere(int zQuestions, IReadOnlyList<eRoundType> zRounds, bool zAsked, HostSession zSession, bool zKeptFolder)
    {
        var path = DebugServerSetupJsonSaveAndLoad.SetupFilePath;
        if (File.Exists(path))
        {
            if (zAsked)
                zSession.Trace.Line($"--questions {zQuestions} does not apply: a setup is saved at {path}, and the setup screen loads that one.");
            return zQuestions;
        }
        DebugServerSetupJsonSaveAndLoad.SaveSetup(StandardSetup(zQuestions, zRounds));
        zSession.Trace.Line($"Saved a setup of {Plural.Of(zQuestions, "question")} for 4 players" + (zKeptFolder ? " to " + path : " in the run's temporary data folder"));
        return zQuestions;
    }
}
