using Newtonsoft.Json.Linq;

namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>
/// The whole app booted on the virtual clock with its link on a test's own loopback addresses,
/// optionally against the console peer. Everything goes the app's road: requests in, events out.
/// </summary>
public sealed class LinkScenario : IDisposable
{
    private static readonly TimeSpan s_wait = TimeSpan.FromSeconds(20);

    // long enough for what crossed the socket before a console fell silent to be taken, also on a
    // loaded machine where the app's network thread can wait a quarter of a second for a processor
    private static readonly TimeSpan s_settle = TimeSpan.FromSeconds(1);

    private readonly LinkAddresses? m_ownAddresses;

    public LinkScenario(ConsolePeer? zPeer = null, DataFolder? zData = null, Action<EngineOptions>? zConfigure = null)
    {
        Peer = zPeer;
        m_ownAddresses = zPeer == null ? LinkAddresses.Claim() : null;
        Addresses = zPeer?.Addresses ?? m_ownAddresses!;
        App = AppHarness.Boot(configure: zConfigure, data: zData, runFirstFrame: false);
        ProjectNetworkHelpers.Platform = new LoopbackLinkPlatform(Addresses.PhoneIP);
        App.Engine.DeviceInstance.Wifi.Address = Addresses.PhoneIP;
        App.Step();
    }

    public AppHarness App { get; }

    public ConsolePeer? Peer { get; }

    public LinkAddresses Addresses { get; }

    public DebugConsoleConnectivityState Link => App.States.ConsoleConnectivityState;

    public DebugConsoleConnectionState.eConnectionStatus? Status => Link.ConnectionState?.Status;

    public TandemConsoleConnectivityWorker Worker => App.Engine.WorldInstance.FindFirstActive<TandemConsoleConnectivityWorker>()!;

    public TandemConsoleConnectivityController Controller => Worker.Controller;

    public IEnumerable<T> Dispatched<T>() => App.Dispatched.OfType<T>();

    /// <summary>The console's address, as typed, and the join, as the address entry screen issues them.</summary>
    public void Connect(string? zTyped = null)
    {
        App.Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, zTyped ?? Addresses.ConsoleIP));
        App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY));
    }

    public void Join(string? zTyped = null)
    {
        Connect(zTyped);
        WaitFor(() => Status == DebugConsoleConnectionState.eConnectionStatus.CONNECTED, "the console's answer to the join");
    }

    /// <summary>Joins, and the console peer starts its game and takes this phone in as player 1, over the wire.</summary>
    public void JoinTheGameAsPlayerOne()
    {
        App.States.WritableUGCState ??= new UGCState();
        Join();
        Peer!.SendJson("""{"TypeString":"SessionStateMessage","SessionID":7}""");
        WaitFor(() => App.AppState.PartyGameState.GameState == ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE, "the game to start");
        Peer.SendJson("""{"TypeString":"AssignPlayerIDAndSlotMessage","PlayerID":1,"SlotID":0,"UDPPortOffset":0,"DisplayName":"Ann","NIMBLID":"n1"}""");
        WaitFor(() => App.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()?.PlayerId == 1, "this phone in the roster");
    }

    /// <summary>Frames paced against real time, for what the console peer does on its own thread.</summary>
    public void WaitFor(Func<bool> zCondition, string zWhat, TimeSpan? zTimeout = null)
    {
        if (!NetworkWait.StepUntil(App.Engine, zCondition, zTimeout ?? s_wait))
            throw WaitedFor(zWhat);
    }

    private TimeoutException WaitedFor(string zWhat) =>
        new("Waited for " + zWhat + ". Link " + Status + ", observance " + Link.ServerObservanceState + ".\n"
            + string.Join("\n", App.Log.Where(e => e.Type != LogType.Log).TakeLast(8).Select(e => e.Type + ": " + e.Message)));

    /// <summary>
    /// The console falls silent. What it sent just before may still be on its way to the app, and would
    /// restart the link's timers when taken; a second of real time passes, with no game time, to take it.
    /// </summary>
    public void SilenceConsole()
    {
        Peer!.Silent = true;
        var since = System.Diagnostics.Stopwatch.StartNew();
        NetworkWait.StepUntil(App.Engine, App.Clock, () => since.Elapsed > s_settle);
    }

    /// <summary>A local player in the roster, as the party game makes it when the console assigns the id.</summary>
    public void BecomePlayer(int zPlayerId)
    {
        App.Events.PartyGameController.SetLocalPlayerId(zPlayerId);
        App.Events.PartyGameController.AddPlayer(zPlayerId, true, "card-1");
    }

    /// <summary>The JSON messages of one class the console received.</summary>
    public List<JObject> ReceivedAtConsole(string zTypeString) =>
        Peer!.ReceivedJson.Select(JObject.Parse).Where(j => (string?)j["TypeString"] == zTypeString).ToList();

    /// <summary>
    /// Frames in real time until the console has the message: what crosses a socket gets the seconds the
    /// app gives it (a leaving link's goodbye, say) however loaded the machine is.
    /// </summary>
    public JObject WaitForAtConsole(string zTypeString)
    {
        if (!NetworkWait.StepUntilInRealTime(App.Engine, App.Clock, () => ReceivedAtConsole(zTypeString).Count > 0, s_wait))
            throw WaitedFor(zTypeString + " at the console");
        return ReceivedAtConsole(zTypeString)[^1];
    }

    public void Dispose()
    {
        App.Dispose();
        m_ownAddresses?.Dispose();
    }
}
