using System.Collections.Concurrent;
using System.Reflection;
using Brindlecut.Engine.Diagnostics;
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Platform;
using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Storage;

namespace Brindlecut.Engine.Runtime;

/// <summary>
/// The running engine: one at a time. <see cref="Step"/> is one frame: input gathered, messages
/// and posted work delivered, start hooks, updates, routines, late updates, before-render hooks,
/// render, then the objects destroyed at the end of the frame.
/// </summary>
public sealed class GameEngine : IDisposable
{
    private static GameEngine? s_current;
    private static readonly AsyncLocal<GameEngine?> s_scoped = new();
    private static volatile bool s_scopedToCaller;
    private static int s_generation;

    private readonly ConcurrentQueue<Action> m_posted = new();
    private readonly Queue<(string Target, string Method, object? Argument)> m_messages = new();
    private readonly bool m_ownsDataFolder;
    private readonly string m_settingsPath;
    private readonly object m_localsLock = new();
    private object?[] m_locals = [];
    private volatile string? m_abortReason;
    private bool m_disposed;

    private GameEngine(EngineOptions options)
    {
        Options = options;
        Clock = options.Clock ?? new VirtualClock();
        TimeInstance = new EngineTime(Clock);
        LogInstance = new EngineLogger(() => TimeInstance.FrameCount) { Echo = options.LogEcho };
        DeviceInstance = options.Device;
        InputInstance = new InputState();
        OsInstance = new OsActions();
        if (options.PersistentDataPath == null)
        {
            DataPathInstance = Path.Combine(Path.GetTempPath(), "brindlecut-" + Guid.NewGuid().ToString("N"));
            m_ownsDataFolder = true;
        }
        else
        {
            DataPathInstance = Path.GetFullPath(options.PersistentDataPath);
        }
        Directory.CreateDirectory(DataPathInstance);
        m_settingsPath = options.SettingsPath ?? DataPathInstance.TrimEnd(Path.DirectorySeparatorChar) + ".settings.json";
        SettingsInstance = new SettingsStore(m_settingsPath, LogInstance);
        ResourcesInstance = new ResourceStore(options.ResourcesPath, LogInstance);
        WorldInstance = new SceneWorld(LogInstance, TimeInstance);
        RandomInstance = new EngineRandom(options.RandomSeed);
        WidgetKitInstance = new Ui.WidgetKitHooks();
        Generation = Interlocked.Increment(ref s_generation);
    }

    /// <summary>The running engine, or none.</summary>
    public static GameEngine? Current => s_scopedToCaller ? ScopedCurrent : s_current;

    private static GameEngine? ScopedCurrent => s_scoped.Value is { m_disposed: false } engine ? engine : null;

    private static GameEngine Running => Current ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>
    /// From now on each engine is current only in the execution context that booted it (and the
    /// threads and tasks started from there), so several engines can run side by side in one
    /// process, as parallel tests do. Called before any engine boots; a host never calls it.
    /// </summary>
    public static void ScopeEachEngineToItsCaller()
    {
        if (s_current != null)
            throw new InvalidOperationException("Engines are scoped before the first one boots.");
        s_scopedToCaller = true;
    }

    public static EngineLogger Log => Running.LogInstance;

    public static EngineTime Time => Running.TimeInstance;

    public static DeviceProfile Device => Running.DeviceInstance;

    public static InputState Input => Running.InputInstance;

    public static OsActions Os => Running.OsInstance;

    public static SettingsStore Settings => Running.SettingsInstance;

    public static ResourceStore Resources => Running.ResourcesInstance;

    public static SceneWorld World => Running.WorldInstance;

    public static string PersistentDataPath => Running.DataPathInstance;

    public static EngineRandom Random => Running.RandomInstance;

    /// <summary>True while an engine runs and is not quitting.</summary>
    public static bool IsRunning => Current is { IsQuitting: false, m_disposed: false };

    public EngineOptions Options { get; }

    public IFrameClock Clock { get; }

    /// <summary>Tells apart engines booted one after another in one process.</summary>
    public int Generation { get; }

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    public EngineLogger LogInstance { get; }

    public EngineTime TimeInstance { get; }

    public DeviceProfile DeviceInstance { get; }

    public InputState InputInstance { get; }

    public OsActions OsInstance { get; }

    public SettingsStore SettingsInstance { get; }

    public ResourceStore ResourcesInstance { get; }

    public SceneWorld WorldInstance { get; }

    public string DataPathInstance { get; }

    public EngineRandom RandomInstance { get; }

    /// <summary>The hooks the app installed into this engine's widget kit.</summary>
    public Ui.WidgetKitHooks WidgetKitInstance { get; }

    /// <summary>Raised once per frame after the before-render hooks; the renderer draws here.</summary>
    public event Action? Rendering;

    /// <summary>Boots a new engine, which becomes the current one. The previous one must be disposed.</summary>
    public static GameEngine Boot(EngineOptions? options = null)
    {
        if (Current != null)
            throw new InvalidOperationException("An engine is already running; dispose it first.");
        var engine = new GameEngine(options ?? new EngineOptions());
        if (s_scopedToCaller)
            s_scoped.Value = engine;
        else
            s_current = engine;
        BootWatch?.Invoke(engine);
        return engine;
    }

    /// <summary>This engine's value in an <see cref="EngineLocal{T}"/> slot, made on first use.</summary>
    internal T Local<T>(int slot, Func<T> make) where T : class
    {
        var locals = Volatile.Read(ref m_locals);
        if (slot < locals.Length && locals[slot] is T held)
            return held;
        // one value per slot, made once; making it may ask for another slot on this thread
        lock (m_localsLock)
        {
            if (slot < m_locals.Length && m_locals[slot] is T first)
                return first;
            var made = make();
            if (slot >= m_locals.Length)
            {
                var grown = new object?[Math.Max(slot + 1, m_locals.Length * 2)];
                m_locals.CopyTo(grown, 0);
                Volatile.Write(ref m_locals, grown);
            }
            m_locals[slot] = made;
            return made;
        }
    }

    /// <summary>Told of each engine as it boots, where it boots (tests watch what their engines log).</summary>
    public static Action<GameEngine>? BootWatch { get; set; }

    /// <summary>True once engines are current only where they were booted.</summary>
    public static bool IsScopedToCaller => s_scopedToCaller;

    /// <summary>Loads a registered scene, replacing the loaded ones.</summary>
    public Scene LoadScene(string name, bool additive = false)
    {
        var scene = WorldInstance.LoadScene(name, additive);
        TimeInstance.MarkLevelLoaded();
        return scene;
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        ThrowIfDisposed();
        if (m_abortReason != null)
            throw new TimeoutException(m_abortReason);
        if (IsQuitting)
            return;
        TimeInstance.BeginFrame(IsPaused);
        if (IsPaused)
            return; // a backgrounded app runs no frames; only real time passes
        InputInstance.BeginFrame();
        RunPosted();
        DeliverMessages();
        ActivateReadySceneLoad();
        WorldInstance.RunStarts();
        WorldInstance.RunUpdates();
        WorldInstance.Routines.RunFrame();
        WorldInstance.RunLateUpdates();
        WorldInstance.RunBeforeRender();
        try
        {
            Rendering?.Invoke();
        }
        catch (Exception ex)
        {
            LogInstance.LogException(ex);
        }
        WorldInstance.Routines.RunEndOfFrame();
        WorldInstance.RunDeferredDestroys();
    }

    // a background load allowed to activate replaces the scenes between frames, as a load would
    private void ActivateReadySceneLoad()
    {
        var load = WorldInstance.AdvancePendingLoads();
        if (load == null)
            return;
        try
        {
            LoadScene(load.SceneName, load.Additive);
        }
        catch (Exception ex)
        {
            LogInstance.LogException(ex);
        }
        load.MarkDone();
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count && !IsQuitting; i++)
            Step();
    }

    /// <summary>Steps frames until the condition holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            if (IsQuitting)
                return false;
            Step();
        }
        return condition();
    }

    /// <summary>Stops the frames from any thread: the next frame throws, saying why (a test's watchdog does this).</summary>
    public void Abort(string reason) => m_abortReason = reason;

    /// <summary>The phone puts the app in the background (true) or brings it back (false).</summary>
    public void SetPaused(bool paused)
    {
        ThrowIfDisposed();
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        WorldInstance.NotifyPause(paused);
    }

    /// <summary>Ends the application: every component hears of it, then no more frames run.</summary>
    public void Quit()
    {
        ThrowIfDisposed();
        if (IsQuitting)
            return;
        OsInstance.RequestQuit();
        WorldInstance.NotifyQuit();
        IsQuitting = true;
    }

    /// <summary>Runs work on the main thread at the start of the next frame; safe from any thread.</summary>
    public void Post(Action work) => m_posted.Enqueue(work);

    /// <summary>
    /// Sends a message by method name to the named object: each of its components with a method of
    /// that name (taking the argument, or nothing) receives it at the start of the next frame.
    /// </summary>
    public void SendMessage(string objectName, string methodName, object? argument = null)
    {
        lock (m_messages)
            m_messages.Enqueue((objectName, methodName, argument));
    }

    private void RunPosted()
    {
        while (m_posted.TryDequeue(out var work))
        {
            try
            {
                work();
            }
            catch (Exception ex)
            {
                LogInstance.LogException(ex);
            }
        }
    }

    private void DeliverMessages()
    {
        (string Target, string Method, object? Argument)[] batch;
        lock (m_messages)
        {
            if (m_messages.Count == 0)
                return;
            batch = m_messages.ToArray();
            m_messages.Clear();
        }
        foreach (var (target, method, argument) in batch)
        {
            var sceneObject = WorldInstance.FindObject(target);
            if (sceneObject == null)
            {
                LogInstance.LogWarning($"Message {method} to '{target}': no such object.");
                continue;
            }
            bool received = false;
            foreach (var component in sceneObject.Components.ToArray())
                received |= Deliver(component, method, argument);
            if (!received)
                LogInstance.LogError($"SendMessage {method} has no receiver!");
        }
    }

    private bool Deliver(SceneComponent component, string method, object? argument)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var type = component.GetType(); type != null; type = ComponentTypes.BaseComponentType(type))
        {
            foreach (var candidate in type.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (candidate.Name != method)
                    continue;
                var parameters = candidate.GetParameters();
                object?[]? args = parameters.Length switch
                {
                    0 => Array.Empty<object?>(),
                    1 when argument == null || parameters[0].ParameterType.IsInstanceOfType(argument) => [argument],
                    _ => null,
                };
                if (args == null)
                    continue;
                WorldInstance.Call(component, c =>
                {
                    try
                    {
                        candidate.Invoke(c, args);
                    }
                    catch (TargetInvocationException ex) when (ex.InnerException != null)
                    {
                        System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(ex.InnerException).Throw();
                    }
                });
                return true;
            }
        }
        return false;
    }

    /// <summary>Destroys every object and stops the engine. The data folder is removed when the engine made it.</summary>
    public void Dispose()
    {
        if (m_disposed)
            return;
        WorldInstance.DestroyAll();
        m_disposed = true;
        if (s_current == this)
            s_current = null;
        if (m_ownsDataFolder)
        {
            try
            {
                Directory.Delete(DataPathInstance, recursive: true);
                File.Delete(m_settingsPath);
            }
            catch (IOException)
            {
                // a file still held open stays behind in the temp folder; nothing depends on it
            }
        }
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(m_disposed, this);
}
