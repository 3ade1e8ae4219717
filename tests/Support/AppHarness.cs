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

    // ---- the GUI ---------------------------------------------------------------------------

    public Brindlecut.Gui.GuiState Gui => AppState.GuiState;

    public Brindlecut.Gui.GuiScreenState? CurrentScreen => Gui.CurrentScreen;

    /// <summary>Carries out a request on the app's road, as a handler would issue it.</summary>
    public void Issue(Request zRequest) => Events.ProcessRequest(zRequest);

    /// <summary>The screen pixel of a component's object, through the widget camera of its layer.</summary>
    public System.Numerics.Vector2 ScreenOf(Brindlecut.Engine.Scenes.SceneComponent zComponent)
    {
        var camera = Brindlecut.Engine.Ui.UICamera.FindCameraForLayer(zComponent.SceneObject.Layer)?.cachedCamera
            ?? throw new InvalidOperationException("No widget camera draws the layer of " + zComponent.Name);
        var p = camera.WorldToScreenPoint(zComponent.Transform.Position);
        return new System.Numerics.Vector2(p.X, p.Y);
    }

    /// <summary>Puts a finger on the screen for the coming frame.</summary>
    public void InjectTouch(int zFinger, System.Numerics.Vector2 zScreen, Brindlecut.Engine.Input.TouchPhase zPhase) =>
        Engine.InputInstance.InjectTouch(new Brindlecut.Engine.Input.Touch(zFinger, zScreen, System.Numerics.Vector2.Zero, zPhase));

    public void Touch(int zFinger, System.Numerics.Vector2 zScreen, Brindlecut.Engine.Input.TouchPhase zPhase)
    {
        InjectTouch(zFinger, zScreen, zPhase);
        Step();
    }

    /// <summary>A tap on a component: the finger goes down one frame and up the next.</summary>
    public void Tap(Brindlecut.Engine.Scenes.SceneComponent zTarget, int zFinger = 0)
    {
        var at = ScreenOf(zTarget);
        Touch(zFinger, at, Brindlecut.Engine.Input.TouchPhase.Began);
        Touch(zFinger, at, Brindlecut.Engine.Input.TouchPhase.Ended);
    }

    public void PressKey(Brindlecut.Engine.Input.KeyCode zKey)
    {
        Engine.InputInstance.InjectKeyDown(zKey);
        Step();
    }

    /// <summary>Types on the on-screen keyboard for one frame; "\b" deletes, "\n" is done.</summary>
    public void Type(string zText)
    {
        Engine.InputInstance.InjectText(zText);
        Step();
    }

    /// <summary>Steps frames until the condition holds; a failure says where the GUI stood and what the app last did.</summary>
    public void StepUntil(Func<bool> zCondition, string zWhat, int zMaxFrames = 600)
    {
        if (Engine.RunUntil(zCondition, zMaxFrames))
            return;
        throw new TimeoutException("Waited " + zMaxFrames + " frames for " + zWhat + ".\n" + DescribeGui() + "\n" + DescribeLastDispatched(20));
    }

    /// <summary>The current screen with its phase, the back stack and the open overlays.</summary>
    public string DescribeGui()
    {
        if (!States.HasAppState)
            return "GUI: no app state yet";
        var gui = Gui;
        var text = new System.Text.StringBuilder("GUI: ");
        text.Append(gui.CurrentScreen switch
        {
            null => "no screen",
            Brindlecut.Gui.TransitioningGuiScreenState t => t.ScreenType + " " + t.TransitionPhase + (t.ConstructionInfo is { } i ? " (towards " + i.screenType + ")" : ""),
            var other => other.ScreenType.ToString(),
        });
        text.Append("; back stack ").Append(gui.BackStackCount).Append(" under ").Append(gui.PeekCurrentScreen().Type);
        text.Append("; overlays [");
        text.Append(string.Join(", ", gui.OverlayStateContainer.Overlays.Select(o =>
            o is Brindlecut.Gui.TransitioningGuiOverlayState t ? o.OverlayType + " " + t.TransitionPhase : o.OverlayType.ToString())));
        text.Append(']');
        if (gui.HasBlockingAsyncProcesses)
            text.Append("; blocked by an asynchronous process");
        return text.ToString();
    }

    /// <summary>The test provokes a logged error, assertion or exception holding this text on purpose (see <see cref="TestLog"/>).</summary>
    public void ExpectLogged(string zContains) => TestLog.Expect(zContains);

    public string DescribeLastDispatched(int zCount) =>
        "Last dispatched: " + string.Join(", ", m_dispatched.Skip(Math.Max(0, m_dispatched.Count - zCount)).Select(d => d.GetType().Name));

    public void Dispose() => Engine.Dispose();
}
