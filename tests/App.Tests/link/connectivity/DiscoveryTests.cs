/*
 * Drives console discovery against a simulated Android service whose console list, failures and
 * answers each test sets. A search runs from the worker's discoverability switch and a
 * START_CONNECTION request, through the service's list, to a join, a choice for the player or a
 * warning. Results are read from the link state, the dispatched events and the service's begin and
 * end counts. Time is mostly counted in frames, 60 to a second, so the step counts sit just before
 * or just after the limit they probe.
 */
using Brindlecut.Engine.Native;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>Console discovery through the app's activity, and the search that joins the one console running the game.</summary>
public class DiscoveryTests
{
    /// <summary>
    /// Keeps discovery on independently of the current screen and then asks for a connection
    /// without naming a console, which leaves the choice to the search.
    /// </summary>
    private static void Search(LinkScenario s)
    {
        s.Worker.KeepDiscoverabilityOn = true;
        s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
    }

    [Fact]
    public void The_one_console_running_the_game_among_those_found_is_joined_by_itself()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        // The game's name is wrapped in the Unicode marks for right-to-left embedding and its end,
        // so it matches only if they are ignored. Its address is the peer's, the one place where a
        // join can be answered.
        SimulatedAndroid.Current.Discovery.SetConsoles(
            new("lounge b", "127.0.0.250", "notmyapp"),
            new("lounge a", peer.ConsoleIP, "\u202B" + NetworkLibrary.RunningAppName + "\u202C"));

        Search(s);
        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.SEARCHING, s.Link.ServerObservanceState);
        s.WaitFor(() => s.Status == DebugConsoleConnectionState.eConnectionStatus.CONNECTED, "the automatic join", TimeSpan.FromSeconds(20));

        var lists = s.Dispatched<ConsolesDiscoveredEventArgs>().ToList();
        Assert.Empty(lists[0].AvailableConsoles);
        // The service was given b before a, so this order comes from sorting by name. The earlier
        // event with an empty list is skipped.
        Assert.Equal(["lounge a", "lounge b"], lists.First(l => l.AvailableConsoles.Count > 0).AvailableConsoles.Select(c => c.ConsoleName));
        Assert.Equal(2, s.Link.AvailableConsoles.Count);
        Assert.Equal("lounge a", Assert.Single(s.Link.RunningAppConsoles).ConsoleName);
        Assert.Equal(("lounge a", peer.ConsoleIP), (s.Link.ServerId, s.Link.Ip));
        var settings = s.App.Engine.SettingsInstance;
        Assert.Equal(("lounge a", peer.ConsoleIP), (settings.GetString(DebugGameDataSaveAndLoad.OLD_SERVER_NAME), settings.GetString(DebugGameDataSaveAndLoad.OLD_SERVER_IP)));
        Assert.Equal(DebugConsoleConnectionState.eStartedConnection.AUTO_CONNECT, s.Link.ConnectionState!.ConnectionFrom);
        Assert.Equal(VORNDiscovery.TITLE_ID, SimulatedAndroid.Current.Discovery.LastBeginArguments[0]);
    }

    [Fact]
    public void Consoles_of_which_none_runs_the_game_end_the_search_after_10_s_with_the_no_console_warning()
    {
        using var s = new LinkScenario();
        SimulatedAndroid.Current.Discovery.SetConsoles(new("tv", "127.0.0.250", "notmyapp"), new(null, null, null));

        Search(s);
        s.App.Step(9 * 60);
        Assert.Empty(s.Dispatched<ConsoleConnectivityConnectionErrorEvent>());
        // 540 frames have passed without a warning; 62 more make 602, just over the 600 that are
        // 10 s.
        s.App.Step(62);

        Assert.Equal(eConnectionWarningPopupType.NO_VORN, Assert.Single(s.Dispatched<ConsoleConnectivityConnectionErrorEvent>()).PopupType);
        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING, s.Link.ServerObservanceState);
        Assert.Equal(2, s.Link.AvailableConsoles.Count);
        // what the service left out is listed as empty text
        Assert.Contains(s.Link.AvailableConsoles, c => (c.ConsoleName, c.IPAddress, c.RunningApp) == ("", "", ""));
        Assert.Empty(s.Link.RunningAppConsoles);
        // No connection state means that no join was attempted with either console.
        Assert.Null(s.Link.ConnectionState);
    }

    [Fact]
    public void Two_consoles_running_the_game_let_the_player_choose()
    {
        using var s = new LinkScenario();
        SimulatedAndroid.Current.Discovery.SetConsoles(new("a", "127.0.0.250", NetworkLibrary.RunningAppName), new("b", "127.0.0.251", NetworkLibrary.RunningAppName));

        Search(s);
        // Five seconds is enough for the list to be read and stays short of the 10 s after which a
        // search gives up.
        s.App.Step(5 * 60);

        Assert.Single(s.Dispatched<ConsoleConnectivityFoundManyVORNEventArgs>());
        Assert.Null(s.Link.ConnectionState);
    }

    // the join to the console's own address is refused by the engine, which sends nothing beyond loopback
    [ExpectLogged("Sending outside loopback is not allowed here")]
    [Fact]
    public void On_a_consoles_own_network_its_address_is_tried_first_and_without_an_answer_the_search_goes_on()
    {
        using var s = new LinkScenario();
        // the engine sends nothing beyond loopback, so the join to this address never leaves the machine
        s.App.Engine.DeviceInstance.Wifi.Address = "192.168.52.7";
        // One frame lets the app take up the new address, which the check below needs before the
        // search starts.
        s.App.Step();
        Assert.True(WifiInformation.IsWifiDirect);

        Search(s);
        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.ATTEMPTING_WIFI_DIRECT_CONNECTION, s.Link.ServerObservanceState);
        s.App.Step(62);

        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.AWAITING_RESULTS_OF_WIFI_DIRECT, s.Link.ServerObservanceState);
        Assert.Equal(("wifiDirect", "192.168.52.1"), (s.Link.ServerId, s.Link.Ip));
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT, s.Status);

        // the 3 s count from when the attempt began
        s.App.Step(2 * 60 - 4);
        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.AWAITING_RESULTS_OF_WIFI_DIRECT, s.Link.ServerObservanceState);
        // The attempt has now run 62 + 116 = 178 frames, just inside the 180 that make 3 s; these
        // 8 bring it to 186 and past the limit.
        s.App.Step(8);
        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.SEARCHING, s.Link.ServerObservanceState);
        Assert.Empty(s.Dispatched<ConsoleConnectivityConnectionErrorEvent>());
    }

    [Fact]
    public void A_begin_that_fails_is_tried_again_and_a_new_phone_address_restarts_discovery()
    {
        using var s = new LinkScenario();
        var service = SimulatedAndroid.Current.Discovery;
        service.BeginFailure = "service busy";
        s.Worker.KeepDiscoverabilityOn = true;
        // the permission is first asked after 2 s of Wi-Fi
        s.App.Step(2 * 60 + 5);
        Assert.False(service.IsDiscovering);
        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING, s.Link.ServerObservanceState);

        service.BeginFailure = null;
        // Two frames suffice, so a failed begin is retried promptly and does not wait for another
        // 2 s permission look.
        s.App.Step(2);
        Assert.True(service.IsDiscovering);
        Assert.Equal(1, service.Begins);

        // discovery learns the phone's address from the plug-in, which asks again every 4 s
        SimulatedAndroid.Current.Answer(DeviceConnectivityPluginAndroid.JAVA_INTERFACE_CLASS, "GetLocalWifiIPAddress", "127.0.0.77");
        s.App.Step(5 * 60);

        // The new address ends the running discovery once and begins a second one; a begin without
        // the end would leave the count of ends at 0.
        Assert.Equal((2, 1), (service.Begins, service.Ends));
        Assert.True(service.IsDiscovering);
    }

    [Fact]
    public void The_consoles_found_are_read_again_about_once_a_second()
    {
        using var s = new LinkScenario();
        SimulatedAndroid.Current.Discovery.SetConsoles(new SimulatedConsoleDiscovery.Console("tv", "127.0.0.250", "notmyapp"));
        s.Worker.KeepDiscoverabilityOn = true;
        s.App.StepUntil(() => SimulatedAndroid.Current.CallsOf("GetNumVORNs").Any(), "the first reading", 4 * 60);
        int first = SimulatedAndroid.Current.CallsOf("GetNumVORNs").Count();

        s.App.Step(5 * 60);

        // Five seconds bring four more readings and not five, so with a steady interval it lies
        // between 61 and 75 frames, slightly over a second.
        Assert.Equal(first + 4, SimulatedAndroid.Current.CallsOf("GetNumVORNs").Count());
    }

    [Fact]
    public void Without_the_phone_permission_discovery_waits_and_begins_at_the_first_look_after_it_is_granted()
    {
        bool granted = false;
        // Must be set up before the scenario boots the app. The permission answer is a function
        // that reads the captured variable at each call, so changing granted later changes what
        // the phone replies: 0 is granted, -1 denied, as on Android.
        SimulatedAndroid.PrepareNextRun(phone =>
        {
            phone.Answer(DevicePermissionsPluginAndroid.JAVA_INTERFACE_CLASS, "AndroidVersionSupportsPermissions", true);
            phone.Answer(DevicePermissionsPluginAndroid.JAVA_INTERFACE_CLASS, "GetPermission", _ => granted ? 0 : -1);
        });
        using var s = new LinkScenario();
        var service = SimulatedAndroid.Current.Discovery;
        s.Worker.KeepDiscoverabilityOn = true;
        // Long enough for more than one look at the permission, so the zero begins are due to the
        // refusal.
        s.App.Step(5 * 60);
        Assert.Equal((0, false), (service.Begins, service.IsDiscovering));

        granted = true;
        // the permission is looked at again every 2 s of Wi-Fi
        s.App.Step(2 * 60 + 5);

        Assert.Equal((1, true), (service.Begins, service.IsDiscovering));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Discovery_runs_on_the_initial_screen_and_stops_when_the_player_leaves_it_unless_kept_on(bool keepOn)
    {
        using var s = new LinkScenario();
        s.App.GoTo(eGuiScreenType.INITIAL);
        Assert.True(s.Controller.IsDiscoveryEnabled());

        // Set after the first check, so that check shows the initial screen enabling discovery by
        // itself, and before leaving, when the switch decides.
        s.Worker.KeepDiscoverabilityOn = keepOn;
        s.App.GoTo(eGuiScreenType.WAIT);

        Assert.Equal(keepOn, s.Controller.IsDiscoveryEnabled());
    }

    [Fact]
    public void Searching_without_wifi_warns_once_and_stops_and_discovery_ends()
    {
        using var s = new LinkScenario();
        Search(s);
        // Past the 2 s before the permission is first asked, so discovery is really running when
        // Wi-Fi goes away.
        s.App.Step(3 * 60);
        Assert.True(SimulatedAndroid.Current.Discovery.IsDiscovering);

        s.App.Engine.DeviceInstance.Wifi.Connected = false;
        s.App.Step(2);

        Assert.Equal(eConnectionWarningPopupType.WIFI, Assert.Single(s.Dispatched<ConsoleConnectivityConnectionErrorEvent>()).PopupType);
        Assert.Equal(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING, s.Link.ServerObservanceState);
        Assert.False(SimulatedAndroid.Current.Discovery.IsDiscovering);
    }

    /// <summary>
    /// Direction marks around the name are ignored, both the embedding pair and the isolate pair.
    /// The rest must match exactly: a lower-case first letter or a trailing space makes it another
    /// app, and empty or null text is not the game.
    /// </summary>
    [Theory]
    [InlineData("Orlimmet", true)]
    [InlineData("\u202BOrlimmet\u202C", true)]
    [InlineData("\u2067Orlimmet\u2069", true)]
    [InlineData("orlimmet", false)]
    [InlineData("Orlimmet ", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void The_game_is_told_from_other_apps_by_its_listed_names(string? runningApp, bool isGame)
    {
        using var app = AppHarness.Boot();
        Assert.Equal(isGame, ConsoleConnectivityDataSingleton.IsRunningAppName(runningApp));
    }

    [Fact]
    public void The_names_file_keeps_its_order_and_skips_blank_lines()
    {
        using var app = AppHarness.Boot();
        var names = ConsoleConnectivityDataSingleton.Instance!;
        // Reading replaces the names loaded at boot. Spaces and the carriage return around a name
        // are trimmed, the empty lines vanish, and the first name left becomes the main one.
        names.ReadNames("\n  Second Name \r\n\nThird\n");
        Assert.Equal(["Second Name", "Third"], names.PossibleAppNames);
        Assert.Equal("Second Name", names.VORNAppName);
    }
}
