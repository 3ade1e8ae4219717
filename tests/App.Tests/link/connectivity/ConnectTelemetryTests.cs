using Brindlecut.Tests.Platform;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>The connect report to telemetry says how the attempt ended, once, not that it began.</summary>
public class ConnectTelemetryTests
{
    // Every console connectivity report that reached the telemetry service so far.
    private static List<JToken> Reports(PlatformRig zRig) =>
        zRig.Telemetry.Requests
            .SelectMany(r => JToken.Parse(r.BodyText).SelectTokens("$..custom_data"))
            .Where(d => d["connection_success"] != null)
            .ToList();

    [Theory]
    [InlineData(null, true, "")]
    [InlineData((byte)2, false, "GameFull")]
    public void The_attempt_is_reported_when_it_ends_with_its_outcome(byte? refuseWith, bool success, string reason)
    {
        using var peer = new ConsolePeer { RefuseWith = refuseWith };
        using var rig = PlatformRig.Boot();
        ProjectNetworkHelpers.Platform = new LoopbackLinkPlatform(peer.Addresses.PhoneIP);
        rig.Engine.DeviceInstance.Wifi.Address = peer.Addresses.PhoneIP;
        rig.ObtainConsent();
        // the report counts the player's creations, which the workshop would have loaded
        rig.States.WritableUGCState ??= new UGCState();
        var app = rig.Harness;

        app.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, peer.ConsoleIP));
        app.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY));
        app.Step();
        Assert.Empty(Reports(rig));

        rig.WaitFor(() => Reports(rig).Count > 0, "the connect report");
        app.Step(30);

        var report = Assert.Single(Reports(rig));
        Assert.Equal((success, reason), ((bool)report["connection_success"]!, (string?)report["rejection_reason"]));
    }
}
