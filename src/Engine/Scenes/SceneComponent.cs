using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Scenes;

/// <summary>
/// A component of a scene object. The engine calls its hooks: <see cref="Awake"/> when it is
/// created on an active object, <see cref="OnEnable"/>/<see cref="OnDisable"/> as it goes live
/// and back, <see cref="Start"/> once before its first update, then <see cref="Update"/>,
/// <see cref="LateUpdate"/> and <see cref="OnBeforeRender"/> every frame.
/// </summary>
// kept on every component type when trimmed, for the reasons given with ComponentTypes.KEPT
[DynamicallyAccessedMembers(ComponentTypes.KEPT)]
public abstract class SceneComponent
{
    private bool m_enabled = true;
    private SceneObject? m_sceneObject;

    internal bool awoken;
    internal bool enabledLive;
    internal bool started;
    internal bool startQueued;
    internal int creationIndex;
    internal int typeId;

    /// <summary>The frame hook lists the component is in, as <see cref="FrameHooks"/> bits.</summary>
    internal int hookLists;

    public SceneObject SceneObject => m_sceneObject ?? throw new InvalidOperationException("Component is not attached to a scene object.");

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public bool IsDestroyed { get; internal set; }

    /// <summary>False once destroyed; a destroyed component counts as none.</summary>
    public bool IsAlive => !IsDestroyed;

    public bool IsActiveAndEnabled => enabledLive && !IsDestroyed;

    public bool Enabled
    {
        get => m_enabled;
        set
        {
            if (m_enabled == value)
                return;
            m_enabled = value;
            if (!IsDestroyed && m_sceneObject != null)
                m_sceneObject.World.RefreshComponent(this);
        }
    }

    internal void Attach(SceneObject owner) => m_sceneObject = owner;

    /// <summary>Called once, when the component exists on an object that is active in a loaded scene.</summary>
    protected virtual void Awake() { }

    internal void InvokeAwake() => Awake();

    protected virtual void OnEnable() { }

    internal void InvokeOnEnable() => OnEnable();

    protected virtual void Start() { }

    internal void InvokeStart() => Start();

    protected virtual void Update() { }

    internal void InvokeUpdate() => Update();

    protected virtual void LateUpdate() { }

    internal void InvokeLateUpdate() => LateUpdate();

    protected virtual void OnBeforeRender() { }

    internal void InvokeOnBeforeRender() => OnBeforeRender();

    protected virtual void OnDisable() { }

    internal void InvokeOnDisable() => OnDisable();

    protected virtual void OnDestroy() { }

    internal void InvokeOnDestroy() => OnDestroy();

    protected virtual void OnApplicationPause(bool paused) { }

    internal void InvokeOnApplicationPause(bool paused) => OnApplicationPause(paused);

    protected virtual void OnApplicationQuit() { }

    internal void InvokeOnApplicationQuit() => OnApplicationQuit();

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Starts a routine on this component; its first step runs now.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Routine started on destroyed component {GetType().Name}.");
        return SceneObject.World.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine != null)
            routine.Stop();
    }

    public void StopAllRoutines()
    {
        if (m_sceneObject != null)
            m_sceneObject.World.Routines.StopAll(this);
    }

    /// <summary>Destroys the component at the end of the frame.</summary>
    public static void Destroy(SceneComponent component) => component.SceneObject.World.DestroyLater(component);

    public static void DestroyImmediate(SceneComponent component) => component.SceneObject.World.DestroyNow(component);

    public override string ToString() => $"{(m_sceneObject?.Name ?? "?")} ({GetType().Name})";
}
