namespace Brindlecut.Link;

/// <summary>What the transport asks the phone platform on its network thread.</summary>
public interface ILinkPlatform
{
    /// <summary>The phone's last known Wi-Fi address as text; empty when it has none.</summary>
    string GetCachedLocalWifiIpAddress();

    /// <summary>True once after the send-side network interface changed.</summary>
    bool ConsumeUdpSendIpChanged();

    /// <summary>True once after the receive-side network interface changed.</summary>
    bool ConsumeUdpReceiveIpChanged();
}
