using Brindlecut.Core;
using Brindlecut.Engine.Platform;
using Brindlecut.Engine.Runtime;
using Brindlecut.Scenes;

namespace Brindlecut.Tests.Support;

/// <summary>
/// Boots "App-Master" on the virtual clock in a temporary data folder with the simulated phone,
/// steps frames and records every event and request the app dispatched, in completion order.
/// </summary>
public sealed class AppHarness : IDisposable
{
    private readonly List<object> m_dispatched = new();

    private AppHarness(GameEngine engine, VirtualClock clock)
    {
        Engine = engine;
        Clock = clock;
    }

    public GameEngine Engine { get; }

    public VirtualClock Clock { get; }

    public EventProcessorSystem Events { get; private set; } = null!;

    /// <summary>Every event and request dispatched so far, each reported once its dispatch was complete.</summary>
    public IReadOnlyList<object> Dispatched => m_dispatched;

    public IEnumerable<Request> Requests => m_dispatched.OfType<Request>();

    public static AppHarness Boot(Action<EngineOptions>? configure = null)
    {
        var clock = new VirtualClock();
        var options = new EngineOptions { Clock = clock, Device = new DeviceProfile(), ResourcesPath = ResourcesFolder };
        configure?.Invoke(options);
        var engine = GameEngine.Boot(options);
        var harness = new AppHarness(engine, clock);
        try
        {
            AppMasterScene.Register(engine.WorldInstance);
            engine.LoadScene(AppMasterScene.NAME);
            harness.Events = engine.WorldInstance.FindFirstActive<EventProcessorSystem>()
                ?? throw new InvalidOperationException("App-Master has no event processor.");
            harness.Events.OnEventRegistered.RegisterListener(harness.m_dispatched.Add);
            harness.Events.OnRequestRegistered.RegisterListener(harness.m_dispatched.Add);
        }
        catch
        {
            engine.Dispose();
            throw;
        }
        return harness;
    }

    /// <summary>The app's resources as built beside the test assembly.</summary>
    public static string ResourcesFolder => Path.Combine(AppContext.BaseDirectory, "Resources");

    public void Step(int frames = 1) => Engine.RunFrames(frames);

    public void ClearDispatched() => m_dispatched.Clear();

    public void Dispose() => Engine.Dispose();
}
