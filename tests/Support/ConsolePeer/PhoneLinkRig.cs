using Brindlecut.Core;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;
using Brindlecut.Link;

namespace Brindlecut.Tests.Support;

/// <summary>
/// The phone's side of the console link in a small scene of its own: the state holder, the
/// production worker and under it the link controller with its join driver and receivers.
/// Frames run on the virtual clock; <see cref="RunUntil"/> paces them against real time, since the
/// console at the other end is real.
/// </summary>
public sealed class PhoneLinkRig : IDisposable
{
    public const string SceneName = "LinkRig";

    private readonly List<ConsoleConnectivityEventArgs> m_events = new();
    private readonly LinkAddresses? m_ownAddresses;

    private PhoneLinkRig(GameEngine engine, VirtualClock clock, ConsolePeer? console, LinkAddresses addresses, LinkAddresses? ownAddresses)
    {
        Engine = engine;
        Clock = clock;
        Peer = console;
        Addresses = addresses;
        m_ownAddresses = ownAddresses;
    }

    public GameEngine Engine { get; }

    public VirtualClock Clock { get; }

    /// <summary>The console peer this phone was booted against, if any.</summary>
    public ConsolePeer? Peer { get; }

    /// <summary>The phone's own loopback address and the console's, claimed for this test alone.</summary>
    public LinkAddresses Addresses { get; }

    /// <summary>The console's address as the app writes it.</summary>
    public string ConsoleIP => Addresses.ConsoleIP;

    public TandemConsoleConnectivityController Controller { get; private set; } = null!;

    public ConsoleConnector Connector { get; private set; } = null!;

    public ClientUDPCommsProvider Provider => Controller.CommsProvider;

    public DebugConsoleConnectivityState State => StateManager.Instance!.ConsoleConnectivityState;

    public IReadOnlyList<ConsoleConnectivityEventArgs> Events => m_events;

    /// <summary>
    /// Boots the phone on the addresses of <paramref name="console"/>: its sockets bind the phone's
    /// address and it knows the console by the console's. Without a console peer the rig claims two
    /// addresses of its own, where nothing answers.
    /// </summary>
    public static PhoneLinkRig Boot(ConsolePeer? console = null, double frameSeconds = 1.0 / 60.0, IFrameClock? clock = null)
    {
        var ownAddresses = console == null ? LinkAddresses.Claim() : null;
        var addresses = console?.Addresses ?? ownAddresses!;
        var virtualClock = new VirtualClock(frameSeconds);
        GameEngine engine;
        try
        {
            engine = GameEngine.Boot(new EngineOptions { Clock = clock ?? virtualClock });
        }
        catch
        {
            ownAddresses?.Dispose();
            throw;
        }
        var rig = new PhoneLinkRig(engine, virtualClock, console, addresses, ownAddresses);
        try
        {
            ProjectNetworkHelpers.Platform = new LoopbackLinkPlatform(addresses.PhoneIP);
            engine.WorldInstance.RegisterScene(SceneName, rig.Build);
            engine.LoadScene(SceneName);
            rig.State.Ip = addresses.ConsoleIP;
            rig.Controller.ConsoleConnectivityEvent.RegisterListener(rig.m_events.Add);
        }
        catch
        {
            rig.Dispose();
            throw;
        }
        return rig;
    }

    private void Build(Scene scene)
    {
        var core = new SceneObject("_AppCore");
        core.AddComponent<Dbg>();
        core.AddComponent<StateManager>();
        var worker = new SceneObject("TandemConsoleConnectivityWorker");
        worker.AddComponent<TandemConsoleConnectivityWorker>();
        var link = new SceneObject("Link", worker);
        Connector = link.AddComponent<ConsoleConnector>();
        var controller = link.AddComponent<TandemConsoleConnectivityController>();
        controller.jsonReceive = link.AddComponent<JSONRPCReceive>();
        controller.jsonSocketReceive = link.AddComponent<JSONSocketReceive>();
        controller.dataReceiver = link.AddComponent<RPCDataReceiver>();
        controller.connector = Connector;
        Controller = controller;
    }

    /// <summary>Joins the console at its address and waits for the success event.</summary>
    public void Join(TimeSpan? timeout = null)
    {
        Controller.Connect(ConsoleIP, 0, "", DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY);
        WaitFor(() => m_events.OfType<ConsoleConnectivitySuccessfulConnectionEvent>().Any(), "the console's answer to the join", timeout ?? TimeSpan.FromSeconds(10));
    }

    /// <summary>Steps frames until the condition holds or the real-time limit passes.</summary>
    public bool RunUntil(Func<bool> condition, TimeSpan timeout) => NetworkWait.StepUntil(Engine, condition, timeout);

    /// <summary>
    /// Steps frames until the condition holds; past the real-time limit it fails, naming what it
    /// waited for and describing the link as it stood (see <see cref="Describe"/>).
    /// </summary>
    public void WaitFor(Func<bool> condition, string what, TimeSpan? timeout = null)
    {
        var limit = timeout ?? NetworkWait.DEFAULT_TIMEOUT;
        if (!NetworkWait.StepUntil(Engine, condition, limit))
            throw new TimeoutException("Waited " + limit.TotalSeconds + " s for " + what + ".\n" + Describe());
    }

    /// <summary>The link as it stands: connection, events, the console's view, the relays' drops and the last errors logged.</summary>
    public string Describe() => LinkDescription.Describe(this);

    public List<T> EventsOf<T>() => m_events.OfType<T>().ToList();

    public void Dispose()
    {
        Engine.Dispose();
        m_ownAddresses?.Dispose();
    }
}
