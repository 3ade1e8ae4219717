/*
 * Times transfers at each loss rate and payload size, first over the app's own link and then over
 * LiteNetLib, and prints a table row for each combination. Both sides draw their payloads from the
 * same random seeds and send them through a relay seeded with 42. The link's arrival is seen by a
 * guid in the console's received JSON, LiteNetLib's by a running count of bytes, and a transfer
 * not seen within 60 seconds throws. A burst of small JSON messages on a fresh link ends the run.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using Brindlecut.Engine.Runtime;
using Brindlecut.Host.Wire;
using Brindlecut.Link;
using Brindlecut.Tests.Support;
using LiteNetLib;

namespace Brindlecut.Bench;

/// <summary>
/// Phone-to-console transfers through the seeded lossy relay: the link against the console peer,
/// and LiteNetLib's reliable ordered channel through the same kind of relay, in the same run.
/// </summary>
public static class TransportBench
{
    /// <summary>
    /// Payload bytes; 0 is a marker for the largest phone content, which LargestPhoneContent works
    /// out from the guid.
    /// </summary>
    private static readonly int[] s_sizes = [1024, 10 * 1024, 64 * 1024, 0];
    private static readonly double[] s_losses = [0, 0.05, 0.2];

    public static void Run(int runs)
    {
        Console.WriteLine($"Transfers phone to console, {runs} runs each; time to completion in ms; datagrams sent per payload byte.");
        Console.WriteLine("| transport | bytes | loss each way | median ms | p95 ms | datagrams/byte |");
        Console.WriteLine("|---|---|---|---|---|---|");
        foreach (double loss in s_losses)
        {
            RunLink(runs, loss);
            RunLiteNetLib(runs, loss);
        }
        RunJsonBurst();
    }

    private static int LargestPhoneContent(string guid) => ContentSend.GetMaxContentSize(Encoding.UTF8.GetByteCount(
        "{\"TypeString\":\"ClientImageResourceContentTransferMessage\",\"TransferID\":99999,\"ImageGUID\":\"" + guid + "\",\"ImgType\":1}"));

    private static void RunLink(int runs, double loss)
    {
        using var peer = new ConsolePeer(loss, seed: 42);
        using var rig = PhoneLinkRig.Boot(peer, clock: new RealClock());
        rig.Join(TimeSpan.FromSeconds(30));
        var relay = peer.Relays[0];
        int n = 0;
        foreach (int requested in s_sizes)
        {
            var seconds = new List<double>();
            var perByte = new List<double>();
            int size = requested;
            for (int run = 0; run < runs; run++)
            {
                // The counter runs on across sizes, so no guid repeats on this peer. As it only
                // grows, no earlier guid contains a later one, which the substring test for
                // arrival relies on.
                string guid = "bench-" + n++;
                // Worked out anew for each run because the guid's length is part of the header:
                // with 30 runs the guids here go from bench-90 to bench-119 and gain a character
                // on the way.
                if (requested == 0)
                    size = LargestPhoneContent(guid);
                var payload = new byte[size];
                new Random(run).NextBytes(payload);
                // Forwarded plus dropped is what the phone sent, so lost datagrams and their
                // repeats count too.
                long sentBefore = relay.ForwardedToServer + relay.DroppedToServer;
                var watch = Stopwatch.StartNew();
                rig.Controller.GetContentSend().StartContentTransfer_ImageResourceData(payload, ClientImageResourceContentTransferMessage.ImageType.PlayerDrawing, guid);
                if (!rig.RunUntil(() => peer.ReceivedJson.Any(j => j.Contains(guid)), TimeSpan.FromSeconds(60)))
                    throw new TimeoutException("transfer " + guid + " did not arrive");
                // The time is taken at arrival, before the wait for the sender to complete; the
                // datagrams are counted after that wait.
                seconds.Add(watch.Elapsed.TotalSeconds);
                rig.RunUntil(() => rig.Provider.GetSendCompleted(0), TimeSpan.FromSeconds(10));
                perByte.Add((relay.ForwardedToServer + relay.DroppedToServer - sentBefore) / (double)size);
            }
            Console.WriteLine(Stats.Row("link", size, loss, seconds, perByte));
        }
    }

    private static void RunLiteNetLib(int runs, double loss)
    {
        var serverListener = new EventBasedNetListener();
        var server = new NetManager(serverListener);
        long received = 0;
        serverListener.ConnectionRequestEvent += request => request.AcceptIfKey("bench");
        serverListener.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            // A total over the whole method, never reset; the length has to be read before Recycle
            // gives the reader back.
            Interlocked.Add(ref received, reader.AvailableBytes);
            reader.Recycle();
        };
        server.Start(IPAddress.Loopback, IPAddress.IPv6None, 0);
        using var relay = new LossyRelay(0, new IPEndPoint(IPAddress.Loopback, server.LocalPort), null, loss, loss, 42);
        var client = new NetManager(new EventBasedNetListener()) { EnableStatistics = true };
        client.Start(IPAddress.Loopback, IPAddress.IPv6None, 0);
        // The client connects to the relay's end point, not the server's port, or no loss would
        // apply.
        var peer = client.Connect(relay.FrontEndPoint, "bench");
        Pump(client, server, () => peer.ConnectionState == ConnectionState.Connected, 30);
        foreach (int requested in s_sizes)
        {
            int size = requested == 0 ? LargestPhoneContent("bench-x") : requested;
            var seconds = new List<double>();
            var perByte = new List<double>();
            for (int run = 0; run < runs; run++)
            {
                var payload = new byte[size];
                new Random(run).NextBytes(payload);
                // Each transfer waits for the total to grow by its own size: after three of 1024
                // bytes the fourth waits for 4096.
                long target = Interlocked.Read(ref received) + size;
                long sentBefore = client.Statistics.PacketsSent;
                var watch = Stopwatch.StartNew();
                peer.Send(payload, DeliveryMethod.ReliableOrdered);
                Pump(client, server, () => Interlocked.Read(ref received) >= target, 60);
                seconds.Add(watch.Elapsed.TotalSeconds);
                perByte.Add((client.Statistics.PacketsSent - sentBefore) / (double)size);
            }
            Console.WriteLine(Stats.Row("LiteNetLib reliable ordered", size, loss, seconds, perByte));
        }
        client.Stop();
        server.Stop();
    }

    /// <summary>
    /// Handlers run inside PollEvents, so both ends must be polled for a connection or transfer to
    /// advance. The sleep makes about a millisecond the finest step in the times.
    /// </summary>
    private static void Pump(NetManager client, NetManager server, Func<bool> done, int timeoutSeconds)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed.TotalSeconds > timeoutSeconds)
                throw new TimeoutException("LiteNetLib transfer did not finish");
            client.PollEvents();
            server.PollEvents();
            Thread.Sleep(1);
        }
    }

    private static void RunJsonBurst()
    {
        using var peer = new ConsolePeer();
        using var rig = PhoneLinkRig.Boot(peer, clock: new RealClock());
        rig.Join(TimeSpan.FromSeconds(30));
        var queue = rig.Controller.GetContentSend().SocketDataSendQueue;
        var send = rig.Controller.JSONSend;
        var watch = Stopwatch.StartNew();
        // The lambdas share one i, so an index is right only if the setter runs before the loop
        // moves on.
        for (int i = 0; i < 100; i++)
            send.SendMessage<AnswerIndexResponseMessage>(m => m.AnswerIndex = i);
        int networkMessages = queue.Transfers.Count;
        rig.RunUntil(() => peer.ReceivedJson.Count >= 100, TimeSpan.FromSeconds(60));
        // The closing brace keeps index 1 from matching 10, and so needs AnswerIndex to be the
        // last field of its object.
        bool inOrder = peer.ReceivedJson.Select((j, i) => j.Contains("\"AnswerIndex\":" + i + "}")).All(ok => ok);
        Console.WriteLine();
        Console.WriteLine($"100 small JSON messages queued at once: {watch.Elapsed.TotalMilliseconds:F0} ms to delivery, {networkMessages} network messages, order kept: {inOrder}");
    }
}
