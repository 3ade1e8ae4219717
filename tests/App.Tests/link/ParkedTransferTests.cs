/*
 * Completes transfers by hand on a link that is still joining, then checks how long they stay
 * parked and what disconnecting or changing the port offset does to them. Received data takes the
 * route of a real datagram: a network message inside a part, handed to the part receiver and then
 * processed by its update. The last test goes the other way, with real sockets standing in for the
 * console's ports to see where unacknowledged parts are sent.
 */
using System.Net;
using System.Net.Sockets;

namespace Brindlecut.Tests.Link;

/// <summary>Completed transfers wait, parked, for the receivers to claim them; a join in progress claims nothing; a link readied on a new offset moves its transfers with it.</summary>
public class ParkedTransferTests
{
    private const int ContentTransferID = 12;

    /// <summary>A one-part network message completed by the part receiver, as if the console had sent it.</summary>
    private static void Complete(ClientUDPDataComms zComms, int zPartTransferID, byte[] zData)
    {
        // Two ids are in play: the message carries the content id that receivers ask for, while
        // the part carries zPartTransferID, by which repeats are recognised.
        var message = PeerWire.NetworkMessage(ContentTransferID, zData);
        var datagram = new byte[1024];
        int size = PeerWire.WritePart(datagram, zPartTransferID, 1, 0, message, 0);
        zComms.Peer.udpAcknowledgedReceive.OnDataReceived(datagram, size);
        // Parking happens without an engine frame, because the receiver is updated here with no
        // time passing.
        zComms.Peer.udpAcknowledgedReceive.Update(0f, 0f);
    }

    /// <summary>
    /// One frame after connecting by hand no console has answered, so the link is still joining and
    /// nothing claims the transfers.
    /// </summary>
    private static PhoneLinkRig Joining()
    {
        var rig = PhoneLinkRig.Boot();
        rig.Controller.Connect(rig.ConsoleIP, 0, "", DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY);
        rig.Engine.Step();
        return rig;
    }

    [Fact]
    public void While_claiming_is_off_a_transfer_stays_parked_for_two_seconds_and_is_then_dropped()
    {
        using var rig = Joining();
        var comms = rig.Provider.DataComms;
        Complete(comms, 1, [1, 2, 3]);
        Assert.Equal(1, comms.ParkedCount);
        Assert.False(rig.Provider.TryGetData(ContentTransferID, 0, new byte[16], out _));

        // 110 frames fall short of the two seconds and 125 in all pass them, so the drop must come
        // between these two counts.
        rig.Engine.RunFrames(110);
        Assert.Equal(1, comms.ParkedCount);
        rig.Engine.RunFrames(15);
        Assert.Equal(0, comms.ParkedCount);
        Assert.Contains(rig.Engine.LogInstance.Entries, e => e.Message.StartsWith("***UDPDataComms: ABANDONING received data unclaimed after 2", StringComparison.Ordinal));
    }

    [Fact]
    public void Leaving_the_link_drops_what_it_left_unclaimed()
    {
        using var rig = Joining();
        var comms = rig.Provider.DataComms;
        Complete(comms, 1, [1, 2, 3]);
        Assert.Equal(1, comms.ParkedCount);

        rig.Controller.Disconnect();

        // No frame is run after the disconnect, so the drop has to happen within the call and not
        // through the two-second limit.
        Assert.Equal(0, comms.ParkedCount);
    }

    [Fact]
    public void Readying_the_link_again_on_its_offset_keeps_what_it_received_and_a_new_offset_starts_afresh()
    {
        using var rig = Joining();
        var comms = rig.Provider.DataComms;
        Complete(comms, 1, [1, 2, 3]);

        // the console repeats a part whose acknowledgement it missed: known, so not delivered twice
        rig.Provider.SetReadyForSockets(true, 0);
        Complete(comms, 1, [1, 2, 3]);
        Assert.Equal(1, comms.ParkedCount);

        rig.Provider.SetReadyForSockets(true, 3);
        Assert.Equal(3, ProjectNetworkHelpers.GetOwnPortOffset());
        // The new offset forgets which part transfers were seen, so id 1 is accepted again. The
        // count is 2 because the transfer parked earlier is kept.
        Complete(comms, 1, [1, 2, 3]);
        Assert.Equal(2, comms.ParkedCount);
    }
    [Fact]
    public void A_transfer_under_way_when_the_link_moves_to_a_new_offset_goes_on_to_the_consoles_new_port()
    {
        using var rig = Joining();
        var console = IPAddress.Parse(rig.ConsoleIP);
        // Both ports are bound before anything is sent, so that a datagram arriving between two
        // polls waits in its socket.
        using var oldPort = new UdpClient(new IPEndPoint(console, NetworkConfig.UDPClientSendStartPort));
        using var newPort = new UdpClient(new IPEndPoint(console, NetworkConfig.UDPClientSendStartPort + 3));
        rig.Provider.SetReadyForSockets(true, 0);
        rig.Controller.JSONSend.SendMessage<AnswerIndexResponseMessage>(m => m.AnswerIndex = 4);
        rig.WaitFor(() => PartArrived(oldPort), "the first part at the console's port for offset 0");

        // never acknowledged: the parts go again, now to the port of the new offset
        rig.Provider.SetReadyForSockets(true, 3);

        rig.WaitFor(() => PartArrived(newPort), "the part sent again at the console's port for offset 3");
    }

    private static bool PartArrived(UdpClient zPort)
    {
        bool part = false;
        int failCode = 0;
        // Empties the socket without blocking, since Receive is called only when data is waiting.
        // One part among other datagrams is enough, and a later poll sees only newer arrivals.
        while (zPort.Available > 0)
        {
            var from = new IPEndPoint(IPAddress.Any, 0);
            var datagram = zPort.Receive(ref from);
            part |= UDPPart.GetIsPartData(datagram, datagram.Length, ref failCode);
        }
        return part;
    }
}
