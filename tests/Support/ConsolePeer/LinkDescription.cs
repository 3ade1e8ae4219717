/*
 * Builds a multi-line text snapshot of a rig's link, which PhoneLinkRig.Describe returns and its
 * WaitFor appends to the timeout exception. Describe fills one StringBuilder from top to bottom:
 * the link line, which AppendTransport completes, then the events, the console peer with its
 * relays, and last the logged errors. It steps no frames itself, so the text shows the link as the
 * wait left it.
 */
using System.Text;
using Brindlecut.Core;
using Brindlecut.Engine.Diagnostics;
using Brindlecut.Link;

namespace Brindlecut.Tests.Support;

/// <summary>What a failed link wait prints: enough to tell a lost datagram from a wrong address or a stuck join.</summary>
internal static class LinkDescription
{
    private const int LastEvents = 20;
    private const int LastErrors = 5;

    public static string Describe(PhoneLinkRig rig)
    {
        var text = new StringBuilder();
        text.Append("Link: ").Append(rig.Addresses).Append("; ");
        var manager = StateManager.Instance;
        // A missing StateManager and a missing connection both end as null here, so either prints
        // "no connection record" instead of throwing in the middle of a failure report.
        var connection = manager?.ConsoleConnectivityState.ConnectionState;
        text.Append(connection == null ? "no connection record" : "connection to " + connection.Ip + " " + connection.Status + " (from " + connection.ConnectionFrom + ")");
        text.Append("; own port offset ").Append(ProjectNetworkHelpers.GetOwnPortOffset());
        if (WifiInformation.NetworkProblemsDetected)
            text.Append("; network problems detected");
        AppendTransport(text, rig);
        text.Append('\n');

        var events = rig.Events;
        text.Append("Events (").Append(events.Count).Append("): ");
        if (events.Count == 0)
            text.Append("none");
        else if (events.Count > LastEvents)
            text.Append("... ");
        // With 23 events this skips 3 and names the newest 20 after the "... " prefix; with 20 or
        // fewer, Max keeps the skip at 0.
        text.Append(string.Join(", ", events.Skip(Math.Max(0, events.Count - LastEvents)).Select(e => e.GetType().Name))).Append('\n');

        if (rig.Peer is { } peer)
        {
            text.Append("Console: joins ").Append(peer.Joins);
            if (peer.LastJoinUID != null)
                text.Append(" (last from ").Append(peer.LastJoinUID).Append(')');
            text.Append(", heartbeats from the phone ").Append(peer.HeartbeatsFromPhone);
            text.Append(", talking on offset ").Append(peer.CurrentOffset);
            text.Append(", datagrams sent ").Append(peer.DatagramsSent);
            text.Append(", JSON received ").Append(peer.ReceivedJson.Count);
            text.Append(", chunks received ").Append(peer.ReceivedChunks.Count);
            text.Append(peer.SendsDone ? ", nothing left to send" : ", sends still waiting for acknowledgement").Append('\n');
            foreach (var (offset, relay) in peer.Relays.OrderBy(r => r.Key))
            {
                text.Append("Relay offset ").Append(offset).Append(" at ").Append(relay.FrontEndPoint)
                    .Append(": to the console ").Append(relay.ForwardedToServer).Append(" forwarded, ").Append(relay.DroppedToServer).Append(" dropped")
                    .Append("; to the phone ").Append(relay.ForwardedToClient).Append(" forwarded, ").Append(relay.DroppedToClient).Append(" dropped\n");
            }
        }
        else
        {
            text.Append("Console: none (the rig was booted without a console peer)\n");
        }

        // Everything but plain Log entries counts. The header gives the full number while only the
        // tail is printed: 8 entries show "(8)" and the last five.
        var errors = rig.Engine.LogInstance.Entries.Where(e => e.Type != LogType.Log).ToList();
        text.Append("Errors and warnings logged (").Append(errors.Count).Append(')');
        foreach (var entry in errors.Skip(Math.Max(0, errors.Count - LastErrors)))
            text.Append("\n  ").Append(entry.Type).Append(": ").Append(entry.Message);
        return text.ToString();
    }

    private static void AppendTransport(StringBuilder text, PhoneLinkRig rig)
    {
        // Provider goes through the rig's Controller, which is null until the scene's Build has
        // run, so a description needs a built scene.
        var comms = rig.Provider.DataComms;
        // The array slot is empty until the provider has built its transport.
        if (comms.Receive is { } receive)
            text.Append("; receive dropped ").Append(receive.DroppedDatagrams);
        text.Append("; foreign datagrams dropped ").Append(comms.ForeignDatagramsDropped);
    }
}
