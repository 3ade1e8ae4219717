/*
 * Checks the chat log's state through the controller of the active chat worker, with messages and
 * portraits put in directly and no console involved. xUnit builds a new instance of the class for
 * each test, so each one boots its own app and starts with an empty log. Messages enter through
 * the controller, and the results are read back from the state it owns.
 */
namespace Brindlecut.Tests.ChatSound.Chat;

/// <summary>The chat log of a session: its entries, the senders' names and portraits, and the voice result's timer.</summary>
public sealed class ChatLogStateTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    private ChatLogController Chat => m_app.Engine.WorldInstance.FindFirstActive<ChatLogWorker>()!.Controller;

    private ChatLogState State => Chat.State;

    /// <summary>
    /// Only the text and the sender vary. The 7 is the sent timestamp that the numbering test reads
    /// back.
    /// </summary>
    private void Say(string zUUID, string zName, string zText = "hello") => Chat.MessageReceived(2, zText, 7, zName + "_NIMBL", zUUID, zName, 3);

    [Fact]
    public void Entries_are_numbered_from_one_in_order_and_a_new_session_starts_an_empty_log_from_one()
    {
        Say("u1", "Ann", "a");
        Say("u2", "Bo", "b");
        // The same sender repeating the same text still gets an entry and a number of its own.
        Say("u1", "Ann", "a");
        Assert.Equal([(1, "a"), (2, "b"), (3, "a")], State.Log.Select(e => (e.Index, e.Message)));
        // No frame is stepped after the message, so the engine's time still equals the stamp to
        // the tick.
        Assert.Equal(m_app.Engine.TimeInstance.Now.Ticks, State.Log[0].ReceivedTimestamp);
        Assert.Equal(7L, State.Log[0].SentTimestamp);

        m_app.AppState.PartyGameState.NextSession();
        Assert.Empty(State.Log);
        Say("u1", "Ann");
        Assert.Equal(1, State.Log.Single().Index);
    }

    [Fact]
    public void A_sender_keeps_one_name_record_with_the_latest_name_and_an_unknown_sender_has_none()
    {
        Say("u1", "Ann");
        Say("u1", "Annie");
        Assert.Equal(("Annie", "Annie_NIMBL"), (State.GetPlayerName("u1"), State.GetPlayerNimblName("u1")));
        Assert.Equal("", State.GetPlayerName("nobody"));
    }

    [Fact]
    public void A_replaced_portrait_id_comes_back_to_be_retired_and_a_new_one_gives_none()
    {
        IWritableChatLogState writable = State;
        Assert.Null(writable.SetPlayerPortraitGUID("u1", "first"));
        Assert.Equal("first", writable.SetPlayerPortraitGUID("u1", "second"));
    }

    /// <summary>
    /// With five portraits, slot 7 wraps to 7 - 5 = 2 and slot -1 wraps to the last, 4. A plain
    /// remainder would give -1 in C#, which is no valid index.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(-1, 4)]
    [InlineData(0, 0)]
    public void Senders_without_a_shown_portrait_get_the_stock_one_of_their_slot_wrapped_round_the_list(int zSlot, int zPortrait)
    {
        var stock = ChatLogDebug.Instance!;
        // Cutting the list to five makes the expected indexes independent of how many portraits
        // the app holds.
        stock.debugPlayerPortraits = [.. stock.debugPlayerPortraits.Take(5)];
        // a thumbnail has come, but before the local profile is confirmed it is not shown
        Chat.WritableState.SetPlayerPortraitGUID("u1", Guid.NewGuid().ToString());
        m_app.AppState.WritablePartyGameState.GameState = ePartyGameState.GAME_START_PROFILE_CREATION;
        Assert.Same(stock.debugPlayerPortraits[zPortrait], State.GetPlayerPortrait("u1", zSlot));
    }

    [Fact]
    public void A_sender_in_the_roster_gets_the_stock_portrait_of_their_roster_slot_not_the_slot_given()
    {
        var stock = ChatLogDebug.Instance!;
        stock.debugPlayerPortraits = [.. stock.debugPlayerPortraits.Take(5)];
        // Puts "u1" in the roster with slot 3, so the slot 0 passed to the lookup below must lose
        // to it.
        m_app.Events.PartyGameController.SetLocalPlayerDetails(1, 3, "g1", "u1", "n1", "Ann");
        m_app.AppState.WritablePartyGameState.GameState = ePartyGameState.GAME_START_PROFILE_CREATION;
        Assert.Same(stock.debugPlayerPortraits[3], State.GetPlayerPortrait("u1", 0));
        // a sender the roster does not hold keeps the slot given
        Assert.Same(stock.debugPlayerPortraits[1], State.GetPlayerPortrait("u2", 1));
    }

    [Fact]
    public void Setting_the_same_result_again_restarts_its_timer()
    {
        Chat.RecordingCancelled();
        float first = State.TimeOfLastStateChange;
        m_app.Step(30);
        // The result is already FAILURE, so only the timestamp can change. A setter that skipped
        // equal values would leave the old time and fail this test.
        Chat.RecordingCancelled();
        Assert.Equal(ChatLogState.eChatLogAudioMessageResult.FAILURE, State.LastMessageResult);
        Assert.True(State.TimeOfLastStateChange > first);
    }
}
