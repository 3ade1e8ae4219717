using System.Net;
using System.Net.Sockets;

namespace Brindlecut.Tests.Link;

/// <summary>
/// One turn of the network thread, run by hand: what the turn queues for the console leaves in the
/// same turn. On a loaded machine the thread can wait a long time for each turn, so a datagram left
/// for the next one reaches the console that much later.
/// </summary>
public class NetworkTurnTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_turn_queues_for_the_console_leaves_in_that_turn(bool zHeartbeat)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        using var addresses = LinkAddresses.Claim();
        using var console = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 5000 };
        console.Bind(new IPEndPoint(addresses.ConsoleAddress, NetworkConfig.UDPClientSendStartPort));
        var comms = new ClientUDPDataComms();
        comms.Start();
        try
        {
            comms.ClientReset(true, 0);
            var receive = comms.Peer.udpAcknowledgedReceive;
            receive.SetAckIP(addresses.ConsoleIP);
            receive.SetAckPort(NetworkConfig.UDPClientSendStartPort, 0);
            if (zHeartbeat)
            {
                // past the heartbeat's second, nothing sent since
                for (int i = 0; i < 90; i++)
                    engine.Step();
                comms.SetEnableHeartbeats(true);
            }
            else
            {
                var part = new byte[1024];
                receive.ReceiveOnNetworkThread(part, PeerWire.WritePart(part, 7, 2, 0, new byte[1002], 0));
            }

            comms.ThreadFunc();

            Assert.Equal(0, comms.Send.QueuedCount);
            var datagram = new byte[64];
            int size = console.Receive(datagram);
            var (transferID, missing) = PeerWire.ReadAck(datagram[..size]);
            Assert.Equal(zHeartbeat ? (-1, 0UL) : (7, 0b10UL), (transferID, missing[0]));
        }
        finally
        {
            comms.OnDestroy();
        }
    }
}
