/*
 * Checks how the acknowledged sender cuts transfers into parts, waits, times out and sends missing
 * parts again, together with the adaptive values behind its timing. StartDataSend opens a
 * transfer, Update hands parts to a UDPSend queue, and OnAcknowledgement feeds back a mask whose
 * set bits are the missing parts. The sender moves from Sending to WaitingForAck, then to Idle on
 * a zero mask or back to Sending on a time-out. Stepping the engine advances the clock but not the
 * sender, so the tests call Update themselves.
 */
namespace Brindlecut.Tests.Link;

/// <summary>The acknowledged sender on the virtual clock, with no network thread draining its queue.</summary>
public class AcknowledgedSendTests
{
    /// <summary>
    /// The last ten numbers are two groups of five, for the acknowledgement time-out and the send
    /// cooldown. Each runs initial value, amount added on success, factor on failure, minimum and
    /// maximum, and the same groups are the rows of the adaptive value test below.
    /// </summary>
    private static UDPAcknowledgedSend NewSender(UDPSend udpSend) =>
        new(udpSend, 131072, 1002, _ => { }, false, 0.5f, 0f, 1f, 0.5f, 2f, 0.1f, -0.1f, 2f, 0.1f, 0.5f);

    /// <summary>
    /// The largest row works out as 130 * 1002 = 130260 bytes in full parts, leaving 812 for part
    /// 131.
    /// </summary>
    [Theory]
    [InlineData(1002, 1, 1002)]
    [InlineData(1003, 2, 1)]
    [InlineData(131072, 131, 812)]
    public void Transfers_are_cut_into_parts_of_1002_bytes(int size, int parts, int lastPartSize)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        // With 200 slots, the 131 parts of the largest row fit in a single pass.
        var udpSend = new UDPSend(_ => { }, 200);
        var sender = NewSender(udpSend);
        sender.StartDataSend(size, "127.0.0.1", 0, 9066);
        engine.Step();
        sender.Update();
        Assert.Equal(parts, udpSend.QueuedCount);
        // A queued datagram is a 22-byte header followed by its payload.
        Assert.Equal(22 + lastPartSize, udpSend.PeekQueued(parts - 1).Length);
    }

    [Fact]
    public void A_pass_hands_over_only_what_the_64_send_slots_take()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var udpSend = new UDPSend(_ => { }, 64);
        var sender = NewSender(udpSend);
        // This makes 131 parts for 64 slots, so 67 are still unsent after the pass and the sender
        // has to stay in Sending.
        sender.StartDataSend(131072, "127.0.0.1", 0, 9066);
        sender.Update();
        Assert.Equal(64, udpSend.QueuedCount);
        Assert.Equal(UDPAcknowledgedSend.State.Sending, sender.CurrentState);
    }

    [Fact]
    public void Transfer_ids_count_from_one_and_only_the_current_ones_acknowledgement_counts()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var sender = NewSender(new UDPSend(_ => { }, 64));
        sender.StartDataSend(10, "127.0.0.1", 0, 9066);
        Assert.Equal(1, sender.TransferID);
        sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Assert.Equal(UDPAcknowledgedSend.State.Idle, sender.CurrentState);

        sender.StartDataSend(3000, "127.0.0.1", 0, 9066);
        Assert.Equal(2, sender.TransferID);
        // A late acknowledgement of transfer 1 must not end transfer 2, although its zero mask
        // would mean completion for the right id.
        sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Assert.Equal(UDPAcknowledgedSend.State.Sending, sender.CurrentState);

        // A zero acknowledgement of the current transfer ends it even before every part went out.
        sender.OnAcknowledgement(2, 0, 0, 0, 0);
        Assert.Equal(UDPAcknowledgedSend.State.Idle, sender.CurrentState);
    }

    [Fact]
    public void Cooldown_doubles_per_missing_part_at_a_time_out_and_drops_a_tenth_per_newly_acknowledged_part()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var sender = NewSender(new UDPSend(_ => { }, 64));
        sender.StartDataSend(3006, "127.0.0.1", 0, 9066);
        sender.Update();
        Assert.Equal(UDPAcknowledgedSend.State.WaitingForAck, sender.CurrentState);
        // Forty frames take the clock past the half-second time-out with all three parts missing.
        // Doubling once per part gives 0.2, 0.4 and then 0.8, which is capped at 0.5.
        engine.RunFrames(40);
        sender.Update();
        Assert.Equal(UDPAcknowledgedSend.State.Sending, sender.CurrentState);
        Assert.Equal(0.5f, sender.SendCooldown);

        var afterEach = new List<float>();
        // Each of these masks clears one more bit, so one part is newly acknowledged per call and
        // the cooldown drops by 0.1 each time.
        sender.OnAcknowledgement(1, 0b110, 0, 0, 0);
        afterEach.Add(sender.SendCooldown);
        sender.OnAcknowledgement(1, 0b100, 0, 0, 0);
        afterEach.Add(sender.SendCooldown);
        sender.OnAcknowledgement(1, 0b000, 0, 0, 0);
        afterEach.Add(sender.SendCooldown);
        Assert.Equal([0.4f, 0.3f, 0.2f], afterEach.Select(v => MathF.Round(v, 3)));
        Assert.Equal(0.5f, sender.AcknowledgeTimeout);
    }

    /// <summary>The part indices of the datagrams queued from position <paramref name="zFrom"/> on.</summary>
    private static List<int> QueuedParts(UDPSend zSend, int zFrom) =>
        Enumerable.Range(zFrom, zSend.QueuedCount - zFrom).Select(i => PeerWire.ReadPart(zSend.PeekQueued(i)).PartIdx).ToList();

    /// <summary>Frames of the sender alone until something more is queued; the frames it took, or -1.</summary>
    private static int FramesUntilQueued(GameEngine zEngine, UDPAcknowledgedSend zSender, UDPSend zSend, int zFrames)
    {
        // The count is taken once before the loop, so a datagram queued on any frame ends the
        // wait. The clock moves before Update runs, so the sender works with the new time.
        int before = zSend.QueuedCount;
        for (int frame = 1; frame <= zFrames; frame++)
        {
            zEngine.Step();
            zSender.Update();
            if (zSend.QueuedCount > before)
                return frame;
        }
        return -1;
    }

    public static TheoryData<ulong[], int> ResentAfterTimeOut => new()
    {
        // part 1 never arrived
        { [0b010], 1 },
        // part 0 arrived, then a later acknowledgement shows it missing again
        { [0b110, 0b001], 0 },
    };

    [Theory]
    [MemberData(nameof(ResentAfterTimeOut))]
    public void After_a_time_out_only_the_parts_still_missing_go_again_once_the_cooldown_ran_out(ulong[] zAcks, int zResent)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var udpSend = new UDPSend(_ => { }, 64);
        var sender = NewSender(udpSend);
        sender.StartDataSend(3006, "127.0.0.1", 0, 9066);
        sender.Update();
        Assert.Equal([0, 1, 2], QueuedParts(udpSend, 0));
        // In the second row the last mask, 0b001, clears parts 1 and 2 and sets part 0 again, so
        // the latest acknowledgement decides what is resent, not the union of them all.
        foreach (ulong missing in zAcks)
            sender.OnAcknowledgement(1, missing, 0, 0, 0);
        Assert.Equal(UDPAcknowledgedSend.State.WaitingForAck, sender.CurrentState);

        // Nothing goes again within the half second counted from the pass.
        Assert.Equal(-1, FramesUntilQueued(engine, sender, udpSend, 28));
        Assert.Equal(UDPAcknowledgedSend.State.WaitingForAck, sender.CurrentState);
        // These four frames bring the total to 32, just past the half second that 28 frames fell
        // short of.
        engine.RunFrames(4);
        sender.Update();
        Assert.Equal(UDPAcknowledgedSend.State.Sending, sender.CurrentState);

        // The cooldown of the last hand-over (0.1 s) runs out only while sending: about six frames.
        int frames = FramesUntilQueued(engine, sender, udpSend, 12);
        Assert.InRange(frames, 6, 7);
        // Positions 0 to 2 hold the first pass, so whatever was sent again starts at position 3.
        Assert.Equal([zResent], QueuedParts(udpSend, 3));
    }

    [Theory]
    // the acknowledgement time-out: stays at half a second, but every step is reported
    [InlineData(0.5f, 0f, 1f, 0.5f, 2f, "FSF", new[] { 0.5f, 0.5f, 0.5f })]
    // the send cooldown: doubles up to its cap, then a tenth off per success down to its floor
    [InlineData(0.1f, -0.1f, 2f, 0.1f, 0.5f, "FFFFSSSSSS", new[] { 0.2f, 0.4f, 0.5f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0.1f, 0.1f })]
    public void Adaptive_values_step_within_their_bounds_and_report_every_step(float zInitial, float zAdd, float zMultiply, float zMin, float zMax, string zSteps, float[] zExpected)
    {
        // Success adds and failure multiplies, and the result is then held within the bounds. In
        // the second row, four failures from 0.1 give 0.2, 0.4, 0.5 and 0.5, and six successes go
        // down to 0.1 and stay there. The ten steps yield ten reports, including those where the
        // value did not change.
        var param = new AIMDParam(zInitial, zAdd, zMultiply, zMin, zMax);
        var reported = new List<float>();
        param.OnChange += reported.Add;
        foreach (char step in zSteps)
        {
            if (step == 'S')
                param.OnSuccess();
            else
                param.OnFailure();
        }
        // Repeated float steps of 0.1 leave small errors, so the values are rounded before the
        // exact comparison.
        Assert.Equal(zExpected, reported.Select(v => MathF.Round(v, 3)));
    }

    [ExpectLogged("Bad send port")]
    [Fact]
    public void A_send_port_below_the_console_base_is_logged_and_still_queued()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var udpSend = new UDPSend(_ => { }, 64);
        // Port 9065 is one below the console base of 9066. The port is reported in the log, but
        // the call still succeeds and takes a slot.
        Assert.True(udpSend.TryStartDataSend(new byte[38], 0, 38, "127.0.0.1", 9065, false));
        Assert.Equal(1, udpSend.QueuedCount);
        Assert.Contains(engine.LogInstance.Entries, e => e.Message == "Bad send port: 9065");
    }
}
