/*
 * Checks the addresses and ports that the link tests stand on: two claims held at once share no
 * address, a relay refuses a port that is in use, and a booted phone joins its console from its
 * own address. Each test holds its claims, peer and rig in using declarations, so they are
 * released in reverse order at the end of the test, the rig before the peer it talks to.
 */
using System.Net;
using System.Net.Sockets;

namespace Brindlecut.Tests.Link;

/// <summary>The test link's addresses: what keeps two tests, or two runs of the suite, off each other's fixed ports.</summary>
public class LinkRigIsolationTests
{
    [Fact]
    public void Claimed_addresses_are_never_shared_and_hold_their_claim_port()
    {
        using var first = LinkAddresses.Claim();
        using var second = LinkAddresses.Claim();

        var all = new[] { first.PhoneIP, first.ConsoleIP, second.PhoneIP, second.ConsoleIP };
        Assert.Equal(4, all.Distinct().Count());
        Assert.DoesNotContain("127.0.0.1", all);
        using var intruder = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // While first is undisposed its claim port stays bound on the console's address, so a
        // second UDP bind to the same pair must fail.
        var clash = Assert.Throws<SocketException>(() => intruder.Bind(new IPEndPoint(first.ConsoleAddress, LoopbackAddressClaim.ClaimPort)));
        Assert.Equal(SocketError.AddressAlreadyInUse, clash.SocketErrorCode);
    }

    [Fact]
    public void A_relay_on_a_port_already_taken_fails_at_bind_and_names_it()
    {
        using var peer = new ConsolePeer();
        // The peer's relay 0 keeps this end point bound until the test ends, which is what makes
        // the new relay's bind fail.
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
}
