/*
 * Sends raw UDP datagrams between loopback addresses to a running phone link or a simulated
 * console, and checks that bad ones are dropped while the link goes on working. Datagrams arrive
 * on their own time, so the tests wait on a counter or an event with a limit, never on a fixed
 * pause. Most of them end with a genuine console question, whose event proves that the link
 * survived. The last two need no simulated console: one feeds parts straight into the receiver,
 * the other tries the socket's rule on destinations.
 */
using System.Net;
using System.Net.Sockets;
using Brindlecut.Engine.Net;

namespace Brindlecut.Tests.Link;

/// <summary>What an unchecked peer on the network can and cannot do to the phone's link.</summary>
public class HostileInputTests
{
    private static readonly TimeSpan s_wait = TimeSpan.FromSeconds(20);

    private static void SendFrom(IPAddress source, byte[] datagram, IPEndPoint to)
    {
        // Each call opens a new socket on a port the system picks, so repeated datagrams from one
        // source share the address but not necessarily the port.
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(source, 0));
        socket.SendTo(datagram, to);
    }

    [Fact]
    public void Once_joined_datagrams_from_another_host_are_dropped()
    {
        using var peer = new ConsolePeer();
        using var rig = PhoneLinkRig.Boot(peer);
        rig.Join();
        // The forged question carries round type 1 and the genuine one 2, so the single
        // PLAYER_PORTRAIT event at the end shows that the forged one raised nothing.
        var fake = PeerWire.NetworkMessage(PeerWire.JsonTransferID, """{"TypeString":"QuestionDataMessage","RoundType":1}"""u8.ToArray());
        var part = new byte[1024];
        int size = PeerWire.WritePart(part, 777, 1, 0, fake, 0);
        using var stranger = LoopbackAddressClaim.Claim();
        SendFrom(stranger.Address, part[..size], new IPEndPoint(peer.Addresses.PhoneAddress, NetworkConfig.UDPServerSendStartPort));
        // Waiting for the drop before the console speaks makes sure the forged part has been dealt
        // with first.
        rig.WaitFor(() => rig.Provider.DataComms.ForeignDatagramsDropped > 0, "the stranger's datagram to be dropped", s_wait);

        peer.SendJson("""{"TypeString":"QuestionDataMessage","RoundType":2}""");
        rig.WaitFor(() => rig.EventsOf<SetRoundTypeEventArgs>().Count > 0, "the console's question after the hostile datagrams", s_wait);
        Assert.Equal(RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT, Assert.Single(rig.EventsOf<SetRoundTypeEventArgs>()).RoundType);
    }

    public static TheoryData<string, byte[]> MalformedPhoneDatagrams()
    {
        static byte[] Part(int numParts, int partIdx, int payloadSize, int payloadOffset, int bytes = 40)
        {
            var part = new byte[PeerWire.PartHeader + bytes];
            PeerWire.WritePart(part, 5, numParts, partIdx, new byte[bytes], payloadOffset);
            // Written over the size that WritePart put in the header, so the header can claim 4000
            // or -8 while 40 bytes are really there.
            BitConverter.TryWriteBytes(part.AsSpan(14), payloadSize);
            return part;
        }
        // A join that is well formed up to its name length, which is set to -5.
        var join = new byte[16];
        LinkJoinTags.Join.CopyTo(join, 0);
        BitConverter.TryWriteBytes(join.AsSpan(8), -5);
        return new TheoryData<string, byte[]>
        {
            { "part index past the count", Part(2, 2, 40, 0) },
            { "negative part index", Part(2, -1, 40, 0) },
            { "no parts", Part(0, 0, 40, 0) },
            { "more parts than an acknowledgement holds", Part(300, 299, 40, 0) },
            { "payload longer than the datagram", Part(1, 0, 4000, 0) },
            { "negative payload", Part(1, 0, -8, 0) },
            { "payload past the transfer's end", Part(1, 0, 40, 131072 - 20) },
            { "negative offset", Part(1, 0, 40, -40) },
            { "join with a negative name length", join },
        };
    }

    [Theory]
    [MemberData(nameof(MalformedPhoneDatagrams))]
    public void A_malformed_datagram_to_the_simulated_console_is_dropped_and_it_still_takes_the_phone(string zWhat, byte[] zDatagram)
    {
        using var peer = new ConsolePeer();
        // Sent before the phone is booted, so the console has it waiting ahead of the join that
        // must still succeed.
        SendFrom(IPAddress.Loopback, zDatagram, new IPEndPoint(peer.Addresses.ConsoleAddress, NetworkConfig.UDPClientSendStartPort));
        using var rig = PhoneLinkRig.Boot(peer);
        rig.Join();
        peer.SendJson("""{"TypeString":"QuestionDataMessage","RoundType":2}""");
        rig.WaitFor(() => rig.EventsOf<SetRoundTypeEventArgs>().Count > 0, "the console's question after " + zWhat, s_wait);
    }

    [Fact]
    public void While_joining_only_the_console_being_joined_can_take_a_receive_buffer()
    {
        using var rig = PhoneLinkRig.Boot();
        // Nobody answers the join: the phone stays in the middle of it.
        rig.Controller.Connect(rig.ConsoleIP, 0, "", DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY);
        var receive = rig.Provider.DataComms.Peer.udpAcknowledgedReceive;
        var phone = new IPEndPoint(rig.Addresses.PhoneAddress, NetworkConfig.UDPServerSendStartPort);
        var part = new byte[1024];
        rig.WaitFor(() =>
        {
            // WritePart fills the buffer while the range is worked out, before the slice is
            // copied. The part is sent again on each poll until it is taken; the ID stays 500, so
            // repeats remain one transfer.
            SendFrom(rig.Addresses.ConsoleAddress, part[..PeerWire.WritePart(part, 500, 2, 0, new byte[10], 0)], phone);
            return receive.ActiveTransferCount == 1;
        }, "the console's first part", s_wait);

        using var stranger = LoopbackAddressClaim.Claim();
        // As many transfers as there are complete buffers, each with one part of two so that it
        // would stay open. If the phone took them, the console's transfer 501 would find no
        // buffer.
        for (int id = 1; id <= NetworkConfig.UDPReceiveNumCompleteBuffers; id++)
            SendFrom(stranger.Address, part[..PeerWire.WritePart(part, id, 2, 0, new byte[10], 0)], phone);
        SendFrom(rig.Addresses.ConsoleAddress, part[..PeerWire.WritePart(part, 501, 2, 0, new byte[10], 0)], phone);

        rig.WaitFor(() => receive.ActiveTransferCount == 2, "the console's second transfer", s_wait);
        // One more frame, so that a stranger's part still waiting would show up in the count.
        rig.Engine.Step();
        Assert.Equal(2, receive.ActiveTransferCount);
    }

    [ExpectLogged("No buffers available for UDPReceive worker thread - dropping datagrams until the main thread consumes some", "UDPReceive: dropping an oversize datagram of")]
    [Fact]
    public void Oversize_empty_and_flooding_datagrams_are_dropped_without_closing_the_socket()
    {
        using var peer = new ConsolePeer();
        using var rig = PhoneLinkRig.Boot(peer);
        rig.Join();
        var receive = rig.Provider.DataComms.Receive;
        peer.SendRaw(new byte[4000]);
        peer.SendRaw([]);
        rig.WaitFor(() => receive.DroppedDatagrams >= 2, "the oversize and the empty datagram to be dropped", s_wait);

        // A burst while the main thread takes nothing: more than the 128 slots. Once one of it is
        // dropped the list is full, and the next frame hands on exactly what the list may hold.
        int handedOn = 0;
        receive.OnDataReceived += (_, _, _, _) => handedOn++;
        // The oversize and the empty datagram are already in the counter, so the burst is measured
        // from here.
        long droppedBefore = receive.DroppedDatagrams;
        for (int i = 0; i < 300; i++)
            peer.SendRaw(PeerWire.Ack(-1, 0, 0, 0, 0));
        // SpinUntil runs no engine frame, so nothing empties the list while the burst arrives.
        Assert.True(SpinWait.SpinUntil(() => receive.DroppedDatagrams > droppedBefore, s_wait), "No datagram of the burst was dropped.\n" + rig.Describe());
        rig.WaitFor(() => handedOn > 0, "the waiting datagrams to be handed on", s_wait);
        Assert.Equal(NetworkConfig.UDPReceiveNumPartBuffers, handedOn);
        Assert.False(WifiInformation.NetworkProblemsDetected);

        peer.SendJson("""{"TypeString":"QuestionDataMessage","RoundType":4}""");
        rig.WaitFor(() => rig.EventsOf<SetRoundTypeEventArgs>().Count > 0, "the console's question after the hostile datagrams", s_wait);
    }

    [ExpectLogged("Bad send port", "UDPSend: dropping datagram to unusable address")]
    [Fact]
    public void A_batch_of_many_chunks_parks_a_bounded_number_of_them()
    {
        using var rig = PhoneLinkRig.Boot();
        var comms = rig.Provider.DataComms;
        comms.ClientReset(true, 0);
        // A thousand empty chunks in one message: tiny on the wire, but each would need a parking
        // buffer of its own.
        var batch = PeerWire.Batch(Enumerable.Range(0, 1000).Select(i => (i, Array.Empty<byte>())).ToArray());
        var message = PeerWire.NetworkMessage(5, batch);
        // Division rounded up, with 1002 payload bytes to a part: 2005 bytes give 3006 / 1002 = 3
        // parts.
        int numParts = (message.Length + 1001) / 1002;
        var datagram = new byte[1024];
        for (int i = 0; i < numParts; i++)
        {
            int size = PeerWire.WritePart(datagram, 1, numParts, i, message.AsSpan(i * 1002, Math.Min(1002, message.Length - i * 1002)), i * 1002);
            comms.Peer.udpAcknowledgedReceive.OnDataReceived(datagram, size);
        }
        comms.Peer.udpAcknowledgedReceive.Update(0f, 0f);
        // The lower bound shows that parking grew past its starting number, the upper that growth
        // stops at the maximum.
        Assert.InRange(comms.ParkedCount, ClientUDPDataComms.s_numParkedBuffers + 1, ClientUDPDataComms.s_maxParkedBuffers);
    }

    [Fact]
    public void The_engine_socket_reaches_loopback_only_and_nothing_without_an_engine()
    {
        using (var engine = GameEngine.Boot(new EngineOptions()))
        {
            using var socket = UdpDatagramSocket.CreateUnbound(4096);
            Assert.Throws<NetworkDestinationRefusedException>(() => socket.SendTo(new byte[1], UdpDatagramSocket.MakeAddress(IPAddress.Parse("192.168.1.10"), 9066)));
            Assert.Throws<NetworkDestinationRefusedException>(() => UdpDatagramSocket.CreateBound(IPAddress.Parse("10.0.0.1"), 0, 100, 4096));
            // UDP needs no listener, so sending one byte to loopback succeeds and returns 1.
            Assert.Equal(1, socket.SendTo(new byte[1], UdpDatagramSocket.MakeAddress(IPAddress.Loopback, 9)));
        }
        // The engine has been disposed by now, and without one even loopback is refused.
        using var orphan = UdpDatagramSocket.CreateUnbound(4096);
        Assert.Throws<NetworkDestinationRefusedException>(() => orphan.SendTo(new byte[1], UdpDatagramSocket.MakeAddress(IPAddress.Loopback, 9)));
    }
}
