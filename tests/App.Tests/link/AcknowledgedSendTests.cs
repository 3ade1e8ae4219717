namespace Brindlecut.Tests.Link;

/// <summary>The acknowledged sender on the virtual clock, with no network thread draining its queue.</summary>
public class AcknowledgedSendTests
{
    private static UDPAcknowledgedSend NewSender(UDPSend udpSend) =>
        new(udpSend, 131072, 1002, _ => { }, false, 0.5f, 0f, 1f, 0.5f, 2f, 0.1f, -0.1f, 2f, 0.1f, 0.5f);

    [Theory]
    [InlineData(1002, 1, 1002)]
    [InlineData(1003, 2, 1)]
    [InlineData(131072, 131, 812)]
    public void Transfers_are_cut_into_parts_of_1002_bytes(int size, int parts, int lastPartSize)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var udpSend = new UDPSend(_ => { }, 200);
        var sender = NewSender(udpSend);
        sender.StartDataSend(size, "127.0.0.1", 0, 9066);
        engine.Step();
        sender.Update();
        Assert.Equal(parts, udpSend.QueuedCount);
        Assert.Equal(22 + lastPartSize, udpSend.PeekQueued(parts - 1).Length);
    }

    [Fact]
    public void A_pass_hands_over_only_what_the_64_send_slots_take()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var udpSend = new UDPSend(_ => { }, 64);
        var sender = NewSender(udpSend);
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
        engine.RunFrames(40);
        sender.Update();
        Assert.Equal(UDPAcknowledgedSend.State.Sending, sender.CurrentState);
        Assert.Equal(0.5f, sender.SendCooldown);

        var afterEach = new List<float>();
        sender.OnAcknowledgement(1, 0b110, 0, 0, 0);
        afterEach.Add(sender.SendCooldown);
        sender.OnAcknowledgement(1, 0b100, 0, 0, 0);
        afterEach.Add(sender.SendCooldown);
        sender.OnAcknowledgement(1, 0b000, 0, 0, 0);
        afterEach.Add(sender.SendCooldown);
        Assert.Equal([0.4f, 0.3f, 0.2f], afterEach.Select(v => MathF.Round(v, 3)));
        Assert.Equal(0.5f, sender.AcknowledgeTimeout);
    }

    [Fact]
    public void The_acknowledgement_time_out_stays_at_half_a_second_but_reports_every_step()
    {
        var param = new AIMDParam(0.5f, 0f, 1f, 0.5f, 2f);
        var reported = new List<float>();
        param.OnChange += reported.Add;
        param.OnFailure();
        param.OnSuccess();
        param.OnFailure();
        Assert.Equal([0.5f, 0.5f, 0.5f], reported);
    }

    [Fact]
    public void A_send_port_below_the_console_base_is_logged_and_still_queued()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var udpSend = new UDPSend(_ => { }, 64);
        Assert.True(udpSend.TryStartDataSend(new byte[38], 0, 38, "127.0.0.1", 9065, false));
        Assert.Equal(1, udpSend.QueuedCount);
        Assert.Contains(engine.LogInstance.Entries, e => e.Message == "Bad send port: 9065");
    }
}
