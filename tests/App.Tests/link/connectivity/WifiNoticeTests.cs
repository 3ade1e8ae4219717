namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>The Wi-Fi notice: shown within two seconds of a change on the initial screen, hidden three seconds later.</summary>
public class WifiNoticeTests
{
    [Fact]
    public void A_new_network_name_shows_the_notice_with_it_and_a_wifi_loss_shows_disconnected()
    {
        using var app = AppHarness.Boot();
        app.AppState.WritableGuiState.CurrentScreen = new InitialScreenState();
        app.Step(3 * 60);
        Assert.Empty(app.Dispatched.OfType<WifiConnectivityOverlayEventArgs>());

        // the phone moves to another network between two looks: off for a frame, back under a new name
        app.Engine.DeviceInstance.Wifi.Connected = false;
        app.Step();
        app.Engine.DeviceInstance.Wifi.Ssid = "Upstairs";
        app.Engine.DeviceInstance.Wifi.Connected = true;
        // a look during the one second of settling may see the loss first
        app.StepUntil(() => app.Dispatched.OfType<WifiConnectivityOverlayEventArgs>().Any(e => e.Status == eWifiConnectivityOverlayStatus.WIFI_SSID), "the new name", 8 * 60);
        var shown = app.Dispatched.OfType<WifiConnectivityOverlayEventArgs>().Last();
        Assert.Equal((WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, "Upstairs"), (shown.Type, shown.NetworkSSID));

        app.Engine.DeviceInstance.Wifi.Connected = false;
        app.Step(5 * 60 + 5);
        var lost = app.Dispatched.OfType<WifiConnectivityOverlayEventArgs>().Last();
        Assert.Equal((WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, eWifiConnectivityOverlayStatus.DISCONNECTED), (lost.Type, lost.Status));
    }

    [Fact]
    public void A_short_loss_between_two_looks_under_the_same_name_shows_nothing_and_a_shown_notice_hides_after_3_s()
    {
        using var app = AppHarness.Boot();
        app.AppState.WritableGuiState.CurrentScreen = new InitialScreenState();
        app.Step(2 * 60 + 10);

        // lost and settled again well inside the 2 s between looks
        app.Engine.DeviceInstance.Wifi.Connected = false;
        app.Step(5);
        app.Engine.DeviceInstance.Wifi.Connected = true;
        app.Step(4 * 60);
        Assert.Empty(app.Dispatched.OfType<WifiConnectivityOverlayEventArgs>());

        // the cache reads the name when the phone joins a network
        app.Engine.DeviceInstance.Wifi.Connected = false;
        app.Step();
        app.Engine.DeviceInstance.Wifi.Ssid = "Upstairs";
        app.Engine.DeviceInstance.Wifi.Connected = true;
        app.StepUntil(() => app.Dispatched.OfType<WifiConnectivityOverlayEventArgs>().Any(e => e.NetworkSSID == "Upstairs"), "the new name", 8 * 60);
        app.StepUntil(() => app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.WIFI_CONNECTIVITY), "the notice open", 60);
        app.Step(3 * 60 - 30);
        Assert.DoesNotContain(app.Dispatched.OfType<WifiConnectivityOverlayEventArgs>(), e => e.Type == WifiConnectivityOverlayEventArgs.eEventType.HIDE_OVERLAY);
        app.Step(60);

        var hide = app.Dispatched.OfType<WifiConnectivityOverlayEventArgs>().First(e => e.Type == WifiConnectivityOverlayEventArgs.eEventType.HIDE_OVERLAY);
        Assert.Equal((eWifiConnectivityOverlayStatus.NONE, (string?)null), (hide.Status, hide.NetworkSSID));
    }
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wifi_loss_during_pass_and_play_shows_no_notice_and_the_same_screen_after_the_game_does(bool zGameOn)
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiPassPlayStartGameRequest());
        app.StepUntil(() => app.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: false, ScreenType: eGuiScreenType.PASS_PLAY_PASS }, "the pass screen");
        // the game handed back, the pass screen still up: the one-phone game alone keeps the notice away
        if (!zGameOn)
            app.Issue(new PassPlayClearStateRequest());
        Assert.Equal(zGameOn, app.AppState.InPassPlayGame);
        app.Step(3 * 60);

        app.Engine.DeviceInstance.Wifi.Connected = false;
        app.Step(5 * 60);

        Assert.Equal(eGuiScreenType.PASS_PLAY_PASS, app.CurrentScreen?.ScreenType);
        Assert.Equal(!zGameOn, app.Dispatched.OfType<WifiConnectivityOverlayEventArgs>()
            .Any(e => e is { Type: WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, Status: eWifiConnectivityOverlayStatus.DISCONNECTED }));
    }
}
