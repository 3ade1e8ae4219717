using System.Diagnostics.CodeAnalysis;

namespace Brindlecut.Core;

/// <summary>
/// A pool of one exact type, filled up front. It hands out the most recently returned object
/// first, resetting it on the way out; returned objects stay, so it can grow past its capacity.
/// </summary>
public class GenericPool
{
    private readonly List<IPoolItem> m_members = new();
    private readonly Type m_type;
    private readonly Func<IPoolItem> m_make;

    public GenericPool(Type zType, int zPoolCapacity)
        : this(zType, zPoolCapacity, null)
    {
    }

    /// <summary>A pool whose members are made by their constructor; making them by reflection was most of the cost of filling the link's pools at start.</summary>
    internal static GenericPool Of<T>(int zPoolCapacity) where T : class, IPoolItem, new() =>
        new(typeof(T), zPoolCapacity, static () => new T());

    private GenericPool(Type zType, int zPoolCapacity, Func<IPoolItem>? zMake)
    {
        if (!typeof(IPoolItem).IsAssignableFrom(zType))
            throw new ArgumentException(zType.Name + " is not a pool item.", nameof(zType));
        m_type = zType;
        m_make = zMake ?? (() => Construct(zType));
        for (int i = 0; i < zPoolCapacity; i++)
            m_members.Add(m_make());
    }

    public Type PoolType => m_type;

    public int Count => m_members.Count;

    public bool GetMemberAvailable() => m_members.Count > 0;

    /// <summary>A reset member, or a new object of the type (not reset) when the pool is empty.</summary>
    public IPoolItem GetMember(Type zObjType)
    {
        Dbg.Assert(zObjType == m_type);
        return TakeLast() ?? (zObjType == m_type ? m_make() : Construct(zObjType));
    }

    /// <summary>A reset member, or none when the pool is empty.</summary>
    public T? GetMember<T>() where T : class, IPoolItem
    {
        Dbg.Assert(typeof(T) == m_type);
        return (T?)TakeLast();
    }

    public void ReturnMember(IPoolItem zMember)
    {
        Dbg.Assert(zMember.GetType() == m_type);
        m_members.Add(zMember);
    }

    private IPoolItem? TakeLast()
    {
        if (m_members.Count == 0)
            return null;
        var member = m_members[^1];
        m_members.RemoveAt(m_members.Count - 1);
        member.Reset();
        return member;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.OWN_TYPES)]
    internal static IPoolItem Construct(Type zType) => (IPoolItem)Activator.CreateInstance(zType)!;
}
