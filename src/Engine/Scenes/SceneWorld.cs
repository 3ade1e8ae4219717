using Brindlecut.Engine.Diagnostics;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Scenes;

/// <summary>
/// Every loaded scene and every component, in creation order. Runs the component hooks for the
/// frame driver; an exception thrown by one hook is logged and the next hook runs.
/// </summary>
public sealed class SceneWorld
{

    private readonly List<Scene> m_scenes = new();
    private readonly List<SceneComponent> m_components = new();
    private readonly List<SceneComponent> m_startQueue = new();
    private readonly List<object> m_destroyQueue = new();
    private readonly Dictionary<string, Action<Scene>> m_registry = new(StringComparer.Ordinal);
    private readonly EngineLogger m_log;
    private readonly FrameHookList m_updates = new(FrameHooks.UPDATE);
    private readonly FrameHookList m_lateUpdates = new(FrameHooks.LATE_UPDATE);
    private readonly FrameHookList m_beforeRenders = new(FrameHooks.BEFORE_RENDER);
    private int m_nextCreationIndex;
    private long m_wentToRest;
    private bool m_componentsDirty;
    private Scene? m_persistentScene;
    private int m_holdBack;

    // Moves on whenever a component goes or an object's activity, parent or scene may have changed,
    // so a lookup's answer can be kept until then: singletons are looked up by type many times a
    // frame, and a scan walks every component. A component that comes is only added at the end of
    // the list, which leaves a kept first match standing and a kept miss to look at the newcomers.
    private long m_shape;

    // The components of each type looked up, among the first Scanned of the list, in list order. A
    // component's type never changes, so a lookup after a change of activity tests only these, and
    // the type test, the costly part of a scan, runs once a component type; a list that loses components
    // (compacted or cleared) moves the epoch on and the index starts again.
    private sealed class TypeIndex
    {
        public long Epoch;
        public int Scanned;
        public readonly List<SceneComponent> Items = new();

        // The first active one found at that shape, or none among the first KeptScanned components.
        public long KeptShape = -1;
        public int KeptScanned;
        public SceneComponent? KeptFound;

        // Whether each exact component type (by its number in the world) is a T: 0 not asked yet,
        // 1 yes, 2 no. A type test in shared generic code is a cast-cache lookup; this is one load,
        // made in the scan's own loop, since a call per component was most of a scan.
        public byte[] MatchTable = new byte[64];

        public byte Learn<T>(SceneComponent zComponent) where T : class
        {
            int id = zComponent.typeId;
            if (id >= MatchTable.Length)
                Array.Resize(ref MatchTable, Math.Max(id + 1, MatchTable.Length * 2));
            byte match = zComponent is T ? (byte)1 : (byte)2;
            MatchTable[id] = match;
            return match;
        }
    }

    private readonly Dictionary<Type, TypeIndex> m_byType = new();
    private readonly Dictionary<Type, int> m_typeIds = new();
    private readonly WalkStack<SceneObject> m_childWalk = new();
    private readonly WalkStack<SceneComponent> m_componentWalk = new();
    private readonly Action<SceneObject> m_refreshSubtree, m_teardown;
    private readonly Action<SceneComponent> m_refreshComponent, m_teardownComponent;
    private long m_listEpoch;

    public SceneWorld(EngineLogger log, EngineTime time)
    {
        m_log = log;
        m_refreshSubtree = RefreshSubtree;
        m_teardown = Teardown;
        m_refreshComponent = RefreshComponent;
        m_teardownComponent = TeardownComponent;
        Routines = new RoutineRunner(time, log);
        ActiveScene = new Scene("Untitled", activated: true);
        m_scenes.Add(ActiveScene);
    }

    /// <summary>The world of the running engine.</summary>
    public static SceneWorld Current => CurrentOrNone ?? throw new InvalidOperationException("No engine is running.");

    internal static SceneWorld? CurrentOrNone => GameEngine.Current?.WorldInstance;

    public Scene ActiveScene { get; private set; }

    private readonly List<AsyncSceneLoad> m_pendingLoads = new();

    public IReadOnlyList<Scene> Scenes => m_scenes;

    public RoutineRunner Routines { get; }

    // ---- scenes ----------------------------------------------------------------------------

    /// <summary>Registers a scene by name; its builder makes its objects when it is loaded.</summary>
    public void RegisterScene(string name, Action<Scene> builder) => m_registry[name] = builder;

    public bool HasScene(string name) => m_registry.ContainsKey(name);

    /// <summary>
    /// Loads a registered scene: builds it with its objects held back, then brings them to life in
    /// creation order (every creation hook before any start hook, which come with the next frame).
    /// A non-additive load first unloads the other scenes, keeping only objects kept across loads.
    /// </summary>
    public Scene LoadScene(string name, bool additive = false)
    {
        var scene = BuildScene(name, additive);
        ActivateScene(scene);
        return scene;
    }

    /// <summary>Builds a registered scene without bringing its objects to life; see <see cref="ActivateScene"/>.</summary>
    public Scene BuildScene(string name, bool additive = false)
    {
        if (!m_registry.TryGetValue(name, out var builder))
            throw new ArgumentException($"Scene '{name}' is not registered.", nameof(name));
        if (!additive)
        {
            foreach (var old in m_scenes.ToArray())
            {
                if (old != m_persistentScene)
                    UnloadScene(old);
            }
        }
        var scene = new Scene(name, activated: false);
        m_scenes.Add(scene);
        var previous = ActiveScene;
        ActiveScene = scene;
        try
        {
            builder(scene);
        }
        catch
        {
            ActiveScene = previous.IsUnloaded ? scene : previous;
            throw;
        }
        return scene;
    }

    /// <summary>Starts loading a registered scene in the background; the frame loop activates it (see <see cref="AsyncSceneLoad"/>).</summary>
    public AsyncSceneLoad LoadSceneAsync(string name, bool additive = false)
    {
        if (!m_registry.ContainsKey(name))
            throw new ArgumentException($"Scene '{name}' is not registered.", nameof(name));
        var load = new AsyncSceneLoad(name, additive);
        m_pendingLoads.Add(load);
        return load;
    }

    /// <summary>
    /// Once per frame, before the start hooks: reads the loads requested earlier and hands back
    /// the first one that is read and allowed to activate, which leaves the pending list.
    /// </summary>
    internal AsyncSceneLoad? AdvancePendingLoads()
    {
        AsyncSceneLoad? ready = null;
        foreach (var load in m_pendingLoads.ToArray())
        {
            if (!load.IsRead)
            {
                load.MarkRead();
                continue;
            }
            if (ready == null && load.allowSceneActivation)
            {
                ready = load;
                m_pendingLoads.Remove(load);
            }
        }
        return ready;
    }

    public void ActivateScene(Scene scene)
    {
        if (scene.IsActivated)
            return;
        scene.IsActivated = true;
        ActiveScene = scene;
        foreach (var root in scene.RootObjects.ToArray())
            RefreshSubtree(root);
    }

    public void UnloadScene(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray())
            DestroyNow(root);
        scene.IsUnloaded = true;
        m_shape++;
        m_scenes.Remove(scene);
        if (ActiveScene == scene)
        {
            ActiveScene = m_scenes.LastOrDefault(s => s != m_persistentScene) ?? new Scene("Untitled", activated: true);
            if (!m_scenes.Contains(ActiveScene))
                m_scenes.Add(ActiveScene);
        }
    }

    internal void MoveToPersistentScene(SceneObject root)
    {
        if (m_persistentScene == null)
        {
            m_persistentScene = new Scene("KeptAcrossLoads", activated: true);
            m_scenes.Add(m_persistentScene);
        }
        if (root.Scene == m_persistentScene)
            return;
        root.Scene.RemoveRoot(root);
        root.MoveToScene(m_persistentScene);
        m_persistentScene.AddRoot(root);
        RefreshSubtree(root);
    }

    // ---- lookups ---------------------------------------------------------------------------

    /// <summary>The first component of type (or interface) <typeparamref name="T"/> on an object active in the hierarchy of a loaded scene.</summary>
    public T? FindFirstActive<T>() where T : class
    {
        var index = IndexOf<T>();
        if (index.KeptShape == m_shape && (index.KeptFound != null || index.KeptScanned == m_components.Count))
            return (T?)(object?)index.KeptFound;
        // a kept miss has already tested every component it scanned; the index holds them too
        SceneComponent? result = null;
        foreach (var component in index.Items)
        {
            if (IsActive(component))
            {
                result = component;
                break;
            }
        }
        result ??= ScanOn<T>(index, zStopAtActive: true);
        index.KeptShape = m_shape;
        index.KeptScanned = index.Scanned;
        index.KeptFound = result;
        return (T?)(object?)result;
    }

    public T[] FindAll<T>(bool includeInactive = false) where T : class
    {
        var index = IndexOf<T>();
        ScanOn<T>(index, zStopAtActive: false);
        var result = new List<T>();
        foreach (var component in index.Items)
        {
            if (component.IsDestroyed || component.SceneObject.Scene.IsUnloaded)
                continue;
            if (includeInactive || component.SceneObject.ActiveInHierarchy)
                result.Add((T)(object)component);
        }
        return result.ToArray();
    }

    // Takes the components not scanned yet into the index; stopping at the first active one, gives it.
    private SceneComponent? ScanOn<T>(TypeIndex zIndex, bool zStopAtActive) where T : class
    {
        var components = m_components;
        int scanned = zIndex.Scanned;
        while (scanned < components.Count)
        {
            var component = components[scanned++];
            int id = component.typeId;
            var table = zIndex.MatchTable;
            int match = (uint)id < (uint)table.Length ? table[id] : 0;
            if (match == 0)
                match = zIndex.Learn<T>(component);
            if (match != 1)
                continue;
            zIndex.Items.Add(component);
            if (zStopAtActive && IsActive(component))
            {
                zIndex.Scanned = scanned;
                return component;
            }
        }
        zIndex.Scanned = scanned;
        return null;
    }

    private static bool IsActive(SceneComponent zComponent) =>
        !zComponent.IsDestroyed && zComponent.SceneObject.ActiveInHierarchy && !zComponent.SceneObject.Scene.IsUnloaded;

    private TypeIndex IndexOf<T>()
    {
        if (!m_byType.TryGetValue(typeof(T), out var index))
            m_byType[typeof(T)] = index = new TypeIndex { Epoch = m_listEpoch };
        else if (index.Epoch != m_listEpoch)
        {
            index.Items.Clear();
            index.Scanned = 0;
            index.Epoch = m_listEpoch;
        }
        return index;
    }

    public SceneObject? FindObject(string name)
    {
        foreach (var scene in m_scenes)
        {
            foreach (var root in scene.RootObjects)
            {
                var found = FindObject(root, name);
                if (found != null)
                    return found;
            }
        }
        return null;
    }

    private static SceneObject? FindObject(SceneObject o, string name)
    {
        if (!o.ActiveInHierarchy)
            return null;
        if (o.Name == name)
            return o;
        foreach (var child in o.Children)
        {
            var found = FindObject(child, name);
            if (found != null)
                return found;
        }
        return null;
    }

    // ---- life cycle ------------------------------------------------------------------------

    /// <summary>An object's activity or parent changed: lookups kept so far may no longer hold.</summary>
    internal void ShapeChanged() => m_shape++;

    internal void Register(SceneComponent component)
    {
        component.creationIndex = m_nextCreationIndex++;
        var type = component.GetType();
        if (!m_typeIds.TryGetValue(type, out component.typeId))
            m_typeIds[type] = component.typeId = m_typeIds.Count;
        m_components.Add(component);
    }

    /// <summary>Brings components of the subtree to life or puts them to rest after an activity change.</summary>
    internal void RefreshSubtree(SceneObject root)
    {
        if (m_holdBack > 0)
            return;
        m_componentWalk.Each(root.ComponentList, m_refreshComponent);
        if (!root.IsLive)
            Routines.StopAllOn(root);
        m_childWalk.Each(root.ChildList, m_refreshSubtree);
    }

    /// <summary>While held, new components wait to come to life (a clone being assembled).</summary>
    internal IDisposable HoldBack()
    {
        m_holdBack++;
        return new Release(this);
    }

    private sealed class Release(SceneWorld world) : IDisposable
    {
        private bool m_done;

        public void Dispose()
        {
            if (m_done)
                return;
            m_done = true;
            world.m_holdBack--;
        }
    }

    internal void RefreshComponent(SceneComponent component)
    {
        if (component.IsDestroyed || m_holdBack > 0)
            return;
        var owner = component.SceneObject;
        if (owner.IsLive)
        {
            if (!component.awoken)
            {
                component.awoken = true;
                Call(component, c => c.InvokeAwake());
                if (component.IsDestroyed || !owner.IsLive)
                    return;
            }
            if (component.Enabled && !component.enabledLive)
            {
                component.enabledLive = true;
                Call(component, c => c.InvokeOnEnable());
                if (component.started)
                    Track(component);
                else if (!component.startQueued)
                {
                    component.startQueued = true;
                    m_startQueue.Add(component);
                }
            }
            else if (!component.Enabled && component.enabledLive)
            {
                component.enabledLive = false;
                m_wentToRest++;
                Call(component, c => c.InvokeOnDisable());
            }
        }
        else if (component.enabledLive)
        {
            component.enabledLive = false;
            m_wentToRest++;
            Call(component, c => c.InvokeOnDisable());
        }
    }

    internal void RunStarts()
    {
        while (m_startQueue.Count > 0)
        {
            var batch = m_startQueue.ToArray();
            m_startQueue.Clear();
            foreach (var component in batch)
            {
                component.startQueued = false;
                if (component.IsDestroyed || component.started)
                    continue;
                if (!component.enabledLive)
                    continue; // started when it next comes to life
                component.started = true;
                Track(component);
                Call(component, c => c.InvokeStart());
            }
        }
    }

    internal void RunUpdates() => ForEachLive(m_updates, c => c.InvokeUpdate());

    internal void RunLateUpdates() => ForEachLive(m_lateUpdates, c => c.InvokeLateUpdate());

    internal void RunBeforeRender() => ForEachLive(m_beforeRenders, c => c.InvokeOnBeforeRender());

    internal void NotifyPause(bool paused) => ForEachAwake(c => c.InvokeOnApplicationPause(paused));

    internal void NotifyQuit() => ForEachAwake(c => c.InvokeOnApplicationQuit());

    /// <summary>Live components whose type overrides the frame hook, for tests and measurements.</summary>
    internal int LiveHookCount(int zHook) => zHook switch
    {
        FrameHooks.UPDATE => m_updates.CountLive(),
        FrameHooks.LATE_UPDATE => m_lateUpdates.CountLive(),
        _ => m_beforeRenders.CountLive(),
    };

    // A started component that has gone live joins the list of each frame hook its type overrides,
    // so that a frame visits only components with work to do, in creation order as before.
    private void Track(SceneComponent zComponent)
    {
        int hooks = FrameHooks.OverriddenBy(zComponent.GetType());
        if ((hooks & FrameHooks.UPDATE) != 0)
            m_updates.Add(zComponent);
        if ((hooks & FrameHooks.LATE_UPDATE) != 0)
            m_lateUpdates.Add(zComponent);
        if ((hooks & FrameHooks.BEFORE_RENDER) != 0)
            m_beforeRenders.Add(zComponent);
    }

    // Components that went to rest stay in the lists until the next walk drops them; the walk
    // checks each one as it comes, so one put to rest earlier in the same frame is skipped.
    private void ForEachLive(FrameHookList zList, Action<SceneComponent> zHook)
    {
        zList.DropResting(m_wentToRest);
        var items = zList.Items;
        for (zList.Cursor = 0; zList.Cursor < items.Count; zList.Cursor++)
        {
            var component = items[zList.Cursor];
            if (FrameHookList.IsLive(component))
                Call(component, zHook);
        }
        zList.Cursor = -1;
    }

    private void ForEachAwake(Action<SceneComponent> hook)
    {
        int count = m_components.Count;
        for (int i = 0; i < count; i++)
        {
            var component = m_components[i];
            if (component.awoken && !component.IsDestroyed)
                Call(component, hook);
        }
    }

    /// <summary>Runs one hook; the engine is the boundary where a component's exception is logged and the frame goes on.</summary>
    internal void Call(SceneComponent component, Action<SceneComponent> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception ex)
        {
            m_log.LogException(ex, component.IsDestroyed ? null : component.SceneObject);
        }
    }

    // ---- destruction -----------------------------------------------------------------------

    internal void DestroyLater(object target)
    {
        if (!m_destroyQueue.Contains(target))
            m_destroyQueue.Add(target);
    }

    internal void RunDeferredDestroys()
    {
        while (m_destroyQueue.Count > 0)
        {
            var batch = m_destroyQueue.ToArray();
            m_destroyQueue.Clear();
            foreach (var target in batch)
            {
                if (target is SceneObject o)
                    DestroyNow(o);
                else if (target is SceneComponent c)
                    DestroyNow(c);
            }
        }
        if (m_componentsDirty)
        {
            m_components.RemoveAll(c => c.IsDestroyed);
            m_componentsDirty = false;
            m_shape++;
            m_listEpoch++;
        }
    }

    internal void DestroyNow(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed)
            return;
        sceneObject.DetachFromParentForDestroy();
        Teardown(sceneObject);
    }

    private void Teardown(SceneObject sceneObject)
    {
        m_childWalk.Each(sceneObject.ChildList, m_teardown);
        m_componentWalk.Each(sceneObject.ComponentList, m_teardownComponent);
        sceneObject.IsDestroyed = true;
        m_shape++;
    }

    internal void DestroyNow(SceneComponent component)
    {
        if (component.IsDestroyed)
            return;
        TeardownComponent(component);
        component.SceneObject.RemoveComponent(component);
    }

    private void TeardownComponent(SceneComponent component)
    {
        if (component.IsDestroyed)
            return;
        if (component.enabledLive)
        {
            component.enabledLive = false;
            m_wentToRest++;
            Call(component, c => c.InvokeOnDisable());
        }
        if (component.awoken)
            Call(component, c => c.InvokeOnDestroy());
        Routines.StopAll(component);
        component.IsDestroyed = true;
        m_shape++;
        m_wentToRest++;
        m_componentsDirty = true;
    }

    /// <summary>Destroys every object of every scene (engine shutdown).</summary>
    internal void DestroyAll()
    {
        foreach (var scene in m_scenes.ToArray())
            UnloadScene(scene);
        RunDeferredDestroys();
        m_components.Clear();
        m_shape++;
        m_listEpoch++;
        m_startQueue.Clear();
        m_updates.Clear();
        m_lateUpdates.Clear();
        m_beforeRenders.Clear();
    }
}
