/*
 * Checks the test link from its addresses up to its failure reports. The first tests claim
 * addresses, collide with a bound port and join a phone to its console; the last one cuts the link
 * completely and reads the text of the timeout. Claims, peers and rigs live in using declarations,
 * so the rig goes before the peer it was booted against.
 */
using System.Net;
using System.Net.Sockets;

namespace Brindlecut.Tests.Link;

/// <summary>
/// The test link itself: the addresses that keep two tests, or two runs of the suite, off each
/// other's fixed ports, and the wait that explains a failure.
/// </summary>
public class LinkRigTests
{
    [Fact]
    public void Claimed_addresses_are_never_shared_and_hold_their_claim_port()
    {
        using var first = LinkAddresses.Claim();
        using var second = LinkAddresses.Claim();

        var all = new[] { first.PhoneIP, first.ConsoleIP, second.PhoneIP, second.ConsoleIP };
        // Four distinct values prove that neither the two claims nor the two ends of one claim
        // share an address.
        Assert.Equal(4, all.Distinct().Count());
        Assert.DoesNotContain("127.0.0.1", all);
        using var intruder = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        var clash = Assert.Throws<SocketException>(() => intruder.Bind(new IPEndPoint(first.ConsoleAddress, LoopbackAddressClaim.ClaimPort)));
        Assert.Equal(SocketError.AddressAlreadyInUse, clash.SocketErrorCode);
    }

    [Fact]
    public void A_relay_on_a_port_already_taken_fails_at_bind_and_names_it()
    {
        using var peer = new ConsolePeer();
        var taken = peer.Relays[0].FrontEndPoint;

        var failure = Assert.Throws<InvalidOperationException>(() => new LossyRelay(taken, taken, null, 0, 0, 1));
        Assert.Contains(taken.ToString(), failure.Message);
        Assert.Contains(nameof(SocketError.AddressAlreadyInUse), failure.Message);
    }

    [Fact]
    public void The_phone_binds_its_own_address_and_joins_its_own_console()
    {
        using var peer = new ConsolePeer();
        using var rig = PhoneLinkRig.Boot(peer);
        rig.Join();

        // The answer reached the phone only at the phone's address, from the console's.
        Assert.Equal(peer.ConsoleIP, rig.State.ConnectionState!.Ip);
        Assert.Equal(peer.Addresses.PhoneIP, ProjectNetworkHelpers.GetOwnIPAddress()!.ToString());
    }

    [Fact]
    public void A_failed_wait_names_what_it_waited_for_and_shows_the_link()
    {
        // A loss of 1.0 drops every datagram, so the join can't be answered and the wait must run
        // out.
        using var peer = new ConsolePeer(loss: 1.0);
        using var rig = PhoneLinkRig.Boot(peer);

        // The short limit replaces the default wait of Join, so the expected timeout costs about
        // 600 ms.
        var failure = Assert.Throws<TimeoutException>(() => rig.Join(TimeSpan.FromMilliseconds(600)));

        Assert.Contains("for the console's answer to the join", failure.Message);
        Assert.Contains("console " + peer.ConsoleIP, failure.Message);
        Assert.Contains("TRYING_TO_CONNECT", failure.Message);
        Assert.Contains("Console: joins 0", failure.Message);
        Assert.Contains("Relay offset 0 at " + peer.ConsoleIP + ":" + NetworkConfig.UDPClientSendStartPort, failure.Message);
        // The number of dropped datagrams depends on timing, so the pattern asks for any count
        // from 1 up. Together with 0 forwarded it shows that the phone did send and that the relay
        // stopped it.
        Assert.Matches("to the console 0 forwarded, [1-9][0-9]* dropped", failure.Message);
    }
}
