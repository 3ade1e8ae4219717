using Brindlecut.Core;
using Brindlecut.Engine.Diagnostics;
using Brindlecut.Engine.Platform;
using Brindlecut.Engine.Runtime;
using Brindlecut.Scenes;

namespace Brindlecut.Tests.Support;

/// <summary>
/// Boots "App-Master" on the virtual clock in a data folder with the simulated phone, steps
/// frames and records every event and request the app dispatched, in completion order. The
/// settings store is seeded so that no default address outside loopback is ever used.
/// </summary>
public sealed class AppHarness : IDisposable
{
    public const string LOOPBACK = "127.0.0.1";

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

    public StateManager States => StateManager.Instance ?? throw new InvalidOperationException("App-Master has no state holder.");

    public AppState AppState => States.AppState;

    public string DataPath => Engine.DataPathInstance;

    public IReadOnlyList<LogEntry> Log => Engine.LogInstance.Entries;

    /// <summary>
    /// Boots the app. With <paramref name="data"/> the app keeps its files and settings in that
    /// folder, so a second boot on it is the app's next launch. The first frame (the start hooks,
    /// and so the boot sequence) runs unless told otherwise; <paramref name="seed"/> sets stored
    /// settings before the scene is created.
    /// </summary>
    public static AppHarness Boot(Action<EngineOptions>? configure = null, DataFolder? data = null, bool runFirstFrame = true, Action<Brindlecut.Engine.Storage.SettingsStore>? seed = null,
        Action<Brindlecut.Engine.Scenes.Scene>? adjustScene = null)
    {
        var clock = new VirtualClock();
        var options = new EngineOptions
        {
            Clock = clock,
            Device = new DeviceProfile(),
            ResourcesPath = ResourcesFolder,
            PersistentDataPath = data?.Path,
            SettingsPath = data?.SettingsPath,
        };
        configure?.Invoke(options);
        var engine = GameEngine.Boot(options);
        var harness = new AppHarness(engine, clock);
        try
        {
            seed?.Invoke(engine.SettingsInstance);
            SeedSettings(engine);
            AppMasterScene.Register(engine.WorldInstance);
            if (adjustScene == null)
            {
                engine.LoadScene(AppMasterScene.NAME);
            }
            else
            {
                // scene data set before the objects come to life, as the scene itself would set it
                var scene = engine.WorldInstance.BuildScene(AppMasterScene.NAME);
                adjustScene(scene);
                engine.WorldInstance.ActivateScene(scene);
            }
            harness.Events = engine.WorldInstance.FindFirstActive<EventProcessorSystem>()
                ?? throw new InvalidOperationException("App-Master has no event processor.");
            harness.Events.OnEventRegistered.RegisterListener(harness.m_dispatched.Add);
            harness.Events.OnRequestRegistered.RegisterListener(harness.m_dispatched.Add);
            if (runFirstFrame)
                engine.Step();
        }
        catch
        {
            engine.Dispose();
            throw;
        }
        return harness;
    }

    /// <summary>The rejoin record's console address is loopback unless a test stored another.</summary>
    private static void SeedSettings(GameEngine engine)
    {
        var settings = engine.SettingsInstance;
        if (!settings.HasKey(DebugGameDataSaveAndLoad.OLD_SERVER_IP))
        {
            settings.SetString(DebugGameDataSaveAndLoad.OLD_SERVER_IP, LOOPBACK);
            settings.Save();
        }
    }

    /// <summary>The app's resources as built beside the test assembly.</summary>
    public static string ResourcesFolder => Path.Combine(AppContext.BaseDirectory, "Resources");

    public string FilePath(string zStateFile) => DataPath + zStateFile;

    public void Step(int frames = 1) => Engine.RunFrames(frames);

    public void ClearDispatched() => m_dispatched.Clear();

    /// <summary>The log lines of the given type that contain the text.</summary>
    public IEnumerable<LogEntry> LogLines(string zContains, LogType? zType = null) =>
        Log.Where(e => e.Message.Contains(zContains, StringComparison.Ordinal) && (zType == null || e.Type == zType));

    public void Dispose() => Engine.Dispose();
}
