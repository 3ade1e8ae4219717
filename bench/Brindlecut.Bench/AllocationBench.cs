/*
 * Measures how many bytes the networking code allocates per datagram and prints a Markdown table
 * with one row per path. Run calls Receive, Send and Sockets in turn, and each returns a byte
 * total with a datagram count for Report to divide. All three warm up first, then take the
 * difference of the runtime's running per-thread allocation counter around a second loop. That
 * counter sees the calling thread alone, so the benchmarks call the ThreadFunc methods themselves
 * instead of starting threads.
 */
using Brindlecut.Engine.Runtime;
using Brindlecut.Host.Wire;
using Brindlecut.Link;
using Brindlecut.Tests.Support;

namespace Brindlecut.Bench;

/// <summary>Bytes allocated per datagram on the hot paths, after a warm-up, on the measuring thread.</summary>
public static class AllocationBench
{
    public static void Run()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        Console.WriteLine();
        Console.WriteLine("| hot path | datagrams | bytes allocated per datagram |");
        Console.WriteLine("|---|---|---|");
        Report("reassembly and acknowledgement (part in, ack queued and sent)", Receive());
        Report("acknowledged sending (part out, acknowledgement in)", Send(engine));
        Report("network thread send and receive over loopback", Sockets());
    }

    /// <summary>
    /// The cast to double keeps fractions: 100 bytes over 5000 datagrams prints 0.02, where integer
    /// division would print 0.
    /// </summary>
    private static void Report(string name, (long Bytes, int Datagrams) result) =>
        Console.WriteLine($"| {name} | {result.Datagrams} | {result.Bytes / (double)result.Datagrams:F2} |");

    private static (long, int) Receive()
    {
        var udpSend = new UDPSend(_ => { }, 64);
        var receive = new UDPAcknowledgedReceive(udpSend, 2f, 0f, 1f, 0.4f, 5f, _ => { }, false, () => DateTime.MinValue);
        receive.SetAckIP("127.0.0.1");
        receive.SetAckPort(9066, 0);
        var datagram = new byte[1024];
        var payload = new byte[1002];
        int id = 0;
        void Transfer()
        {
            // Ids run from 1 to 70 over the warm-up and measured transfers, so no transfer repeats
            // an earlier one's id.
            id++;
            for (int p = 0; p < 100; p++)
            {
                int size = PeerWire.WritePart(datagram, id, 100, p, payload, p * 1002);
                receive.OnDataReceived(datagram, size);
                receive.ThreadFunc();
                udpSend.Reset();
            }
        }
        for (int i = 0; i < 20; i++)
            Transfer();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
            Transfer();
        return (GC.GetAllocatedBytesForCurrentThread() - before, 50 * 100);
    }

    private static (long, int) Send(GameEngine engine)
    {
        var udpSend = new UDPSend(_ => { }, 200);
        var sender = new UDPAcknowledgedSend(udpSend, 131072, 1002, _ => { }, false, 0.5f, 0f, 1f, 0.5f, 2f, 0.1f, -0.1f, 2f, 0.1f, 0.5f);
        void Transfer()
        {
            sender.StartDataSend(131072, "127.0.0.1", 0, 9066);
            while (sender.CurrentState == UDPAcknowledgedSend.State.Sending)
            {
                engine.Step();
                sender.Update();
                udpSend.Reset();
            }
            // Acknowledges under the sender's current TransferID once it has left the Sending
            // state, so this call's allocations are counted too.
            sender.OnAcknowledgement(sender.TransferID, 0, 0, 0, 0);
        }
        for (int i = 0; i < 5; i++)
            Transfer();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
            Transfer();
        // The datagram count is computed, not observed: 131072 bytes in parts of 1002 make 130
        // full parts and one of 812, so 131 per transfer. Changing either size means changing this
        // number.
        return (GC.GetAllocatedBytesForCurrentThread() - before, 20 * 131);
    }

    private static (long, int) Sockets()
    {
        ProjectNetworkHelpers.Platform = new LoopbackLinkPlatform();
        var udpSend = new UDPSend(_ => { }, 64);
        var udpReceive = new UDPReceive(_ => { }, false, 128, ProjectNetworkHelpers.GetOwnIPAddress);
        udpReceive.SetPort(9160, 0);
        int delivered = 0;
        udpReceive.OnDataReceived += (_, _, _, _) => delivered++;
        var datagram = new byte[1024];
        udpReceive.ThreadFunc();
        // made once, so the measured loop itself allocates nothing
        Func<bool> burstArrived = () => { udpReceive.ThreadFunc(); udpReceive.Update(); return delivered % 32 == 0 && delivered > 0; };
        void Burst()
        {
            for (int i = 0; i < 32; i++)
                udpSend.TryStartDataSend(datagram, 0, 1024, "127.0.0.1", 9160, false);
            udpSend.ThreadFunc();
            // Polls on this thread until the running total is a multiple of 32, or for at most a
            // second; the result is ignored, so a timeout also ends the burst.
            SpinWait.SpinUntil(burstArrived, 1000);
        }
        for (int i = 0; i < 20; i++)
            Burst();
        int start = delivered;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            Burst();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        udpSend.Destroy();
        udpReceive.Destroy();
        // Divides by datagrams that arrived after the warm-up, 3200 if none is lost, rather than
        // by the number sent.
        return (bytes, delivered - start);
    }
}
