/*
 * Drives a simulated console in small time steps and checks how long it waits for the phone, which
 * calls it ignores, what a joker costs and which portraits are gone once the game ends. The tests
 * build a ServerDriver from a configuration, advance its server with UpdateTime or the driver's
 * own helpers, and then read CurrentState, the players and the events the driver has collected.
 * Waits are counted in the seconds handed to UpdateTime, not in real time. xUnit creates the class
 * anew for each test case, so the harness in the field is booted and disposed around each one.
 */
using Brindlecut.Debug;
using static Brindlecut.Debug.DebugPartyGameServer;
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Tests.Debug.Server;

/// <summary>How long the simulated console waits, what it ignores, what it keeps and what it lets go.</summary>
public sealed class SimulatedConsoleWaitTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>Seconds of countdown until the first event of the given kind, counting from now.</summary>
    private static float SecondsUntil<T>(DebugPartyGameServer zServer, List<ConsoleConnectivityEventArgs> zEvents, float zMax = 60f)
    {
        // Events already collected are counted first, so calling this twice in a row measures two
        // successive events of the same kind.
        int before = zEvents.OfType<T>().Count();
        for (float t = 0f; t < zMax; t += ServerDriver.FRAME)
        {
            zServer.UpdateTime(ServerDriver.FRAME);
            // The frame just played is part of the result: an event raised by the first step gives
            // one FRAME, not zero.
            if (zEvents.OfType<T>().Count() > before)
                return t + ServerDriver.FRAME;
        }
        // Infinity lies outside every finite range, so an event that does not come within zMax
        // fails the caller's InRange check.
        return float.PositiveInfinity;
    }

    /// <summary>A console of the configuration, connected and waiting for the phone's profile.</summary>
    private static ServerDriver ReachProfileEntry(DebugConsoleConnectivityConfig zConfig)
    {
        zConfig.SkipPlayerProfileEntry = false;
        var driver = new ServerDriver(zConfig);
        driver.Server.ReceiveConnection();
        // The limit of 20 frames ends the loop even if the state is not reached, and the driver is
        // returned all the same. A caller therefore has to check CurrentState itself.
        for (int i = 0; i < 20 && driver.Server.CurrentState != eState.AWAITING_PLAYER_PROFILE; i++)
            driver.Server.UpdateTime(ServerDriver.FRAME);
        return driver;
    }

    [Fact]
    public void After_the_profiles_the_start_button_waits_the_question_time()
    {
        var config = ServerDriver.Game(1, new DebugConsoleConnectivityQuestionConfig { RoundType = eRoundType.PLAYER_PORTRAIT });
        config.SkipStartGameButton = false;
        var driver = ReachProfileEntry(config);
        Assert.Equal(eState.AWAITING_PLAYER_PROFILE, driver.Server.CurrentState);

        driver.Server.ReceivePlayerProfileSetup("");

        // The lower bound is the 30 s question time that a new question configuration starts with;
        // the half second above it leaves room for the steps before the button is shown.
        Assert.InRange(SecondsUntil<ShowStartGameButtonDirectCommandEventArgs>(driver.Server, driver.Events), 30f, 30.5f);
        Assert.Equal(eState.AWAITING_START_GAME, driver.Server.CurrentState);
    }

    [Fact]
    public void A_question_that_skips_the_vote_shortens_every_later_wait_of_the_question_to_a_tenth()
    {
        var driver = new ServerDriver(ServerDriver.Game(0,
            new DebugConsoleConnectivityQuestionConfig { RoundType = eRoundType.PLAYER_PORTRAIT, SkipVoting = true, QuestionTime = 30, WaitingTime = 5 }));
        driver.StartFirstQuestion(); // the phone never votes: the console does not wait for it

        // the step under way keeps its 5 s; the Continue button then comes a tenth of a second after the question's end
        Assert.InRange(SecondsUntil<ContinueButtonDirectCommandEventArgs>(driver.Server, driver.Events), 5.0f, 5.35f);
        // This measurement starts on the frame of the first Continue button, so it covers just the
        // gap between the two. Had the question's own 30 s or 5 s still been waited for, the range
        // would be missed.
        Assert.InRange(SecondsUntil<ContinueButtonDirectCommandEventArgs>(driver.Server, driver.Events), 0.05f, 0.15f);
    }

    public static TheoryData<string, Action<DebugPartyGameServer>> UnexpectedCalls => new()
    {
        { "a second connection", s => s.ReceiveConnection() },
        { "start game", s => s.ReceiveStartGame() },
        { "use picture", s => s.ReceiveUsePic() },
        { "continue", s => s.ReceiveContinue() },
        { "a text", s => s.GrabLocalPlayerTextEntry("early") },
    };

    [Theory]
    [MemberData(nameof(UnexpectedCalls))]
    public void A_call_the_console_does_not_wait_for_is_ignored(string zCase, Action<DebugPartyGameServer> zCall)
    {
        var driver = ReachProfileEntry(ServerDriver.Game(2, new DebugConsoleConnectivityQuestionConfig { RoundType = eRoundType.PLAYER_PORTRAIT }));
        int events = driver.Events.Count;

        zCall(driver.Server);

        // Three players are the two invented ones plus the phone. The case name stands on both
        // sides so that a failure message tells which call was not ignored.
        Assert.Equal((zCase, eState.AWAITING_PLAYER_PROFILE, events, 3), (zCase, driver.Server.CurrentState, driver.Events.Count, driver.Server.AllPlayers.Count));
        Assert.Equal("", driver.Server.LocalPlayer!.TextEntryAnswer);
    }

    [Fact]
    public void A_joker_the_phone_did_not_play_costs_nothing()
    {
        var driver = new ServerDriver(ServerDriver.Game(0, new DebugConsoleConnectivityQuestionConfig { RoundType = eRoundType.PLAYER_PORTRAIT }));
        driver.Server.ReceiveConnection();
        driver.Server.LocalPlayer!.SetJokersRemaining(2);

        driver.Server.ReceiveJoker(false);
        Assert.Equal(2, driver.Server.LocalPlayer.JokersRemaining);
        Assert.Empty(driver.Events.OfType<PlayerJokerSyncReceivedEventArgs>());

        // Played for real, the joker takes the count from 2 to 1, and the event reports the number
        // left, not the number spent.
        driver.Server.ReceiveJoker(true);
        Assert.Equal(1, driver.Server.LocalPlayer.JokersRemaining);
        Assert.Equal(1, Assert.Single(driver.Events.OfType<PlayerJokerSyncReceivedEventArgs>()).JokersNum);
        Assert.Equal(eState.PRETENDING_TO_PROCESS_PLAYER_JOKER, driver.Server.CurrentState);
    }

    [Fact]
    public void The_game_end_lets_go_of_the_invented_players_portraits()
    {
        var driver = new ServerDriver(ServerDriver.Game(2, new DebugConsoleConnectivityQuestionConfig { RoundType = eRoundType.PLAYER_PORTRAIT }));
        var portraits = driver.Server.OtherPlayers.Select(p => p.PortraitGUID).ToList();
        driver.StartFirstQuestion();
        // The textures must be there first; otherwise the check after the game would also pass for
        // portraits that were never made.
        Assert.All(portraits, id => Assert.True(DebugTextureProvider.Instance!.HasTexture(id)));

        Assert.True(driver.PlayToEnd());

        // The wider question is asked here: a portrait moved from memory to disk would still count
        // as kept.
        Assert.All(portraits, id => Assert.False(DebugTextureProvider.Instance!.HasTextureOrIsOnDisk(id)));
    }
}
