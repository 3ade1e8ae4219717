/*
 * Drives the send queue by hand: a test queues transfers, sets the fake provider's SendCompleted
 * to say that the sender is free, and calls Update, which finishes the running transfer and starts
 * the next. The provider's Started list then shows what went out and in which order, and the
 * queue's Transfers list what is still held. Queue and provider are shared by the helper and the
 * test body, but xUnit builds a new instance of the class for each test case, so ids and lists
 * start anew.
 */
using Brindlecut.Tests.Support.Fakes;

namespace Brindlecut.Tests.Link;

/// <summary>The send queue over a provider whose sender the test makes busy or idle.</summary>
public class SendQueueTests
{
    /// <summary>
    /// The sender begins busy, so queued transfers stay put and can be inspected until a test sets
    /// SendCompleted.
    /// </summary>
    private readonly FakeDataCommsProvider m_provider = new() { SendCompleted = false };
    private readonly SocketDataSendQueue m_queue;

    public SendQueueTests()
    {
        m_queue = new SocketDataSendQueue(m_provider);
    }

    /// <summary>
    /// The defaults describe an untracked JSON message, the kind that may be merged; a test changes
    /// only what it is about. The result is the id the queue settled on, which may differ from the
    /// one asked for.
    /// </summary>
    private int Queue(int size, int id = DataComms.s_JSONMessageTransferID, bool track = false, eContentImageType kind = eContentImageType.NotSet) =>
        m_queue.InitiateTransfer(new byte[size], id, track, 50, kind);

    /// <summary>
    /// Joining two plain transfers costs 22 bytes: 4 for the start signature, 2 for the end and 8
    /// for each chunk header. So 694+694+22 = 1410 still fits, while 694+695+22 = 1411 leaves two
    /// transfers.
    /// </summary>
    [Theory]
    [InlineData(694, 694, 1)]
    [InlineData(694, 695, 2)]
    public void Untracked_transfers_merge_up_to_exactly_1410_bytes(int first, int second, int queued)
    {
        Queue(first);
        Queue(second);
        Assert.Equal(queued, m_queue.Transfers.Count);
    }

    [Fact]
    public void Two_json_messages_become_one_batch_under_a_fresh_id_older_first()
    {
        m_queue.InitiateTransfer([1], DataComms.s_JSONMessageTransferID, false, 50, eContentImageType.NotSet);
        m_queue.InitiateTransfer([2], DataComms.s_JSONMessageTransferID, false, 50, eContentImageType.NotSet);
        var batch = Assert.Single(m_queue.Transfers);
        // The batch takes the first fresh id, 1, while each chunk inside keeps the JSON id, -7503.
        Assert.Equal(1, batch.m_transferID);
        var chunks = PeerWire.ReadBatch(batch.m_data!)!;
        Assert.Equal([-7503, -7503], chunks.Select(c => c.TransferID));
        Assert.Equal([1, 2], chunks.Select(c => (int)Assert.Single(c.Data)));
    }

    [Fact]
    public void Tracked_transfers_and_other_kinds_are_never_merged()
    {
        // All four are small enough to share a batch, so only tracking and the differing image
        // kind keep them apart.
        Queue(10, 5, track: true);
        Queue(10, 6, track: true);
        Queue(10, kind: eContentImageType.EncodedPlayerPortrait);
        Queue(10);
        Assert.Equal(4, m_queue.Transfers.Count);
    }

    [Fact]
    public void A_taken_id_is_replaced_by_a_fresh_one_but_the_json_id_is_shared()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        // Tracking keeps these from merging, so each call shows its own id: 7 is free at first,
        // then taken and replaced by 1.
        Assert.Equal(7, Queue(10, 7, track: true));
        Assert.Equal(1, Queue(10, 7, track: true));
        Assert.Equal(-7503, Queue(10, track: true));
        Assert.Equal(-7503, Queue(10, track: true));
        Assert.Equal(4, m_queue.Transfers.Count);
    }

    [Fact]
    public void Only_the_first_transfer_starts_when_the_sender_goes_idle_and_a_tracked_one_stays_until_deleted()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        Queue(10, 5, track: true);
        Queue(10, 6, track: true);
        Queue(10, 7, track: true);
        m_queue.Update();
        Assert.Empty(m_provider.Started);
        m_provider.SendCompleted = true;
        m_queue.Update();
        Assert.Equal([5], m_provider.Started.Select(s => s.TransferID));
        // Setting the flag again plays the sender finishing transfer 5. The next update both marks
        // 5 completed and starts 6.
        m_provider.SendCompleted = true;
        m_queue.Update();
        Assert.True(m_queue.GetTransferCompleted(5));
        Assert.Equal([5, 6], m_provider.Started.Select(s => s.TransferID));
        // A completed tracked transfer stays in the list so its result can still be asked for;
        // whoever tracks it must delete it.
        m_queue.DeleteTransfer(5);
        Assert.Equal([6, 7], m_queue.Transfers.Select(t => t.m_transferID));
    }

    [Fact]
    public void A_default_transfer_starts_before_a_portrait_relay_queued_earlier()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        m_provider.SendCompleted = true;
        // 2000 bytes each is over the merge limit, so the two stay separate and their priorities
        // decide.
        m_queue.InitiateTransfer(new byte[2000], 5, false, (int)DataSendQueue.Priority.PortraitRelay, eContentImageType.NotSet);
        m_queue.InitiateTransfer(new byte[2000], 6, false, (int)DataSendQueue.Priority.Default, eContentImageType.NotSet);
        m_queue.Update();
        Assert.Equal([6], m_provider.Started.Select(s => s.TransferID));
    }

    [Fact]
    public void Cancelling_a_kind_drops_only_its_transfers_not_yet_started_and_reports_each_once()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var cancelled = new List<int>();
        m_queue.OnSendCancelMessage.RegisterListener(cancelled.Add);
        m_provider.SendCompleted = true;
        Queue(2000, 20, kind: eContentImageType.EncodedPlayerPortrait);
        // This update starts transfer 20, which is why the cancel below spares it although its
        // kind matches. 21 matches and is waiting; 22 is waiting but of another kind.
        m_queue.Update();
        Queue(2000, 21, kind: eContentImageType.EncodedPlayerPortrait);
        Queue(2000, 22);
        m_queue.CancelExistingTransferIfNotStarted(eContentImageType.EncodedPlayerPortrait);
        Assert.Equal([21], cancelled);
        Assert.Equal([20, 22], m_queue.Transfers.Select(t => t.m_transferID));
    }

    [ExpectLogged("SocketDataSendQueue")]
    [Fact]
    public void Unknown_ids_are_logged_and_answered_with_false()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        engine.WorldInstance.RegisterScene("dbg", _ => new SceneObject("dbg").AddComponent<Dbg>());
        engine.LoadScene("dbg");
        Assert.False(m_queue.GetTransferCompleted(44));
        Assert.Contains(engine.LogInstance.Entries, e => e.Message.Contains("SocketDataSendQueue: Don't have a transfer with ID 44"));
    }

    /// <summary>
    /// With the 10-byte message header, 131063 bytes come to 131073, one more than 128 KiB. A
    /// refusal returns -1 in place of an id and leaves the queue empty.
    /// </summary>
    [ExpectLogged("SocketDataSendQueue")]
    [Theory]
    [InlineData(0)]
    [InlineData(131063)]
    public void Data_that_cannot_travel_in_one_message_is_refused(int size)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        Assert.Equal(-1, Queue(size));
        Assert.Empty(m_queue.Transfers);
    }

    [Fact]
    public void Data_still_being_made_holds_back_what_was_queued_after_it_and_goes_first_once_made()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        // The test decides when the data counts as made, by completing this task.
        var made = new TaskCompletionSource();
        var picture = Enumerable.Range(0, 3000).Select(i => (byte)i).ToArray();
        // The id is given out at once, before there is any data.
        Assert.Equal(5, m_queue.InitiateTransferWhenMade(made.Task, () => picture, 5, false, 50, eContentImageType.NotSet));
        Queue(10);
        Queue(10, 6, track: true);
        // a message after it is not merged into it, and the sender stays free for it
        Assert.Equal(3, m_queue.Transfers.Count);
        m_provider.SendCompleted = true;
        m_queue.Update();
        m_queue.Update();
        // The sender is idle through both updates, yet nothing starts: the unmade transfer keeps
        // its place and the two behind it wait.
        Assert.Empty(m_provider.Started);

        made.SetResult();
        m_queue.Update();
        var first = Assert.Single(m_provider.Started);
        Assert.Equal((5, picture), (first.TransferID, first.Data));
        m_provider.SendCompleted = true;
        m_queue.Update();
        m_provider.SendCompleted = true;
        m_queue.Update();
        Assert.Equal([5, -7503, 6], m_provider.Started.Select(s => s.TransferID));
    }

    /// <summary>
    /// Each case pairs a way of failing with the start of the error it must log. The "none" case,
    /// where the maker returns null, has an empty text, so no log entry is checked for it.
    /// </summary>
    public static TheoryData<string, string> Unmade => new()
    {
        { "failed", "SocketDataSendQueue: the data of transfer 5 could not be made: the encoder broke" },
        { "none", "" },
        { "empty", "SocketDataSendQueue: refusing a transfer of 0 bytes" },
        { "too long", "SocketDataSendQueue: refusing a transfer of 131063 bytes" },
    };

    [ExpectLogged("SocketDataSendQueue")]
    [Theory]
    [MemberData(nameof(Unmade))]
    public void Data_that_cannot_be_made_or_cannot_travel_is_dropped_and_what_follows_still_goes(string zCase, string zLogged)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var made = zCase == "failed" ? Task.FromException(new InvalidOperationException("the encoder broke")) : Task.CompletedTask;
        byte[]? data = zCase switch
        {
            "empty" => [],
            "too long" => new byte[131063],
            _ => null,
        };
        // The size cannot be checked here, as the data does not exist yet; the refusal comes in
        // Update.
        m_queue.InitiateTransferWhenMade(made, () => data, 5, false, 50, eContentImageType.NotSet);
        Queue(10, 6, track: true);
        m_provider.SendCompleted = true;

        m_queue.Update();

        // A single update both drops transfer 5 and starts 6, so a failure costs the transfers
        // behind it no turn.
        Assert.Equal([6], m_provider.Started.Select(s => s.TransferID));
        Assert.Equal([6], m_queue.Transfers.Select(t => t.m_transferID));
        if (zLogged.Length > 0)
            Assert.Contains(engine.LogInstance.Entries, e => e.Type == LogType.Error && e.Message.StartsWith(zLogged, StringComparison.Ordinal));
    }
}
