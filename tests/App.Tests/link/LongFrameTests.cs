using System.Diagnostics;
using System.Text;

namespace Brindlecut.Tests.Link;

/// <summary>
/// The link's own work goes on while the main thread is held in one long frame (a drawing being
/// finished, say): the console's parts are taken and acknowledged on the network thread, and the
/// phone's heartbeat keeps its second. The phone runs on the real clock here, as in the host.
/// </summary>
public class LongFrameTests
{
    private static readonly TimeSpan s_wait = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_transfer_that_comes_during_a_long_frame_is_acknowledged_at_once_and_fills_no_receive_slot()
    {
        using var peer = new ConsolePeer();
        using var rig = PhoneLinkRig.Boot(peer, clock: new RealClock());
        rig.Join();
        var receive = rig.Provider.DataComms.Receive;
        // a hundred parts, which this console sends again every 40 ms until they are acknowledged
        var question = Encoding.UTF8.GetBytes("""{"TypeString":"QuestionDataMessage","RoundType":4}""");
        peer.SendBatch((PeerWire.JsonTransferID, question), (7001, LoopbackLinkTests.Pattern(100_000, 3)));

        // the long frame: the main thread takes nothing until the console has its acknowledgements
        // (bounded, as a loaded machine runs the network thread late)
        bool acknowledged = SpinWait.SpinUntil(() => peer.SendsDone, s_wait);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        Assert.True(acknowledged, "The console's transfer was not acknowledged while the main thread was held.\n" + rig.Describe());
        Assert.Equal(0, receive.DroppedDatagrams);

        // the next frame hands the transfer up
        rig.WaitFor(() => rig.EventsOf<SetRoundTypeEventArgs>().Count > 0, "the question the transfer carried", s_wait);
        Assert.Equal(0, receive.DroppedDatagrams);
    }

    [Fact]
    public void The_phone_beats_once_a_second_while_the_main_thread_is_held()
    {
        using var peer = new ConsolePeer();
        using var rig = PhoneLinkRig.Boot(peer, clock: new RealClock());
        rig.Join();
        rig.WaitFor(() => peer.HeartbeatsFromPhone >= 2, "the phone's first heartbeats", s_wait);
        var turns = new TurnStamps(ProjectNetworkHelpers.Platform);
        ProjectNetworkHelpers.Platform = turns;
        var sent = new List<long>();
        rig.Provider.DatagramSentWatch = _ =>
        {
            lock (sent)
                sent.Add(Stopwatch.GetTimestamp());
        };
        int before = peer.HeartbeatsFromPhone;

        // the main thread takes no frame until the console has heard three more beats
        const int Beats = 3;
        bool heard = SpinWait.SpinUntil(() => peer.HeartbeatsFromPhone >= before + Beats, s_wait);
        rig.Provider.DatagramSentWatch = null;
        Assert.True(heard, "The console heard " + (peer.HeartbeatsFromPhone - before) + " of " + Beats + " heartbeats while the main thread was held.\n" + rig.Describe());

        // Judged on the network thread's own turns, so that a loaded machine, which runs the thread
        // late, does not count against it: each beat leaves a second after the last datagram, in the
        // first turn that finds the second up.
        long second = Stopwatch.Frequency;
        long slack = Stopwatch.Frequency / 1000;
        List<long> beats;
        lock (sent)
            beats = sent.ToList();
        var checks = turns.Checks();
        Assert.True(beats.Count >= Beats, "The phone sent " + beats.Count + " datagrams.");
        for (int i = 1; i < beats.Count; i++)
        {
            // an acknowledgement is queued after its turn's check, so its second counts from no earlier than that
            long queued = checks.LastOrDefault(t => t <= beats[i - 1]);
            Assert.True(beats[i] >= queued + second - slack, $"Beat {i} left {Stopwatch.GetElapsedTime(queued, beats[i]).TotalSeconds:0.000} s after the turn that sent the datagram before it.");
            int dueTurn = checks.FindIndex(t => t >= beats[i - 1] + second + slack);
            if (dueTurn >= 0 && dueTurn + 1 < checks.Count)
                Assert.True(beats[i] < checks[dueTurn + 1], $"Beat {i} left {Stopwatch.GetElapsedTime(checks[dueTurn], beats[i]).TotalMilliseconds:0.0} ms after the first turn of the network thread past its second, in a later turn.");
        }
    }

    // The network thread asks the platform about its receive interface once a turn, before it sees to the heartbeat.
    private sealed class TurnStamps(ILinkPlatform zInner) : ILinkPlatform
    {
        private readonly List<long> m_checks = new();

        public List<long> Checks()
        {
            lock (m_checks)
                return m_checks.ToList();
        }

        public string GetCachedLocalWifiIpAddress() => zInner.GetCachedLocalWifiIpAddress();

        public bool ConsumeUdpSendIpChanged() => zInner.ConsumeUdpSendIpChanged();

        public bool ConsumeUdpReceiveIpChanged()
        {
            lock (m_checks)
                m_checks.Add(Stopwatch.GetTimestamp());
            return zInner.ConsumeUdpReceiveIpChanged();
        }
    }

    [Fact]
    public void Acknowledgements_of_one_transfer_that_pile_up_in_a_long_frame_wait_as_the_latest_one()
    {
        using var peer = new ConsolePeer();
        using var rig = PhoneLinkRig.Boot(peer, clock: new RealClock());
        rig.Join();
        var receive = rig.Provider.DataComms.Receive;
        var handedOn = new List<ulong>();
        receive.OnDataReceived += (data, size, _, _) =>
        {
            if (UDPAcknowledgement.GetIsAckData(data, size))
            {
                UDPAcknowledgement.ReadAck(data, out int id, out ulong missing, out _, out _, out _);
                if (id == 4242)
                    handedOn.Add(missing);
            }
        };

        // more than the 128 slots while the main thread takes nothing, each missing one part fewer
        for (int i = 0; i < 300; i++)
            peer.SendRaw(PeerWire.Ack(4242, 300UL - (ulong)i, 0, 0, 0));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        rig.WaitFor(() => handedOn.Count > 0, "the waiting acknowledgement", s_wait);
        rig.Engine.Step();

        // each frame hands on the latest that came (a loaded network thread may take the burst in more than one frame)
        Assert.InRange(handedOn.Count, 1, 3);
        Assert.Equal(handedOn.OrderByDescending(m => m), handedOn);
        Assert.Equal(0, receive.DroppedDatagrams);
    }
}
