/*
 * Hands one show-start-button command to a fresh scheduler and checks which single event comes
 * out, for different local ids and rosters.
 */
namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>A command runs only while the phone is in a game: a roster with a player and an assigned local id.</summary>
public class TimedCommandConnectionCheckTests
{
    /// <summary>
    /// The first row has a player but the unassigned id -1, and the last has an id but an empty
    /// roster; either gap alone means a disconnect. Id 0 is a real id, so a test for "greater than
    /// zero" would break the middle row.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, true)]
    [InlineData(0, 1, false)]
    [InlineData(3, 0, true)]
    public void A_command_while_not_in_a_game_is_a_disconnect_but_player_id_0_is_in_the_game(int localId, int players, bool disconnects)
    {
        using var app = AppHarness.Boot();
        var scheduler = new ClientQuizCommandSchedulerHandler();
        var raised = new List<ConsoleConnectivityEventArgs>();
        scheduler.ConsoleConnectivityEvent.RegisterListener(raised.Add);
        app.Events.PartyGameController.SetLocalPlayerId(localId);
        for (int i = 0; i < players; i++)
            app.Events.PartyGameController.AddPlayer(localId, true);

        scheduler.HandleJSON(typeof(ClientQuizCommandMessage), "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":14}", 0);

        // The disconnect replaces the command's own event and does not accompany it.
        var only = Assert.Single(raised);
        if (disconnects)
            Assert.Equal(NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed, Assert.IsType<DisconnectFromServerEventArgs>(only).Message);
        else
            Assert.IsType<ShowStartGameButtonDirectCommandEventArgs>(only);
    }
}
