using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Core.Dispatch;

/// <summary>
/// A running app makes no garbage frame after frame: at rest a frame allocates nothing on its
/// thread, and the link's network thread allocates nothing cycle after cycle.
/// </summary>
public sealed class FrameGarbageTests
{
    private const int WARM_UP_FRAMES = 120;
    private const int MEASURED_FRAMES = 600;
    private const int MEASURED_WINDOWS = 3;

    // a frame may now and then make something (a cache filled, a timer's log line); a habit of garbage may not
    private const double MOST_BYTES_PER_FRAME = 8;

    private static double BytesPerFrame(AppHarness zApp)
    {
        // the harness keeps every event and request it sees; emptied each frame, its own list stops growing
        for (int i = 0; i < WARM_UP_FRAMES; i++)
        {
            zApp.Step();
            zApp.ClearDispatched();
        }
        // the least of a few windows: a habit of garbage shows in each, a one-off (a warning a busy
        // machine's late frame set off) in one only
        double least = double.MaxValue;
        for (int window = 0; window < MEASURED_WINDOWS; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < MEASURED_FRAMES; i++)
            {
                zApp.Step();
                zApp.ClearDispatched();
            }
            least = Math.Min(least, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MEASURED_FRAMES);
        }
        return least;
    }

    // a network cycle runs every millisecond, a thousand a second: a habit of garbage there adds up fast
    private const double MOST_BYTES_PER_NETWORK_CYCLE = 1;
    private const int NETWORK_CYCLES = 300;

    private static double BytesPerNetworkCycle(AppHarness zApp)
    {
        var provider = zApp.Engine.WorldInstance.FindFirstActive<TandemConsoleConnectivityWorker>()!.Controller.CommsProvider;
        // frames go on meanwhile on the virtual clock, as the app's would
        (long Cycles, long Bytes) Await(long zCycles)
        {
            var deadline = DateTime.UtcNow.AddSeconds(20);
            while (provider.NetworkThreadAllocations.Cycles < zCycles && DateTime.UtcNow < deadline)
            {
                zApp.Step();
                zApp.ClearDispatched();
                Thread.Sleep(1);
            }
            return provider.NetworkThreadAllocations;
        }
        var warm = Await(provider.NetworkThreadAllocations.Cycles + 50);
        var end = Await(warm.Cycles + NETWORK_CYCLES);
        Assert.True(end.Cycles - warm.Cycles >= NETWORK_CYCLES, "the network thread did not run");
        return (end.Bytes - warm.Bytes) / (double)(end.Cycles - warm.Cycles);
    }

    [Fact]
    public void The_start_up_screen_under_the_intro_slides_makes_no_garbage_at_rest()
    {
        using var app = AppHarness.Boot();
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.INTRO_SLIDES) == eTransitionPhase.IN, "the intro slides in");
        Assert.InRange(BytesPerFrame(app), 0, MOST_BYTES_PER_FRAME);
        Assert.InRange(BytesPerNetworkCycle(app), 0, MOST_BYTES_PER_NETWORK_CYCLE);
    }

    [Fact]
    public void The_answer_screen_of_a_game_makes_no_garbage_while_the_player_thinks()
    {
        using var app = AppHarness.Boot();
        var config = new DebugConsoleConnectivityConfig
        {
            SkipPlayerProfileEntry = true,
            SkipStartGameButton = true,
            RemotePlayers = ["AI_0", "AI_1", "AI_2"],
            JokersConfig = new() { Enabled = true, NumberOfJokersAtStart = 3 },
            Questions = [new() { RoundType = RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT, QuestionTime = 3600 }],
        };
        app.States.WritableConsoleConnectivityState.activeServer = DebugConsoleConnectivityState.GameServer.DEBUG_SERVER;
        app.Issue(new ConsoleConnectivityDebugConfigRequest(config));
        app.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.NONE));
        app.StepUntil(() => app.IsShowing(eGuiScreenType.CHOOSE_PLAYER_ANSWER), "the answer screen", 20000);
        Assert.InRange(BytesPerFrame(app), 0, MOST_BYTES_PER_FRAME);
        Assert.InRange(BytesPerNetworkCycle(app), 0, MOST_BYTES_PER_NETWORK_CYCLE);
    }
}
