/*
 * Boots the app to the menu through AppHarness and checks when the connection overlay opens and
 * closes during a party game. A test sets the game state, feeds a status event in with Quality,
 * steps some frames, and then reads StatusShown or counts the dispatched open and close events
 * with Asks. xUnit builds a new instance for each case, so each starts from its own booted app,
 * which Dispose ends.
 */
namespace Brindlecut.Tests.Party.Connection;

/// <summary>The connection monitor shows the connection-status overlay while a game runs on a bad link.</summary>
public sealed class ConnectionMonitorTests : IDisposable
{
    private readonly AppHarness m_app = PartyScreensRoad.BootToMenu();

    public void Dispose() => m_app.Dispose();

    private bool StatusShown => m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS);

    private void Quality(ePartyGameConnectionStatus zStatus)
    {
        m_app.Events.HandleReceivedEvent(new PartyGameChangeConnectionStatusEvent(zStatus));
        // Two frames let the status reach the overlay before a test reads StatusShown.
        m_app.Step(2);
    }

    /// <summary>
    /// Counts over the log of dispatched events, which no test here clears, so an ask repeated on a
    /// later frame raises the number.
    /// </summary>
    private int Asks(bool zOpen) => m_app.Dispatched.OfType<PartyGameManageConnectionOverlayEvent>().Count(e => e.Open == zOpen);

    [Fact]
    public void A_bad_link_outside_a_game_shows_nothing_until_the_game_runs()
    {
        Quality(ePartyGameConnectionStatus.BAD);
        Assert.False(StatusShown);

        m_app.Events.PartyGameController.SetGameState(ePartyGameState.QUESTION_ANSWERS);
        m_app.Step(2);

        Assert.True(StatusShown);
    }

    [Fact]
    public void A_good_link_closes_the_overlay_and_each_change_is_asked_once()
    {
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.QUESTION_ANSWERS);
        Quality(ePartyGameConnectionStatus.BAD);
        m_app.Step(5);
        Quality(ePartyGameConnectionStatus.GOOD);
        // Waits until the overlay's state is gone, not just closed; the five frames after it give
        // a second close request time to show up in the count.
        m_app.StepUntil(() => !m_app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS), "the overlay to go");
        m_app.Step(5);

        Assert.Equal((1, 1), (Asks(true), Asks(false)));
    }

    [Theory]
    [InlineData(OptionsOverlayState.eMode.FULL_SCREEN, false)]
    [InlineData(OptionsOverlayState.eMode.TOP_BAR_ONLY, true)]
    public void Only_the_full_screen_options_overlay_takes_precedence(OptionsOverlayState.eMode mode, bool shown)
    {
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.QUESTION_ANSWERS);
        // The options overlay may already exist after boot, so it is opened only when missing.
        if (!m_app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.OPTIONS))
            m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.OPTIONS));
        m_app.Step(2);
        m_app.Issue(new OptionsOverlayRequest(mode == OptionsOverlayState.eMode.FULL_SCREEN ? OptionsOverlayRequest.eType.GO_FULL_SCREEN : OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
        m_app.Step(2);

        Quality(ePartyGameConnectionStatus.BAD);
        // Thirty frames give a wrongly allowed overlay time to appear in the full-screen case.
        m_app.Step(30);

        Assert.Equal(shown, StatusShown);
    }

    [Fact]
    public void Leaving_the_game_resets_the_quality_and_so_closes_the_overlay()
    {
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.QUESTION_ANSWERS);
        Quality(ePartyGameConnectionStatus.BAD);
        Assert.True(StatusShown);

        m_app.Events.PartyGameController.EndGame();
        m_app.Step(2);

        Assert.Equal((ePartyGameConnectionStatus.NONE, false), (m_app.AppState.PartyGameState.ConnectionState.Status, StatusShown));
    }
}
