using System.Net;

namespace Brindlecut.Link;

/// <summary>
/// The transport's questions about its peers. The phone has one peer, the console, as peer 0;
/// its own port offset is negative until it joins.
/// </summary>
public static class ProjectNetworkHelpers
{
    // The own offset and the platform hold for one run of the app, like the phone's own statics.
    private sealed class RunState
    {
        public volatile int ownPortOffset = -98;
        public volatile ILinkPlatform platform = new LoopbackLinkPlatform();

        // The network thread asks for the own address every cycle; parse only when the text changes.
        public readonly object ownAddressLock = new();
        public string? lastOwnAddressText;
        public IPAddress? lastOwnAddress;
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    public static ILinkPlatform Platform
    {
        get => s_state.Value.platform;
        set => s_state.Value.platform = value;
    }

    public static int GetUDPSendStartPort() => NetworkConfig.UDPClientSendStartPort;

    public static int GetUDPReceiveStartPort() => NetworkConfig.UDPServerSendStartPort;

    public static int GetOwnPortOffset() => s_state.Value.ownPortOffset;

    public static void SetOwnPortOffset(int portOffset) => s_state.Value.ownPortOffset = portOffset;

    /// <summary>The console's address: that of the current connection record, else the state's.</summary>
    public static string GetServerIP()
    {
        var manager = StateManager.Instance;
        if (manager == null)
            return "";
        var state = manager.ConsoleConnectivityState;
        return state.ConnectionState?.Ip ?? state.Ip;
    }

    public static bool GetPeerIP(int peerID, out string ip)
    {
        if (peerID != 0)
        {
            ip = "";
            return false;
        }
        ip = GetServerIP();
        return true;
    }

    public static bool GetPeerIPFromPortOffset(int portOffset, out string ip) => GetPeerIP(portOffset == 0 ? 0 : -1, out ip);

    public static int GetPeerPortOffset(int peerID) => s_state.Value.ownPortOffset;

    public static int GetPeerFromPortOffset(int portOffset) => 0;

    public static bool GetIsPeerWithPortOffsetConnected(int portOffset) => portOffset == 0;

    public static bool GetIsClient() => true;

    /// <summary>The console's session id as the party game holds it; nothing calls it.</summary>
    public static string GetSessionID() =>
        StateManager.Instance is { HasAppState: true } manager ? manager.AppState.PartyGameState.SessionId : "";

    /// <summary>The local player's id in the roster, -1 without one; nothing calls it.</summary>
    public static int GetOwnPeerID() =>
        StateManager.Instance is { HasAppState: true } manager && manager.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer() is { } local
            ? local.PlayerId
            : -1;

    /// <summary>The phone's own Wi-Fi address, or none. Called on the network thread.</summary>
    public static IPAddress? GetOwnIPAddress()
    {
        string text = Platform.GetCachedLocalWifiIpAddress();
        if (string.IsNullOrEmpty(text))
            return null;
        var state = s_state.Value;
        lock (state.ownAddressLock)
        {
            if (!string.Equals(text, state.lastOwnAddressText, StringComparison.Ordinal))
            {
                state.lastOwnAddress = IPAddress.TryParse(text, out var parsed) ? parsed : null;
                state.lastOwnAddressText = text;
            }
            return state.lastOwnAddress;
        }
    }

    /// <summary>The device identifier sent with the join datagram.</summary>
    public static string GetDeviceUID() => GameEngine.Current == null ? "" : DeviceUIDUtil.DeviceUID;

    public static void Log(string msg) => GameEngine.Current?.LogInstance.Log(msg);

    public static void LogError(string msg) => GameEngine.Current?.LogInstance.LogError(msg);
}
