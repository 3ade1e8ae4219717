using System.Diagnostics;
using Brindlecut.Engine.Platform;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;
using Brindlecut.Gui;
using Brindlecut.Scenes;
using Brindlecut.Tests.Support;

namespace Brindlecut.Bench;

/// <summary>
/// Two measures of the whole app: the boot from the splash to the main menu, in wall time since the
/// process started, and one frame on the busiest screen of a game (CPU time and bytes allocated on the
/// frame's thread), each beside the same measure of an empty engine. The frames are counted only
/// after a warm-up long enough for the runtime to have optimised the frame's code.
/// </summary>
public static class GameBench
{
    public const int MEASURED_FRAMES = 2000;

    public static void Run()
    {
        Console.WriteLine();
        Console.WriteLine("| boot | ms since process start | ms of the boot itself | frames |");
        Console.WriteLine("|---|---|---|---|");
        using (var data = new DataFolder())
            Boot(data);
        EmptyBoot();

        Console.WriteLine();
        Console.WriteLine("| frame | frames | µs per frame, median | 95th percentile | bytes allocated per frame |");
        Console.WriteLine("|---|---|---|---|---|");
        SetupScreenFrames();
        AnswerScreenFrames();
        EmptyFrames();
    }

    private static void Boot(DataFolder zData)
    {
        var start = Stopwatch.GetTimestamp();
        using var engine = GameEngine.Boot(new EngineOptions
        {
            Clock = new VirtualClock(),
            Device = new DeviceProfile(),
            PersistentDataPath = zData.Path,
            SettingsPath = zData.SettingsPath,
            ResourcesPath = AppHarness.ResourcesFolder,
        });
        engine.SettingsInstance.SetString(Core.DebugGameDataSaveAndLoad.OLD_SERVER_IP, AppHarness.LOOPBACK);
        AppMasterScene.Register(engine.WorldInstance);
        SplashScene.Register(engine.WorldInstance);
        engine.LoadScene(SplashScene.NAME);
        bool AtMenu() => Core.StateManager.Instance is { HasAppState: true } states
            && states.AppState.GuiState.CurrentScreen is TransitioningGuiScreenState { ScreenType: eGuiScreenType.INITIAL, TransitionPhase: eTransitionPhase.IN };
        bool AtIntro() => Core.StateManager.Instance is { HasAppState: true } states
            && states.AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN };
        // a first launch rests on the start-up screen under the intro slides, a later one on the main menu
        engine.RunUntil(() => AtIntro() || AtMenu(), 5000);
        var took = Stopwatch.GetElapsedTime(start);
        var sinceProcess = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine($"| splash to the front end at rest (intro slides in on a first launch) | {sinceProcess.TotalMilliseconds:F0} | {took.TotalMilliseconds:F0} | {engine.TimeInstance.FrameCount} |");
    }

    private static void EmptyBoot()
    {
        var start = Stopwatch.GetTimestamp();
        using var engine = GameEngine.Boot(new EngineOptions { Clock = new VirtualClock() });
        engine.Step();
        var sinceProcess = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine($"| empty engine, one frame | {sinceProcess.TotalMilliseconds:F0} | {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F1} | 1 |");
    }

    // the simulated console's setup screen has the most widgets of the app's own screens
    private static void SetupScreenFrames()
    {
        using var app = AppHarness.Boot();
        app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN }, "the intro", 600);
        Report("the start-up screen under the intro slides, at rest", Measure(() => AppFrame(app), () => { }));
        app.Issue(new GuiChangeScreenRequest(eGuiScreenType.DEBUG_SERVER_SETUP, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
        app.StepUntil(() => app.CurrentScreen is TransitioningGuiScreenState { ScreenType: eGuiScreenType.DEBUG_SERVER_SETUP, TransitionPhase: eTransitionPhase.IN }, "the setup screen", 600);
        Report("the simulated console's setup, with its 6 question rows", Measure(() => AppFrame(app), () => AddRows(app)));
    }

    // a portrait question of four players with a long question time, so every measured frame shows the answer cards
    private static void AnswerScreenFrames()
    {
        using var app = AppHarness.Boot();
        var config = new Debug.DebugConsoleConnectivityConfig
        {
            SkipPlayerProfileEntry = true,
            SkipStartGameButton = true,
            RemotePlayers = ["AI_0", "AI_1", "AI_2"],
            JokersConfig = new() { Enabled = true, NumberOfJokersAtStart = 3 },
            Questions = [new() { RoundType = Link.RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT, QuestionTime = 3600 }],
        };
        app.States.WritableConsoleConnectivityState.activeServer = Link.DebugConsoleConnectivityState.GameServer.DEBUG_SERVER;
        app.Issue(new Link.ConsoleConnectivityDebugConfigRequest(config));
        app.Issue(new Link.ConsoleConnectivityActionRequest(Link.ConsoleConnectivityActionRequest.eType.CONNECT, Link.DebugConsoleConnectionState.eStartedConnection.NONE));
        app.StepUntil(() => app.CurrentScreen is TransitioningGuiScreenState { ScreenType: eGuiScreenType.CHOOSE_PLAYER_ANSWER, TransitionPhase: eTransitionPhase.IN }, "the answer screen", 20000);
        Report("busiest screen of a game: the answer screen of a portrait question, four cards", Measure(() => AppFrame(app), () => { }));
    }

    // the harness keeps every event and request it sees; emptied each frame, its list stops growing, so the
    // figure is the app's own
    public static void AppFrame(AppHarness zApp)
    {
        zApp.Step();
        zApp.ClearDispatched();
    }

    private static void AddRows(AppHarness zApp)
    {
        var area = zApp.Engine.WorldInstance.FindFirstActive<Debug.DebugServerSetupAreaView>()!;
        while (area.SetupConfig.Questions.Count < 6)
            area.AddQuestion();
    }

    private static void EmptyFrames()
    {
        using var engine = GameEngine.Boot(new EngineOptions { Clock = new VirtualClock() });
        Report("empty engine frame, for comparison", Measure(() => engine.Step(), () => { }));
    }

    // past the runtime's tier-up, as every frame measure is (see Warm)
    private static (List<double> Micros, long Bytes) Measure(Action zFrame, Action zPrepare)
    {
        zPrepare();
        return FrameBench.Measure(() => true, zFrame, MEASURED_FRAMES);
    }

    private static void Report(string zName, (List<double> Micros, long Bytes) zResult) => FrameBench.Report(zName, zResult);
}
