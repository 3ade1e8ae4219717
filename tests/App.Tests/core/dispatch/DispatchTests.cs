/*
 * Boots a whole app for each test and checks what its event processor reports, and in which order,
 * when requests and events are put through it. The harness collects the finished requests and
 * events in Dispatched, while the NestingRequest instances write to the static Journal when they
 * begin and end. The two lists together show nesting: Journal has the order of entry, Dispatched
 * the order of completion. xUnit makes a new instance for each test, so the constructor empties
 * both lists before a test and Dispose shuts the app down after it.
 */
namespace Brindlecut.Tests.Core;

public sealed class DispatchTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    // A request of the app area whose processor entry issues further requests: it shows the road's nesting.
    private sealed class NestingRequest(string zName, Action<NestingRequest>? zInside = null) : AppRequest
    {
        public string Name { get; } = zName;

        /// <summary>
        /// The inner action runs between the two entries, so whatever it issues is journalled
        /// inside this request's pair. If it throws, the "ends" entry is not written and the
        /// exception goes on to the caller.
        /// </summary>
        public override void PerformProcessorHandshake(AppRequestProcessor zRequestProcessor)
        {
            Journal.Add(Name + " begins");
            zInside?.Invoke(this);
            Journal.Add(Name + " ends");
        }

        /// <summary>
        /// Lets the asserts compare Dispatched with plain names.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Static because a nested request class has no reference to the test instance. It therefore
    /// outlives each instance and has to be cleared by the constructor.
    /// </summary>
    private static readonly List<string> Journal = new();

    public DispatchTests()
    {
        Journal.Clear();
        m_app.ClearDispatched(); // the boot sequence's own requests are not what these tests look at
    }

    [Fact]
    public void A_request_issued_inside_a_processor_completes_and_is_reported_before_the_one_around_it()
    {
        var events = m_app.Events;
        events.ProcessRequest(new NestingRequest("outer", _ =>
        {
            events.ProcessRequest(new NestingRequest("first"));
            Journal.Add("after first");
            events.ProcessRequest(new NestingRequest("second", _ => events.ProcessRequest(new NestingRequest("deep"))));
        }));

        // The entry "after first" stands behind "first ends", which shows that ProcessRequest
        // returns only when the inner request is done and does not queue it for later.
        Assert.Equal(new[]
        {
            "outer begins", "first begins", "first ends", "after first", "second begins", "deep begins", "deep ends", "second ends", "outer ends",
        }, Journal);
        // Completion order, innermost first: "deep" comes before the "second" that issued it, and
        // "outer", which began first, is last.
        Assert.Equal(new[] { "first", "deep", "second", "outer" }, m_app.Dispatched.Select(d => d.ToString()));
    }

    [Fact]
    public void An_event_is_reported_after_the_requests_its_handler_issued()
    {
        m_app.Events.HandleReceivedEvent(new StartAppEvent(eGuiScreenType.INITIAL));

        // The handler turns the event into a StartAppRequest carrying the same screen type. That
        // request completes inside the handling, so it is reported ahead of its event.
        Assert.Collection(m_app.Dispatched,
            r => Assert.Equal(eGuiScreenType.INITIAL, Assert.IsType<StartAppRequest>(r).InitialScreenType),
            e => Assert.IsType<StartAppEvent>(e));
    }

    [Theory]
    [InlineData(true, typeof(PauseAppEvent), typeof(PauseAppRequest))]
    [InlineData(false, typeof(ResumeAppEvent), typeof(ResumeAppRequest))]
    public void The_engine_pause_notification_travels_the_app_road(bool zPaused, Type zEvent, Type zRequest)
    {
        // Resuming needs a paused engine to start from; the reports of this preparing pause are
        // then cleared, so that only the call under test is looked at.
        if (!zPaused)
            m_app.Engine.SetPaused(true);
        m_app.ClearDispatched();

        m_app.Engine.SetPaused(zPaused);

        // the persistence driver hears the pause too and saves; the app road's pair comes whole
        var types = m_app.Dispatched.Select(d => d.GetType()).ToList();
        // Other requests may surround the pair, so it is found by the request's position. The
        // event must follow directly, since it is reported once the request its handler issued has
        // completed.
        int at = types.IndexOf(zRequest);
        Assert.True(at >= 0, string.Join(", ", types.Select(t => t.Name)));
        Assert.Equal(zEvent, types[at + 1]);
        Assert.Single(types, zEvent);
    }

    [Fact]
    public void A_failing_dispatch_reports_nothing_and_stops_the_requests_after_it()
    {
        var events = m_app.Events;
        Assert.Throws<InvalidOperationException>(() => events.ProcessRequest(new NestingRequest("outer", _ =>
        {
            events.ProcessRequest(new NestingRequest("ok"));
            events.ProcessRequest(new NestingRequest("bad", _ => throw new InvalidOperationException("broken")));
            events.ProcessRequest(new NestingRequest("never"));
        })));

        // Only "ok" had completed when "bad" threw. The exception passes through "outer" too, so
        // neither of these is reported, and "never" is not reached.
        Assert.Equal(new[] { "ok" }, m_app.Dispatched.Select(d => d.ToString()));
        Assert.DoesNotContain("never begins", Journal);
    }

    /// <summary>
    /// The network name is passed on only in the WIFI_SSID row. The DISCONNECTED row drops the
    /// given "HomeNet" and the unknown one turns null into an empty string, so the overlay's
    /// configuration holds a non-null name in all three.
    /// </summary>
    [Theory]
    [InlineData(WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, eWifiConnectivityOverlayStatus.WIFI_SSID, "HomeNet", eWifiConnectivityOverlayStatus.WIFI_SSID, "HomeNet")]
    [InlineData(WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, eWifiConnectivityOverlayStatus.DISCONNECTED, "HomeNet", eWifiConnectivityOverlayStatus.DISCONNECTED, "")]
    [InlineData(WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, eWifiConnectivityOverlayStatus.WIFI_UNKNOWN_SSID, null, eWifiConnectivityOverlayStatus.WIFI_UNKNOWN_SSID, "")]
    public void The_wifi_event_reaches_its_handler_through_its_single_handshake(
        WifiConnectivityOverlayEventArgs.eEventType zType, eWifiConnectivityOverlayStatus zStatus, string? zSsid,
        eWifiConnectivityOverlayStatus zShownStatus, string zShownSsid)
    {
        var wifiEvent = new WifiConnectivityOverlayEventArgs(zType, zStatus, zSsid);

        m_app.Events.HandleReceivedEvent(wifiEvent);

        Assert.Equal(2, m_app.Dispatched.Count);
        var open = Assert.IsType<GuiOpenOverlayRequest>(m_app.Dispatched[0]);
        Assert.Equal(eGuiOverlayType.WIFI_CONNECTIVITY, open.OverlayType);
        var config = Assert.IsType<WifiConnectivityOverlayStateInitialConfiguration>(open.InitialConfiguration);
        Assert.Equal((zShownStatus, zShownSsid), (config.Status, config.ssid));
        // The event reported is the very instance handed in, after the open request that its
        // handler issued.
        Assert.Same(wifiEvent, m_app.Dispatched[1]);
    }

    [Fact]
    public void Hiding_the_wifi_notice_closes_its_overlay_and_none_issues_nothing()
    {
        m_app.Events.HandleReceivedEvent(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.HIDE_OVERLAY, eWifiConnectivityOverlayStatus.NONE, null));
        m_app.Events.HandleReceivedEvent(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.NONE, eWifiConnectivityOverlayStatus.WIFI_SSID, "x"));

        // Hiding gives a close request and its event, NONE gives its event alone: 2 + 1 = 3.
        Assert.Equal(3, m_app.Dispatched.Count);
        Assert.Equal(eGuiOverlayType.WIFI_CONNECTIVITY, Assert.IsType<GuiCloseOverlayRequest>(m_app.Dispatched[0]).OverlayType);
        Assert.IsType<WifiConnectivityOverlayEventArgs>(m_app.Dispatched[1]);
        Assert.IsType<WifiConnectivityOverlayEventArgs>(m_app.Dispatched[2]);
    }

    [Fact]
    public void The_console_worker_is_chosen_afresh_on_every_call()
    {
        var state = StateManager.Instance!.ConsoleConnectivityState;
        var events = m_app.Events;

        // The getter has to follow activeServer at each read. A worker remembered from the first
        // read would fail the second assert, and one remembered from the second would fail the
        // last.
        Assert.IsType<TandemConsoleConnectivityWorker>(events.ConsoleConnectivityWorker);
        state.activeServer = DebugConsoleConnectivityState.GameServer.DEBUG_SERVER;
        Assert.IsType<DebugConsoleConnectivityWorker>(events.ConsoleConnectivityWorker);
        state.activeServer = DebugConsoleConnectivityState.GameServer.VORN_SERVER;
        Assert.IsType<TandemConsoleConnectivityWorker>(events.ConsoleConnectivityWorker);
    }

    [Fact]
    public void Forced_quit_and_sending_to_the_background_reach_the_engine()
    {
        m_app.Events.HandleReceivedEvent(new QuitAppEvent());

        // the engine's quit notification runs the persistence driver's quit steps inside the forced quit
        Assert.Equal(new[] { typeof(SerialiseStateAppRequest), typeof(QuitAppRequest), typeof(ForceQuitAppRequest), typeof(QuitAppEvent) },
            m_app.Dispatched.Select(d => d.GetType()));
        Assert.True(m_app.Engine.IsQuitting);
    }
}
