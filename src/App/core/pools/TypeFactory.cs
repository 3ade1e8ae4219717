namespace Brindlecut.Core;

/// <summary>One <see cref="GenericPool"/> per exact type; each owner keeps its own factory.</summary>
public class TypeFactory
{
    private readonly Dictionary<Type, GenericPool> m_poolDictionary = new();

    public void AddPool<T>(int zCapacity) where T : class, IPoolItem, new()
    {
        if (m_poolDictionary.ContainsKey(typeof(T)))
            Dbg.AssertMessage(false, "TypeFactory already has a pool of " + typeof(T).Name);
        m_poolDictionary[typeof(T)] = GenericPool.Of<T>(zCapacity);
    }

    public T GetMember<T>() where T : class, IPoolItem, new() => (T)GetMember(typeof(T));

    /// <summary>A reset member of the type's pool, or a new object (not reset) when the pool is empty.</summary>
    public IPoolItem GetMember(Type zType) => PoolOf(zType, "TypeFactory doesn't have any objects of type ").GetMember(zType);

    public bool GetMemberAvailable(Type zType) => PoolOf(zType, "TypeFactory doesn't have any objects of type ").GetMemberAvailable();

    public bool GetHasTypePool(Type zType) => m_poolDictionary.ContainsKey(zType);

    public void ReturnMember(IPoolItem zMember) =>
        PoolOf(zMember.GetType(), "TypeFactory doesn't have a pool for objects of type ").ReturnMember(zMember);

    /// <summary>Returns every matching item to its pool and removes it from the list; the others keep their order.</summary>
    public void RecycleItems<T>(List<T> zItems, Predicate<T> zMatch) where T : IPoolItem
    {
        int kept = 0;
        for (int i = 0; i < zItems.Count; i++)
        {
            var item = zItems[i];
            if (zMatch(item))
                ReturnMember(item);
            else
                zItems[kept++] = item;
        }
        zItems.RemoveRange(kept, zItems.Count - kept);
    }

    private GenericPool PoolOf(Type zType, string zMissingMessage)
    {
        // The message is built only on failure: this lookup sits on the console link's hot path.
        if (!m_poolDictionary.TryGetValue(zType, out var pool))
            Dbg.AssertMessage(false, zMissingMessage + zType.Name);
        return pool!;
    }
}
