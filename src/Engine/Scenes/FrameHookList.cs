using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Brindlecut.Engine.Scenes;

/// <summary>
/// The per-frame hooks a component type may override, as bits. An assembly may declare the hooks of
/// its component types up front (a table checked against <see cref="Reflected"/> by its tests), which
/// spares the lookup by reflection at start, slow where metadata is read lazily (compiled ahead of
/// time) and met by hundreds of component types; a type left out is looked up by reflection.
/// </summary>
public static class FrameHooks
{
    public const int UPDATE = 1;
    public const int LATE_UPDATE = 2;
    public const int BEFORE_RENDER = 4;

    private const int ALL = UPDATE | LATE_UPDATE | BEFORE_RENDER;

    // sized for the app's declared table, so that declaring it at start grows nothing
    private static readonly ConcurrentDictionary<Type, int> s_overridden = new(Environment.ProcessorCount, 1024);

    /// <summary>Takes the hooks of each type as declared: what <see cref="Reflected"/> gives for it, bases included.</summary>
    public static void Declare(ReadOnlySpan<(Type Type, int Hooks)> zTypes)
    {
        foreach (var (type, hooks) in zTypes)
        {
            if (!typeof(SceneComponent).IsAssignableFrom(type) || (hooks & ~ALL) != 0)
                throw new ArgumentException($"{type} is no component type, or {hooks} holds no hooks but these bits: {ALL}.", nameof(zTypes));
            s_overridden[type] = hooks;
        }
    }

    /// <summary>The hooks that the type, or a base type below <see cref="SceneComponent"/>, overrides; worked out once per type.</summary>
    internal static int OverriddenBy([DynamicallyAccessedMembers(ComponentTypes.KEPT)] Type zType)
    {
        if (s_overridden.TryGetValue(zType, out int hooks))
            return hooks;
        hooks = Reflected(zType);
        s_overridden[zType] = hooks;
        return hooks;
    }

    /// <summary>The hooks that the type, or a base type below <see cref="SceneComponent"/>, overrides, found by reflection.</summary>
    public static int Reflected([DynamicallyAccessedMembers(ComponentTypes.KEPT)] Type zType)
    {
        int hooks = 0;
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // looked up by name: building every method of every type is slower still
        for (Type? type = zType; type != null; type = ComponentTypes.BaseComponentType(type))
        {
            hooks |= Overrides(type, "Update", declared) ? UPDATE : 0;
            hooks |= Overrides(type, "LateUpdate", declared) ? LATE_UPDATE : 0;
            hooks |= Overrides(type, "OnBeforeRender", declared) ? BEFORE_RENDER : 0;
        }
        return hooks;
    }

    private static bool Overrides([DynamicallyAccessedMembers(ComponentTypes.KEPT)] Type zType, string zName, BindingFlags zDeclared) =>
        zType.GetMethod(zName, zDeclared, Type.EmptyTypes) is { IsVirtual: true } method && method.GetBaseDefinition().DeclaringType == typeof(SceneComponent);
}

/// <summary>
/// The components that run one frame hook: started, live and of a type that overrides it, in
/// creation order. One that goes to rest stays until the next walk begins, so a walk under way
/// never shifts under its own feet; one that comes to life mid-walk is put in its place, and the
/// walk's cursor moves with it when it lands behind.
/// </summary>
internal sealed class FrameHookList(int zHook)
{
    private long m_droppedAt = -1;

    public List<SceneComponent> Items { get; } = new();

    /// <summary>The index the walk is at, or -1 between walks.</summary>
    public int Cursor { get; set; } = -1;

    public static bool IsLive(SceneComponent zComponent) => zComponent.enabledLive && zComponent.started && !zComponent.IsDestroyed;

    public void Add(SceneComponent zComponent)
    {
        if ((zComponent.hookLists & zHook) != 0)
            return;
        zComponent.hookLists |= zHook;
        int at = Items.Count;
        int index = zComponent.creationIndex;
        if (at > 0 && Items[at - 1].creationIndex > index)
        {
            int low = 0, high = at - 1;
            while (low < high)
            {
                int mid = (low + high) >> 1;
                if (Items[mid].creationIndex < index)
                    low = mid + 1;
                else
                    high = mid;
            }
            at = low;
        }
        Items.Insert(at, zComponent);
        if (Cursor >= 0 && at <= Cursor)
            Cursor++;
    }

    /// <summary>Leaves out the components that went to rest, when any did since the last time.</summary>
    public void DropResting(long zWentToRest)
    {
        if (zWentToRest == m_droppedAt)
            return;
        m_droppedAt = zWentToRest;
        int kept = 0;
        for (int i = 0; i < Items.Count; i++)
        {
            var component = Items[i];
            if (IsLive(component))
                Items[kept++] = component;
            else
                component.hookLists &= ~zHook;
        }
        Items.RemoveRange(kept, Items.Count - kept);
    }

    public int CountLive()
    {
        int live = 0;
        foreach (var component in Items)
        {
            if (IsLive(component))
                live++;
        }
        return live;
    }

    public void Clear()
    {
        foreach (var component in Items)
            component.hookLists &= ~zHook;
        Items.Clear();
        m_droppedAt = -1;
    }
}
