namespace Brindlecut.Engine.Platform;

/// <summary>
/// The simulated phone's Wi-Fi: whether it is connected, its address on the network and the
/// network's name. Tests change it while the engine runs; the app reads it on the main thread
/// and its network thread, so every value is written whole.
/// </summary>
public sealed class SimulatedWifi
{
    private volatile bool m_connected = true;
    private volatile string m_address = "127.0.0.1";
    private volatile bool m_ssidReadable = true;
    private volatile string? m_ssid = "Brindlecut-Lounge";
    private int m_interfaceBinds;

    public bool Connected
    {
        get => m_connected;
        set => m_connected = value;
    }

    /// <summary>The phone's address on the Wi-Fi network; empty when it has none.</summary>
    public string Address
    {
        get => m_address;
        set => m_address = value ?? "";
    }

    /// <summary>Whether the platform lets the app read the network's name.</summary>
    public bool SsidReadable
    {
        get => m_ssidReadable;
        set => m_ssidReadable = value;
    }

    public string? Ssid
    {
        get => m_ssid;
        set => m_ssid = value;
    }

    /// <summary>How often the app bound its traffic to the Wi-Fi interface.</summary>
    public int InterfaceBinds => Volatile.Read(ref m_interfaceBinds);

    public void BindNetworkInterface() => Interlocked.Increment(ref m_interfaceBinds);

    public SimulatedWifi Copy() => new() { Connected = Connected, Address = Address, SsidReadable = SsidReadable, Ssid = Ssid };
}
