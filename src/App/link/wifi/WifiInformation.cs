/*
 * Turns readings of the phone's Wi-Fi into one cached state that the rest of the link can query.
 * CacheWifiState drives it: a connection that comes back after a loss spends a short wait as
 * UNDETERMINED, then the interface is bound and the state becomes AVAILABLE, and later calls
 * refresh the address or rebind after a failure. The helpers for the subnet and the console
 * address remember their last input and answer in the same run state. Before the first
 * CacheWifiState call, IsWifiAvailable asks the phone, while the other cached readings still hold
 * their empty defaults.
 */
namespace Brindlecut.Link;

/// <summary>
/// The cached Wi-Fi situation of the phone: whether Wi-Fi is usable, the phone's address, whether
/// it sits on a console's own Wi-Fi Direct network, the network's name, and the flag the network
/// thread raises when a socket fails. The production worker refreshes it once a frame; the UDP
/// threads read it without a lock, so each value is written whole.
/// </summary>
public static class WifiInformation
{
    public enum eWifiAvailability
    {
        UNDETERMINED = 0,
        AVAILABLE = 1,
        UNAVAILABLE = 2,
    }

    public sealed class WifiTestClass
    {
        public const float resetDelay = 1.0f;

        public volatile string ip = "";
        public volatile bool onWifiD;
        public volatile bool valid;
        public volatile eWifiAvailability wifiAvailable = eWifiAvailability.UNDETERMINED;
        public volatile eIpAddressType networkType = eIpAddressType.INVALID;
        public volatile bool isSSIDAvailable;
        public volatile string? SSID;
        /// <summary>
        /// Counted down by CacheWifiState while the state is UNDETERMINED. It starts at 0, so the
        /// first check of a run passes on the first frame with a positive frame time; after a reset
        /// it waits out resetDelay.
        /// </summary>
        public float resetDelayTimer;

        // Until the first refresh of a run the transport asks the phone itself.
        public volatile bool refreshed;
    }

    private sealed class RunState
    {
        public readonly WifiTestClass previousTest = new();
        public volatile bool networkProblemsDetected;
        public string lastWifiDIp = "";
        public string lastConsoleIp = "";
        public string lastSubnetIP = "";
        public string lastSubnet = "";
    }

    public static readonly IReadOnlyList<string> wifiDirectSubnets = ["192.168.52", "192.168.53"];

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    private static WifiTestClass Test => s_state.Value.previousTest;

    public static bool IsWifiAvailable =>
        Test.refreshed ? Test.wifiAvailable == eWifiAvailability.AVAILABLE : PhoneWifiConnected();

    public static bool IsWifiDirect => Test.onWifiD;

    public static eIpAddressType WifiNetworkType => Test.networkType;

    public static string IpAddress => Test.ip;

    public static bool NetworkProblemsDetected
    {
        get => s_state.Value.networkProblemsDetected;
        set => s_state.Value.networkProblemsDetected = value;
    }

    public static bool TryGetSSID(out string? ssid)
    {
        var test = Test;
        if (test.isSSIDAvailable)
        {
            ssid = test.SSID;
            return true;
        }
        ssid = null;
        return false;
    }

    /// <summary>The per-frame refresh, on the main thread.</summary>
    public static void CacheWifiState()
    {
        var test = Test;
        test.refreshed = true;
        if (PhoneWifiConnected())
        {
            if (test.wifiAvailable == eWifiAvailability.UNAVAILABLE)
            {
                // Coming back from UNAVAILABLE refills the timer and ends this call, so the
                // interface is not bound until the connection has held for longer than resetDelay.
                ResetPreviousTest(eWifiAvailability.UNDETERMINED);
                return;
            }
            if (test.wifiAvailable == eWifiAvailability.UNDETERMINED)
            {
                test.resetDelayTimer -= GameEngine.Time.DeltaTime;
                if (test.resetDelayTimer >= 0f)
                    return;
                BindNetworkInterface();
                string first = PhoneAddress();
                test.wifiAvailable = eWifiAvailability.AVAILABLE;
                test.onWifiD = AreWeOnWifiDirect(first);
                test.ip = first;
                UpdateSSID();
                return;
            }
        }
        else
        {
            // There is no return here: the address is still read below, and if it is invalid or a
            // failure is flagged, the call ends as UNDETERMINED with a full timer. IsWifiAvailable
            // is false either way.
            ResetPreviousTest(eWifiAvailability.UNAVAILABLE);
        }

        string address = PhoneAddress();
        test.ip = address;
        test.onWifiD = AreWeOnWifiDirect(address);
        test.valid = IsIpAddressValid(address);
        test.networkType = IPUtil.GetIPType(address);
        if (test.valid && !NetworkProblemsDetected)
            return;
        // Cleared before the rebind, so a failure that another thread raises during the rebind
        // stays set and is handled by the next call.
        NetworkProblemsDetected = false;
        if (test.wifiAvailable != eWifiAvailability.AVAILABLE || !PhoneWifiConnected())
        {
            ResetPreviousTest(eWifiAvailability.UNDETERMINED);
            return;
        }
        BindNetworkInterface();
        address = PhoneAddress();
        // The state stays AVAILABLE; the next call reads the address afresh and binds again if it
        // is still invalid.
        if (!IsIpAddressValid(address))
            return;
        test.ip = address;
        test.onWifiD = AreWeOnWifiDirect(address);
        test.valid = true;
        test.networkType = IPUtil.GetIPType(address);
        test.wifiAvailable = eWifiAvailability.AVAILABLE;
        UpdateSSID();
    }

    /// <summary>The console address to try on Wi-Fi Direct: the phone's first three address parts and 1.</summary>
    public static string WifiDirectConsoleIP
    {
        get
        {
            var state = s_state.Value;
            string address = PhoneAddress();
            if (!string.Equals(address, state.lastWifiDIp, StringComparison.Ordinal))
            {
                state.lastWifiDIp = address;
                var parts = string.IsNullOrEmpty(address) ? [] : address.Split('.');
                state.lastConsoleIp = parts.Length == 4 ? parts[0] + "." + parts[1] + "." + parts[2] + ".1" : "";
            }
            return state.lastConsoleIp;
        }
    }

    /// <summary>
    /// Empties the fields in place, so the reference CacheWifiState already holds stays current.
    /// The refreshed mark is left alone, so IsWifiAvailable keeps using the cached value after a
    /// reset.
    /// </summary>
    public static void ResetPreviousTest(eWifiAvailability zAvailability)
    {
        var test = Test;
        test.resetDelayTimer = WifiTestClass.resetDelay;
        test.wifiAvailable = zAvailability;
        test.networkType = eIpAddressType.INVALID;
        test.onWifiD = false;
        test.ip = "";
        test.valid = false;
        test.isSSIDAvailable = false;
        test.SSID = null;
    }

    public static bool AreWeOnWifiDirect(string? zIp) =>
        IPUtil.GetIPType(zIp) == eIpAddressType.IPV4 && wifiDirectSubnets.Contains(GetIPv4Subnet(zIp));

    public static string GetIPv4Subnet(string? zIp)
    {
        var state = s_state.Value;
        if (!string.Equals(zIp, state.lastSubnetIP, StringComparison.Ordinal))
        {
            if (string.IsNullOrEmpty(zIp))
                return "";
            state.lastSubnetIP = zIp;
            var parts = zIp.Split('.');
            state.lastSubnet = parts.Length == 4 ? parts[0] + "." + parts[1] + "." + parts[2] : "";
        }
        return state.lastSubnet;
    }

    public static bool IsIpAddressValid(string? zIp) => IPUtil.IsIPAddressValid(zIp);

    public static void UpdateSSID()
    {
        var test = Test;
        var wifi = PhoneWifi();
        bool readable = wifi?.SsidReadable ?? false;
        // The name is stored before the flag, so a thread that sees the flag turn true finds the
        // new name. When the name is unreadable the old text stays in SSID, but TryGetSSID then
        // hands out null.
        if (readable)
            test.SSID = wifi!.Ssid;
        test.isSSIDAvailable = readable;
    }

    // The phone's Wi-Fi is the engine's simulated one; without an engine the machine's network counts as Wi-Fi.
    private static SimulatedWifi? PhoneWifi() => GameEngine.Current?.DeviceInstance.Wifi;

    private static bool PhoneWifiConnected() => PhoneWifi()?.Connected ?? true;

    private static string PhoneAddress() => PhoneWifi()?.Address ?? "";

    private static void BindNetworkInterface() => PhoneWifi()?.BindNetworkInterface();
}
