/*
 * Tests object reuse at two levels: GenericPool stores the members of one type, and TypeFactory
 * finds the pool for a requested type. A pool must be added to the factory before its type can be
 * taken or returned. When a pool runs dry the factory makes a new object, while the pool on its
 * own gives null. Item records whether Reset was called, which tells pooled objects from new ones.
 */
namespace Brindlecut.Tests.Core;

public sealed class PoolTests
{
    private sealed class Item : IPoolItem
    {
        private static int s_made;

        public Item() => Id = ++s_made;

        public int Id { get; }

        public bool WasReset { get; private set; }

        public void Reset() => WasReset = true;
    }

    /// <summary>
    /// Never given a pool, so the factory and a pool of Item must both refuse it.
    /// </summary>
    private sealed class Unpooled : IPoolItem
    {
        public void Reset()
        {
        }
    }

    [Fact]
    public void A_pool_hands_out_its_objects_reset_then_new_ones_unreset()
    {
        var factory = new TypeFactory();
        factory.AddPool<Item>(3);

        var handed = Enumerable.Range(0, 3).Select(_ => factory.GetMember<Item>()).ToArray();
        Assert.All(handed, i => Assert.True(i.WasReset));
        Assert.False(factory.GetMemberAvailable(typeof(Item)));

        var fresh = factory.GetMember<Item>();
        // The three pooled items are used up, so this one was newly made and has not been through
        // Reset.
        Assert.False(fresh.WasReset);
        Assert.DoesNotContain(fresh, handed);
    }

    [Fact]
    public void Returned_objects_come_back_last_in_first_out_and_grow_the_pool()
    {
        var pool = new GenericPool(typeof(Item), 3);
        var items = Enumerable.Range(0, 5).Select(_ => new Item()).ToArray();
        foreach (var item in items)
            pool.ReturnMember(item);

        // The size passed in is filled with members at once, so 3 plus 5 returned makes 8; returns
        // may exceed the starting size.
        Assert.Equal(8, pool.Count);
        Assert.Same(items[4], pool.GetMember<Item>());
        Assert.Same(items[3], pool.GetMember(typeof(Item)));
        Assert.Null(new GenericPool(typeof(Item), 0).GetMember<Item>());
    }

    [Fact]
    public void Recycling_returns_the_matching_items_and_keeps_the_rest_in_order()
    {
        var factory = new TypeFactory();
        // Starts empty, so the only members available later are the recycled ones. They go in as b
        // then c, and so come out as c then b.
        factory.AddPool<Item>(0);
        var list = Enumerable.Range(0, 4).Select(_ => new Item()).ToList();
        var (a, b, c, d) = (list[0], list[1], list[2], list[3]);

        factory.RecycleItems(list, i => i == b || i == c);

        Assert.Equal(new[] { a, d }, list);
        Assert.Same(c, factory.GetMember<Item>());
        Assert.Same(b, factory.GetMember<Item>());
    }

    [Fact]
    public void Misuse_fails_its_assertion_and_changes_nothing()
    {
        var factory = new TypeFactory();
        factory.AddPool<Item>(1);

        var noPool = Assert.Throws<Exception>(() => factory.GetMember(typeof(Unpooled)));
        Assert.Equal("Assertion failed:TypeFactory doesn't have any objects of type Unpooled", noPool.Message);
        var noReturn = Assert.Throws<Exception>(() => factory.ReturnMember(new Unpooled()));
        Assert.Equal("Assertion failed:TypeFactory doesn't have a pool for objects of type Unpooled", noReturn.Message);
        var twice = Assert.Throws<Exception>(() => factory.AddPool<Item>(5));
        Assert.Equal("Assertion failed:TypeFactory already has a pool of Item", twice.Message);
        Assert.True(factory.GetMemberAvailable(typeof(Item)));
        // One take empties the pool, which shows that the refused AddPool of 5 added nothing and
        // the failed calls took nothing.
        factory.GetMember<Item>();
        Assert.False(factory.GetMemberAvailable(typeof(Item)));
        Assert.Throws<Exception>(() => new GenericPool(typeof(Item), 0).ReturnMember(new Unpooled()));
    }
}
