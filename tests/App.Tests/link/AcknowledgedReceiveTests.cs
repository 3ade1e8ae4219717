/*
 * Exercises the receiving side of the acknowledged link without a socket or a running thread. Feed
 * hands datagrams to OnDataReceived, Update delivers finished transfers and handles time-outs, and
 * ThreadFunc moves waiting acknowledgements into the send queue, where SentAcks reads them. In an
 * acknowledgement's mask, a set bit marks a part that is still missing, with part 0 in the lowest
 * bit. Since nothing drains the send queue, tests that need room in it reset it themselves.
 */
namespace Brindlecut.Tests.Link;

/// <summary>Reassembly and acknowledgements of incoming transfers, fed datagrams built by the console peer.</summary>
public class AcknowledgedReceiveTests
{
    private readonly List<string> m_log = new();
    private readonly List<(int Size, byte[] Data)> m_completed = new();
    private readonly UDPSend m_udpSend = new(_ => { }, 64);
    private readonly UDPAcknowledgedReceive m_receive;
    /// <summary>
    /// The receiver reads this clock through a delegate, while Update gets its time as an argument.
    /// The heartbeat helper moves both together.
    /// </summary>
    private DateTime m_now = new(2026, 1, 1);

    public AcknowledgedReceiveTests()
    {
        m_receive = new UDPAcknowledgedReceive(m_udpSend, 2f, 0f, 1f, 0.4f, 5f, m_log.Add, false, () => m_now);
        // The range expression copies the bytes, so a recorded transfer stays intact if its
        // receive buffer is used again.
        m_receive.OnTransferReceived += (_, _, data, size) => m_completed.Add((size, data[..size]));
        m_receive.SetAckIP("127.0.0.1");
        m_receive.SetAckPort(9066, 0);
    }

    private void Feed(int transferID, byte[] transfer, params int[] partOrder)
    {
        // This rounds up: 4500 bytes give 5501 / 1002 = 5 parts, and 10 bytes give 1.
        int numParts = (transfer.Length + 1001) / 1002;
        // One array serves all the parts of a call and is overwritten for the next, so the
        // receiver must have copied the payload out before it returns.
        var datagram = new byte[1024];
        foreach (int idx in partOrder)
        {
            int offset = idx * 1002;
            int size = PeerWire.WritePart(datagram, transferID, numParts, idx, transfer.AsSpan(offset, Math.Min(1002, transfer.Length - offset)), offset);
            m_receive.OnDataReceived(datagram, size);
        }
    }

    /// <summary>Sends the queued acknowledgements into the send queue and reads them back.</summary>
    private List<(int TransferID, ulong[] Missing)> SentAcks()
    {
        // Earlier datagrams stay in the queue, so the entries added by this pass are the ones from
        // the old count onwards.
        int before = m_udpSend.QueuedCount;
        m_receive.ThreadFunc();
        return Enumerable.Range(before, m_udpSend.QueuedCount - before).Select(i => PeerWire.ReadAck(m_udpSend.PeekQueued(i))).ToList();
    }

    [Fact]
    public void Parts_out_of_order_and_repeated_make_one_transfer()
    {
        var transfer = LoopbackLinkTests.Pattern(4500, 1);
        // The last part, 4500 - 4 * 1002 = 492 bytes, arrives first, so its offset has to place it
        // before the others are known. The second Update further down shows that the transfer is
        // delivered once.
        Feed(3, transfer, 4, 2, 2, 0, 1, 4, 3);
        m_receive.Update(0f, 0f);
        var completed = Assert.Single(m_completed);
        Assert.Equal(transfer, completed.Data);
        m_receive.Update(1f, 0f);
        Assert.Single(m_completed);
    }

    [Fact]
    public void The_first_part_to_arrive_starts_the_pending_list_and_queued_acknowledgements_merge()
    {
        var transfer = new byte[5 * 1002];
        Feed(8, transfer, 3);
        // No send pass runs between the two calls, so their acknowledgements collapse into one
        // holding the latest state. Of the five bits 0x1F, parts 3 and 0 are cleared: 0x1F - 0x08
        // - 0x01 = 0x16.
        Feed(8, transfer, 3, 0);
        var ack = Assert.Single(SentAcks());
        Assert.Equal((8, 0x16UL), (ack.TransferID, ack.Missing[0]));
    }

    [Fact]
    public void A_lone_part_3_of_5_is_acknowledged_with_0x17()
    {
        Feed(8, new byte[5 * 1002], 3);
        Assert.Equal(0x17UL, Assert.Single(SentAcks()).Missing[0]);
    }

    [Fact]
    public void The_last_ten_completed_transfers_are_acknowledged_again_and_the_eleventh_pushes_the_oldest_out()
    {
        // Eleven finished transfers leave ids 2 to 11 remembered. Id 2 is therefore acknowledged
        // again without being delivered, while the forgotten id 1 counts as new and becomes the
        // twelfth delivery.
        for (int id = 1; id <= 11; id++)
            Feed(id, new byte[10], 0);
        m_receive.Update(0f, 0f);
        SentAcks();
        Assert.Equal(11, m_completed.Count);

        Feed(2, new byte[10], 0);
        Assert.Equal((2, 0UL), (SentAcks().Single().TransferID, 0UL));
        Assert.Contains("  Transfer 2 recently completed - sending another acknowledgement", m_log);

        Feed(1, new byte[10], 0);
        m_receive.Update(1f, 0f);
        Assert.Equal(12, m_completed.Count);
    }

    [Fact]
    public void A_seventeenth_transfer_at_once_is_dropped_unacknowledged()
    {
        // Three-part transfers that receive just their first part never finish, so they hold all
        // 16 buffers when the seventeenth arrives.
        for (int id = 1; id <= 17; id++)
            Feed(id, new byte[3 * 1002], 0);
        Assert.Contains("***UDPAcknowledgedReceive ran out of receive buffers!!", m_log);
        Assert.Equal(16, m_receive.ActiveTransferCount);
        Assert.DoesNotContain(SentAcks(), a => a.TransferID == 17);
    }

    [Fact]
    public void Transfers_that_never_finish_give_up_their_buffers_once_stalled_past_the_part_time_out()
    {
        for (int id = 1; id <= 16; id++)
            Feed(id, new byte[3 * 1002], 0);
        m_receive.Update(0f, 0f);
        // At one second the transfers have not yet stalled for long enough, so transfer 17 finds
        // no buffer and its part is lost.
        m_receive.Update(1f, 0f);
        Feed(17, new byte[10], 0);
        Assert.Equal(16, m_receive.ActiveTransferCount);

        // By 2.5 seconds the time-out has passed, and each newcomer takes the place of the oldest
        // stalled transfer. Both newcomers are complete after one part, so the Update at 2.6
        // delivers them and leaves transfers 3 to 16, which is 14.
        m_receive.Update(2.5f, 0f);
        Feed(17, new byte[10], 0);
        Feed(18, new byte[10], 0);
        m_receive.Update(2.6f, 0f);

        Assert.Equal(new[] { 10, 10 }, m_completed.Select(c => c.Size));
        Assert.Contains("UDPAcknowledgedReceive: dropping stalled transfer 1 to receive transfer 17", m_log);
        Assert.Contains("UDPAcknowledgedReceive: dropping stalled transfer 2 to receive transfer 18", m_log);
        Assert.Equal(14, m_receive.ActiveTransferCount);
    }

    /// <summary>
    /// The rows are a part count of 257, a payload ending at byte 131100, a negative offset, and a
    /// part count so large that size arithmetic on it would overflow.
    /// </summary>
    public static TheoryData<int, int, int, int> OutOfModel => new()
    {
        { 257, 0, 100, 0 },
        { 2, 1, 100, 131000 },
        { 2, 1, 100, -5 },
        { int.MaxValue, 0, 100, 0 },
    };

    [Theory]
    [MemberData(nameof(OutOfModel))]
    public void Parts_outside_the_model_are_dropped_before_anything_is_stored(int numParts, int partIdx, int payloadSize, int payloadOffset)
    {
        var datagram = new byte[1024];
        int size = PeerWire.WritePart(datagram, 4, numParts, partIdx, new byte[payloadSize], payloadOffset);
        m_receive.OnDataReceived(datagram, size);
        Assert.Equal(0, m_receive.ActiveTransferCount);
        Assert.Equal(1, m_receive.RejectedParts);
        Assert.Empty(SentAcks());
    }

    [Fact]
    public void A_part_that_disagrees_about_the_part_count_is_dropped()
    {
        Feed(6, new byte[3 * 1002], 0);
        var datagram = new byte[1024];
        // The offset, 1500, would fit inside the 3006 bytes already expected, so the part is
        // refused for its header, which contradicts the count of 3 fixed by the first part.
        int size = PeerWire.WritePart(datagram, 6, 200, 150, new byte[10], 150 * 10);
        m_receive.OnDataReceived(datagram, size);
        Assert.Equal(1, m_receive.RejectedParts);
    }

    [Fact]
    public void A_stalled_transfer_logs_its_time_out_every_two_seconds_and_keeps_its_buffer()
    {
        Feed(5, new byte[3 * 1002], 0);
        m_receive.Update(0f, 0f);
        m_receive.Update(1f, 0f);
        // The time-out is reported once the part is more than two seconds old, and the Update half
        // a second later must not report it again.
        m_receive.Update(2.5f, 0f);
        m_receive.Update(3f, 0f);
        Assert.Single(m_log, l => l.StartsWith("UDPAcknowledgedReceive: timeout: transfer 5"));
        Assert.Equal(1, m_receive.ActiveTransferCount);
    }

    private List<(int TransferID, ulong[] Missing)> HeartbeatAt(double zSeconds)
    {
        m_now = new DateTime(2026, 1, 1).AddSeconds(zSeconds);
        m_receive.Update((float)zSeconds, 0f);
        return SentAcks();
    }

    [Fact]
    public void Heartbeats_go_once_a_second_repeat_the_last_acknowledgement_and_give_way_to_real_ones()
    {
        m_receive.SetEnableHeartbeat(true);
        Assert.Empty(HeartbeatAt(0.5));
        // An id of -1 with an empty mask is what a heartbeat carries while there is no earlier
        // acknowledgement to repeat.
        Assert.Equal((-1, 0UL), HeartbeatAt(1.0).Select(a => (a.TransferID, a.Missing[0])).Single());
        Assert.Empty(HeartbeatAt(1.5));

        // A real acknowledgement waiting: no heartbeat beside it; the next repeats it, a second after it went.
        Feed(8, new byte[5 * 1002], 3);
        Assert.Equal((8, 0x17UL), HeartbeatAt(2.1).Select(a => (a.TransferID, a.Missing[0])).Single());
        Assert.Empty(HeartbeatAt(3.0));
        Assert.Equal((8, 0x17UL), HeartbeatAt(3.2).Select(a => (a.TransferID, a.Missing[0])).Single());

        // Parts going out to the console put the heartbeat off.
        m_now = new DateTime(2026, 1, 1).AddSeconds(3.5);
        // Outgoing activity at 3.5 restarts the one-second wait: 4.3 is 0.8 seconds later and
        // stays silent, while 4.6 is 1.1 seconds later and sends.
        m_receive.OnSendActivity("127.0.0.1", 0);
        Assert.Empty(HeartbeatAt(4.3));
        Assert.Single(HeartbeatAt(4.6));

        // After a reset the heartbeat is the empty one again.
        m_receive.Reset();
        Assert.Equal((-1, 0UL), HeartbeatAt(5.7).Select(a => (a.TransferID, a.Missing[0])).Single());
    }

    [Fact]
    public void Acknowledgements_wait_for_wifi_and_for_a_full_send_queue_and_are_not_lost()
    {
        // An engine is booted because the test switches the device's wifi state, which decides
        // whether ThreadFunc may send.
        using var engine = GameEngine.Boot(new EngineOptions());
        Feed(8, new byte[5 * 1002], 3);
        Feed(9, new byte[5 * 1002], 1);
        engine.DeviceInstance.Wifi.Connected = false;
        m_receive.ThreadFunc();
        Assert.Equal((0, 2), (m_udpSend.QueuedCount, m_receive.QueuedAckCount));
        engine.DeviceInstance.Wifi.Connected = true;
        Assert.Equal([8, 9], SentAcks().Select(a => a.TransferID));

        // Emptying the queue and then filling its 64 slots leaves no place for the
        // acknowledgement, which must stay queued until the next reset. Its final mask, 0x16,
        // still remembers part 3 from before the wifi loss as well as the new part 0.
        m_udpSend.Reset();
        for (int i = 0; i < 64; i++)
            Assert.True(m_udpSend.TryStartDataSend(new byte[38], 0, 38, "127.0.0.1", 9066, false));
        Feed(8, new byte[5 * 1002], 0);
        m_receive.ThreadFunc();
        Assert.Equal(1, m_receive.QueuedAckCount);
        m_udpSend.Reset();
        Assert.Equal((8, 0x16UL), SentAcks().Select(a => (a.TransferID, a.Missing[0])).Single());
    }

    [Fact]
    public void After_a_reset_a_transfer_id_seen_before_is_a_new_transfer()
    {
        Feed(1, LoopbackLinkTests.Pattern(10, 1), 0);
        m_receive.Update(0f, 0f);
        // Without the reset, id 1 would still be remembered as completed, and the new parts would
        // be acknowledged but not delivered.
        m_receive.Reset();
        var again = LoopbackLinkTests.Pattern(2500, 2);
        Feed(1, again, 0, 1, 2);
        m_receive.Update(1f, 0f);
        Assert.Equal(again, m_completed[^1].Data);
        Assert.Equal(2, m_completed.Count);
    }
}
