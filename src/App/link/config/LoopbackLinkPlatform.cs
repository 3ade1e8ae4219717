namespace Brindlecut.Link;

/// <summary>
/// The headless phone's network as the transport sees it: a fixed loopback address and interface
/// changes that tests can signal. Thread-safe.
/// </summary>
public sealed class LoopbackLinkPlatform : ILinkPlatform
{
    private volatile string m_address;
    private int m_sendChanged;
    private int m_receiveChanged;

    public LoopbackLinkPlatform(string address = "127.0.0.1")
    {
        m_address = address;
    }

    public string Address
    {
        get => m_address;
        set => m_address = value;
    }

    public void SignalInterfaceChanged()
    {
        Interlocked.Exchange(ref m_sendChanged, 1);
        Interlocked.Exchange(ref m_receiveChanged, 1);
    }

    public string GetCachedLocalWifiIpAddress() => m_address;

    public bool ConsumeUdpSendIpChanged() => Interlocked.Exchange(ref m_sendChanged, 0) == 1;

    public bool ConsumeUdpReceiveIpChanged() => Interlocked.Exchange(ref m_receiveChanged, 0) == 1;
}
