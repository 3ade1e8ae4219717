namespace Brindlecut.Core;

/// <summary>
/// Base of scene singletons that the scene provides: <see cref="Instance"/> finds the first
/// active component of the type and caches it until it is destroyed. It never creates one.
/// </summary>
public abstract class SingletonSceneBehaviour<T> : SceneComponent where T : SingletonSceneBehaviour<T>
{
    private static readonly PerAppRunSlot<T> s_instanceRun = new();

    private static T? instance
    {
        get => s_instanceRun.Value;
        set => s_instanceRun.Value = value;
    }

    public static T? Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed)
                instance = GameEngine.Current == null ? null : GameEngine.World.FindFirstActive<T>();
            return instance;
        }
    }
}
