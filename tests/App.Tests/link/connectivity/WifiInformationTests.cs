/*
 * Checks the cached Wi-Fi state in WifiInformation against a simulated device whose connection and
 * address each test changes directly. Two tests advance time through Frames and then read the
 * cache, while the address test steps no frames. WifiInformation is read through static members,
 * whereas the engine belongs to the test instance and is disposed with it.
 */
namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>The phone's cached Wi-Fi state: settling, Wi-Fi Direct and the console address tried on it.</summary>
public sealed class WifiInformationTests : IDisposable
{
    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions { Clock = new VirtualClock() });

    public void Dispose() => m_engine.Dispose();

    /// <summary>
    /// The refresh follows the step, so a change made to the device before this call is already in
    /// the cache after one frame.
    /// </summary>
    private void Frames(int zCount)
    {
        for (int i = 0; i < zCount; i++)
        {
            m_engine.Step();
            WifiInformation.CacheWifiState();
        }
    }

    [Fact]
    public void Wifi_off_for_one_frame_drops_at_once_and_returns_only_after_a_second_of_connection()
    {
        Frames(1);
        Assert.True(WifiInformation.IsWifiAvailable);

        m_engine.DeviceInstance.Wifi.Connected = false;
        Frames(1);
        Assert.False(WifiInformation.IsWifiAvailable);

        m_engine.DeviceInstance.Wifi.Connected = true;
        // At 60 frames a second, 58 frames fall just short of the required second and 58 + 5 = 63
        // pass it, leaving slack on both sides.
        Frames(58);
        Assert.False(WifiInformation.IsWifiAvailable);
        Frames(5);
        Assert.True(WifiInformation.IsWifiAvailable);
        Assert.True(WifiInformation.TryGetSSID(out var ssid));
        Assert.Equal(m_engine.DeviceInstance.Wifi.Ssid, ssid);
    }

    [Theory]
    [InlineData("192.168.53.20", true, "192.168.53.1")]
    [InlineData("192.168.52.7", true, "192.168.52.1")]
    [InlineData("192.168.5.20", false, "192.168.5.1")]
    [InlineData("fe80::1", false, "")]
    [InlineData("192.168.52", false, "")]
    [InlineData("", false, "")]
    public void A_console_network_is_known_by_the_phones_subnet(string address, bool wifiDirect, string consoleAddress)
    {
        m_engine.DeviceInstance.Wifi.Address = address;
        Assert.Equal(wifiDirect, WifiInformation.AreWeOnWifiDirect(address));
        Assert.Equal(consoleAddress, WifiInformation.WifiDirectConsoleIP);
    }

    [Fact]
    public void A_socket_failure_makes_the_next_refresh_bind_the_interface_again_and_clear_the_flag()
    {
        Frames(2);
        // Earlier frames may already have bound the interface, so only growth beyond this count
        // proves a new bind.
        int binds = m_engine.DeviceInstance.Wifi.InterfaceBinds;
        WifiInformation.NetworkProblemsDetected = true;
        Frames(1);
        Assert.False(WifiInformation.NetworkProblemsDetected);
        Assert.True(m_engine.DeviceInstance.Wifi.InterfaceBinds > binds);
        Assert.True(WifiInformation.IsWifiAvailable);
    }
}
