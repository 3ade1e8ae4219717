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

        // the long frame: the main thread takes nothing for 2.5 s
        bool acknowledged = SpinWait.SpinUntil(() => peer.SendsDone, TimeSpan.FromSeconds(2.5));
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
        int before = peer.HeartbeatsFromPhone;
        peer.RestartSilenceWatch();

        Thread.Sleep(TimeSpan.FromSeconds(3.5));

        // a second apart, give or take how late a loaded machine wakes the network thread
        Assert.InRange(peer.HeartbeatsFromPhone - before, 2, 4);
        Assert.True(peer.LongestPhoneSilence < TimeSpan.FromSeconds(1.6), "The phone was silent for " + peer.LongestPhoneSilence.TotalSeconds + " s.\n" + rig.Describe());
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
