namespace Brindlecut.Core;

/// <summary>
/// Base of scene singletons that make their own scene object when the scene provides none.
/// A self-created one hears <see cref="IEarlyConstructor.OnAwake"/> then
/// <see cref="IEarlyConstructor.OnCreate"/>; one placed in the scene hears only the first.
/// </summary>
public abstract class SelfCreatingSingletonSceneBehaviour<T> : SceneComponent, IEarlyConstructor
    where T : SelfCreatingSingletonSceneBehaviour<T>, new()
{
    private static readonly PerAppRunSlot<T> s_instanceRun = new();

    private static T? instance
    {
        get => s_instanceRun.Value;
        set => s_instanceRun.Value = value;
    }

    /// <summary>True from the first use until the app quits; no instance is made while it quits.</summary>
    protected static bool appRunning => GameEngine.IsRunning;

    public static T? Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed)
                Create();
            return instance is { IsDestroyed: false } ? instance : null;
        }
    }

    private static void Create()
    {
        if (GameEngine.Current == null)
        {
            instance = null;
            return;
        }
        var existing = GameEngine.World.FindFirstActive<T>();
        if (existing != null)
        {
            instance = existing.SceneObject.GetComponent<T>();
            return;
        }
        if (!appRunning)
            return;
        var holder = new SceneObject("SINGLETON_" + typeof(T).FullName);
        instance = holder.AddComponent<T>();
        instance.OnCreate();
    }

    protected override void Awake()
    {
        var all = GameEngine.World.FindAll<T>();
        if (all.Length < 2)
        {
            instance = all.Length == 1 ? all[0] : (T)this;
            instance.OnAwake();
            return;
        }
        var own = all.FirstOrDefault(c => c.SceneObject == SceneObject) ?? (T)this;
        GameEngine.Log.LogError("Object destroyed on awake due to trying to replace singleton thing, consider removing from scene: " + own.SceneObject.Name);
        SceneObject.Destroy(own.SceneObject);
    }

    public virtual void OnAwake()
    {
    }

    public virtual void OnCreate()
    {
    }
}
