/*
 * Holds a list of types on a scene component, which puts itself in a per-run slot on waking so
 * that the static getter can find it.
 */
namespace Brindlecut.Core;

/// <summary>A list of types chosen in the scene; nothing reads it.</summary>
public class DebugLogList : SceneComponent
{
    private static readonly PerAppRunSlot<DebugLogList> s_instanceRun = new();

    private static DebugLogList? instance
    {
        get => s_instanceRun.Value;
        set => s_instanceRun.Value = value;
    }

    public List<Type> list = new();

    protected override void Awake() => instance = this;

    /// <summary>
    /// Without a live component the caller gets a fresh empty list, so whatever is added to that
    /// one is kept nowhere.
    /// </summary>
    public static List<Type> GetList() => instance is { IsDestroyed: false } ? instance.list : new List<Type>();

    public void SetList(List<Type> zList) => list = zList;
}
