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

    private PhoneLinkRig(GameEngine engine, VirtualClock clock)
    {
        Engine = engine;
        Clock = clock;
    }

    public GameEngine Engine { get; }

    public VirtualClock Clock { get; }

    public TandemConsoleConnectivityController Controller { get; private set; } = null!;

    public ConsoleConnector Connector { get; private set; } = null!;

    public ClientUDPCommsProvider Provider => Controller.CommsProvider;

    public DebugConsoleConnectivityState State => StateManager.Instance!.ConsoleConnectivityState;

    public IReadOnlyList<ConsoleConnectivityEventArgs> Events => m_events;

    public static PhoneLinkRig Boot(double frameSeconds = 1.0 / 60.0, IFrameClock? clock = null)
    {
        var virtualClock = new VirtualClock(frameSeconds);
        var engine = GameEngine.Boot(new EngineOptions { Clock = clock ?? virtualClock });
        var rig = new PhoneLinkRig(engine, virtualClock);
        try
        {
            engine.WorldInstance.RegisterScene(SceneName, rig.Build);
            engine.LoadScene(SceneName);
            rig.State.Ip = "127.0.0.1";
            rig.Controller.ConsoleConnectivityEvent.RegisterListener(rig.m_events.Add);
        }
        catch
        {
            engine.Dispose();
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

    /// <summary>Joins the console at 127.0.0.1 and waits for the success event.</summary>
    public void Join(TimeSpan? timeout = null)
    {
        Controller.Connect("127.0.0.1", 0, "", DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY);
        if (!RunUntil(() => m_events.OfType<ConsoleConnectivitySuccessfulConnectionEvent>().Any(), timeout ?? TimeSpan.FromSeconds(10)))
            throw new TimeoutException("The console did not answer the join.");
    }

    /// <summary>Steps frames until the condition holds or the real-time limit passes.</summary>
    public bool RunUntil(Func<bool> condition, TimeSpan timeout) => NetworkWait.StepUntil(Engine, condition, timeout);

    public List<T> EventsOf<T>() => m_events.OfType<T>().ToList();

    public void Dispose()
    {
        Engine.Dispose();
        ProjectNetworkHelpers.SetOwnPortOffset(-98);
        WifiInformation.NetworkProblemsDetected = false;
    }
}
