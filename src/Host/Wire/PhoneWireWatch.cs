using Brindlecut.Engine.Runtime;
using Brindlecut.Link;

namespace Brindlecut.Host.Wire;

/// <summary>
/// The phone's side of a <see cref="WireWatch"/>: every datagram its network thread sends, the
/// network thread's turns (it asks the platform about the send interface once a turn) and the main
/// thread's frames.
/// </summary>
public sealed class PhoneWireWatch
{
    private readonly WireWatch m_watch;
    private WireWatch.Loop? m_frames;
    private bool m_hooked;

    public PhoneWireWatch(string zPath)
    {
        m_watch = new WireWatch(zPath);
        m_watch.Start();
    }

    /// <summary>The phone's network as the transport sees it, with the network thread's turns watched.</summary>
    public ILinkPlatform Platform(string zAddress) => new Watched(new LoopbackLinkPlatform(zAddress), m_watch.Watch("network", 20));

    /// <summary>Main thread, after each frame: the frame is a turn, and the link is hooked once it exists.</summary>
    public void AfterFrame(GameEngine zEngine)
    {
        m_frames ??= m_watch.Watch("main", 100);
        m_frames.Turn();
        if (m_hooked || zEngine.WorldInstance.FindFirstActive<TandemConsoleConnectivityController>() is not { } controller)
            return;
        byte sent = m_watch.Kind("sent");
        controller.CommsProvider.DatagramSentWatch = size => m_watch.Datagram(sent, size);
        m_hooked = true;
    }

    public void Write() => m_watch.Write();

    private sealed class Watched(ILinkPlatform zInner, WireWatch.Loop zTurns) : ILinkPlatform
    {
        public string GetCachedLocalWifiIpAddress() => zInner.GetCachedLocalWifiIpAddress();

        public bool ConsumeUdpSendIpChanged()
        {
            zTurns.Turn();
            return zInner.ConsumeUdpSendIpChanged();
        }

        public bool ConsumeUdpReceiveIpChanged() => zInner.ConsumeUdpReceiveIpChanged();
    }
}
