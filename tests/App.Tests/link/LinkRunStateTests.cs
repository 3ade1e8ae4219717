/*
 * Checks that the link's static state lasts for one engine's run. The first test dirties the
 * statics under one engine, disposes it and looks for the starting values under a second; the
 * other shows that a flag set on another thread is visible within the same run. The first engine
 * must be gone before the next one boots, hence the nested using block.
 */
namespace Brindlecut.Tests.Link;

/// <summary>The link's static flags and counters belong to one run of the app: a new engine finds them as a fresh start would.</summary>
public class LinkRunStateTests
{
    [Fact]
    public void A_new_run_of_the_app_starts_with_the_links_statics_fresh()
    {
        using (GameEngine.Boot(new EngineOptions()))
        {
            GameEngine.Device.Wifi.Connected = false;
            // The availability flag is read from a cached state, so the device's change shows
            // after this call.
            WifiInformation.CacheWifiState();
            Assert.False(WifiInformation.IsWifiAvailable);
            WifiInformation.NetworkProblemsDetected = true;
            ProjectNetworkHelpers.SetOwnPortOffset(4);
            ProjectNetworkHelpers.Platform = new LoopbackLinkPlatform("127.0.0.9");
            DataComms.SetServerIP("127.0.0.8");
            NetworkConfig.UDPLoggingVerbose = true;
        }

        using var next = GameEngine.Boot(new EngineOptions());
        Assert.True(WifiInformation.IsWifiAvailable);
        Assert.False(WifiInformation.NetworkProblemsDetected);
        // The offset 4 set in the first run must not survive into this one.
        Assert.Equal(-98, ProjectNetworkHelpers.GetOwnPortOffset());
        Assert.Equal("127.0.0.1", ProjectNetworkHelpers.Platform.GetCachedLocalWifiIpAddress());
        Assert.Equal("127.0.0.1", DataComms.GetServerIP());
        Assert.False(NetworkConfig.UDPLoggingVerbose);
        Assert.False(UDPSend.SEND_ACTIVE);
        Assert.Equal(0, UDPReceive.RECEIVE_THREAD_PROBLEM);
    }

    [Fact]
    public void A_flag_the_network_thread_raises_is_seen_by_the_main_thread_of_the_same_run()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var raised = new Thread(() => WifiInformation.NetworkProblemsDetected = true);
        raised.Start();
        // Waiting for the thread to end puts its write before the read below; a flag kept per
        // thread would still read false here.
        raised.Join();

        Assert.True(WifiInformation.NetworkProblemsDetected);
    }
}
